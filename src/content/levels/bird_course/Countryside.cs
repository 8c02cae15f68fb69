namespace Swervolane.Content.Levels;

/// <summary>
/// The land the course crosses, side on: a flowery verge in front, a meadow with trees and cottages behind, green hills
/// with a windmill, pale mountains and high clouds. Each band repeats along the way, and the further ones drift by at a
/// share of the camera's motion, so the far land seems to crawl while the near one rushes past.
/// </summary>
internal static class Countryside
{
    private static readonly Material Matt = new() { Gloss = 0 };

    /// <summary>Still until the flight starts; the course switches them on.</summary>
    public static List<ParallaxLayer> Build(SceneObject root, Camera camera)
    {
        var land = root.AddMesh("Far meadow", MeshCache.Get(() => Shapes.Quad(900, 420).Placed(turn: new(90, 0, 0))),
            at: new(150, -0.02f, 230), material: Matt);
        (land.Tint, land.CastsShadow) = (Tones.Grass.Paler(0.1f), false);

        return
        [
            Layer(root, camera, "Verge", depth: 1.2f, follow: 0, period: 13, strip =>
            {
                strip.AddProp(Plants.Bush(), at: new(-4.5f, 0, 0), scale: 0.9f);
                strip.AddProp(Plants.Flowers(Palette.Pink), at: new(-1.5f, 0, -0.3f));
                strip.AddProp(Plants.Flowers(Palette.Sun), at: new(2.5f, 0, 0.2f));
                strip.AddProp(Plants.Rocks(), at: new(4.8f, 0, 0.4f), scale: 0.6f);
            }),
            Layer(root, camera, "Meadow", depth: 16, follow: 0.1f, period: 30, strip =>
            {
                strip.AddProp(Plants.RoundTree(), at: new(-11, 0, 0), scale: 1.5f);
                strip.AddProp(Houses.Cottage(Palette.Paper, Palette.Coral), at: new(-4, 0, 3), yaw: 10, scale: 1.1f);
                strip.AddProp(Plants.BlossomTree(), at: new(3, 0, -1), scale: 1.4f);
                strip.AddProp(Furniture.PicketFence(8), at: new(6, 0, -3));
                strip.AddProp(Plants.Pine(), at: new(11, 0, 1), scale: 1.6f);
            }),
            Layer(root, camera, "Hills", depth: 60, follow: 0.45f, period: 60, strip =>
            {
                strip.AddProp(Landmarks.Hill(Tones.Grass.Darker(0.06f)), at: new(-14, -0.5f, 0), scale: 1.2f);
                strip.AddProp(Sights.Windmill(), at: new(2, 0, -4), scale: 1.4f);
                strip.AddProp(Landmarks.Hill(Tones.Leaf.Paler(0.25f)), at: new(18, -0.5f, 6), scale: 1.5f);
            }),
            Layer(root, camera, "Mountains", depth: 130, follow: 0.75f, period: 90, strip =>
            {
                strip.AddProp(Landmarks.Mesa(1), at: new(-28, -0.5f, 0), scale: 1.8f);
                strip.AddProp(Landmarks.Hill(Tones.Stone.Paler(0.2f)), at: new(6, -0.5f, 10), scale: 2.4f);
                strip.AddProp(Landmarks.Mesa(2), at: new(32, -0.5f, 4), scale: 1.5f);
            }),
            Layer(root, camera, "Clouds", depth: 100, follow: 0.85f, period: 50, strip =>
            {
                strip.AddProp(Landmarks.Cloud(), at: new(-14, 34, 0), scale: 1.2f);
                strip.AddProp(Landmarks.Cloud(), at: new(10, 41, 8), scale: 0.9f);
            }),
        ];
    }

    /// <summary>Three copies of a strip of scenery, one period apart, on a layer that wraps by that period.</summary>
    private static ParallaxLayer Layer(
        SceneObject root, Camera camera, string name, float depth, float follow, float period, Action<SceneObject> strip)
    {
        var layer = root.AddEmpty(name, at: new(0, 0, depth));
        for (var copy = -1; copy <= 1; copy++)
            strip(layer.AddEmpty("Strip", at: new(copy * period, 0, 0)));
        return layer.Attach(new ParallaxLayer { Camera = camera, Follow = follow, Period = new(period, 0), Enabled = false });
    }
}
