/*
 * Builds the player's ship and plays its victory move. The root carries only the controller, while
 * the meshes, exhaust and bobbing belong to a Hull child, so neither Hover nor Cheer alters the
 * root's own position. Sortie calls Build with the sideways limits and calls Cheer when the game
 * raises OnMiniGamePreFinished.
 */
using MiniGame.SpaceShooter;

namespace Swervolane.Content.Levels;

/// <summary>A chunky toy rocket with swept wings, nose up and cockpit towards the camera.</summary>
internal static class Ships
{
    private const float CheerSeconds = 0.8f;

    private static readonly Material Plastic = new() { Gloss = 0.45f };
    private static readonly Material Flame = Material.Unlit with { IsFogged = false };

    public static SpaceShipController Build(Vector2 limitXPositions)
    {
        var root = new SceneObject("Ship");
        var hull = root.AddEmpty("Hull");
        hull.AddMesh("Body", MeshCache.Get(Body), material: Plastic);
        var flame = hull.AddMesh("Flame", MeshCache.Get(FlameMesh), at: new(0, -0.92f, 0), material: Flame);
        flame.CastsShadow = false;
        // Rocking stays at zero, so Hover leaves the hull's rotation alone and Cheer can roll it
        // freely.
        hull.Attach(new Hover { Height = 0.08f, Seconds = 1.1f });
        // Scaling works from the flame's origin, which FlameMesh puts at its wide end, so the
        // flame lengthens from 0.62 to about 0.78 without leaving the nozzle.
        flame.Node.Attach(new Flicker());
        // Half a turn about X points the cone down, away from the hull.
        hull.Add(Exhaust(), at: new(0, -1.05f, 0), turn: new(180, 0, 0));
        // Bolts.Build is passed as a method, so each use of it yields a new bullet.
        return root.Attach(new SpaceShipController { bulletPrefab = Bolts.Build, limitXPositions = limitXPositions });
    }

    /// <summary>A barrel roll and a hop, for the moment the last saucer goes.</summary>
    public static void Cheer(SpaceShipController ship)
    {
        // Relies on the name given in Build; renaming the node in one place only would make this
        // null and fail on the next line.
        var hull = ship.Node.Find("Hull")!;
        // The relative full turn ends at the heading it began with, and Join runs the scale punch
        // alongside it for the same 0.8 seconds.
        hull.Sequence()
            .Append(hull.RotateLocalTo(new Vector3(0, 360, 0), CheerSeconds).Relative().Eased(Ease.InOutCubic))
            .Join(hull.PunchScale(new(0.25f), CheerSeconds, vibrato: 4));
    }

    /// <summary>
    /// Loops and plays on enable, so it needs no call to start. At 40 a second and lives of 0.25 to
    /// 0.4 seconds, some 10 to 16 particles are alive at once.
    /// </summary>
    private static ParticleEmitter Exhaust() => new()
    {
        Rate = 40,
        IsLooping = true,
        Shape = EmitterShapes.Cone(12, 0.12f),
        Speed = (2.2f, 3.2f),
        Lifetime = (0.25f, 0.4f),
        Size = (0.22f, 0.36f),
        SizeOverLife = new((0, 1), (1, 0.2f)),
        Colors = [Palette.Sun, Palette.Orange, Palette.Coral],
        IsAdditive = true,
        PlaysOnEnable = true,
    };

    private static Mesh Body()
    {
        Vector2[] fuselage = [new(0.24f, -0.86f), new(0.38f, -0.66f), new(0.45f, -0.25f), new(0.43f, 0.2f), new(0.34f, 0.55f)];
        // Starts at height 0.5, just below the fuselage's top at 0.55 and slightly wider than it
        // there, so no gap shows. The final radius of 0 closes the tip.
        Vector2[] nose = [new(0.355f, 0.5f), new(0.27f, 0.74f), new(0.14f, 0.9f), new(0, 0.97f)];
        // The inner edge, at x = 0.3 to 0.4, is sunk inside the fuselage to hide the joint.
        Vector2[] wing = [new(0.3f, -0.5f), new(1.12f, -0.86f), new(1.18f, -0.6f), new(0.4f, 0.22f)];
        var glass = Palette.Sky.Darker(0.25f);
        return new MeshBuilder()
            .Add(Shapes.Lathe(fuselage, 20).Softly(Palette.Paper, 0.12f))
            .Add(Shapes.Lathe(nose, 20), Palette.Coral)
            .Add(Shapes.Torus(0.45f, 0.055f, 20, 6), Palette.Blue, new(0, -0.28f, 0))
            .AddPair(Shapes.Extrusion(wing.Rounded(0.12f), 0.2f, 0.06f, 2).Softly(Palette.Blue, 0.2f))
            .AddPair(Shapes.Sphere(0.09f, 10), Palette.Sun, new(1.13f, -0.73f, 0))
            .Add(Shapes.Ellipsoid(0.4f, 0.4f, 0.26f, 16), glass, new(0, 0.16f, 0.32f))
            .Add(Shapes.Torus(0.2f, 0.05f, 20, 6), Palette.Sun, new(0, 0.16f, 0.41f), new(90, 0, 0))
            .Add(Shapes.Ellipsoid(0.1f, 0.14f, 0.04f, 8), Palette.Paper, new(0.08f, 0.22f, 0.45f), new(0, 0, -30))
            .Add(Shapes.Cone(0.3f, 0.2f, 0.22f, 0.03f, 16), Palette.Asphalt, new(0, -0.92f, 0))
            .Build();
    }

    private static Mesh FlameMesh() => Shapes.Lathe([new(0.2f, 0), new(0.17f, -0.22f), new(0.08f, -0.5f), new(0, -0.62f)], 12)
        .Shaded(Palette.Orange, Palette.Sun);
}
