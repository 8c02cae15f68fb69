namespace Swervolane.Content.Levels;

/// <summary>What sets one drive apart from the others.</summary>
/// <param name="Chats">The files of its scripts, of which it plays one.</param>
internal sealed record Trip(int Id, Mood Mood, Landscape Landscape, Color Paint, Course Course, params string[] Chats)
{
    /// <summary>The speed that its traffic is laid out for.</summary>
    public const float Speed = 15;

    /// <summary>How far the player drives from overtaking one car to the next.</summary>
    public float TrafficGap { get; init; } = 60;

    public Color Sleeve { get; init; } = Palette.Blue;

    /// <summary>It is the player's first, and teaches.</summary>
    public bool IsShort { get; init; }

    /// <summary>People who are hit fly, where otherwise they land on the windscreen.</summary>
    public bool ThrowsPeople { get; init; }

    /// <summary>The Z between which a seaside street crosses open water.</summary>
    public (float From, float To) Causeway { get; init; }
}
