/*
 * Assembles the car wash around one spline: Conveyor makes it, WashGate supplies the manager that
 * washes, and the first car and the queue are set along it. Lengths are written in belt units and
 * divided by the spline's length wherever a fraction of the path is wanted, so the belt must be
 * built first.
 */
using UI.Panels.MiniGames;

namespace Swervolane.Content.Levels;

public sealed class MovingCarWashContent : MiniGameContent
{
    private const int CarCount = 5;
    private const int ObstacleRate = 3;

    /// <summary>From one queued object to the next, in units along the belt: a long car and a gap.</summary>
    private const float Spacing = 5.8f;

    /// <summary>Where the first car waits, in units before the gate, so that the whole queue fits on the belt behind it.</summary>
    private const float FirstCarBeforeGate = 7;

    public override Dictionary<string, Template<BaseMiniGame>> Templates => new() { ["MovingCarWash"] = () => Build(2701) };

    public override BaseMiniGameUI BuildPanel() => Level.Panel<MovingCarCleaningMiniGame>(panel =>
        new MovingCarCleaningMiniGameUI { tutorial = panel.Add(Hints.Hold()).At(0, -380) });

    private static MovingCarCleaningMiniGame Build(int id) => Level.Create(id, Moods.Seaside, root =>
    {
        Yard.Build(root);
        var spline = Conveyor.Build(root);
        var washer = WashGate.Build(root);
        // The gate stands at the root's origin, so projecting zero onto the spline finds it. On a
        // belt 80 long with the gate at 60, the first car would wait at 53, a fraction of 0.6625.
        var gateDistance = spline.Project(Vector3.Zero).Fraction * spline.Length;
        var firstCar = root.Add(
            WashQueue.Car(CarKind.Saloon, Palette.Orange),
            at: spline.PositionAt((gateDistance - FirstCarBeforeGate) / spline.Length) with { Y = MovingObjectManager.RideHeight });
        // Holds the manager and serves as the parent for what it spawns; the first car stays
        // directly under the root.
        var queue = root.AddEmpty("Queue");
        return new MovingCarCleaningMiniGame
        {
            instructionForStart = "HoldToWash",
            miniGameCamera = root.Add(Cameras.Looking(new(-4, 10.5f, -15), new(0.6f, 1, 5), fieldOfView: 42)),
            movingObjectManager = queue.Attach(new MovingObjectManager
            {
                initialCar = firstCar,
                movingCarPrefabs = WashQueue.CarTemplates,
                movingObstaclePrefabs = WashQueue.ObstacleTemplates,
                spawnedMovingObjectParent = queue,
            }),
            washingManager = washer,
            splinePath = spline,
            carCountToFinish = CarCount,
            obstacleRate = ObstacleRate,
            percentDifference = Spacing / spline.Length,
            travelDistanceOfMovingObjects = 3.2f,
            slowedTravelDistance = 1.6f,
            finishEffect = root.Add(Effects.Confetti(), at: new(0, 5.4f, -1.2f)),
        };
    });
}
