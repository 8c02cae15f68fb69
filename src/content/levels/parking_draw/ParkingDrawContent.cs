/*
 * Puts the parking level together: car park first, then each car with its bay, then the game
 * component that receives them all, and last the celebration, which needs the finished game to
 * subscribe to. The pairs tie a car to its bay, and the letter is handed to both so that they
 * match. The panel is built separately and supplies the tutorial hint.
 */
using MiniGame.ParkingDrawMiniGame;
using UI.Panels.MiniGames;

namespace Swervolane.Content.Levels;

/// <summary>A town car park seen from above, with three cars to steer into the bays that carry their letters.</summary>
public sealed class ParkingDrawContent : MiniGameContent
{
    private const float CameraPitch = 64;
    private const float DriveSpeed = 5;
    private const float CelebrationScale = 2.2f;

    /// <summary>
    /// The lambda puts the building off until the template is called, and each call makes a new
    /// scene.
    /// </summary>
    public override Dictionary<string, Template<BaseMiniGame>> Templates => new() { ["ParkingDraw502"] = () => Build(502) };

    public override BaseMiniGameUI BuildPanel() => Level.Panel<ParkingDrawMiniGame>(panel => new ParkingDrawMiniGameUI
    {
        tutorialDragDropWidget = panel.Add(Hints.DragDrop(Vector2.Zero)).At(Anchor.BottomLeft).Pivoted(Anchor.Center),
    });

    private static ParkingDrawMiniGame Build(int id) => Level.Create(id, Moods.MorningTown, root =>
    {
        root.Add(new Backdrop(Landscape.Town, Moods.MorningTown));
        var area = CarParks.Build(root);

        // Bay centres are at x -4.2, 0 and 4.2 for 0, 1 and 2, and the cars start at the same
        // three values. No car starts opposite its own bay: A goes from -4.2 to 0, B from 0 to
        // 4.2, and C from 4.2 back to -4.2, so straight paths for A and B would both cross C's.
        ParkingDrawVehicleSpotPair[] pairs =
        [
            Pair(root, CarKind.Saloon, Palette.Coral, "A", car: new(-4.2f, -6.2f), bay: 1, showTutorial: true),
            Pair(root, CarKind.Hatchback, Palette.Blue, "B", car: new(0, -6.2f), bay: 2),
            Pair(root, CarKind.PickUp, Palette.Sun, "C", car: new(4.2f, -6.2f), bay: 0),
        ];
        // DrawnPaths.Build is passed as a method, not called, so each call to it yields a separate
        // path.
        var game = new ParkingDrawMiniGame
        {
            miniGameCamera = root.Add(Cameras.Framing(CarParks.Framed, fill: 0.98f, pitch: CameraPitch)),
            pathSplinePrefab = DrawnPaths.Build,
            drawableArea = area,
            levelData = new() { vehicleSpotPairs = pairs },
            vehicleMoveSpeed = DriveSpeed,
        };
        AddCelebration(root, game);
        return game;
    });

    /// <summary>
    /// The car's position is given on the ground plane, so the second number of the Vector2 becomes
    /// z.
    /// </summary>
    private static ParkingDrawVehicleSpotPair Pair(
        SceneObject root, CarKind kind, Color color, string letter, Vector2 car, int bay, bool showTutorial = false) => new()
        {
            vehicle = root.Add(ParkedCars.Build(kind, color, letter), at: new(car.X, 0, car.Y)),
            parkingSpot = root.Add(Bays.Build(letter), at: CarParks.Bay(bay)),
            showTutorial = showTutorial,
        };

    // Once the last car is in, confetti bursts from both lower corners and every car bounces on its springs.
    private static void AddCelebration(SceneObject root, ParkingDrawMiniGame game)
    {
        // ToArray makes the poppers now. Select alone is lazy and would add new ones to the scene
        // each time the handler ran through them.
        var poppers = new[] { -1, 1 }.Select(side => root.Add(
            Effects.Confetti(120), at: new(side * 6.5f, 0.5f, -8), turn: new(-20, 0, side * 24), scale: CelebrationScale)).ToArray();
        game.OnMiniGamePreFinished += _ =>
        {
            foreach (var popper in poppers)
                popper.Play();
            foreach (var pair in game.levelData.vehicleSpotPairs)
                pair.vehicle.Body.PunchScale(new(0.12f, 0.25f, 0.12f), 0.6f, vibrato: 6);
        };
    }
}
