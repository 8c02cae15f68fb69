/*
 * Builds tall scenery with a clear outline, such as a windmill and a big wheel. Repeated parts are
 * first built as a mesh of their own, around the point they turn about, and then copied in a ring.
 * Flat pictures are made of thin layers stepped towards -Z, so that nearer ones cover those
 * behind. Prop.Of calls a callback for a fine and a coarse sketch and caches the result, with the
 * colours as key where there are any.
 */
namespace Swervolane.Content.Kit;

/// <summary>Things with a tall outline, which a driver sees coming from afar.</summary>
public static class Sights
{
    /// <summary>
    /// Posts and rings are made around the vertical axis. This quarter turn about X points that
    /// axis along Z, so they face the viewer.
    /// </summary>
    private static readonly Vector3 Facing = new(90, 0, 0);

    /// <summary>5 wide, and 14 high to the tip of a sail.</summary>
    public static Prop Windmill() => Prop.Of(s =>
    {
        // Drawn upwards from the hub at the origin, so that the ring can turn it about that point.
        // The canvas spans x from 0.05 to 1.35, on one side of the spar.
        var sail = new MeshBuilder()
            .Add(Shapes.Box(0.2f, 5, 0.2f), Tones.Bark, new(0, 2.5f, 0))
            .Add(Shapes.Box(1.3f, 3.7f, 0.08f), Palette.Paper, new(0.7f, 3.1f, 0));
        s.Body
            .Add(Shapes.Cone(2.6f, 1.6f, 8.4f, sides: s.Sides(12)).Softly(Palette.Sun.Paler(0.45f)), at: new(0, 4.1f, 0))
            .Add(Shapes.Lathe([new(2, 8.2f), new(1.7f, 9.5f), new(0, 10.6f)], s.Sides(12)), Palette.Coral)
            .Add(new MeshBuilder().AddRing(sail.Build(), 4, Vector3.Forward).Add(s.Ball(0.45f), Palette.Coral).Build(),
                at: new(0, 8.8f, -2.3f), turn: new(8, 0, 25));
        // The wall leans in, from a radius of 2.6 at the foot to about 2.04 at height 4.6, so the
        // window sits further back than the door.
        s.Put(Facades.Door(Palette.Blue), new(0, 0, -2.5f)).Put(Facades.Window(isLit: true, 0.7f, 0.9f), new(0, 4.6f, -2.1f));
    });

    /// <summary>4 wide and 4 deep, with a dial on every side.</summary>
    public static Prop ClockTower(Color wall, Color roof) => Prop.Of((wall, roof), s =>
    {
        // Front to back the layers lie at -0.2 for the hands, -0.14 for the white face and -0.1
        // for the front of the iron rim. Both hands run slightly past the centre so that they
        // join.
        var dial = new MeshBuilder()
            .Add(s.Post(1.45f, 0.2f, 16), Furniture.Iron, turn: Facing)
            .Add(Shapes.Flat(Outlines.Circle(1.25f, s.Sides(16))), Color.White, new(0, 0, -0.14f))
            .Add(Shapes.Quad(0.16f, 1.05f), Palette.Ink, new(0, 0.45f, -0.2f))
            .Add(Shapes.Quad(0.8f, 0.18f), Palette.Ink, new(0.32f, 0, -0.2f));
        s.DrawFlatRoofed(new(4, 13, 4), wall, Palette.Paper);
        // A four-sided cone has its corners on the axes, so a turn of 45 degrees lines its edges
        // up with the walls. Its half width is then 3.1 * cos 45 = 2.19, which overhangs the
        // wall's 2. The dials fit on four sides because the plan is square.
        s.Body
            .Add(Shapes.Box(4.3f, 0.3f, 4.3f), Palette.Paper, new(0, 8.8f, 0))
            .Add(Shapes.Cone(3.1f, 0, 4.6f, sides: 4).Softly(roof), at: new(0, 15.5f, 0), turn: new(0, 45, 0))
            .Add(s.Ball(0.35f, 8), Palette.Sun, new(0, 17.9f, 0))
            .AddRing(dial.Build(), 4, Vector3.Up, at: new(0, 10.9f, -2.05f));
        s.PutFlankWindows(4, 4, 6.2f, 1, new Dice(1));
        s.Put(Facades.Door(roof), new(0, 0, -2));
    });

