namespace Swervolane.Content.Kit;

/// <summary>The colours of stuff, chosen to sit well with the <see cref="Palette"/>.</summary>
public static class Tones
{
    public static readonly Color Chrome = Color.Hex(0xE4E9F5);
    public static readonly Color Steel = Color.Hex(0x8E9ABD);
    public static readonly Color Rubber = Color.Hex(0x323857);
    public static readonly Color Glass = Color.Hex(0x4A78C2);
    public static readonly Color Lamplight = Color.Hex(0xFFE9A3);
    public static readonly Color Wood = Color.Hex(0xE0A065);
    public static readonly Color Bark = Color.Hex(0xA06A48);
    public static readonly Color Leaf = Color.Hex(0x58C862);
    public static readonly Color Needles = Color.Hex(0x2FA876);
    public static readonly Color Grass = Color.Hex(0x93D970);
    public static readonly Color Stone = Color.Hex(0xB9B9D3);
    public static readonly Color Paving = Color.Hex(0xEBDDD0);
    public static readonly Color Clay = Color.Hex(0xE5825A);
    public static readonly Color Sand = Color.Hex(0xF7D9A0);
    public static readonly Color Water = Color.Hex(0x41C4E8);
    public static readonly Color Snow = Color.Hex(0xF6FAFF);

    /// <summary>Colours a part, cooler and darker towards its foot, as if less light reached there.</summary>
    public static Mesh Softly(this Mesh part, Color color, float shade = 0.18f) => part.Shaded(color.Darker(shade), color);
}
