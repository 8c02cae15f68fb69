/*
 * Models the things to pack as meshes, each put together from simple coloured shapes and fetched
 * through MeshCache. Y is up for a thing that lies flat, while the glasses and the book are
 * modelled upright with their fronts towards -Z, so whoever places them has to turn them. Details
 * are set a few thousandths proud of the surface below them, because faces in the same plane would
 * flicker. BagPacking takes collider and resting height from a mesh's bounds, so a change of shape
 * here also changes how the thing is picked up and how high it lies.
 */
namespace Swervolane.Content.Levels;

/// <summary>
/// Things a traveller packs, each a chunky toy centred on its origin, lying as it would on a bed or a drive. One unit is
/// about a foot: a case holds a pair of shoes, a hat and a teddy.
/// </summary>
internal static class BagTravelKit
{
    public static Mesh Sneakers => MeshCache.Get(() =>
    {
        // One shoe is built, then added twice with opposite turns. Its toe cap is at the -Z end,
        // and the laces are capsules turned 90 about Z to lie across.
        var shoe = new MeshBuilder()
            .Add(Shapes.RoundedBox(0.24f, 0.08f, 0.56f, 0.04f, 2), Palette.Paper, new(0, -0.07f, 0))
            .Add(Shapes.Ellipsoid(0.22f, 0.2f, 0.5f, 14).Softly(Palette.Coral), at: new(0, 0, -0.02f))
            .Add(Shapes.Ellipsoid(0.15f, 0.05f, 0.2f, 10), Palette.Ink.Paler(0.15f), new(0, 0.09f, 0.1f))
            .AddRow(Shapes.Capsule(0.012f, 0.12f, 6), 3, new(0, 0, -0.05f), Palette.Paper, new(0, 0.095f, -0.02f), new(0, 0, 90))
            .Add(Shapes.Ellipsoid(0.1f, 0.06f, 0.12f), Palette.Paper, new(0, -0.01f, -0.24f))
            .Build();
        return new MeshBuilder().Add(shoe, at: new(-0.14f, 0, 0), turn: new(0, -6, 0))
            .Add(shoe, at: new(0.14f, 0, 0.03f), turn: new(0, 6, 0)).Build();
    });

    /// <summary>
    /// The lens parts are turned 90 about X to point along Z and are stacked towards -Z: the barrel
    /// ends at -0.2, the glass at -0.215, and the glint sits on that face.
    /// </summary>
    public static Mesh Camera => MeshCache.Get(() => new MeshBuilder()
        .Add(Shapes.RoundedBox(0.52f, 0.32f, 0.22f, 0.06f, 3).Softly(Palette.Ink.Paler(0.2f)))
        .Add(Shapes.RoundedBox(0.52f, 0.1f, 0.23f, 0.03f, 2), Palette.Orange, new(0, -0.06f, 0))
        .Add(Shapes.Cylinder(0.13f, 0.16f, 0.02f, 18, 2), Tones.Steel, new(0.02f, 0, -0.12f), new(90, 0, 0))
        .Add(Shapes.Cylinder(0.095f, 0.02f, sides: 18), Tones.Glass, new(0.02f, 0, -0.205f), new(90, 0, 0))
        .Add(Shapes.Sphere(0.03f, 8), Palette.Paper, new(-0.01f, 0.04f, -0.215f))
        .Add(Shapes.RoundedBox(0.12f, 0.06f, 0.08f, 0.02f), Tones.Chrome, new(-0.15f, 0.18f, 0))
        .Add(Shapes.Cylinder(0.04f, 0.04f, sides: 10), Palette.Coral, new(0.17f, 0.18f, 0))
        .Add(Shapes.RoundedBox(0.1f, 0.07f, 0.02f, 0.02f), Palette.Sun, new(-0.16f, 0.08f, -0.11f))
        .Build());

