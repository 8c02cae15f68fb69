/*
 * Builds a swan from two meshes, a body that includes the neck and a head that can turn on its
 * own. Build fetches both through MeshCache, passing the methods that make them, and then attaches
 * one looping animation. The clip finds its parts by the names given to the meshes, so a part
 * renamed here must be renamed in the clip too.
 */
namespace Swervolane.Content.Levels;

/// <summary>Gerald, who keeps an eye on the date with the player's wallet in his beak. He faces -Z.</summary>
internal static class Swan
{
    public static SceneObject Build()
    {
        var swan = new SceneObject("Swan");
        swan.AddMesh("Body", MeshCache.Get(Body), material: Finishes.Cloth);
        swan.AddMesh("Head", MeshCache.Get(Head), at: new(0, 0.82f, -0.17f), scale: 1.25f, material: Finishes.Cloth);
        // The head turns in 0.3 s, holds, then turns the other way as fast; its last key at 4.6
        // leaves 0.4 s of the loop. The body swells in width and depth but not in height, because
        // the neck is part of it: at 1.03 the neck's end moves from z = -0.16 to about -0.165 and
        // still meets the head.
        return swan.With(Animator.Playing(Clip.Loop(5)
            .Turn("Head", (0, 0), (1.6f, 0), (1.9f, 0, 28, 0), (3, 0, 28, 0), (3.3f, 8, -8, 12), (4.6f, 8, -8, 12))
            .Scale("Body", (0, 1), (2.5f, 1.03f, 1, 1.03f))));
    }

    private static Mesh Body() => new MeshBuilder()
        .Add(Shapes.Ellipsoid(0.42f, 0.34f, 0.6f, 20), at: new(0, 0.16f, 0.03f))
        .Add(Shapes.Cone(0.11f, 0.01f, 0.26f), at: new(0, 0.29f, 0.34f), turn: new(50, 0, 0))
        .AddPair(Shapes.Ellipsoid(0.12f, 0.26f, 0.5f, 16), Palette.Sky.Paler(0.85f), new(0.18f, 0.25f, 0.1f), new(-22, 6, 0))
        .Add(Shapes.Tube(Shapes.Curve(12, new(0, 0.2f, -0.15f), new(0, 0.4f, -0.38f), new(0, 0.65f, 0), new(0, 0.82f, -0.16f)),
            t => 0.085f - 0.03f * t, 14))
        .AddPair(Shapes.Cone(0.065f, 0.015f, 0.12f, 0.01f), Palette.Coral, new(0.07f, 0.43f, -0.31f), new(0, 0, 90))
        .Add(Shapes.Sphere(0.032f), Palette.Coral.Darker(0.15f), new(0, 0.43f, -0.32f))
        .Build();

    private static Mesh Head() => new MeshBuilder()
        .Add(Shapes.Ellipsoid(0.18f, 0.17f, 0.21f, 18))
        .Add(Shapes.Ellipsoid(0.095f, 0.055f, 0.19f), Palette.Orange, new(0, -0.025f, -0.125f), new(-10, 0, 0))
        .AddPair(Shapes.Sphere(0.017f), Palette.Ink, new(0.05f, 0.02f, -0.08f))
        .AddPair(Shapes.Capsule(0.009f, 0.065f, 8), Palette.Ink, new(0.046f, 0.046f, -0.079f), new(0, -25, -62))
        .Add(Shapes.RoundedBox(0.15f, 0.1f, 0.03f, 0.012f), Tones.Bark, new(0, -0.095f, -0.19f), new(0, 0, 10))
        .Add(Shapes.Box(0.1f, 0.06f, 0.006f), Palette.Green, new(0.05f, -0.08f, -0.19f), new(0, 0, 25))
        .Add(Shapes.Sphere(0.012f), Palette.Sun, new(-0.04f, -0.1f, -0.206f))
        .Build();
}
