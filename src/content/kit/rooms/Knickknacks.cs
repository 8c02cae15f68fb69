/*
 * Models small objects in code: a method joins simple solids, each at its own offset and turn, and
 * returns the mesh for a room set to place. Mugs, jars, pots and books rise from y = 0, but the
 * picture, clock, notebook, pencil, clip, daisy, teddy and doughnut are built around their origin,
 * so callers lift or turn those to suit. The sizes depend on each other, so a part that grows must
 * take its neighbours along.
 */
namespace Swervolane.Content.Kit;

/// <summary>Toy-sized things for the rim of a <see cref="Room"/>. They stand on their origin, and flat ones face -Z.</summary>
internal static class Knickknacks
{
    private static readonly Vector3 Facing = new(90, 0, 0);
    private static readonly Color Dough = Color.Hex(0xF0B86E);

    /// <summary>
    /// The drink's disc tops out at 0.173, above the cup's own top at 0.17, or the glaze would hide
    /// it. The star lies at z = -0.076, the wall's radius halfway up.
    /// </summary>
    public static Mesh Mug(Color glaze) => new MeshBuilder()
        .Add(Shapes.Cone(0.07f, 0.082f, 0.17f, 0.015f, 20, 2), glaze, new(0, 0.085f, 0))
        .Add(Shapes.Torus(0.075f, 0.01f, 20), Palette.Paper, new(0, 0.17f, 0))
        .Add(Shapes.Cylinder(0.07f, 0.004f, sides: 20), Tones.Bark.Darker(0.35f), new(0, 0.171f, 0))
        .Add(Shapes.Torus(0.042f, 0.013f), glaze, new(0.085f, 0.09f, 0), Facing)
        .Add(Star(0.036f), Palette.Sun, new(-0.01f, 0.085f, -0.076f))
        .Build();

    /// <summary>
    /// The pleats lean by 14 degrees to follow the case, which widens by 0.023 over a height of
    /// 0.09.
    /// </summary>
    public static Mesh Cupcake() => new MeshBuilder()
        .Add(Shapes.Cone(0.055f, 0.078f, 0.09f, sides: 16), Palette.Sky, new(0, 0.045f, 0))
        .AddRing(Shapes.Capsule(0.008f, 0.092f, 6), 14, Vector3.Up, Palette.Blue, new(0.066f, 0.045f, 0), new(0, 0, -14))
        .Add(Shapes.Ellipsoid(0.18f, 0.08f, 0.18f, 16), Palette.Pink, new(0, 0.11f, 0))
        .Add(Shapes.Ellipsoid(0.125f, 0.07f, 0.125f, 16), Palette.Pink.Paler(0.4f), new(0, 0.155f, 0))
        .Add(Shapes.Sphere(0.026f), Palette.Coral, new(0, 0.205f, 0))
        .Build();

    /// <summary>
    /// The icing is raised by 0.014 but slimmer: its top is at 0.054 against the dough's 0.046, and
    /// its rim at 0.124 against 0.131, so dough still shows around the side.
    /// </summary>
    public static Mesh Doughnut(Color icing) => new MeshBuilder()
        .Add(Shapes.Torus(0.085f, 0.046f, 24, 10), Dough)
        .Add(Shapes.Torus(0.084f, 0.04f, 24, 10), icing, new(0, 0.014f, 0))
        .AddRing(Shapes.Capsule(0.005f, 0.028f, 6), 7, Vector3.Up, Palette.Paper, new(0.095f, 0.053f, 0), new(90, 40, 0))
        .AddRing(Shapes.Capsule(0.005f, 0.028f, 6), 5, Vector3.Up, Palette.Blue, new(0, 0.053f, 0.07f), new(90, 60, 0))
        .Build();

    public static Mesh Apple(Color peel) => new MeshBuilder()
        .AddRing(Shapes.Sphere(0.064f, 16), 5, Vector3.Up, peel, new(0.012f, 0.062f, 0))
        .Add(Shapes.Capsule(0.006f, 0.06f, 6), Tones.Bark, new(0, 0.135f, 0), new(0, 0, 10))
        .Add(Shapes.Ellipsoid(0.06f, 0.026f, 0.012f), Tones.Needles, new(0.028f, 0.15f, 0), new(0, 0, 25))
        .Build();

