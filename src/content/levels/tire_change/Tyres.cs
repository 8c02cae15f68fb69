using MiniGame.TireChangeMiniGame;

namespace Swervolane.Content.Levels;

/// <summary>
/// The road wheels that come off and go on, each about its own Z with the hub towards +Z, and the nuts that hold them.
/// </summary>
internal static class Tyres
{
    /// <summary>The hub's face, where the nuts sit, in radii from the middle of the tyre.</summary>
    public const float HubFace = 0.44f;

    /// <summary>The circle of the studs, in radii.</summary>
    public const float StudCircle = 0.32f;

    public const float NutLength = 0.1f;

    public const float NutWidth = 0.15f;

    private const int TreadBlocks = 22;

    public static Color WornRubber { get; } = Tones.Rubber.Paler(0.22f);

    /// <summary>
    /// A wheel on an object of its own, turned so that its Z is the axle. The hub faces +X either way: the mesh is
    /// turned round inside a wheel whose axle points the other way.
    /// </summary>
    public static Wheel Build(Wheel.WheelMode mode, float radius, Color rim, Color rubber, float yaw)
    {
        var root = new SceneObject($"{mode} wheel") { LocalEuler = new(0, yaw, 0) };
        var facesOut = yaw > 0;
        root.AddMesh("Tyre", MeshCache.Get((rim, rubber), () => Mesh(rim, rubber)), turn: new(0, facesOut ? 0 : 180, 0),
            scale: radius, material: new Material { Gloss = 0.35f });
        return root.Attach(new Wheel { wheelMode = mode });
    }

    /// <summary>A lug nut about its own Z, its dome towards -Z.</summary>
    public static Mesh Nut => MeshCache.Get(() => new MeshBuilder()
        .Add(Shapes.Cylinder(0.058f, 0.05f, bevel: 0.008f, sides: 6, detail: 2), Palette.Sun, new(0, 0, 0.01f), new(90, 0, 0))
        .Add(Shapes.Cylinder(0.066f, 0.014f, bevel: 0.004f, sides: 16), Palette.Sun.Darker(0.1f), new(0, 0, 0.03f), new(90, 0, 0))
        .Add(Shapes.Sphere(0.042f, 12), Palette.Sun.Paler(0.2f), new(0, 0, -0.018f))
        .Build().Placed(scale: new(1.3f)));

    private static Mesh Mesh(Color rim, Color rubber)
    {
        Vector2[] tyre = [new(0.8f, -0.42f), new(0.97f, -0.3f), new(0.99f, 0.28f), new(0.82f, 0.42f), new(0.64f, 0.4f)];
        Vector2[] dish = [new(0.66f, 0.38f), new(0.62f, 0.44f), new(0.5f, 0.4f), new(0.38f, HubFace), new(0, HubFace)];
        var tread = Shapes.RoundedBox(0.16f, 0.07f, 0.62f, 0.03f, 1);
        var vent = Shapes.Cylinder(0.085f, 0.02f, sides: 14);
        var stud = Shapes.Cylinder(0.035f, 0.12f, sides: 8);
        return new MeshBuilder()
            .Add(Shapes.Lathe(tyre, 28), rubber, turn: new(90, 0, 0))
            .AddRing(tread, TreadBlocks, Vector3.UnitZ, rubber.Darker(0.12f), new(0, 0.985f, 0))
            .Add(Shapes.Lathe(dish, 28), rim, turn: new(90, 0, 0))
            .Add(Shapes.Torus(0.63f, 0.03f, 28, 6), rim.Paler(0.35f), new(0, 0, 0.42f), new(90, 0, 0))
            .AddRing(vent, 4, Vector3.UnitZ, Palette.Ink.Paler(0.15f), new(0.36f, 0.36f, 0.415f), new(90, 0, 0))
            .AddRing(stud, 4, Vector3.UnitZ, Tones.Steel, new(0, StudCircle, HubFace), new(90, 0, 0))
            .Add(Shapes.Sphere(0.1f, 12), rim.Darker(0.15f), new(0, 0, HubFace), scale: new(1, 1, 0.5f))
            .Build();
    }
}
