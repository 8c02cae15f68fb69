/*
 * Turns rows of maze text into a playable scene and wires its parts into one
 * ChargerPluggingMiniGame. Build reads the maze's size and its 'S' and 'E' cells first, because
 * the phone, socket, camera and bounds are placed from them. The helpers then add their objects
 * under the shared root, and those for the phone, plug and bounds hand back the components the
 * game object needs. The layout is centred on X = 0, with -Z towards the camera.
 */
using _ChargerPluggingMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>
/// A phone on a desk, its charger's plug at the top of a maze of books and toy blocks, and a power strip at the bottom:
/// steer the plug through without touching a wall.
/// </summary>
public sealed class ChargerPluggingContent : MiniGameContent
{
    /// <summary>
    /// Used both as the layer of the plane in AddMoveArea and for the mask given to the game, so
    /// the two can't drift apart.
    /// </summary>
    private const int MoveAreaLayer = 10;
    private const float FollowRate = 9;
    private const float CableWidth = 0.15f;

    /// <summary>The plug lies on the desk; this much of it stands above its plane.</summary>
    private const float PlugLift = 0.05f;

    /// <summary>Along the power strip; each maze's gap is in front of one of them.</summary>
    private static readonly float[] Sockets = [-3, -1, 1, 3];

    private static readonly Vector2 PhoneSize = new(4.6f, 2.2f);
    private static readonly Vector2 BatterySize = new(2.5f, 1);
    private static readonly Color[] DeskCovers = [Palette.Blue, Palette.Coral, Palette.Sun, Palette.Violet, Palette.Mint];
    private static readonly Color[] ShelfCovers = [Palette.Violet, Palette.Orange, Palette.Green, Palette.Pink, Palette.Blue];

    /// <summary>
    /// The nested `with` copies the desk's mood and its sun to change the shadow distance, so the
    /// room's own mood stays as it was.
    /// </summary>
    private static readonly Mood Mood = Rooms.Desk.Mood with { Sun = Rooms.Desk.Mood.Sun with { ShadowDistance = 30 } };

    /// <summary>
    /// Reading this makes just the dictionary; a scene is built when its lambda is called.
    /// </summary>
    public override Dictionary<string, Template<BaseMiniGame>> Templates => new()
    {
        ["ChargerZigzag"] = () => Build(2301, ChargerMazes.Zigzag, DeskCovers),
        ["ChargerSpiral"] = () => Build(2302, ChargerMazes.Spiral, ShelfCovers),
    };

    public override BaseMiniGameUI BuildPanel() => Level.Panel<ChargerPluggingMiniGame>(panel => new ChargerPluggingMiniGameUI
    {
        tutorial = panel.Add(Hints.DragDrop(Vector2.Zero)).At(Anchor.BottomLeft).Pivoted(Anchor.Center),
    });

    private static ChargerPluggingMiniGame Build(int id, string[] rows, Color[] covers) => Level.Create(id, Mood, root =>
    {
        var size = ChargerMazes.Size(rows);
        var (start, end) = (ChargerMazes.CentreOf(rows, 'S'), ChargerMazes.CentreOf(rows, 'E'));
        root.Add(ChargerDesk.Build(size));
        ChargerMazes.AddWalls(root.AddEmpty("Maze"), rows, covers);

        // The phone's lower edge clears the maze's top by 0.6: half the maze, plus half the phone
        // (1.1), plus that gap.
        var phoneAt = new Vector3(0, size.Y / 2 + PhoneSize.Y / 2 + 0.6f, 0);
        var indicator = AddPhone(root, phoneAt, start);
        // The socket is one cell and 0.2 more below the centre of 'E', and takes its X from there.
        // The strip itself stays at X = 0, so 'E' has to line up with an entry of Sockets, or the
        // green ring would surround no socket.
        var socket = end + new Vector3(0, -ChargerMazes.Cell - 0.2f, 0);
        root.Add(new SceneObject("Power strip")).Attach(new MeshRenderer(
            ChargerProps.PowerStrip(size.X - 0.4f, Sockets, socket.X)))
            .Node.Position = socket with { X = 0 };
        var sparks = root.Add(Effects.Sparkles(Palette.Sun), at: socket + new Vector3(0, 0, -0.7f));

        var (plug, handle) = AddPlug(root, start, sparks);
        // The view spans from the phone's top edge to 0.7 below the socket. Its centre is the mean
        // of those two heights; its height is their difference plus 0.2 of margin, which is where
        // the 0.9 comes from.
        var camera = root.Add(Cameras.Framing(
            Bounds.Around(new(0, (phoneAt.Y + PhoneSize.Y / 2 + socket.Y - 0.7f) / 2, 0),
                new(size.X + 0.2f, phoneAt.Y + PhoneSize.Y / 2 - socket.Y + 0.9f, 0.2f)), fill: 0.98f, pitch: 0));
        var game = new ChargerPluggingMiniGame
        {
            instructionForStart = "ChargerPluggingTask",
            miniGameCamera = camera,
            plug = plug,
            indicator = indicator,
            startPosition = root.AddEmpty("Start", at: start),
            endPosition = root.AddEmpty("Plugged in", at: socket + new Vector3(0, 0, -0.45f)),
            lineRenderer = root.Add(new LineRenderer { Width = CableWidth, Color = Palette.Paper, Normal = Vector3.Back }),
            chargerCollider = handle,
            moveAreaCollider = LayerMask.Of(MoveAreaLayer),
            movementBounds = AddBounds(root, start, end, size),
            movementSpeed = FollowRate,
            tutorialEnd = root.AddEmpty("Hint", at: start + new Vector3(0, -ChargerMazes.Cell * 1.5f, 0)),
        };
        AddMoveArea(root, size);
        // The trigger fills 0.9 of the 'E' cell, not the socket below it, and is 2 deep so that
        // small differences in Z don't matter. Its tag comes from Plug, which keeps both sides on
        // the same name.
        root.Add(new SceneObject("Goal") { Tag = Plug.EndTag }, at: end)
            .Attach(new BoxCollider(new Vector3(ChargerMazes.Cell * 0.9f, ChargerMazes.Cell * 0.9f, 2)) { IsTrigger = true });
        // The indicator sits on the "Bars" node, whose parent is the phone, so the whole phone
        // bounces.
        game.OnMiniGamePreFinished += _ => indicator.Node.Parent!.PunchScale(new(0.08f), 0.5f, vibrato: 6);
        return game;
    });