    /// <summary>
    /// The label is 0.002 wider than the jar and carries the star at its own radius, so both stay
    /// in front of the filling.
    /// </summary>
    public static Mesh Jar(Color filling) => new MeshBuilder()
        .Add(Shapes.Cylinder(0.075f, 0.2f, 0.03f, 20, 3), filling, new(0, 0.1f, 0))
        .Add(Shapes.Cylinder(0.077f, 0.075f, sides: 20), Palette.Paper, new(0, 0.095f, 0))
        .Add(Star(0.028f), filling, new(0, 0.095f, -0.077f))
        .Add(Shapes.Cylinder(0.064f, 0.04f, 0.01f, 20), Tones.Chrome, new(0, 0.215f, 0))
        .Build();

    public static Mesh PotPlant()
    {
        var plant = new MeshBuilder()
            .Add(Shapes.Cone(0.075f, 0.1f, 0.18f, 0.012f, 20), Tones.Clay, new(0, 0.09f, 0))
            .Add(Shapes.Cylinder(0.112f, 0.05f, 0.015f, 20, 2), Tones.Clay.Paler(0.2f), new(0, 0.18f, 0));
        for (var i = 0; i < 7; i++)
        {
            // Leaves alternate sides and close in as they climb: i = 0 gives x = -0.075 at a
            // height of 0.32, i = 1 gives 0.068 at 0.395.
            var tip = new Vector3((i % 2 * 2 - 1) * (0.075f - 0.007f * i), 0.32f + 0.075f * i, -0.03f + 0.008f * i);
            var leaf = Shapes.Ellipsoid(0.1f, 0.19f, 0.02f).Softly(i % 3 == 0 ? Tones.Needles : Tones.Leaf);
            // The stem's middle point has the tip's height but no X, so the stem rises first and
            // bends out late. A tip at -0.075 turns its leaf by 39 degrees, away from the middle.
            plant.Add(Shapes.Tube(Shapes.Curve(4, new(0, 0.18f, 0), tip with { X = 0 }, tip), 0.006f, 6), Tones.Needles)
                .Add(leaf, at: tip, turn: new(-10, 0, -520 * tip.X));
        }

        return plant.Build();
    }

    public static Mesh Books()
    {
        var books = new MeshBuilder();
        foreach (var (i, cover) in new[] { Palette.Violet, Palette.Sun, Palette.Coral, Palette.Blue }.Index())
        {
            // The remainder mixes the heights: 0.3, 0.225, 0.25 and 0.275 for i = 0 to 3.
            var (x, height) = ((i - 1.5f) * 0.058f, 0.3f - i * 3 % 4 * 0.025f);
            books.Add(Shapes.RoundedBox(0.055f, height, 0.16f, 0.012f), cover, new(x, height / 2, 0))
                .AddRow(Shapes.Box(0.04f, 0.012f, 0.004f), 2, new(0, height * 0.6f, 0), Palette.Paper,
                    new(x, height / 2, -0.08f));
        }

        return books.Build();
    }

    /// <summary>
    /// The frame's front is at z = -0.025, the sky at -0.026, the sun and hill at -0.028: flat
    /// layers at one depth would flicker.
    /// </summary>
    public static Mesh Picture(Color sky) => new MeshBuilder()
        .Add(Shapes.RoundedBox(0.3f, 0.38f, 0.05f, 0.02f), Palette.Paper)
        .Add(Shapes.Quad(0.24f, 0.32f), sky, new(0, 0, -0.026f))
        .Add(Shapes.Flat(Outlines.Circle(0.04f, 16)), Palette.Sun, new(-0.04f, 0.08f, -0.028f))
        .Add(Shapes.Flat([new(-0.12f, -0.16f), new(0.12f, -0.16f), new(0.12f, -0.1f), new(0, 0), new(-0.12f, -0.1f)]),
            Tones.Needles, new(0, 0, -0.028f))
        .Build();

    public static Mesh Clock() => new MeshBuilder()
        .Add(Shapes.Torus(0.11f, 0.018f, 28), Palette.Coral, new(0, 0, -0.02f), Facing)
        .Add(Shapes.Cylinder(0.11f, 0.04f, sides: 28), Palette.Paper, turn: Facing)
        .AddRing(Shapes.Sphere(0.006f, 6), 12, Vector3.Forward, Palette.Asphalt, new(0, 0.08f, -0.02f))
        .Add(Shapes.Tube([new(-0.04f, 0.035f, -0.026f), new(0, 0, -0.026f), new(0.04f, -0.058f, -0.026f)], 0.007f), Palette.Ink)
        .Build();

