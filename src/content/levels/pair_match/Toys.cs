/*
 * Models the toys out of simple shapes, each through MeshCache, so repeated calls can share a mesh
 * and callers shouldn't alter what they get. Parts overlap rather than meet edge to edge, which
 * hides the joins. A part that went through Softly or Painted brings its own colours and is added
 * without one. Pips serves Die alone, and must run before the builder is built.
 */
namespace Swervolane.Content.Levels;

/// <summary>
/// Chunky plastic toys about a hand across, each one closed mesh centred on its origin, with its front towards -Z.
/// </summary>
internal static class Toys
{
    /// <summary>
    /// The die's faces are at 0.25, so a pip's centre lies 0.007 below the surface. Flattened to a
    /// half thickness of about 0.015, the pip stands out by roughly 0.008.
    /// </summary>
    private const float PipInset = 0.243f;
    /// <summary>
    /// Keeps pip centres on the flat of a face, which ends at 0.25 - 0.09 = 0.16 where the rounding
    /// starts.
    /// </summary>
    private const float PipSpread = 0.13f;

    /// <summary>
    /// Wings and eyes are placed once and mirrored across X. The eyes' centres lie about 0.17 from
    /// the head's centre, just inside its radius of 0.18, so roughly half of each shows.
    /// </summary>
    public static Mesh Duck() => MeshCache.Get(() => new MeshBuilder()
        .Add(Shapes.Ellipsoid(0.62f, 0.42f, 0.52f, 20).Softly(Palette.Sun, 0.12f), at: new(0, -0.06f, 0.04f))
        .Add(Shapes.Ellipsoid(0.22f, 0.16f, 0.16f, 12), Palette.Sun, new(0, 0.06f, 0.28f), new(-35, 0, 0))
        .AddPair(Shapes.Ellipsoid(0.08f, 0.2f, 0.32f, 12), Palette.Sun.Darker(0.06f), new(0.29f, -0.02f, 0.05f), new(-10, 0, 0))
        .Add(Shapes.Sphere(0.18f, 18), Palette.Sun, new(0, 0.25f, -0.13f))
        .Add(Shapes.Ellipsoid(0.18f, 0.07f, 0.16f, 12), Palette.Orange, new(0, 0.22f, -0.31f))
        .AddPair(Shapes.Sphere(0.032f, 8), Palette.Ink, new(0.085f, 0.3f, -0.27f))
        .Build());

    /// <summary>A die with rounded corners: one pip in front, six at the back, as a real one has.</summary>
    public static Mesh Die() => MeshCache.Get(() =>
    {
        var die = new MeshBuilder().Add(Shapes.RoundedBox(0.5f, 0.5f, 0.5f, 0.09f, 3), Palette.Paper);
        var g = PipSpread;
        // Opposite faces add up to seven: one and six along Z, two and five along Y, three and
        // four along X. Change them in pairs.
        Pips(die, -Vector3.UnitZ, [new(0, 0)], Palette.Coral);
        Pips(die, Vector3.UnitZ, [new(-g, -g), new(-g, 0), new(-g, g), new(g, -g), new(g, 0), new(g, g)]);
        Pips(die, Vector3.UnitY, [new(-g, -g), new(g, g)]);
        Pips(die, -Vector3.UnitY, [new(-g, -g), new(-g, g), new(0, 0), new(g, -g), new(g, g)]);
        Pips(die, -Vector3.UnitX, [new(-g, -g), new(0, 0), new(g, g)]);
        Pips(die, Vector3.UnitX, [new(-g, -g), new(-g, g), new(g, -g), new(g, g)]);
        return die.Build();
    });

