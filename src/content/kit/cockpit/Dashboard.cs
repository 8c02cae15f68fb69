/*
 * Builds the meshes of the car's interior from primitive shapes, in cabin space with the driver
 * looking along +Z. Cockpit asks for the parts separately because they behave differently: the
 * shell from Build stays still, Dials shifts with the driver's side, and Needle and Duck are
 * turned on late ticks. The public spots are the contract between them, since Build, Dials and
 * Cockpit place matching pieces by the same vectors.
 */
namespace Swervolane.Content.Kit;

/// <summary>
/// The inside of the car, with the driver's eye at the origin. It reaches well past the view, for camera shakes.
/// </summary>
internal static class Dashboard
{
    /// <summary>
    /// The dial on the right; Cockpit negates X to hang the other needle.
    /// </summary>
    public static readonly Vector3 DialSpot = new(0.074f, -0.458f, 1.035f);
    public static readonly Vector3 DialTurn = new(5, 0, 0);
    public static readonly Vector3 DuckSpot = new(-0.375f, -0.42f, 1.28f);

    /// <summary>
    /// With the bezel's 0.004 margin and 0.007 tube this reaches 0.073, just under DialSpot.X of
    /// 0.074, so the two rings do not overlap.
    /// </summary>
    private const float DialRadius = 0.062f;

    private static readonly Color Padding = Color.Hex(0x8494D6);
    private static readonly Color Fascia = Color.Hex(0xFFF0D4);
    private static readonly Color Shade = Color.Hex(0xD0C8DC);
    private static readonly Vector3 Facing = new(90, 0, 0);

    /// <summary>
    /// Cockpit caches the result by wheelX alone, so anything else that alters the shape must join
    /// that key.
    /// </summary>
    public static Mesh Build(float wheelX)
    {
        var bezel = Shapes.Torus(DialRadius + 0.004f, 0.007f, 28, 6).Placed(turn: Facing);
        // The extrusion is centred, so pushing it back 0.103 leaves its front 0.003 behind the
        // dial plane and the faces stay visible.
        var hood = Shapes.Extrusion(Outlines.RoundedRectangle(0.335f, 0.18f, 0.088f, 8), 0.2f, 0.016f, 3)
            .Placed(new(0, 0, 0.103f));
        var binnacle = new MeshBuilder()
            .Add(hood, Padding.Darker(0.45f), DialSpot with { X = 0 }, DialTurn)
            .Add(Shapes.Tube([new(0, -0.52f, 0.93f), new(0, -0.66f, 1.12f)], 0.04f), Palette.Ink)
            .AddPair(bezel, Tones.Chrome, DialSpot, DialTurn);
        // The three Across strips bend by x squared: at the ends, x = 0.98, they sit about 0.05
        // lower and 0.24 nearer. The binnacle alone follows wheelX.
        return new MeshBuilder()
            .Add(Across(new(1.56f, -0.41f), new(1.1f, -0.41f), new(1.09f, -0.5f), new(1.56f, -0.5f)).Painted(Recess), Padding)
            .Add(Across(new(1.5f, -0.47f), new(1.11f, -0.47f), new(1.08f, -0.7f), new(1.5f, -0.7f)), Fascia)
            .Add(Across(new(1.5f, -0.66f), new(1.06f, -0.66f), new(1.1f, -1.5f), new(1.5f, -1.5f)), Padding.Darker(0.4f))
            .Add(binnacle.Build(), at: Vector3.Right * wheelX)
            .AddPair(Vent(), at: new(0.345f, -0.56f, 1.055f), turn: new(8, 8, 0))
            .Add(Shapes.Cylinder(0.04f, 0.016f, 0.006f, 16), Padding.Darker(0.3f), DuckSpot)
            .Add(Mirror(), at: new(0.16f, 0.625f, 1.12f), turn: new(-6, 0, 0))
            .Build();
    }