    /// <summary>
    /// Each lens is 0.04 smaller than its frame both ways, which leaves a rim of 0.02. The frames'
    /// inner edges are at 0.02 either side of the middle, and the bridge runs from -0.03 to 0.03,
    /// so its ends sink into both.
    /// </summary>
    public static Mesh Sunglasses => MeshCache.Get(() =>
    {
        var lens = Shapes.Extrusion(Outlines.RoundedRectangle(0.2f, 0.15f, 0.06f), 0.03f, 0.01f);
        return new MeshBuilder()
            .AddPair(Shapes.Extrusion(Outlines.RoundedRectangle(0.24f, 0.19f, 0.08f), 0.04f, 0.012f), Palette.Pink, new(0.14f, 0, 0))
            .AddPair(lens, Palette.Ink.Paler(0.1f), new(0.14f, 0, -0.02f))
            .AddPair(Shapes.Ellipsoid(0.06f, 0.035f, 0.01f), Palette.Paper, new(0.1f, 0.03f, -0.038f))
            .Add(Shapes.Tube(Shapes.Curve(6, new(-0.03f, 0.03f, 0), new(0, 0.06f, 0), new(0.03f, 0.03f, 0)), 0.018f), Palette.Pink)
            .AddPair(Shapes.RoundedBox(0.24f, 0.03f, 0.03f, 0.012f), Palette.Pink, new(0.13f, 0.05f, 0.04f))
            .Build();
    });

    /// <summary>
    /// Two folded layers, 0.12 thick and 0.11 apart, overlap by 0.01 so that no gap shows. The
    /// bands are 0.005 larger than a layer in height and depth, so they stand out on its faces;
    /// each row starts at -0.2 and steps by 0.2.
    /// </summary>
    public static Mesh Towel => MeshCache.Get(() => new MeshBuilder()
        .Add(Shapes.RoundedBox(0.7f, 0.12f, 0.44f, 0.06f, 3).Softly(Palette.Mint))
        .Add(Shapes.RoundedBox(0.7f, 0.12f, 0.44f, 0.06f, 3).Softly(Palette.Mint.Paler(0.35f)), at: new(0.01f, 0.11f, -0.01f))
        .AddRow(Shapes.RoundedBox(0.08f, 0.125f, 0.445f, 0.03f), 3, new(0.2f, 0, 0), Palette.Paper, new(-0.2f, 0.11f, -0.01f))
        .AddRow(Shapes.RoundedBox(0.08f, 0.125f, 0.445f, 0.03f), 3, new(0.2f, 0, 0), Palette.Blue, new(-0.2f, 0, 0))
        .Build());

    /// <summary>Lying on its back, face up.</summary>
    public static Mesh Teddy => MeshCache.Get(() => Centred(Knickknacks.Teddy().Placed(turn: new(90, 0, 0), scale: new(1.45f))));

    /// <summary>
    /// The pages are moved 0.025 away from the spine, so they reach 0.235 where the cover ends at
    /// 0.23. The star and the title strip are at -0.052, just in front of the cover's face at
    /// -0.05.
    /// </summary>
    public static Mesh Book => MeshCache.Get(() => new MeshBuilder()
        .Add(Shapes.RoundedBox(0.46f, 0.6f, 0.1f, 0.03f, 2).Softly(Palette.Violet))
        .Add(Shapes.Box(0.42f, 0.56f, 0.1f), Palette.Paper, new(0.025f, 0, 0))
        .Add(Shapes.RoundedBox(0.08f, 0.6f, 0.104f, 0.03f, 2), Palette.Violet.Darker(0.2f), new(-0.22f, 0, 0))
        .Add(Shapes.Extrusion(Outlines.Star(0.1f, 0.05f).Rounded(0.015f), 0.012f), Palette.Sun, new(0.03f, 0.08f, -0.052f))
        .Add(Shapes.Quad(0.26f, 0.04f), Palette.Paper, new(0.03f, -0.14f, -0.052f))
        .Build());

    /// <summary>
    /// The band's radius of 0.225 has to stay above the crown's 0.22, or the crown would swallow
    /// it.
    /// </summary>
    public static Mesh SunHat => MeshCache.Get(() => new MeshBuilder()
        .Add(Shapes.Cylinder(0.4f, 0.035f, 0.015f, 24, 2).Softly(Tones.Sand), at: new(0, -0.07f, 0))
        .Add(Shapes.Lathe(Outlines.Arc(0.22f, 0, 90, 6), 20).Softly(Tones.Sand), at: new(0, -0.07f, 0))
        .Add(Shapes.Cylinder(0.225f, 0.07f, sides: 20), Palette.Coral, new(0, -0.02f, 0))
        .Add(Shapes.Ellipsoid(0.12f, 0.08f, 0.05f), Palette.Sun, new(0.2f, -0.01f, -0.08f))
        .Build());