    /// <summary>A beach ball of six coloured gores and white caps.</summary>
    public static Mesh Ball() => MeshCache.Get(() =>
    {
        Color[] gores = [Palette.Coral, Palette.Paper, Palette.Blue, Palette.Sun, Palette.Green, Palette.Paper];
        return Shapes.Sphere(0.3f, 30).Painted(point =>
        {
            // The caps come first because the gores narrow to nothing at the poles, where the
            // angle is undefined. At a radius of 0.3 this cut gives a cap about 0.13 in radius.
            if (MathF.Abs(point.Y) > 0.27f)
                return Palette.Paper;
            // Atan2 runs from minus to plus half a turn; adding one and taking the remainder
            // brings it to 0 up to 1. The front, -Z, gives -0.25, then 0.75, and 0.75 * 6 = 4.5
            // picks gore 4, the green one.
            var turn = (MathF.Atan2(point.Z, point.X) / MathF.Tau + 1) % 1;
            return gores[(int)(turn * gores.Length) % gores.Length];
        });
    });

    /// <summary>A stubby toy car, long along X, nose towards -X.</summary>
    public static Mesh Car() => MeshCache.Get(() =>
    {
        // Cylinders stand along Y, so wheels and hubs are turned 90 degrees about X to roll along
        // the car. The hub is 0.01 thicker than the wheel and so shows on both faces.
        var wheel = Shapes.Cylinder(0.1f, 0.08f, 0.025f, 16);
        var hub = Shapes.Cylinder(0.05f, 0.09f, 0.01f, 10);
        // Two glass boxes make the windows: one is deeper than the cabin, 0.37 against 0.36, and
        // shows at the sides, the other longer, 0.42 against 0.4, and shows at front and back.
        return new MeshBuilder()
            .Add(Shapes.RoundedBox(0.74f, 0.2f, 0.4f, 0.08f, 3).Softly(Palette.Blue, 0.15f), at: new(0, -0.04f, 0))
            .Add(Shapes.RoundedBox(0.4f, 0.2f, 0.36f, 0.09f, 3), Palette.Blue.Paler(0.1f), new(0.05f, 0.13f, 0))
            .Add(Shapes.RoundedBox(0.34f, 0.12f, 0.37f, 0.05f, 2), Tones.Glass, new(0.05f, 0.15f, 0))
            .Add(Shapes.RoundedBox(0.42f, 0.12f, 0.3f, 0.05f, 2), Tones.Glass, new(0.05f, 0.15f, 0))
            .AddRow(wheel, 2, new(0.44f, 0, 0), Tones.Rubber, new(-0.22f, -0.13f, -0.18f), new(90, 0, 0))
            .AddRow(wheel, 2, new(0.44f, 0, 0), Tones.Rubber, new(-0.22f, -0.13f, 0.18f), new(90, 0, 0))
            .AddRow(hub, 2, new(0.44f, 0, 0), Tones.Chrome, new(-0.22f, -0.13f, -0.18f), new(90, 0, 0))
            .AddRow(hub, 2, new(0.44f, 0, 0), Tones.Chrome, new(-0.22f, -0.13f, 0.18f), new(90, 0, 0))
            .AddRow(Shapes.Sphere(0.045f, 8), 2, new(0, 0, 0.24f), Palette.Sun, new(-0.36f, -0.01f, -0.12f))
            .Build();
    });

    /// <summary>A rocket standing on three fins, with a porthole in front.</summary>
    public static Mesh Rocket() => MeshCache.Get(() =>
    {
        // Runs from the axis at the tail to the axis at the tip. Both ends have x = 0, which
        // closes the turned body, and isOpen keeps the rounding from joining them to each other.
        Vector2[] profile =
        [
            new(0, -0.3f), new(0.12f, -0.3f), new(0.15f, -0.2f), new(0.165f, -0.02f), new(0.15f, 0.14f), new(0.11f, 0.26f),
            new(0.05f, 0.35f), new(0, 0.38f),
        ];
        var fin = Shapes.Extrusion([new(0, 0.08f), new(0.15f, -0.2f), new(0.15f, -0.3f), new(0, -0.22f)], 0.04f, 0.012f);
        // The nose is a matter of paint: points of the hull above 0.16 turn coral, so moving the
        // colour line needs no new part.
        return new MeshBuilder()
            .Add(Shapes.Lathe(profile.Rounded(0.03f, 2, isOpen: true), 24).Painted(point => point.Y > 0.16f ? Palette.Coral : Palette.Paper))
            .AddRing(fin, 3, Vector3.Up, Palette.Violet, new(0.12f, 0, 0), new(0, 90, 0))
            .Add(Shapes.Cylinder(0.09f, 0.08f, 0.02f, 14), Tones.Steel, new(0, -0.33f, 0))
            .Add(Shapes.Torus(0.07f, 0.022f, 16, 6), Tones.Steel, new(0, 0.05f, -0.15f), new(90, 0, 0))
            .Add(Shapes.Ellipsoid(0.13f, 0.13f, 0.05f, 12), Palette.Sky, new(0, 0.05f, -0.15f))
            .Build();
    });