    public static Mesh Dials()
    {
        // Angles fall as the reading rises. Cockpit turns the upright needle from +125 to -125
        // degrees, which is 215 down to -35 here; coral therefore starts at 190/250 of the sweep,
        // a pace of about 24 out of 32.
        var dial = new MeshBuilder().Add(Shapes.Flat(Outlines.Circle(DialRadius, 32)), Palette.Paper);
        foreach (var (from, to, color) in new[] { (215, 110, Palette.Mint), (110, 25, Palette.Sun), (25, -35, Palette.Coral) })
            dial.Add(Shapes.Tube(Outlines.Arc(0.053f, from, to, 8).AtZ(0), 0.005f, 4), color);
        // Nine ticks, 31.25 degrees apart. That step is exact in a float, so the last one lands on
        // 215 and passes the test.
        for (var angle = -35f; angle <= 215; angle += 250f / 8)
            dial.Add(Shapes.Quad(0.009f, 0.0035f), Palette.Asphalt, TickSpot(angle), new(0, 0, angle));
        var face = dial.Build();
        // The spacing is twice DialSpot.X, to put each face under its needle.
        return new MeshBuilder().AddRow(face, 2, new(2 * DialSpot.X, 0, 0), at: DialSpot with { X = 0 }, turn: DialTurn).Build();

        static Vector3 TickSpot(float angle) => (Vector2.FromAngle(angle) * 0.04f).WithZ(-0.001f);
    }

    /// <summary>
    /// Points up from its pivot at the origin, so a turn about Z sweeps it. The negative depths
    /// keep it in front of the ticks, with the hub on top.
    /// </summary>
    public static Mesh Needle() => new MeshBuilder()
        .Add(Shapes.Flat([new(0.0055f, -0.012f), new(0.0015f, 0.05f), new(-0.0015f, 0.05f), new(-0.0055f, -0.012f)]),
            Palette.Coral, new(0, 0, -0.006f))
        .Add(Shapes.Flat(Outlines.Circle(0.009f)), Palette.Ink, new(0, 0, -0.008f))
        .Build();

    public static Mesh Radio()
    {
        var radio = new MeshBuilder()
            .Add(Shapes.Extrusion(Outlines.RoundedRectangle(0.27f, 0.19f, 0.045f, 5), 0.05f, 0.012f, 2), Fascia)
            .Add(Shapes.Flat(Outlines.RoundedRectangle(0.21f, 0.08f, 0.022f)), Palette.Ink, new(0, 0.032f, -0.026f))
            .AddPair(Shapes.Cylinder(0.025f, 0.03f, 0.008f, 16), Palette.Coral, new(0.082f, -0.048f, -0.035f), Facing)
            .AddRow(Shapes.RoundedBox(0.026f, 0.034f, 0.02f, 0.008f, 1), 3, new(0.034f, 0, 0), Palette.Blue,
                new(0, -0.048f, -0.028f));
        for (var bar = 0; bar < 9; bar++)
        {
            // The remainder scatters the heights without randomness, so the cached mesh is
            // repeatable: the steps run 0, 2, 4, 1, 3 and repeat, giving 0.018 to 0.058. Half the
            // height is added below to keep the bases level.
            var height = 0.018f + bar * 7 % 5 * 0.01f;
            radio.Add(Shapes.Quad(0.013f, height), Color.Lerp(Palette.Mint, Palette.Sun, bar / 8f),
                new((bar - 4) * 0.02f, 0.003f + height / 2, -0.028f));
        }

        return radio.Build().Placed(turn: new(12, 6, 0));
    }

