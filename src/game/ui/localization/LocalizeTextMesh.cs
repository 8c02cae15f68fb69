namespace Swervolane.Game.UI;

/// <summary>Gives the label on its object the font and the text of the current language.</summary>
public sealed class LocalizeTextMesh : LocalizeTextMeshFont
{
    public required string localizedTextKey;
    public string staticTextBeforeLocalized = "";
    public string staticTextAfterLocalized = "";

    protected override void OnFirstTick()
    {
        if (LocalizationManager.GetText(localizedTextKey) is { Length: > 0 } text)
            Node.Get<Label>()?.Text = staticTextBeforeLocalized + text + staticTextAfterLocalized;
        else
            Log.Warning($"{localizedTextKey} not found at {Node.Name}.");
    }
}
