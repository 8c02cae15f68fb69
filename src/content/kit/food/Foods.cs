namespace Swervolane.Content.Kit;

/// <summary>Foods that fill a hand, each merged into the one mesh that a knife cuts.</summary>
public static class Foods
{
    private static readonly Color Flesh = Color.Lerp(Palette.Paper, Palette.Sun, 0.3f);
    private static readonly Color Sponge = Color.Lerp(Palette.Paper, Palette.Sun, 0.55f);
    private static readonly Color Skin = Color.Lerp(Palette.Coral, Tones.Bark, 0.55f);
    private static readonly Color Meat = Palette.Pink.Paler(0.3f);
    private static readonly Color Rind = Color.Lerp(Palette.Green, Palette.Ink, 0.28f);
    private static readonly Color Crust = Color.Lerp(Tones.Wood, Tones.Bark, 0.35f);
    private static readonly Color Crumb = Color.Lerp(Palette.Paper, Palette.Sun, 0.22f);

    // From the dimple underneath, round the belly, to the dimple that the stalk grows from.
    private static readonly Vector2[] AppleProfile =
    [
        new(0, 0.07f), new(0.1f, 0.03f), new(0.22f, 0.01f), new(0.33f, 0.05f), new(0.41f, 0.14f), new(0.46f, 0.27f),
        new(0.47f, 0.4f), new(0.46f, 0.52f), new(0.42f, 0.64f), new(0.35f, 0.74f), new(0.25f, 0.8f), new(0.15f, 0.8f),
        new(0.07f, 0.76f), new(0, 0.72f),
    ];

    public static Food Apple(Color? peel = null) => MeshCache.Get(peel, () => new Food("Apple", new MeshBuilder()
        .Add(Shapes.Lathe(AppleProfile, 24).Softly(peel ?? Palette.Coral, 0.25f))
        .Add(Shapes.Tube(Shapes.Curve(4, new(0, 0.7f, 0), new(0, 0.86f, 0), new(0.06f, 0.95f, 0)), 0.028f, 6, true), Tones.Bark)
        .Add(Shapes.Ellipsoid(0.26f, 0.035f, 0.12f, 10), Tones.Leaf, new(0.15f, 0.9f, 0), new(0, 20, 18))
        .Build(), Flesh));

    /// <summary>A round sponge cake with a band of cream, icing on top and a crown of berries.</summary>
    public static Food Cake(Color? icing = null) => MeshCache.Get(icing, () =>
    {
        var dollop = Shapes.Sphere(0.075f, 10).Placed(scale: new(1, 0.8f, 1));
        var cake = new MeshBuilder()
            .Add(Shapes.Cylinder(0.85f, 0.56f, 0.06f, 32, 2).Softly(Sponge, 0.15f), at: new(0, 0.28f, 0))
            .Add(Shapes.Cylinder(0.862f, 0.07f, 0.03f, 32), Palette.Paper, new(0, 0.3f, 0))
            .Add(Shapes.Cylinder(0.875f, 0.13f, 0.05f, 32, 2), icing ?? Palette.Pink, new(0, 0.6f, 0))
            .AddRing(Shapes.Sphere(0.09f, 10), 8, Vector3.Up, Palette.Coral, new(0.64f * 0.924f, 0.71f, 0.64f * 0.383f))
            .AddRing(dollop, 8, Vector3.Up, Palette.Paper, new(0.64f, 0.68f, 0))
            .Add(Shapes.Torus(0.2f, 0.06f, 20, 8), Palette.Paper, new(0, 0.69f, 0));
        return new Food("Cake", cake.Build(), Sponge);
    });