    /// <summary>A fat five-pointed star with a face.</summary>
    public static Mesh Star() => MeshCache.Get(() => new MeshBuilder()
        .Add(Shapes.Extrusion(Outlines.Star(0.36f, 0.18f).Rounded(0.04f), 0.18f, 0.06f, 2).Softly(Palette.Orange, 0.12f))
        .AddPair(Shapes.Ellipsoid(0.05f, 0.075f, 0.03f, 8), Palette.Ink, new(0.06f, 0.03f, -0.09f))
        .Add(Shapes.Torus(0.045f, 0.014f, 12, 5), Palette.Coral, new(0, -0.05f, -0.09f), new(90, 0, 0), new(1, 1, 0.6f))
        .Build());

    /// <summary>A ring doughnut with pink icing and sprinkles, lying flat.</summary>
    public static Mesh Donut() => MeshCache.Get(() =>
    {
        var sprinkle = Shapes.Capsule(0.014f, 0.07f, 6);
        // The icing is a second ring, slightly thinner and raised by 0.035. Its top comes to 0.125
        // against the dough's 0.11, while its underside stays buried. The sprinkles sit at about
        // that height, half sunk in it.
        return new MeshBuilder()
            .Add(Shapes.Torus(0.19f, 0.11f, 28, 12), Color.Lerp(Tones.Wood, Palette.Sun, 0.3f))
            .Add(Shapes.Torus(0.19f, 0.1f, 28, 12), Palette.Pink, new(0, 0.035f, 0), scale: new(1.02f, 0.9f, 1.02f))
            .AddRing(sprinkle, 7, Vector3.Up, Palette.Paper, new(0.24f, 0.12f, 0), new(90, 40, 0))
            .AddRing(sprinkle, 6, Vector3.Up, Palette.Blue, new(0, 0.12f, 0.15f), new(90, 70, 0))
            .AddRing(sprinkle, 5, Vector3.Up, Palette.Sun, new(0.13f, 0.125f, -0.11f), new(90, 10, 0))
            .Build();
    });

    /// <summary>
    /// Borrows the ornament's shape, so a change to Knickknacks.Teddy changes this toy too; the
    /// lift and scale here fit it to the set.
    /// </summary>
    public static Mesh Teddy() => MeshCache.Get(() => Knickknacks.Teddy().Placed(at: new(0, 0.15f, 0), scale: new(1.6f)));

    /// <summary>
    /// Adds one flattened ball per spot to a face given by its unit normal. Spots are offsets from
    /// the face's middle, and pips are ink unless a colour is passed.
    /// </summary>
    private static void Pips(MeshBuilder die, Vector3 face, Vector2[] spots, Color? color = null)
    {
        // Squashes a pip along the normal alone: for a Z face the scale is (1, 1, 0.34).
        var flat = Vector3.One - Vector3.Abs(face) * 0.66f;
        // Picks the two axes that lie in the face. On the top face a spot of (0.13, 0.13) lands at
        // (0.13, 0.243, 0.13).
        var (across, up) = face.X != 0 ? (Vector3.UnitZ, Vector3.UnitY) : face.Y != 0 ? (Vector3.UnitX, Vector3.UnitZ)
            : (Vector3.UnitX, Vector3.UnitY);
        foreach (var spot in spots)
        {
            die.Add(Shapes.Sphere(0.045f, 10), color ?? Palette.Ink, face * PipInset + across * spot.X + up * spot.Y,
                scale: flat);
        }
    }
}
