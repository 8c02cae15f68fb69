using _CarCleaningMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>A big car-wash sponge, yellow foam on a green scourer, capped with suds. It lies along its Z.</summary>
internal static class WashSponge
{
    public const float BrushRadius = 0.36f;

    private const float Thickness = 0.2f;

    private static readonly (float X, float Z, float Radius)[] Foam =
        [(-0.06f, 0.12f, 0.07f), (0.07f, 0.05f, 0.06f), (-0.02f, -0.1f, 0.065f), (0.09f, -0.14f, 0.045f), (-0.1f, -0.02f, 0.05f)];

    private static readonly (float X, float Z, float Size)[] Pores =
        [(-0.2f, 0.14f, 0.024f), (0.2f, -0.05f, 0.02f), (-0.2f, -0.16f, 0.018f), (0.2f, 0.2f, 0.022f)];

    /// <param name="facing">The yaw at which the sponge lies along the strokes that the finger makes towards the bottom.</param>
    public static CarCleaner Add(SceneObject parent, float facing)
    {
        var cleaner = parent.AddEmpty("Cleaner", turn: new(0, facing, 0));
        cleaner.AddEmpty("Sponge").AddMesh("Foam", MeshCache.Get(Body));
        return cleaner.Attach(new CarCleaner { decalPainter = cleaner.Attach(new PaintBrush { Radius = BrushRadius, Softness = 0.3f }) });
    }

    /// <summary>Lets the sponge lie on the car, squash and foam as the game uses it.</summary>
    public static void Scrubs(this CarCleaner cleaner, CarCleaningMiniGame game)
    {
        var sponge = cleaner.Node.Children[0];
        sponge.Attach(new Scrubbing { game = game, suds = sponge.Add(Suds()), lift = Thickness / 2 });
    }

    private static Mesh Body()
    {
        var sponge = new MeshBuilder()
            .Add(Slab(0.5f, 0.66f, 0.05f), Palette.Green, new(0, -Thickness / 2 + 0.025f, 0))
            .Add(Slab(0.48f, 0.64f, Thickness - 0.05f), Palette.Sun, new(0, 0.025f, 0));
        foreach (var (x, z, size) in Pores)
            sponge.Add(Shapes.Ellipsoid(0.008f, size, size * 1.3f), Palette.Orange.Paler(0.1f), new(x + MathF.Sign(x) * 0.04f, 0.02f, z));
        foreach (var (x, z, radius) in Foam)
            sponge.Add(Shapes.Sphere(radius, 14), Tones.Snow, new(x, Thickness / 2 + radius * 0.3f, z));
        return sponge.Build();
    }

    /// <summary>A rounded slab lying flat, its middle on its origin.</summary>
    private static Mesh Slab(float width, float length, float depth) =>
        Shapes.Extrusion(Outlines.RoundedRectangle(width, length, 0.12f, detail: 5), depth, bevel: depth / 3, detail: 3)
            .Placed(new(0, depth / 2, 0), new(90, 0, 0));

    private static ParticleEmitter Suds() => new()
    {
        Sprite = Sprites.Load("cleaning/bubble"),
        Shape = EmitterShapes.Sphere(0.3f),
        Speed = (0.2f, 0.7f),
        Gravity = -0.3f,
        Drag = 3,
        Lifetime = (0.6f, 1.4f),
        Size = (0.06f, 0.17f),
        SizeOverLife = new Curve((0, 0.3f), (0.15f, 1), (0.85f, 1.1f), (1, 0)),
    };
}
