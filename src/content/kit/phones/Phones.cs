/*
 * Builds handsets from cached meshes and a canvas, upright, sideways or held in a hand. Create
 * makes a root with a scaled Model below it, which carries case, glass and canvas, and attaches a
 * Handset that gives access to the parts. PutInHand then adds the hand to that same Model, so it
 * grows with the phone. Measures are for a phone of full Height, and the screen faces -Z.
 */
namespace Swervolane.Content.Kit;

/// <summary>
/// Phones with a live screen. They are modelled with a thousand canvas units to the unit, and scaled to any height.
/// </summary>
public static class Phones
{
    public const float StatusBarHeight = 96;
    public const float ScreenCornerRadius = 96;

    private const float CanvasScale = 0.001f;
    private const float Width = 1.01f;
    private const float Height = 1.91f;
    private const float Thickness = 0.12f;
    private const float Front = -Thickness / 2;
    /// <summary>
    /// The hand is enlarged by this when it is placed, and Holding divides by it, so that the
    /// fingertips still meet the case.
    /// </summary>
    private const float HandScale = 6.4f;

    private static readonly Vector3 Wrist = new(0.46f, -0.98f, 0.26f);
    private static readonly Vector3 WristTurn = new(0, 180, -38);
    private static readonly Material Glossy = new() { Gloss = 0.5f };

    /// <summary>
    /// At CanvasScale this is 0.9 by 1.8, which leaves a rim of 0.024 on each side of the glass.
    /// </summary>
    public static Vector2 ScreenSize => new(900, 1800);

    public static Handset Upright(float height = Height, Color? color = null) => Create(height, color, isSideways: false);

    /// <summary>On its side, with the display turned to match.</summary>
    public static Handset Sideways(float length = Height, Color? color = null) => Create(length, color, isSideways: true);

    /// <summary>In a hand that comes from below and to its own side, and holds the phone by its edges.</summary>
    public static Handset InHand(float height = Height, Color? color = null, Color? skin = null, Color? sleeve = null,
        bool isLeft = false) => PutInHand(Upright(height, color), skin, sleeve, isLeft);

    /// <summary>
    /// Expects a phone as Create builds it, with the canvas directly below the model. The grip fits
    /// the edges of an upright case. For a left hand the same pose is used, with x of the wrist and
    /// z of its turn negated.
    /// </summary>
    public static Handset PutInHand(Handset phone, Color? skin = null, Color? sleeve = null, bool isLeft = false)
    {
        var side = isLeft ? -1 : 1;
        var model = phone.Canvas.Node.Parent!;
        var pose = MeshCache.Get(Holding);
        phone.Hand = model.Add(
            isLeft ? Hands.Left(pose, skin, sleeve) : Hands.Right(pose, skin, sleeve),
            Wrist with { X = side * Wrist.X }, WristTurn with { Z = side * WristTurn.Z }, HandScale);
        // Runs after the hand is added, so that its meshes lose their shadows along with those of
        // the phone.
        foreach (var part in model.GetAllInChildren<MeshRenderer>())
            part.CastsShadow = false;
        phone.Hand.Elbow = model.AddEmpty("Elbow", at: new(side * 2, -5, -0.3f));
        return phone;
    }

    private static Handset Create(float length, Color? color, bool isSideways)
    {
        var root = new SceneObject("Phone");
        // The scale sits on the model, so the root stays at scale 1 for the caller to place and
        // resize.
        var model = root.Add(new SceneObject("Model"), scale: length / Height);
        var turn = new Vector3(0, 0, isSideways ? 90 : 0);
        model.AddMesh("Case", MeshCache.Get(Case), turn: turn, material: Glossy).Tint = color ?? Palette.Coral;
        model.AddMesh("Glass", MeshCache.Get(Glass), turn: turn, material: Glossy).CastsShadow = false;

        // On a sideways phone only the meshes are turned; the canvas swaps its sides instead, so
        // its content stays upright.
        var area = isSideways ? new(ScreenSize.Y, ScreenSize.X) : ScreenSize;
        var canvas = model.Add(new Canvas { IsOverlay = false }.Sized(area.X, area.Y), new(0, 0, Front - 0.012f),
            scale: CanvasScale);
        var display = canvas.Node.Add(new ClipArea { CornerRadius = ScreenCornerRadius }.Fill()).Node;
        var wallpaper = display.Add(new Image { CatchesTouches = false }.Fill().Named("Wallpaper"));
        var screen = display.Add(new ClipArea().Fill(new Insets(0, 0, 0, StatusBarHeight)).Named("Screen")).RectNode;
        var statusBar = AddStatusBar(display);
        // Belongs to the display and not to the status bar, because Themed recolours every graphic
        // in the bar and the dot has to stay dark.
        display.Add(Mark(Sprite.Circle).Sized(40).At(Anchor.Top, 0, -28).Named("Camera dot")).Color = Palette.Ink;

        // Already includes the length: an upright phone of 0.955 is 0.505 by 0.955.
        var size = (isSideways ? new Vector2(Height, Width) : new(Width, Height)) * length / Height;
        var phone = new Handset { Canvas = canvas, Wallpaper = wallpaper, Screen = screen, StatusBar = statusBar, Size = size };
        return root.Attach(phone).Themed(Palette.Paper, Palette.Paper);
    }

