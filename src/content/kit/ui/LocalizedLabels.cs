namespace Swervolane.Content.Kit;

public static class LocalizedLabels
{
    /// <summary>Has the label show the text table's entry. Its own text stays where there is none.</summary>
    public static Label Localized(this Label label, string key)
    {
        var style = label.Outline is null ? LanguageFont.MaterialType.Default : LanguageFont.MaterialType.BlackOutline;
        label.Node.Attach(new LocalizeTextMesh { localizedTextKey = key, materialType = style });
        return label;
    }

    /// <summary>Localizes a skinned button's caption.</summary>
    public static T Localized<T>(this T button, string key)
        where T : Control
    {
        button.Caption.Localized(key);
        return button;
    }
}
