/*
 * Draws the street's objects as props, from lamps and benches to fences, bunting and a snowman.
 * Each hands Prop.Of a function that fills a sketch, and those with parameters pass them along as
 * well. The sketch also decides how finely some shapes are cut, through IsFine and Sides. Objects
 * stand on y = 0 with any front towards -Z, except the bunting, which hangs from its origin. The
 * planter and the bus stop place other props inside themselves.
 */
namespace Swervolane.Content.Kit;

/// <summary>What stands on a pavement.</summary>
public static class Furniture
{
    public static readonly Color Iron = Color.Hex(0x3F5694);

    /// <summary>Its lantern hangs out towards -Z, over the road.</summary>
    public static Prop Lamp() => Prop.Of(s =>
    {
        var lantern = new Vector3(0, 4.35f, -1.1f);
        // The crook ends at 4.6, inside the hood, whose top is 0.34 above the lantern's 4.35.
        var crook = Shapes.Curve(s.IsFine ? 8 : 3, new(0, 4.3f, 0), new(0, 5.2f, 0), new(0, 5.2f, -1.1f), new(0, 4.6f, -1.1f));
        s.Details.Add(Shapes.Lathe([new(0.22f, 0), new(0.2f, 0.15f), new(0.14f, 0.25f), new(0.13f, 0.9f), new(0.06f, 1.05f)], 8),
            Iron);
        s.Body
            .Add(Shapes.Tube([Vector3.Zero, .. crook], 0.07f, s.Sides(6)), Iron)
            .Add(Shapes.Lathe([new(0.42f, 0), new(0.3f, 0.2f), new(0, 0.34f)], s.Sides(10)), Iron, lantern)
            .Add(s.Ball(0.25f, 10), Color.White, lantern);
        // A radius of 0.29 less the drop of 0.03 leaves 0.26, so the glow encloses the white ball
        // of 0.25 on every side.
        s.Glow.Add(Shapes.Sphere(0.29f, 10), Tones.Lamplight.Paler(0.4f), lantern - new Vector3(0, 0.03f, 0));
    });

    public static Prop Bench() => Prop.Of(s =>
    {
        // A side view with the front towards -X, which the turn of -90 below points to -Z.
        Vector2[] leg =
        [
            new(-0.26f, 0), new(-0.16f, 0), new(-0.14f, 0.3f), new(0.16f, 0.3f), new(0.2f, 0), new(0.3f, 0),
            new(0.26f, 0.4f), new(0.38f, 0.95f), new(0.3f, 0.95f), new(0.18f, 0.42f), new(-0.24f, 0.42f),
        ];
        // The back slats tilt by 13 degrees and step by (0.22, 0.05) because the leg's back edge
        // leans by 0.12 over a height of 0.53, the same angle.
        s.Body
            .AddPair(Shapes.Extrusion(leg, 0.09f), Iron, new(0.68f, 0, 0), new(0, -90, 0))
            .AddRow(s.Block(1.8f, 0.07f, 0.22f, 0.03f), 2, new(0, 0, 0.25f), Tones.Wood, new(0, 0.45f, -0.05f))
            .AddRow(s.Block(1.8f, 0.18f, 0.07f, 0.03f), 2, new(0, 0.22f, 0.05f), Tones.Wood, new(0, 0.78f, 0.23f), new(13, 0, 0));
    });

    public static Prop Hydrant() => Prop.Of(s =>
    {
        // Each point is a radius and a height, turned about Y; the last has radius 0, which closes
        // the top.
        Vector2[] barrel =
        [
            new(0.23f, 0), new(0.23f, 0.07f), new(0.16f, 0.09f), new(0.16f, 0.56f),
            new(0.22f, 0.6f), new(0.18f, 0.68f), new(0.12f, 0.79f), new(0, 0.83f),
        ];
        s.Body.Add(Shapes.Lathe(barrel, s.Sides(10)).Softly(Palette.Coral));
        s.Details
            .Add(s.Post(0.075f, 0.52f), Tones.Chrome, new(0, 0.43f, 0), new(0, 0, 90))
            .Add(s.Post(0.1f, 0.14f, 8), Tones.Chrome, new(0, 0.38f, -0.16f), new(90, 0, 0))
            .Add(s.Post(0.045f, 0.1f), Tones.Chrome, new(0, 0.85f, 0));
    });

    public static Prop Bin() => Prop.Of(s =>
    {
        s.Body
            .Add(Shapes.Cone(0.26f, 0.33f, 0.8f, sides: s.Sides(10)).Softly(Tones.Needles), at: new(0, 0.4f, 0))
            .Add(Shapes.Lathe([new(0.37f, 0.76f), new(0.37f, 0.86f), new(0.25f, 1.02f), new(0, 1.07f)], s.Sides(10)),
                Palette.Mint);
        // The ribs lean by 5 degrees because the bin widens by 0.07 over a height of 0.8.
        s.Details
            .Add(Shapes.Box(0.3f, 0.11f, 0.12f), Palette.Ink, new(0, 0.91f, -0.28f))
            .AddRing(Shapes.Box(0.04f, 0.5f, 0.04f), 5, Vector3.Up, Palette.Mint, new(0.29f, 0.4f, 0), new(0, 0, -5));
    });