    /// <summary>
    /// The points are given in the phone's space, where they are easy to compare with the case: the
    /// thumb at the +x edge, four fingers 0.21 apart at the other.
    /// </summary>
    private static HandPose Holding()
    {
        return new(
            InHandSpace(new(0.55f, -0.54f, 0.18f), new(0.61f, -0.3f, 0.08f), new(0.565f, -0.08f, -0.01f)),
            Finger(0), Finger(-0.21f), Finger(-0.42f), Finger(-0.63f));

        static Vector3[] Finger(float y) =>
            InHandSpace(new(-0.3f, y - 0.24f, 0.2f), new(-0.56f, y - 0.08f, 0.17f), new(-0.555f, y + 0.06f, -0.01f));

        // Undoes the placing of the hand in reverse order: shift, turn, scale. It must use the
        // same three constants as PutInHand, or the grip comes off the case.
        static Vector3[] InHandSpace(params Vector3[] points) =>
            Array.ConvertAll(points, point => Quaternion.Conjugate(Rotations.Euler(WristTurn)).Rotate(point - Wrist) / HandScale);
    }

    private static Mesh Slab(float width, float height, float radius, float depth, float bevel) =>
        Shapes.Extrusion(Outlines.RoundedRectangle(width, height, radius, detail: 8), depth, bevel, detail: 3);

    /// <summary>
    /// Buttons sit on the side edges, while the camera plate and the star are at -Front, the back.
    /// The body has no colour of its own here, so one mesh serves phones of any tint.
    /// </summary>
    private static Mesh Case()
    {
        var shade = Color.Hex(0xD8D0DC);
        return new MeshBuilder()
            .Add(Slab(Width, Height, 0.15f, Thickness, 0.03f))
            .Add(Shapes.RoundedBox(0.05f, 0.24f, 0.05f, 0.02f), shade, new(Width / 2, 0.46f, 0))
            .AddRow(Shapes.RoundedBox(0.05f, 0.15f, 0.05f, 0.02f), 2, new(0, 0.19f, 0), shade, new(-Width / 2, 0.52f, 0))
            .Add(Slab(0.24f, 0.52f, 0.115f, 0.06f, 0.02f), shade, new(0.28f, 0.6f, -Front))
            .Add(Shapes.Extrusion(Outlines.Star(0.17f, 0.09f).Rounded(0.03f), 0.02f), shade, new(0, -0.1f, -Front))
            .Build();
    }

    private static Mesh Glass()
    {
        // Modelled standing along y; the turn of 90 degrees below points it out of the back.
        var lens = new MeshBuilder()
            .Add(Shapes.Cylinder(0.08f, 0.04f, 0.012f, 20), Palette.Ink)
            .Add(Shapes.Ellipsoid(0.085f, 0.06f, 0.085f), Palette.Blue.Darker(0.4f))
            .Build();
        return new MeshBuilder()
            .Add(Shapes.Extrusion(Outlines.RoundedRectangle(0.948f, 1.848f, 0.12f, 8), 0.012f), Palette.Ink, new(0, 0, Front))
            .AddRow(lens, 2, new(0, 0.24f, 0), at: new(0.28f, 0.6f, 0.025f - Front), turn: new(90, 0, 0))
            .Add(Shapes.Sphere(0.032f), Palette.Paper, new(0.09f, 0.72f, -Front))
            .Build();
    }

    private static RectNode AddStatusBar(SceneObject display)
    {
        var bar = display.Add(Mark(null).Dock(Anchor.Top, StatusBarHeight).Named("Status bar")).RectNode;
        bar.Add(new Label("10:24") { FontSize = 42, Font = Font.ExtraBold }.Sized(160, 60).At(Anchor.Left, 50, -4));
        // Four signal bars on one base line, 14, 21, 28 and 35 high, with gaps of 5.
        for (var i = 0; i < 4; i++)
            bar.Add(Mark(Sprite.Rounded(4)).Sized(11, 14 + 7 * i).At(Anchor.BottomRight, -210 + 16 * i, 26));

        var battery = bar.Add(Mark(Sprite.Frame(11, 4)).Sized(68, 36).At(Anchor.Right, -74, -4)).Node;
        // The wider inset on the right leaves 41 of the 68 units filled, so the battery looks
        // partly used.
        battery.Add(Mark(Sprite.Rounded(5)).Fill(new Insets(7, 7, 20, 7)));
        battery.Add(Mark(Sprite.Rounded(2)).Sized(5, 14).At(Anchor.Right, 7));
        return bar;
    }

    private static Image Mark(Sprite? sprite) => new(sprite) { CatchesTouches = false };
}
