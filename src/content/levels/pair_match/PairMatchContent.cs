/*
 * Sets up the pairing table: the tray, the trigger over the plate, the plane that toys are carried
 * on, and a spawner holding one template per toy. No toy is made here; the spawner gets factories
 * to call. The game tells toys from the plate by layer, so the layers set on the nodes and the
 * masks given to the game must agree.
 */
using MiniGame.PairMatchMiniGame;

namespace Swervolane.Content.Levels;

/// <summary>A tray of toys in pairs on a playroom table, and a plate to drop twins on.</summary>
internal sealed class PairMatchContent : MiniGameContent
{
    /// <summary>
    /// Toys and plate need different layers, or the picker's mask would also take in the plate.
    /// </summary>
    private const int ToyLayer = 8;
    private const int PlaceLayer = 9;
    private const float FirstDropHeight = 0.9f;
    private const float DropSpacing = 0.45f;
    private const float ToyScale = 1.25f;

    /// <summary>Carried toys float above this flat, over the heap.</summary>
    private const float CarryPlane = 0.7f;

    /// <summary>Each toy, and how it sits in a slot: the turn added to the slot's, and its lift above the plate.</summary>
    private static readonly (string Name, Func<Mesh> Mesh, Vector3 Turn, float Lift)[] Box =
    [
        ("Duck", Toys.Duck, new(0, -90, 0), 0.25f),
        ("Die", Toys.Die, new(-20, -60, 0), 0.25f),
        ("Ball", Toys.Ball, new(0, -90, 0), 0.3f),
        ("Car", Toys.Car, new(0, -60, 0), 0.23f),
        ("Rocket", Toys.Rocket, new(0, -90, 0), 0.34f),
        ("Star", Toys.Star, new(-40, -90, 0), 0.36f),
        ("Donut", Toys.Donut, new(-50, -90, 0), 0.18f),
        ("Teddy", Toys.Teddy, new(-20, -90, 0), 0.36f),
    ];

    /// <summary>
    /// Replaces the whole sun, unlike a nested with, so nothing of the indoor sun carries over; the
    /// rest of the mood does.
    /// </summary>
    private static readonly Mood Playroom = Moods.Indoors with
    {
        Sun = new(new(58, 30, 0), Color.Hex(0xFFF4E4), ShadowDistance: 14),
    };

    public override Dictionary<string, Template<BaseMiniGame>> Templates => new() { ["PairMatch"] = () => Build(401) };

    public override BaseMiniGameUI BuildPanel() => Level.Panel<PairMatchMiniGame>(panel => new PairMatchMiniGameUI
    {
        tutorialSwipeWidget = panel.Add(Hints.Swipe(-90)).At(Anchor.BottomLeft),
    });

    private static PairMatchMiniGame Build(int id) => Level.Create(id, Playroom, root =>
    {
        Tray.Build(root);
        var area = root.AddEmpty("Movable area", at: new(0, 2.5f, 0))
            .Attach(new MovableArea { moveArea = new(Tray.Width, 6, Tray.Depth) });
        // Reaches far past the tray, so a finger that strays off the table still has a plane under
        // it. As a trigger it lets toys fall through.
        var carry = root.AddEmpty("Carry plane", at: new(0, CarryPlane, 0))
            .Attach(new BoxCollider(new Vector3(30, 0.01f, 30)) { IsTrigger = true });
        var place = root.AddEmpty("Merge place", at: new(0, Tray.PlateTop, Tray.PlateZ));
        place.Layer = PlaceLayer;
        // Raised by half its height so that it starts at the plate's top and goes up 1.6. It
        // reaches 0.7 past each slot's centre, to catch toys let go above or beside the plate.
        place.Attach(new BoxCollider(new Vector3(Tray.SlotOffset * 2 + 1.4f, 1.6f, 1.3f), new(0, 0.8f, 0)) { IsTrigger = true });

        var dictionary = new SerializedDictionary<int, Template<PairObject>>();
        // Keys count from 1, so Duck is 1 and Teddy is 8. Each kind starts 0.45 above the one
        // before, from 0.9 to 4.05, so that different toys don't begin inside one another.
        for (var i = 0; i < Box.Length; i++)
            dictionary[i + 1] = PairTemplate(Box[i], FirstDropHeight + i * DropSpacing);

        var spawner = root.AddEmpty("Toys").Attach(new ObjectsSpawner
        {
            movableArea = area,
            objectsMaterial = new Material { Gloss = 0.45f },
            pairObjectsDictionary = dictionary,
        });
        // The box adds 0.3 around the tray and is 0.6 high, so the tray's edges stay in view.
        var camera = root.Add(Cameras.Framing(
            new Bounds(new(-Tray.Width / 2 - 0.3f, 0, -Tray.Depth / 2 - 0.3f), new(Tray.Width / 2 + 0.3f, 0.6f, Tray.Depth / 2 + 0.3f)),
            fill: 1, pitch: 58, fieldOfView: 38));
        var confetti = root.Add(Effects.Confetti(), at: new(0, 1.2f, Tray.PlateZ));
        var game = new PairMatchMiniGame
        {
            miniGameCamera = camera,
            objectsSpawner = spawner,
            movableArea = area,
            mergePlace = place.Attach(new MergePlace { offset = Tray.SlotOffset }),
            moveAreaCollider = carry,
            pickerLayer = LayerMask.Of(ToyLayer),
            mergePlaceLayer = LayerMask.Of(PlaceLayer),
            outline = new(Palette.Paper, 10),
        };
        // The confetti is hooked up here because it isn't among the objects handed to the game.
        game.OnMiniGamePreFinished += _ => confetti.Play();
        return game;
    });

    /// <summary>
    /// Returns a factory, so each call makes a fresh node on the layer that the picker looks for.
    /// Lift is measured on the unscaled toy and grows with it: a Duck's 0.25 becomes 0.3125.
    /// </summary>
    private static Template<PairObject> PairTemplate((string Name, Func<Mesh> Mesh, Vector3 Turn, float Lift) toy, float height) =>
        () => new SceneObject(toy.Name) { LocalPosition = new(0, height, 0), Layer = ToyLayer }.Attach(new PairObject
        {
            referenceMesh = toy.Mesh(),
            scaleFactor = new(ToyScale),
            angleOffset = toy.Turn,
            positionOffset = new(0, toy.Lift * ToyScale, 0),
        });
}