    public static Prop Mailbox() => Prop.Of(s =>
    {
        Vector2[] arch = [new(-0.3f, 0.3f), new(0.3f, 0.3f), .. Outlines.Arc(0.3f, 0, 180, s.Sides(6), new(0, 1))];
        s.Body.Add(s.Slab(arch, 0.55f, 0.04f).Softly(Palette.Blue))
            .AddPair(Shapes.Box(0.08f, 0.34f, 0.45f), Iron, new(0.22f, 0.17f, 0));
        // The body's front is at -0.275, so the label at -0.28 and its flap at -0.285 lie just in
        // front. The flap's upper corners are the label's own, half of 0.32 by 0.21.
        s.Details
            .Add(Shapes.Box(0.36f, 0.07f, 0.04f), Palette.Ink, new(0, 1.02f, -0.27f))
            .Add(Shapes.Quad(0.32f, 0.21f), Palette.Paper, new(0, 0.7f, -0.28f))
            .Add(Shapes.Flat([new(-0.16f, 0.105f), new(0, -0.03f), new(0.16f, 0.105f)]), Palette.Sky, new(0, 0.7f, -0.285f));
    });

    public static Prop Planter(Color petals) => Prop.Of(petals, s =>
    {
        s.Body
            .Add(s.Block(1.3f, 0.45f, 0.6f).Tapered(0.88f, 1).Softly(Tones.Clay), at: new(0, 0.22f, 0))
            .Add(Shapes.Ellipsoid(1.25f, 0.45f, 0.55f, s.Sides(8)), Tones.Leaf, new(0, 0.48f, 0));
        s.Details.Add(s.Block(1.42f, 0.1f, 0.72f, 0.04f), Tones.Clay.Paler(0.2f), new(0, 0.45f, 0));
        s.PutNear(Plants.Flowers(petals), new(0, 0.4f, -0.05f), scale: 1.25f);
    });

    public static Prop BusStop() => Prop.Of(s =>
    {
        var glass = Palette.Sky.Paler(0.45f);
        s.Body
            .Add(s.Block(3.5f, 0.2f, 1.7f, 0.09f, 2), Palette.Coral, new(0, 2.6f, -0.05f), new(5, 0, 0))
            .AddRow(s.Post(0.06f, 2.55f), 3, new(1.5f, 0, 0), Iron, new(0, 1.27f, 0.55f))
            .Add(Shapes.Box(3, 1.75f, 0.04f).Shaded(Palette.Sky, glass), at: new(0, 1.35f, 0.55f))
            .Add(s.Block(0.12f, 2.5f, 1.1f), Iron, new(1.5f, 1.25f, 0));
        // The poster is 0.16 thick in a wall of 0.12, and the star 0.19, so each shows on both
        // sides of the wall.
        s.Body.Add(Shapes.Box(0.16f, 1.5f, 0.85f).Shaded(Palette.Pink, Palette.Sun), at: new(1.5f, 1.45f, 0));
        s.Details.Add(Shapes.Extrusion(Outlines.Star(0.33f, 0.16f), 0.19f), Palette.Paper, new(1.5f, 1.55f, 0), new(0, 90, 0));
        s.Put(Bench(), new(-0.2f, 0, 0.1f)).Put(Signs.BusStop(), new(-2.1f, 0, -0.5f));
    });

    /// <summary>Pickets along X.</summary>
    public static Prop PicketFence(float length) => Prop.Of(length, s =>
    {
        Vector2[] picket = [new(-0.1f, 0), new(0.1f, 0), new(0.1f, 0.82f), new(0, 0.98f), new(-0.1f, 0.82f)];
        var shown = s.IsFine ? Shapes.Extrusion(picket, 0.06f) : Shapes.Flat(picket);
        // Pickets keep their spacing and the count is rounded down: a length of 3 gives 7 + 1 = 8
        // pickets over 2.8, and the rails stick out by 0.1 at each end.
        s.Body.AddRow(shown.Softly(Palette.Paper, 0.1f), (int)(length / 0.4f) + 1, new(0.4f, 0, 0));
        s.Body.AddRow(Shapes.Box(length, 0.1f, 0.05f), 2, new(0, 0.38f, 0), Palette.Paper.Darker(0.1f), new(0, 0.46f, 0.05f));
    });