    /// <summary>
    /// The origin is at the foot, so the duck rocks about its stand. Its heading is baked into the
    /// mesh because Cockpit overwrites the node's rotation.
    /// </summary>
    public static Mesh Duck() => new MeshBuilder()
        .Add(Shapes.Ellipsoid(0.105f, 0.078f, 0.125f, 16), Palette.Sun, new(0, 0.06f, 0))
        .Add(Shapes.Tube([new(0, 0.065f, -0.035f), new(0, 0.098f, -0.07f)], t => 0.03f - 0.022f * t, 10, true), Palette.Sun)
        .AddPair(Shapes.Ellipsoid(0.022f, 0.042f, 0.068f), Color.Hex(0xFFBE2E), new(0.048f, 0.064f, -0.006f), new(16, 0, 0))
        .Add(Shapes.Sphere(0.043f, 16), Palette.Sun, new(0, 0.122f, 0.026f))
        .Add(Shapes.Ellipsoid(0.046f, 0.018f, 0.044f), Palette.Orange, new(0, 0.112f, 0.068f))
        .AddPair(Shapes.Ellipsoid(0.012f, 0.016f, 0.012f, 8), Palette.Ink, new(0.02f, 0.133f, 0.06f))
        .Add(Shapes.Cylinder(0.008f, 0.04f), Tones.Chrome, new(0, 0.015f, 0))
        .Build().Placed(turn: new(0, 128, 0));

    /// <summary>
    /// Sweeps a side view of (depth, height) points across the car, wrapping round the driver and dipping at the doors.
    /// </summary>
    private static Mesh Across(params Vector2[] profile) =>
        Shapes.Loft(Enumerable.Range(-7, 15).Select(step => step * 0.14f).Select(x =>
            Array.ConvertAll(profile.Rounded(0.05f, 4), p => new Vector3(x, p.Y - 0.05f * x * x, p.X - 0.25f * x * x))));

    /// <summary>
    /// Darkens with depth, measured after the bend: 1.35 is halfway to Shade.
    /// </summary>
    private static Color Recess(Vector3 point) => Color.Lerp(Color.White, Shade, Maths.InverseLerp(1.15f, 1.55f, point.Z));

    /// <summary>
    /// The outer slats sit 0.022 off centre, where the 0.046 circle is about 0.081 wide, so slats
    /// of 0.078 just fit.
    /// </summary>
    private static Mesh Vent() => new MeshBuilder()
        .Add(Shapes.Torus(0.046f, 0.009f, 28, 6), Tones.Chrome, turn: Facing)
        .Add(Shapes.Cylinder(0.046f, 0.004f, sides: 24), Palette.Ink, turn: Facing)
        .AddRow(Shapes.RoundedBox(0.078f, 0.009f, 0.012f, 0.004f, 1), 3, new(0, 0.022f, 0), Padding.Paler(0.3f))
        .Build();

    private static Mesh Mirror()
    {
        // Shared with MirrorView, which trims its picture to this outline.
        var glass = Outlines.RoundedRectangle(0.226f, 0.062f, 0.03f, 6);
        // Depth order matters: the picture's layers reach from -0.0162 to about -0.0174, and the
        // glints at -0.0185 must stay in front.
        return new MeshBuilder()
            .Add(Shapes.Extrusion(Outlines.RoundedRectangle(0.25f, 0.085f, 0.04f, 6), 0.03f, 0.01f, 2), Tones.Rubber)
            .Add(Shapes.Flat(glass).Shaded(Color.Hex(0xE0F4FF), Palette.Blue.Paler(0.3f)), at: new(0, 0, -0.016f))
            .Add(MirrorView.Build(glass), at: new(0, 0, -0.0162f))
            .AddRow(Shapes.Flat([new(-0.01f, -0.026f), new(-0.004f, -0.026f), new(0.01f, 0.026f), new(0.004f, 0.026f)]), 2,
                new(0.014f, 0, 0), Color.Hex(0xF2FAFF), at: new(-0.078f, 0, -0.0185f))
            .Add(Shapes.Tube([new(0, 0.03f, 0.01f), new(0, 0.2f, 0.04f)], 0.011f), Tones.Rubber)
            .Build();
    }
}
