/*
 * Sets up a car-washing game with a randomly picked car on a driveway, and its panel with a
 * progress bar, a hint and an instruction. Build works in a fixed order: the car decides where the
 * camera stands, and the camera in turn decides which side gets the mud and where the bucket goes.
 * The sponge hangs under a parent at the bucket, and the car's paint is both the surface it may
 * move over and the renderer to be cleaned.
 */
using _CarCleaningMiniGame.Scripts;
using UI.Panels.MiniGames;

namespace Swervolane.Content.Levels;

public sealed class CarCleaningContent : MiniGameContent
{
    /// <summary>
    /// Shared by the paint's collider and the game's moveArea mask; the two must agree or the
    /// sponge finds no surface.
    /// </summary>
    private const int BodyLayer = 8;
    private const float CarYaw = 208;
    private const float Divider = 0.9f;

    /// <summary>Below and beside the car, whose size sets how near the camera stands.</summary>
    private static readonly Vector2 BucketOnScreen = new(0.78f, 0.19f);

    private static readonly CarKind[] Kinds = [CarKind.Saloon, CarKind.Hatchback, CarKind.Taxi, CarKind.Van, CarKind.PickUp];
    private static readonly Material Polish = new() { Gloss = 0.9f, Glow = new(0.12f, 0.12f, 0.12f) };

    public override Dictionary<string, Template<BaseMiniGame>> Templates => new() { ["CarCleaning"] = () => Build(2601) };

    public override BaseMiniGameUI BuildPanel() => Level.Panel<CarCleaningMiniGame>(panel =>
    {
        var bar = panel.Add(Widgets.ProgressBar(Palette.Green, 620, showsPercent: false))
            .At(Anchor.Top, 0, -Level.HeaderHeight - 40);
        bar.Node.Add(Ui.Picture(Icons.Star, 116)).At(Anchor.Right, 50, 6);
        var hint = panel.Add(Hints.Eight()).At(60, -150);
        var instruction = Instructions.OnPanel(panel, restY: -702, height: 124);
        (instruction.Card.Width, instruction.tutorial) = (800, hint.Node);
        instruction.Write("", Sprites.Load("cleaning/sponge")).Localized("CleanCar");
        return new CarCleaningMiniGameUI { progressBar = bar, instruction = instruction };
    });

    private static CarCleaningMiniGame Build(int id) => Level.Create(id, Moods.MorningTown, root =>
    {
        Driveway.Build(root);
        var dice = Rng.Fork();
        var kind = dice.Pick(Kinds);
        // A taxi is always sun yellow; other kinds draw a colour from the same dice, after the
        // kind.
        var car = root.Add(Cars.Build(kind, kind == CarKind.Taxi ? Palette.Sun : dice.Pick(Cars.Colors)), turn: new(0, CarYaw, 0));
        var camera = root.Add(Cameras.Framing(car.Node, fill: 1.02f, pitch: 32, fieldOfView: 40));
        var body = car.Paint;
        body.Node.Layer = BodyLayer;
        body.Node.Attach(new MeshCollider(body.Mesh));
        // The camera's position is turned into the paint's own space, so the mud is laid for the
        // side that is seen even though the car is turned by CarYaw.
        car.Muddy(seenFrom: body.Node.ToLocalPoint(camera.Node.Position));

        var cleanerParent = root.AddEmpty("Cleaner parent", at: Bucket.Build(root, OnGround(camera, BucketOnScreen)));
        var game = new CarCleaningMiniGame
        {
            miniGameCamera = camera,
            carCleaner = WashSponge.Add(cleanerParent, facing: camera.Node.Euler.Y),
            targetRenderer = body,
            moveArea = LayerMask.Of(BodyLayer),
            sparkles = root.Add(Effects.Sparkles(), at: new(0, car.Size.Y * 0.6f, 0), scale: 1.4f),
            cleanerParent = cleanerParent,
            cleanMaterial = Polish,
            divider = Divider,
            kissCam = Shine.Build(car.Node, car.Size, Glints(car.Size)),
        };
        // Comes after the initialiser because the sponge needs the finished game, while the game
        // already holds the sponge.
        game.carCleaner.Scrubs(game);
        return game;
    });

    /// <summary>Where a point of the screen, as a share of its size, lies on the ground.</summary>
    private static Vector3 OnGround(Camera camera, Vector2 onScreen)
    {
        var ray = camera.ScreenPointToRay(onScreen * Screen.Size);
        // Follows the ray until its height is zero. From a height of 10 with a downward slope of
        // -0.5 the factor is -20, and subtracting it moves 20 lengths forward. The ray must not be
        // level, which holds here as the camera looks down and the point is low on the screen.
        return ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
    }

    /// <summary>On the roof, the bonnet and the flank that face the camera.</summary>
    private static Vector3[] Glints(Vector3 size) =>
    [
        new(size.X * 0.2f, size.Y + 0.05f, 0), new(-size.X * 0.45f, size.Y * 0.6f, size.Z * 0.35f),
        new(size.X * 0.3f, size.Y * 0.62f, size.Z * 0.42f), new(-size.X * 0.52f, size.Y * 0.45f, -size.Z * 0.15f),
    ];
}
