namespace Swervolane.Game.UI;

/// <summary>The names are also those of the text table's elements.</summary>
public enum Language
{
    EN = 0,
    KO = 1,
    JA = 2,
    DE = 3,
    FR = 4,
}

/// <summary>The font for a language, with its two styles: an outline, or null for none.</summary>
public sealed class LanguageFont
{
    public Language languageType;
    public required Font fontAsset;
    public TextEffect? defaultFontMaterial;
    public TextEffect? blackOutlineFontMaterial;

    public enum MaterialType
    {
        Default = 0,
        BlackOutline = 1,
    }
}