    /// <summary>Posts and two rails along X.</summary>
    public static Prop RailFence(float length, Color color) => Prop.Of((length, color), s =>
    {
        // Here the spacing stretches instead, so that posts stand at both ends: a length of 7
        // gives 3 bays of 2.33 and 4 posts. The minimum of one bay keeps a short fence from
        // dividing by zero.
        var bays = MathF.Max(1, MathF.Round(length / 2.5f));
        s.Body
            .AddRow(s.Block(0.2f, 1.15f, 0.2f).Softly(color), (int)bays + 1, new(length / bays, 0, 0), at: new(0, 0.55f, 0))
            .AddRow(Shapes.Box(length, 0.14f, 0.08f), 2, new(0, 0.4f, 0), color.Paler(0.15f), new(0, 0.68f, 0));
    });

    /// <summary>A string of pennants that sags along X between two points at its origin's height.</summary>
    public static Prop Bunting(float length) => Prop.Of(length, s =>
    {
        Color[] colors = [Palette.Coral, Palette.Sun, Palette.Mint, Palette.Blue, Palette.Pink];
        var line = Shapes.Curve((int)(length / 0.9f), new(-length / 2, 0, 0), new(0, -length * 0.09f, 0), new(length / 2, 0, 0));
        // Two flat triangles half a turn apart give the pennant a face to either side.
        var pennant = new MeshBuilder().AddRing(Shapes.Flat([new(-0.3f, 0), new(0, -0.62f), new(0.3f, 0)]), 2, Vector3.Up)
            .Build();
        s.Details.Add(Shapes.Tube(line, 0.02f, 3), Palette.Paper);
        // The line's two end points get no pennant, and the turn alternates between 25 and -25
        // degrees.
        for (var i = 1; i < line.Length - 1; i++)
            s.Body.Add(pennant, colors[i % colors.Length], line[i], new(0, i % 2 * 50 - 25, 0));
    });

    public static Prop Crate() => Prop.Of(s =>
    {
        s.Body.Add(Shapes.Box(0.92f, 0.92f, 0.92f), Tones.Wood.Darker(0.15f), new(0, 0.5f, 0));
        // The slabs are centred at 0.08 and 0.92, so the crate fills 0 to 1 in height, and the
        // braces' ends tuck in behind them.
        s.Details
            .AddRow(s.Block(1, 0.16f, 1, 0.03f), 2, new(0, 0.84f, 0), Tones.Wood, new(0, 0.5f, 0))
            .AddRing(Shapes.Box(0.15f, 0.7f, 0.15f), 4, Vector3.Up, Tones.Wood, new(0.42f, 0.5f, 0.42f))
            .AddRing(Shapes.Box(0.13f, 1, 0.04f), 4, Vector3.Up, Tones.Wood, new(0, 0.5f, 0.46f), new(0, 0, 45));
    });

    public static Prop Parasol(Color color) => Prop.Of(color, s =>
    {
        // 0.414 is the tangent of 22.5 degrees, half of an eighth of a turn, so the two rings of
        // four gores, 45 degrees apart, meet edge to edge.
        var gore = Shapes.Loft(new Vector2[] { new(0.01f, 2.6f), new(0.8f, 2.4f), new(1.4f, 1.98f) }.Select(p =>
            new Vector3[] { new(-0.414f * p.X, p.Y, p.X), new(0.414f * p.X, p.Y, p.X), new(0, p.Y - 0.08f, p.X) }));
        s.Body
            .Add(s.Post(0.045f, 2.75f), Palette.Paper, new(0, 1.37f, 0))
            .AddRing(gore, 4, Vector3.Up, color)
            .AddRing(gore, 4, Vector3.Up, Palette.Paper, turn: new(0, 45, 0));
    });

    public static Prop Snowman() => Prop.Of(s =>
    {
        // The lowest ball has a radius of 0.62 but its centre at 0.5, so it sinks 0.12 into the
        // ground.
        s.Body
            .Add(s.Ball(0.62f, 14), Tones.Snow, new(0, 0.5f, 0))
            .Add(s.Ball(0.42f, 12), Tones.Snow, new(0, 1.35f, 0))
            .Add(Shapes.Torus(0.3f, 0.09f, s.Sides(10), 5), Palette.Coral, new(0, 1.06f, 0))
            .Add(Shapes.Lathe([new(0.42f, 0), new(0.42f, 0.05f), new(0.25f, 0.06f), new(0.28f, 0.42f)], s.Sides(10)),
                Iron, new(0, 1.66f, 0), new(0, 0, 7));
        // The nose's turn points its tip to -Z. The upper button lies further back than the lower
        // one, following the belly.
        s.Details
            .AddPair(s.Ball(0.05f, 6), Palette.Ink, new(0.14f, 1.46f, -0.36f))
            .AddRow(s.Ball(0.055f, 6), 2, new(0, 0.22f, 0.06f), Palette.Ink, new(0, 0.68f, -0.56f))
            .Add(Shapes.Cone(0.07f, 0, 0.36f, sides: 6), Palette.Orange, new(0, 1.33f, -0.55f), new(-90, 0, 0))
            .AddPair(s.Post(0.035f, 0.7f, 4), Tones.Bark, new(0.75f, 1, 0), new(0, 0, -55));
    });
}