    /// <summary>14 across, in the XY plane.</summary>
    public static Prop FerrisWheel() => Prop.Of(s =>
    {
        const int Cabins = 10;
        const float Radius = 6.2f;
        // High enough for the lowest cabin to clear the ground: 8.4 - 6.2 - 1.05 - 0.35 = 0.8.
        var hub = new Vector3(0, 8.4f, 0);
        // The legs are placed by their middles. Half a leg, 4.6, leaning 22 degrees covers 1.72
        // across and 4.27 up, so the tops meet near x = 0 just below the hub and the feet sink a
        // little into the ground.
        s.Body
            .AddPair(s.Post(0.22f, 9.2f), Palette.Blue, new(1.7f, 4.1f, -0.5f), new(0, 0, 22))
            .Add(Shapes.Torus(Radius, 0.18f, 20, 4), Palette.Paper, hub, Facing)
            .Add(Shapes.Torus(Radius / 2, 0.12f, 10, 4), Palette.Pink, hub, Facing)
            .Add(s.Post(0.8f, 1.4f, 10), Palette.Sun, hub, Facing);
        for (var i = 0; i < Cabins; i++)
        {
            // With ten cabins the step is 36 degrees, so i = 3 lies at 108. The five colours come
            // round twice, and Cars.Colors must hold at least five.
            var (bearing, color) = (360f * i / Cabins, Cars.Colors[i % 5]);
            var spoke = Vector2.FromAngle(bearing).WithZ() * Radius;
            // The bar is centred halfway along the spoke and turned to its bearing. Roof and cabin
            // are not turned, and the cabin hangs straight down, so they stay upright all round
            // the wheel.
            s.Body
                .Add(Shapes.Box(Radius, 0.14f, 0.14f), Palette.Paper, hub + spoke / 2, new(0, 0, bearing))
                .Add(Shapes.Cone(0.85f, 0, 0.5f, sides: 6), color, hub + spoke)
                .Add(Shapes.Cone(0.5f, 0.8f, 0.7f, sides: 6), color, hub + spoke + Vector3.Down * 1.05f);
            s.Glow.Add(Shapes.Sphere(0.26f, 4), Tones.Lamplight, hub + spoke * 0.75f);
        }
    });

    /// <summary>A tank on legs, 4 wide.</summary>
    public static Prop WaterTower(Color color) => Prop.Of(color, s => s.Body
        .AddRing(Shapes.Box(0.25f, 6.4f, 0.25f), 4, Vector3.Up, Tones.Bark, new(1.4f, 3, 1.4f), new(-4, 0, 4))
        .AddRing(Shapes.Box(0.14f, 4.6f, 0.14f), 4, Vector3.Up, Tones.Wood, new(0, 3, 1.4f), new(0, 0, 38))
        .Add(s.Post(2, 3, 14).Softly(color), at: new(0, 7.6f, 0))
        .AddRow(s.Post(2.06f, 0.2f, 14), 2, new(0, 1.8f, 0), Palette.Paper, new(0, 7.6f, 0))
        .Add(Shapes.Cone(2.4f, 0, 1.4f, sides: s.Sides(14)), Palette.Coral, new(0, 9.8f, 0)));

    /// <summary>A poster for ice cream, 6 wide. It has the picture on both sides.</summary>
    public static Prop Billboard(Color color) => Prop.Of(color, s =>
    {
        // Layers that overlap are 0.05 apart: the wafer at -0.05, the scoop at -0.1, the cherry at
        // -0.15. At equal depth they would flicker through each other.
        var poster = new MeshBuilder()
            .Add(Shapes.Quad(5.6f, 3).Shaded(color, color.Paler(0.4f)))
            .Add(Shapes.Flat([new(-0.55f, 0.1f), new(0, -1.3f), new(0.55f, 0.1f)]), Tones.Wood, new(-1.6f, 0, -0.05f))
            .Add(Shapes.Flat(Outlines.Circle(0.68f, 12)), Palette.Paper, new(-1.6f, 0.55f, -0.1f))
            .Add(Shapes.Flat(Outlines.Circle(0.2f, 8)), Palette.Coral, new(-1.5f, 1.2f, -0.15f))
            .AddRow(Shapes.Flat(Outlines.Star(0.48f, 0.22f)), 3, new(1, 0, 0), Palette.Sun, new(1, 0.45f, -0.05f))
            .Add(Shapes.Flat(Outlines.RoundedRectangle(2.8f, 0.45f, 0.22f, 2)), Palette.Paper, new(1, -0.65f, -0.05f));
        // A ring of two puts the second poster half a turn round, on the back. The offset of 0.2
        // clears the board's face at 0.15.
        s.Body
            .AddPair(s.Post(0.14f, 4), Furniture.Iron, new(1.8f, 2, 0))
            .Add(s.Block(6, 3.4f, 0.3f, 0.1f), Palette.Paper, new(0, 5.4f, 0))
            .AddRing(poster.Build(), 2, Vector3.Up, at: new(0, 5.4f, -0.2f));
    });
}
