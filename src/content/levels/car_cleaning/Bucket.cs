/*
 * Adds a bucket of suds to the scene and returns the spot above it where the sponge should rest;
 * the mesh is built once through the cache and stands on its own origin.
 */
namespace Swervolane.Content.Levels;

/// <summary>A bucket brimming with suds, where the sponge waits to be picked up.</summary>
internal static class Bucket
{
    private const float Height = 0.62f;

    private static readonly (float X, float Z, float Radius)[] Suds =
        [(0, 0, 0.16f), (0.16f, 0.08f, 0.12f), (-0.14f, 0.1f, 0.13f), (0.05f, -0.17f, 0.12f), (-0.12f, -0.12f, 0.1f)];

    /// <returns>Where the sponge rests on the suds.</returns>
    public static Vector3 Build(SceneObject root, Vector3 at)
    {
        root.AddMesh("Bucket", MeshCache.Get(Mesh), at: at, turn: new(0, 30, 0));
        // 0.62 + 0.14 puts the sponge 0.76 up, level with the top of the middle sud, whose centre
        // is at 0.60 and radius 0.16.
        return at + new Vector3(0, Height + 0.14f, 0);
    }

    private static Mesh Mesh()
    {
        // Points are radius and height: out along the base, up the outside, over the rim and down
        // the inside, which gives the wall its thickness.
        Vector2[] wall = [new(0, 0.02f), new(0.3f, 0), new(0.4f, Height), new(0.36f, Height + 0.02f), new(0.27f, 0.06f)];
        var bucket = new MeshBuilder()
            .Add(Shapes.Lathe(wall, 24).Softly(Palette.Blue))
            .Add(Shapes.Torus(0.39f, 0.03f, 24, 6), Palette.Blue.Paler(0.2f), new(0, Height, 0))
            .Add(Shapes.Tube(Shapes.Curve(10, new(-0.4f, Height, 0), new(0, Height + 0.55f, 0), new(0.4f, Height, 0)), 0.018f),
                Tones.Steel);
        foreach (var (x, z, radius) in Suds)
            bucket.Add(Shapes.Sphere(radius, 12), Tones.Snow, new(x, Height - 0.02f, z));
        return bucket.Build();
    }
}