    public static Mesh Notebook(Color cover) => new MeshBuilder()
        .Add(Shapes.Extrusion(Outlines.RoundedRectangle(0.86f, 1.1f, 0.04f), 0.016f), cover)
        .Add(Shapes.Extrusion(Outlines.RoundedRectangle(0.8f, 1.04f, 0.02f), 0.03f), Palette.Paper)
        .AddRow(Shapes.Quad(0.76f, 0.006f), 14, new(0, 0.065f, 0), Palette.Sky, new(0, -0.03f, -0.016f))
        .AddRow(Shapes.Torus(0.035f, 0.007f, 12, 6), 10, new(0.075f, 0, 0), Tones.Steel, new(0, 0.52f, 0), new(0, 0, 90))
        .Build();

    /// <summary>
    /// The parts meet end to end along Y: the shaft stops at 0.3, the wood at 0.37 and the lead at
    /// 0.4, so a new length moves what follows.
    /// </summary>
    public static Mesh Pencil(Color paint) => new MeshBuilder()
        .Add(Shapes.Cylinder(0.027f, 0.6f, sides: 6), paint)
        .Add(Shapes.Cone(0.026f, 0.009f, 0.07f), Tones.Sand, new(0, 0.335f, 0))
        .Add(Shapes.Cone(0.009f, 0.001f, 0.03f), Palette.Ink, new(0, 0.385f, 0))
        .Add(Shapes.Capsule(0.026f, 0.14f), Palette.Pink, new(0, -0.33f, 0))
        .Add(Shapes.Cylinder(0.029f, 0.045f), Tones.Chrome, new(0, -0.315f, 0))
        .Build();

    /// <summary>
    /// The mesh has no colour of its own, so the caller gives one when adding it.
    /// </summary>
    public static Mesh Clip()
    {
        Vector2[] wire =
        [
            new(0.008f, 0.03f), new(0.008f, -0.04f), new(-0.022f, -0.04f), new(-0.022f, 0.07f),
            new(0.026f, 0.07f), new(0.026f, -0.07f), new(-0.022f, -0.07f),
        ];
        return Shapes.Tube(wire.Rounded(0.022f, 3, isOpen: true).AtZ(0), 0.005f, 6);
    }

    public static Mesh Daisy() => new MeshBuilder()
        .AddRing(Shapes.Ellipsoid(0.03f, 0.056f, 0.012f, 8), 8, Vector3.Forward, Color.White, new(0, 0.036f, 0))
        .AddRing(Shapes.Ellipsoid(0.04f, 0.1f, 0.01f, 8), 3, Vector3.Forward, Tones.Needles, new(0, 0.055f, 0.02f))
        .Add(Shapes.Ellipsoid(0.04f, 0.04f, 0.03f), Palette.Sun)
        .Build();

    /// <summary>
    /// The origin is the middle of the head, not the feet. The nose lies further towards -Z than
    /// the muzzle, which would swallow it otherwise.
    /// </summary>
    public static Mesh Teddy() => new MeshBuilder()
        .Add(Shapes.Ellipsoid(0.23f, 0.2f, 0.16f, 16), Tones.Wood)
        .AddPair(Shapes.Ellipsoid(0.08f, 0.08f, 0.05f), Tones.Wood, new(0.085f, 0.09f, 0))
        .AddPair(Shapes.Ellipsoid(0.044f, 0.044f, 0.02f), Palette.Pink, new(0.087f, 0.094f, -0.02f))
        .Add(Shapes.Ellipsoid(0.09f, 0.07f, 0.06f), Palette.Paper, new(0, -0.03f, -0.068f))
        .Add(Shapes.Ellipsoid(0.034f, 0.024f, 0.02f), Palette.Ink, new(0, -0.018f, -0.097f))
        .AddPair(Shapes.Sphere(0.013f), Palette.Ink, new(0.045f, 0.022f, -0.07f))
        .Add(Shapes.Ellipsoid(0.2f, 0.25f, 0.14f, 16), Tones.Wood, new(0, -0.2f, 0))
        .AddPair(Shapes.Capsule(0.04f, 0.16f), Tones.Wood, new(0.105f, -0.17f, -0.02f), new(0, 0, 40))
        .AddPair(Shapes.Capsule(0.045f, 0.16f), Tones.Wood, new(0.06f, -0.34f, -0.02f), new(0, 0, 15))
        .AddPair(Shapes.Ellipsoid(0.06f, 0.045f, 0.03f), Palette.Coral, new(0.028f, -0.11f, -0.06f))
        .Build();

    private static Mesh Star(float radius) => Shapes.Extrusion(Outlines.Star(radius, radius / 2), 0.008f);
}
