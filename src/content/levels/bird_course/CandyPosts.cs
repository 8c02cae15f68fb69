using MiniGame.BirdCourse;

namespace Swervolane.Content.Levels;

/// <summary>
/// A fat candy-striped post with a rounded cap, standing on its pivot; turned over, it hangs from the storm clouds. Its
/// mouth is the cap's end, <see cref="MouthHeight"/> above the pivot, and it reaches well past the ground or the clouds.
/// </summary>
internal static class CandyPosts
{
    /// <summary>With the course's vertical distance of 12, the gap between a pair is 16 less twice this.</summary>
    public const float MouthHeight = 4.5f;

    private const float Length = 9;
    private const float Radius = 0.66f;
    private const float CapRadius = 0.92f;
    private const float CapHeight = 0.78f;
    private const float StripeTurns = 5;

    /// <summary>Between the pole and the cap, so that brushing the cap's rim is forgiven.</summary>
    private const float SolidWidth = 1.6f;

    private static readonly Material Candy = new() { Gloss = 0.55f };

    public static CoursePipe Build()
    {
        var root = new SceneObject("Candy post") { Tag = Bird.ObstacleTag };
        root.AddMesh("Post", MeshCache.Get(Post), material: Candy);
        var body = root.Attach(new BoxCollider(new(SolidWidth, Length, SolidWidth), new(0, MouthHeight - Length / 2, 0)));
        return root.Attach(new CoursePipe { topPoint = root.AddEmpty("Mouth", at: new(0, MouthHeight, 0)), body = body });
    }

    private static Mesh Post()
    {
        var poleTop = MouthHeight - CapHeight;
        var pole = Shapes.Cylinder(Radius, Length - CapHeight, sides: 20);
        var stripe = Shapes.Tube(Helix(Radius + 0.02f, Length - CapHeight, StripeTurns), 0.17f, 8);
        return new MeshBuilder()
            .Add(pole.Softly(Palette.Paper, 0.1f), at: new(0, poleTop - (Length - CapHeight) / 2, 0))
            .AddRing(stripe, 2, Vector3.Up, Palette.Coral, new(0, poleTop - (Length - CapHeight), 0))
            .Add(Shapes.Cylinder(CapRadius, CapHeight, 0.26f, 24, 3).Softly(Palette.Coral, 0.14f), at: new(0, MouthHeight - CapHeight / 2, 0))
            .Add(Shapes.Torus(CapRadius - 0.05f, 0.09f, 24, 6), Palette.Paper, new(0, MouthHeight - CapHeight / 2, 0))
            .Add(Shapes.Ellipsoid(0.34f, 0.1f, 0.2f, 10), Color.White, new(-0.36f, MouthHeight - 0.06f, -0.4f))
            .Build();
    }

    /// <summary>Rises from the origin round the Y axis.</summary>
    private static Vector3[] Helix(float radius, float height, float turns)
    {
        var steps = (int)(turns * 16);
        return [.. Enumerable.Range(0, steps + 1).Select(step =>
        {
            var angle = step * turns * MathF.Tau / steps;
            return new Vector3(MathF.Cos(angle) * radius, height * step / steps, MathF.Sin(angle) * radius);
        })];
    }
}
