namespace Swervolane.Content.Kit;

/// <summary>How the rows of a chat look. Lengths are screen pixels.</summary>
public sealed record ChatStyle
{
    /// <summary>The height of a line of text, in font sizes.</summary>
    internal const float LineSpacing = 1.25f;

    public float FontSize { get; init; } = 40;

    /// <summary>Where a message wraps.</summary>
    public float TextWidth { get; init; } = 480;

    public float PortraitSize { get; init; } = 84;

    public float PhotoHeight { get; init; } = 220;

    public Color OpponentBubble { get; init; } = Color.White;

    public Color OpponentText { get; init; } = Palette.Ink;

    /// <summary>The player's text is white on it.</summary>
    public Color PlayerBubble { get; init; } = Palette.Blue;

    /// <summary>Every message has a voice bar, and the player's words stand below theirs.</summary>
    public bool IsSpoken { get; init; }

    /// <summary>For a list with no frame around it: rows fade at its top rather than being cut.</summary>
    public bool FadesOut { get; init; }

    internal Vector2 Padding => new(FontSize * 0.66f, FontSize * 0.4f);

    internal float LineHeight => FontSize * LineSpacing;
}
