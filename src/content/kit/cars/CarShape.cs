namespace Swervolane.Content.Kit;

public enum CarKind
{
    Saloon,
    Hatchback,
    Taxi,
    Van,
    PickUp,
    Bus,
    Lorry,
}

/// <summary>The measures that give a kind of car its outline. Depths are from the car's middle, heights from the road.</summary>
/// <param name="Belt">The top of the body, where the cabin starts.</param>
/// <param name="Drop">How far bonnet and boot fall from the belt.</param>
/// <param name="Cabin">Where its foot starts and ends.</param>
/// <param name="Rake">How far rear window and windscreen lean in.</param>
internal sealed record CarShape(
    float Width, float Length, float Belt, float Roof, (float Back, float Front) Drop, (float Back, float Front) Cabin,
    (float Back, float Front) Rake, int SideWindows, float WheelRadius, float WheelBase)
{
    public const float Floor = 0.38f;

    public float Side => Width / 2;

    public float Nose => Length / 2;

    public float RoofMiddle => (Cabin.Back + Rake.Back + Cabin.Front - Rake.Front) / 2;

    /// <summary>The centre of the front right wheel; the others mirror it.</summary>
    public Vector3 Wheel => new(Side - WheelRadius * 0.14f, WheelRadius, WheelBase / 2);

    public static CarShape Of(CarKind kind) => kind switch
    {
        CarKind.Saloon => new(1.9f, 4.1f, 1.15f, 1.82f, (0.04f, 0.1f), (-1.4f, 1), (0.42f, 0.5f), 2, 0.43f, 2.45f),
        CarKind.Hatchback => new(1.8f, 3.3f, 1.13f, 1.85f, (0, 0.08f), (-1.56f, 0.8f), (0.3f, 0.42f), 2, 0.41f, 2),
        CarKind.Taxi => new(1.9f, 4, 1.22f, 2, (0.12f, 0.06f), (-1.45f, 0.8f), (0.22f, 0.25f), 2, 0.44f, 2.45f),
        CarKind.Van => new(2.05f, 4.4f, 1.33f, 2.38f, (0, 0.16f), (-2.14f, 1.6f), (0.06f, 0.5f), 1, 0.46f, 2.7f),
        CarKind.PickUp => new(2.05f, 4.5f, 1.26f, 2.16f, (0, 0.04f), (-0.5f, 1.2f), (0.1f, 0.36f), 1, 0.51f, 2.75f),
        CarKind.Bus => new(2.45f, 7.4f, 1.45f, 2.9f, (0, 0), (-3.65f, 3.65f), (0.06f, 0.16f), 5, 0.55f, 4.4f),
        CarKind.Lorry => new(2.45f, 7.6f, 1.5f, 2.85f, (0, 0.04f), (1.75f, 3.72f), (0.04f, 0.22f), 1, 0.58f, 4.6f),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
