/*
 * Holds the choices that tell one person from another: colours, hairstyle, hat, outfit and a few
 * extras. A new `Look` has usable defaults for everything, and `Random` draws a whole one while
 * keeping some choices consistent with each other. `People` builds a figure from the result.
 */
namespace Swervolane.Content.Kit;

/// <summary>
/// The order matters: `Hairdos` uses the number as an index, and the first value is the default.
/// </summary>
public enum Hairstyle
{
    Short,
    Quiff,
    Spiky,
    Curly,
    Bob,
    Bun,
    Pigtails,
    Balding,
}

/// <summary>
/// `None` must stay first: it is the default, and `Random` draws a hat by number from 1 up.
/// </summary>
public enum Hat
{
    None,
    Cap,
    Beanie,
    SunHat,
}

public enum Outfit
{
    StarShirt,
    Stripes,
    Hoodie,
    Dungarees,
    Dress,
    Suit,
}

/// <summary>What makes one person differ from the next. Draw one by chance, or change what matters with <c>with</c>.</summary>
public sealed record Look
{
    public static IReadOnlyList<Color> Skins { get; } = Colors(0xFFDCC0, 0xFFCBA4, 0xF2B285, 0xD9935F, 0xB4724A, 0x8F583A);

    public static IReadOnlyList<Color> HairColors { get; } = Colors(0x38304A, 0x5A382C, 0x8A4F2E, 0xE0702F, 0xF7C552, 0x4A3335);

    private static readonly Color[] EyeColors = Colors(0x7A4526, 0x9A5B2B, 0x3D8BD9, 0x3E9B62);
    private static readonly Color[] Trousers = Colors(0x3A5BA8, 0x39406B, 0x5B8FD9, 0x8A6248, 0x2F8F83);
    private static readonly Color[] Brights =
        [Palette.Coral, Palette.Sun, Palette.Blue, Palette.Orange, Palette.Green, Palette.Pink, Palette.Violet, Palette.Mint];

    public Color Skin { get; init; } = Skins[1];

    public Color Hair { get; init; } = HairColors[2];

    public Color Eyes { get; init; } = EyeColors[0];

    public Color Top { get; init; } = Palette.Coral;

    public Color Bottom { get; init; } = Trousers[0];

    /// <summary>Of the hat, the shoes and small things.</summary>
    public Color Accent { get; init; } = Palette.Sun;

    public Hairstyle Hairstyle { get; init; }

    public Hat Hat { get; init; }

    public Outfit Outfit { get; init; }

    public bool HasGlasses { get; init; }

    public bool HasMoustache { get; init; }

    /// <summary>From 0 to 1: keeps people from swaying and blinking in step.</summary>
    public float Rhythm { get; init; }

    /// <summary>
    /// Draws happen in the order written, and some only under a condition, so adding or moving one
    /// changes what later draws from the same dice give.
    /// </summary>
    public static Look Random(Dice dice)
    {
        var hairstyle = dice.Pick(Enum.GetValues<Hairstyle>());
        var isLongHaired = hairstyle is Hairstyle.Bob or Hairstyle.Bun or Hairstyle.Pigtails;
        // With even picks, long hair gets a dress half of the time: 0.4, plus a sixth of the
        // remaining 0.6. On short hair a drawn dress becomes a hoodie below.
        var outfit = isLongHaired && dice.Chance(0.4f) ? Outfit.Dress : dice.Pick(Enum.GetValues<Outfit>());
        // Kept as an index so that the accent can differ from the top: it steps on by 1 to 7 of
        // the 8 colours and wraps around. From 6, a step of 3 gives 9, which is colour 1.
        var top = dice.Range(0, Brights.Length);
        // Balding people get pale hair in place of a drawn colour, and a moustache without a draw.
        return new()
        {
            Skin = dice.Pick(Skins),
            Hair = hairstyle == Hairstyle.Balding ? Color.Hex(0xE4E2EE) : dice.Pick(HairColors),
            Eyes = dice.Pick(EyeColors),
            Top = Brights[top],
            Bottom = dice.Pick(Trousers),
            Accent = Brights[(top + dice.Range(1, Brights.Length)) % Brights.Length],
            Hairstyle = hairstyle,
            Hat = dice.Chance(0.25f) ? (Hat)dice.Range(1, Enum.GetValues<Hat>().Length) : Hat.None,
            Outfit = outfit == Outfit.Dress && !isLongHaired ? Outfit.Hoodie : outfit,
            HasGlasses = dice.Chance(0.2f),
            HasMoustache = hairstyle == Hairstyle.Balding || (!isLongHaired && dice.Chance(0.1f)),
            Rhythm = dice.Value(),
        };
    }

    private static Color[] Colors(params int[] hexes) => Array.ConvertAll(hexes, Color.Hex);
}