    /// <summary>A plump sausage that bends a little as it lies, tied off at both ends.</summary>
    public static Food Sausage() => MeshCache.Get(() =>
    {
        const float radius = 0.22f;
        var path = Shapes.Curve(14, new(-0.9f, radius, -0.12f), new(0, radius, 0.28f), new(0.9f, radius, -0.12f));
        var sausage = new MeshBuilder()
            .Add(Shapes.Tube(path, t => radius * (1 - 0.12f * MathF.Pow(2 * t - 1, 4)), 16, roundEnds: true), Skin)
            .Add(Shapes.Sphere(0.055f, 8), Tones.Bark, new(-1.1f, radius, -0.18f))
            .Add(Shapes.Sphere(0.055f, 8), Tones.Bark, new(1.1f, radius, -0.18f));
        return new Food("Sausage", sausage.Build(), Meat);
    });

    // The foods below lie along Z, so that a knife stepping along Z cuts them into rounds.

    /// <summary>A long cucumber with a bumpy rind, bent a little as it lies.</summary>
    public static Food Cucumber() => MeshCache.Get(() =>
    {
        const float radius = 0.19f;
        var path = Shapes.Curve(14, new(0, radius, -0.9f), new(0.12f, radius, 0), new(0, radius, 0.9f));
        var bump = Shapes.Sphere(0.022f, 6);
        var cucumber = new MeshBuilder()
            .Add(Shapes.Tube(path, t => radius * (1 - 0.25f * MathF.Pow(2 * t - 1, 4)), 16, roundEnds: true).Softly(Rind, 0.2f))
            .Add(Shapes.Cylinder(0.045f, 0.08f, 0.02f, 8), Tones.Bark, new(0, radius, 1.09f), new(90, 0, 0));
        for (var i = 0; i < 2; i++)
            cucumber.AddRow(bump, 5, new(0, 0, 0.3f), Rind.Paler(0.35f), new(0.02f + i * 0.06f, 2 * radius - 0.012f, i * 0.15f - 0.07f));

        return new Food("Cucumber", cucumber.Build(), Color.Lerp(Palette.Paper, Palette.Mint, 0.45f));
    });

    /// <summary>A carrot tapering to its tip, with a tuft of leaves at its crown.</summary>
    public static Food Carrot() => MeshCache.Get(() =>
    {
        var path = Shapes.Curve(12, new(0, 0.19f, 0.72f), new(0, 0.15f, 0), new(-0.05f, 0.06f, -0.8f));
        var leaf = Shapes.Ellipsoid(0.09f, 0.04f, 0.42f, 8);
        var carrot = new MeshBuilder()
            .Add(Shapes.Tube(path, t => 0.025f + 0.165f * MathF.Pow(1 - t, 0.8f), 14, roundEnds: true).Softly(Palette.Orange, 0.2f))
            .Add(leaf, Tones.Leaf, new(0, 0.3f, 0.98f), new(-30, 0, 0))
            .Add(leaf, Tones.Leaf.Darker(0.1f), new(-0.1f, 0.24f, 0.96f), new(-12, -28, 0))
            .Add(leaf, Tones.Leaf.Darker(0.05f), new(0.1f, 0.25f, 0.96f), new(-16, 26, 0));

        return new Food("Carrot", carrot.Build(), Color.Lerp(Palette.Orange, Palette.Sun, 0.45f));
    });

    /// <summary>A loaf with a domed, golden crust and three slashes across its top.</summary>
    public static Food Loaf() => MeshCache.Get(() =>
    {
        var profile = Outlines.RoundedRectangle(0.86f, 0.5f, 0.22f, 4);
        var slash = Shapes.Ellipsoid(0.5f, 0.05f, 0.12f, 10);
        var loaf = new MeshBuilder()
            .Add(Shapes.Extrusion(profile, 1.5f, 0.16f, 3).Softly(Crust, 0.22f), at: new(0, 0.25f, 0))
            .AddRow(slash, 3, new(0, 0, 0.42f), Crumb.Darker(0.05f), new(0, 0.49f, 0), new(0, 30, 0));
        return new Food("Loaf", loaf.Build(), Crumb);
    });
}