    /// <summary>
    /// The colour is given to the cache as well as to the shapes, so each shell colour has a mesh
    /// of its own. The stickers are turned 90 about X to lie on the top, which is at 0.17.
    /// </summary>
    public static Mesh Suitcase(Color shell) => MeshCache.Get(shell, () => new MeshBuilder()
        .Add(Shapes.RoundedBox(0.95f, 0.34f, 0.62f, 0.1f, 3).Softly(shell))
        .Add(Shapes.Box(0.955f, 0.03f, 0.625f), shell.Darker(0.3f))
        .AddRow(Shapes.RoundedBox(0.05f, 0.345f, 0.625f, 0.02f), 2, new(0.4f, 0, 0), shell.Darker(0.15f), new(-0.2f, 0, 0))
        .Add(Shapes.Tube(Shapes.Curve(6, new(-0.14f, 0.17f, -0.31f), new(0, 0.17f, -0.42f), new(0.14f, 0.17f, -0.31f)), 0.03f),
            Palette.Ink.Paler(0.2f))
        .Add(Shapes.Extrusion(Outlines.Circle(0.09f, 16), 0.01f), Palette.Sun, new(0.28f, 0.172f, 0.1f), new(90, 0, 0))
        .Add(Shapes.Extrusion(Outlines.Star(0.07f, 0.035f), 0.01f), Palette.Paper, new(-0.28f, 0.172f, -0.1f), new(90, 0, 0))
        .Build());

    /// <summary>
    /// The lid reaches down to 0.17 and the body up to 0.21, so the two overlap and leave no slit.
    /// </summary>
    public static Mesh CoolBox => MeshCache.Get(() => new MeshBuilder()
        .Add(Shapes.RoundedBox(0.66f, 0.42f, 0.46f, 0.07f, 3).Softly(Palette.Blue))
        .Add(Shapes.RoundedBox(0.7f, 0.1f, 0.5f, 0.05f, 3), Palette.Paper, new(0, 0.22f, 0))
        .Add(Shapes.Tube(Shapes.Curve(6, new(-0.28f, 0.22f, 0), new(0, 0.36f, 0), new(0.28f, 0.22f, 0)), 0.03f), Palette.Paper)
        .Add(Shapes.RoundedBox(0.3f, 0.12f, 0.02f, 0.04f), Palette.Sun, new(0, 0, -0.235f))
        .Build());

    public static Mesh BeachBall => MeshCache.Get(() => Shapes.Sphere(0.26f, 20).Painted(point =>
    {
        // The angle around Y becomes 0 to 1 and picks one of six stripes: a point on +Z gives
        // 0.75, then 4.5, so index 4, blue. At exactly 1 the index would be 6, which the remainder
        // wraps to 0. Near the poles the stripes would pinch to a point, so beyond 0.23 of the
        // radius of 0.26 there is a plain cap.
        Color[] stripes = [Palette.Coral, Palette.Paper, Palette.Sun, Palette.Paper, Palette.Blue, Palette.Paper];
        var around = MathF.Atan2(point.Z, point.X) / MathF.Tau + 0.5f;
        return MathF.Abs(point.Y) > 0.23f ? Palette.Paper : stripes[(int)(around * stripes.Length) % stripes.Length];
    }));

    /// <summary>
    /// The straps are on the underside, at -0.14, so the pack lies on them with its pocket up.
    /// </summary>
    public static Mesh Backpack => MeshCache.Get(() => new MeshBuilder()
        .Add(Shapes.RoundedBox(0.52f, 0.26f, 0.66f, 0.12f, 3).Softly(Palette.Green))
        .Add(Shapes.RoundedBox(0.38f, 0.12f, 0.3f, 0.06f, 2), Palette.Green.Darker(0.15f), new(0, 0.15f, -0.12f))
        .Add(Shapes.Ellipsoid(0.5f, 0.18f, 0.3f, 14), Palette.Green.Paler(0.15f), new(0, 0.06f, 0.22f))
        .AddPair(Shapes.RoundedBox(0.06f, 0.04f, 0.5f, 0.02f), Palette.Ink.Paler(0.2f), new(0.15f, -0.14f, 0))
        .Add(Shapes.Sphere(0.035f, 8), Palette.Sun, new(0, 0.215f, -0.12f))
        .Build());

    /// <summary>
    /// Moves the middle of the bounds to the origin. The teddy is turned and scaled first, so the
    /// shift is measured on its final shape. BagPacking.Resting lifts a mesh by half its height,
    /// which sets its bottom on the surface when the bounds are centred.
    /// </summary>
    private static Mesh Centred(Mesh mesh) => mesh.Placed(-mesh.Bounds.Center);
}
