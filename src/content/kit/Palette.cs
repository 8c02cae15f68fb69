namespace Swervolane.Content.Kit;

/// <summary>The game's colours. What the player touches gets them pure; backgrounds get them paler.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x252A4A);
    public static readonly Color Paper = Color.Hex(0xFFF9F0);
    public static readonly Color Sky = Color.Hex(0x8FD3FF);
    public static readonly Color Blue = Color.Hex(0x3D8BFD);
    public static readonly Color Mint = Color.Hex(0x6FE3C1);
    public static readonly Color Green = Color.Hex(0x3CC76A);
    public static readonly Color Sun = Color.Hex(0xFFD23F);
    public static readonly Color Orange = Color.Hex(0xFF9838);
    public static readonly Color Coral = Color.Hex(0xFF5D5D);
    public static readonly Color Pink = Color.Hex(0xFF8FC7);
    public static readonly Color Violet = Color.Hex(0x8B6CF6);
    public static readonly Color Asphalt = Color.Hex(0x4B5470);

    /// <summary>Mixed with paper.</summary>
    public static Color Paler(this Color color, float amount) => Color.Lerp(color, Paper.WithAlpha(color.A), amount);

    /// <summary>Mixed with ink, so that shades turn cool rather than black.</summary>
    public static Color Darker(this Color color, float amount) => Color.Lerp(color, Ink.WithAlpha(color.A), amount);
}
