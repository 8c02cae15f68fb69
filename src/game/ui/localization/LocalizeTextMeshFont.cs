namespace Swervolane.Game.UI;

/// <summary>Gives the label on its object the font of the current language. English keeps the designed one.</summary>
public class LocalizeTextMeshFont : RectComponent
{
    public LanguageFont.MaterialType materialType;

    public void UpdateFont()
    {
        if (LocalizationManager.CurrentLanguage == Language.EN || LocalizationManager.CurrentFont is not { } font)
            return;

        var label = Node.Get<Label>();
        label?.Font = font.fontAsset;
        label?.Outline = LocalizationManager.GetEquivalentFontMaterial(materialType);
    }

    protected override void OnCreate() => UpdateFont();
}
