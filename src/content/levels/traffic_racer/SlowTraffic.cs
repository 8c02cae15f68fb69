using _TrafficRacer.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>
/// Rows of cars going the player's way, slower than it, each row leaving a lane or two to slip through. Each car glares
/// with an angry face when it is bumped.
/// </summary>
internal static class SlowTraffic
{
    private const float FirstRow = 55;
    private const float TrafficSpeed = 8.5f;
    private const float SpeedSpread = 0.15f;
    private const float Jitter = 1.5f;
    private const float AngerSide = 1.3f;

    /// <summary>How far apart the rows drive once they are all on their way: room to pass one and swerve before the next.</summary>
    private const float DrivingGap = 14;

    /// <summary>
    /// A row waits until the player comes near, so each row sets off after the one behind it and the rows close up on
    /// the way; parked this far apart, they drive <see cref="DrivingGap"/> apart.
    /// </summary>
    private const float RowSpacing = DrivingGap / (1 - TrafficSpeed / PlayerCar.RecoveredSpeed);

    private static readonly CarKind[] Mix =
        [CarKind.Saloon, CarKind.Saloon, CarKind.Hatchback, CarKind.Taxi, CarKind.Van, CarKind.PickUp, CarKind.Bus];

    /// <summary>
    /// Which lanes each row fills, as bits from the left lane; rows repeat through the drive. Each row shares an open lane
    /// with the next, so that two rows that drift together still leave a way through; the open lane wanders from side to
    /// side, a lane at a time, for the player to follow.
    /// </summary>
    private static readonly int[] Rows =
        [0b010, 0b110, 0b100, 0b101, 0b001, 0b011, 0b010, 0b011, 0b001, 0b101, 0b100, 0b110];

    public static void Build(SceneObject root, SceneObject player, Dice dice)
    {
        var traffic = root.AddEmpty("Traffic");
        var row = 0;
        for (var z = FirstRow; z < SnowRoad.EndZ - 30; z += RowSpacing, row++)
        {
            // Rows keep much the same speed, so that they keep their gaps.
            var speed = dice.Range(TrafficSpeed - SpeedSpread, TrafficSpeed + SpeedSpread);
            for (var lane = 0; lane < SnowRoad.Lanes.Length; lane++)
            {
                if ((Rows[row % Rows.Length] >> lane & 1) == 0)
                    continue;

                var at = new Vector3(SnowRoad.Lanes[lane], 0, z + dice.Range(-Jitter, Jitter));
                traffic.Add(Car(dice, player, speed).Node, at: at);
            }
        }
    }

    private static NPCCars Car(Dice dice, SceneObject player, float speed)
    {
        var kind = dice.Pick(Mix);
        var model = TrafficCars.MakeHittable(Cars.Build(kind, kind == CarKind.Taxi ? Palette.Sun : dice.Pick(Cars.Colors)));
        var anger = model.Node.Add(new SceneObject("Anger"), at: new(0, model.Size.Y + 1, 0))
            .Attach(new SpriteRenderer(Sprites.Load("emoji/angry"), AngerSide) { FacesCamera = true });
        return model.Node.Attach(new NPCCars
        {
            moveSpeed = speed,
            player = player,
            anger = anger.Node,
            wheels = model.Wheels,
            wheelRadius = model.WheelRadius,
        });
    }
}
