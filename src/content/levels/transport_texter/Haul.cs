namespace Swervolane.Content.Levels;

/// <summary>One round of the transport texter: the vehicle, where it drives, and who texts its driver.</summary>
internal sealed record Haul(int Id, CarKind Vehicle, Mood Mood, Landscape Landscape, Color Paint, string Chat)
{
    /// <summary>World units per second with the lever all the way up.</summary>
    public const float FullSpeed = 12;

    /// <summary>The trigger that sends a waiting car off lies this far before it.</summary>
    public const float TriggerLead = 30;

    public Route Route { get; } = new(Finish: 430);

    public Color Sleeve { get; init; } = Palette.Blue;

    /// <summary>Where cars wait in the player's lane, and how long each waits after its trigger before it drives off.</summary>
    public (float Z, float Wait)[] Waiting { get; init; } = [(80, 0), (170, 1), (260, 0.5f), (345, 1.5f)];

    /// <summary>How far apart the oncoming cars are, on average.</summary>
    public float OncomingGap { get; init; } = 45;

    /// <summary>How high the driver sits above a car's driver.</summary>
    public float SeatLift => Vehicle switch
    {
        CarKind.Bus => 0.85f,
        CarKind.Lorry => 1.05f,
        _ => 0.4f,
    };
}