    private static (Plug Plug, BoxCollider Handle) AddPlug(SceneObject root, Vector3 start, ParticleEmitter sparks)
    {
        var node = root.Add(new SceneObject("Plug"), at: start);
        node.AddMesh("Body", ChargerProps.PlugBody(), at: new(0, 0, -PlugLift)).Outline = new(Palette.Ink, 6);
        var pins = node.AddMesh("Pins", ChargerProps.PlugPins(), at: new(0, 0, -PlugLift));
        node.Attach(new BoxCollider(new Vector3(0.6f, 0.72f, 1)) { IsTrigger = true });
        // The handle is a separate trigger, larger than the plug's own (1.1 by 1.2 against 0.6 by
        // 0.72). It goes to the game as chargerCollider, so it can be resized without changing the
        // box on the plug's node.
        var handle = node.Add(new SceneObject("Handle"), at: new(0, 0, -0.3f))
            .Attach(new BoxCollider(new Vector3(1.1f, 1.2f, 0.2f)) { IsTrigger = true });
        // The cable's end is at 0.64, just inside the top of the plug's collar (0.5 + 0.15 =
        // 0.65), so no gap shows between them.
        var plug = node.Attach(new Plug { wireTarget = node.AddEmpty("Wire", at: new(0, 0.64f, -PlugLift)), plugTip = pins.Node, sparks = sparks });
        return (plug, handle);
    }

    // The phone lies above the maze; a stretch of cable runs from its port down to where the plug's cable begins.
    private static BatteryIndicator AddPhone(SceneObject root, Vector3 at, Vector3 start)
    {
        var phone = root.Add(new SceneObject("Phone"), at: at);
        phone.Attach(new MeshRenderer(ChargerProps.Phone(PhoneSize)));
        var screen = new Vector3(0.1f, -0.08f, ChargerProps.Desk - 0.3f);
        phone.AddMesh("Battery", ChargerProps.BatteryCase(BatterySize), at: screen);
        var bars = phone.Add(new SceneObject("Bars"), at: screen);
        // Six equal steps fill the case less 0.2: (2.5 - 0.2) / 6 is about 0.383. Each bar is 0.06
        // narrower than its step, and i - 2.5 centres the row, from about -0.96 to 0.96.
        var width = (BatterySize.X - 0.2f) / 6;
        for (var i = 0; i < 6; i++)
            bars.AddMesh($"Bar {i}", ChargerProps.BatteryBar(width - 0.06f, BatterySize.Y - 0.2f), at: new((i - 2.5f) * width, 0, -0.01f));

        // The phone is 0.26 thick and rests on the desk, so Desk - 0.13 is the middle of its side.
        var port = at + new Vector3(PhoneSize.X / 2, 0, ChargerProps.Desk - 0.13f);
        var top = start + new Vector3(0, 0.5f, ChargerProps.Desk - 0.13f);
        root.AddMesh("Phone cable", Shapes.Tube(Shapes.Curve(16, port, port + new Vector3(0.8f, 0, 0),
            new(port.X + 0.8f, top.Y + 0.5f, top.Z), top with { Y = top.Y + 0.5f }, top), CableWidth / 2, 8).Softly(Palette.Paper));
        return bars.Attach(new BatteryIndicator());
    }

    // The plug follows the finger over this plane, which lies just behind it.
    private static void AddMoveArea(SceneObject root, Vector2 size) =>
        root.Add(new SceneObject("Move area") { Layer = MoveAreaLayer }, at: new(0, 0, 0.01f))
            .Attach(new BoxCollider(new Vector3(size.X * 3, size.Y * 3, 0.02f)));

    // The plug keeps to the maze's corridors' span, from its start to the socket's gap.
    private static BoxCollider AddBounds(SceneObject root, Vector3 start, Vector3 end, Vector2 size)
    {
        // Half the width less 1.5 cells is the centre of the second column from the edge: 3.5
        // cells for a maze 10 cells wide. The box joins that span with the start and end points,
        // so it limits the plug's centre rather than its outline.
        var reach = new Vector3(size.X / 2 - ChargerMazes.Cell * 1.5f, 0, 0);
        var (min, max) = (Vector3.Min(Vector3.Min(start, end), -reach), Vector3.Max(Vector3.Max(start, end), reach));
        return root.Add(new SceneObject("Bounds"), at: (min + max) / 2)
            .Attach(new BoxCollider(max - min + new Vector3(0, 0, 1)) { IsTrigger = true });
    }
}
