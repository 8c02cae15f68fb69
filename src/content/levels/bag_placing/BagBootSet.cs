using _BagPlacingMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>
/// A saloon from the kit with its boot opened up: the panels behind the back seat are cut away down to the boot floor,
/// walls and a mat go in, and the lid stands open on its hinge at the foot of the rear window.
/// </summary>
internal static class BagBootSet
{
    public const CarKind Kind = CarKind.Saloon;

    /// <summary>In the car's own measures: where the boot starts, its floor and the top of its walls.</summary>
    public const float Front = -1.51f;
    public const float Floor = 0.62f;
    public const float Rim = 1.1f;
    public const float Tail = -2.05f;

    /// <summary>The back wall is lower than the sides, so that the load is seen from behind.</summary>
    private const float Sill = 1.04f;

    private const float Wall = 0.1f;
    private const float OpenLean = 22;
    private static readonly Color Lining = Palette.Asphalt.Paler(0.25f);

    // The mat and the lid's lining are carpet, whatever colour the car is painted.
    private static readonly Color Carpet = Color.Hex(0x5A5F6E);
    private static readonly Color CarpetRib = Color.Hex(0x4C5160);

    public static Trunk Build(CarModel car)
    {
        var paint = car.Paint;
        (paint.Mesh, paint.CoarseMesh) = (Opened(paint.Mesh), Opened(paint.CoarseMesh ?? paint.Mesh));
        var width = car.Size.X;
        paint.Node.AddMesh("Boot", Interior(width), material: paint.Material).Tint = paint.Tint;
        paint.Node.AddMesh("Mat", Mat(width), material: paint.Material);
        var lid = paint.Node.AddEmpty("Lid", new(0, Rim, Front), new(OpenLean, 0, 0));
        lid.AddMesh("Panel", Lid(width), material: paint.Material).Tint = paint.Tint;
        lid.AddMesh("Lining", LidLining(width), material: paint.Material);
        var sparkles = car.Node.Add(Effects.Sparkles(Palette.Sun), at: new(0, Rim + 0.3f, (Front + Tail) / 2));
        return car.Node.Attach(new Trunk { topPart = lid, particles = sparkles });
    }

    /// <summary>The boot's inside, in the car's measures: its middle across, and the floor's middle from end to end.</summary>
    public static Vector3 Inside(float across, float along) => new(across, Floor, float.Lerp(Tail + Wall, Front, along));

    // The cut faces are white like the panels, so that the car's tint colours them too.
    private static Mesh Opened(Mesh body) => MeshCache.Get(body, () =>
    {
        if (!MeshSlicer.TrySlice(body, new Plane(Vector3.UnitZ, -Front), Color.White, out var atBoot)
            || !MeshSlicer.TrySlice(atBoot.Back, new Plane(Vector3.UnitY, -Floor), Lining, out var boot))
        {
            throw new InvalidOperationException("The boot cuts miss the car");
        }

        return new MeshBuilder().Add(atBoot.Front).Add(boot.Back).Build();
    });

    private static Mesh Interior(float width) => MeshCache.Get(width, () =>
    {
        var (height, length) = (Rim - Floor, Front - Tail);
        return new MeshBuilder()
            .AddPair(Shapes.RoundedBox(Wall, height, length, 0.03f, 2), Color.White,
                new(width / 2 - Wall / 2 - 0.02f, Floor + height / 2, Tail + length / 2))
            .Add(Shapes.RoundedBox(width - 0.1f, Sill - Floor, Wall, 0.03f, 2), Color.White,
                new(0, (Floor + Sill) / 2, Tail + Wall / 2 + 0.02f))
            .Build();
    });

    /// <summary>A carpet on the floor, ribbed from side to side so that it does not read as a hole.</summary>
    private static Mesh Mat(float width) => MeshCache.Get(width, () =>
    {
        const int ribs = 7;
        var (across, length) = (width - 2 * Wall - 0.06f, Front - Tail - Wall);
        var middle = (Front + Tail + Wall) / 2;
        return new MeshBuilder()
            .Add(Shapes.RoundedBox(across, 0.03f, length, 0.012f), Carpet, new(0, Floor + 0.012f, middle))
            .AddRow(Shapes.RoundedBox(across - 0.12f, 0.012f, 0.025f, 0.006f), ribs, new(0, 0, length / (ribs + 1)), CarpetRib,
                new(0, Floor + 0.03f, middle))
            .Build();
    });
    /// <summary>Open, it stands up from its hinge; shut, a turn of -90 about X lays it back over the boot.</summary>
    private static Mesh Lid(float width) => MeshCache.Get(width, () =>
    {
        var length = Front - Tail + 0.02f;
        return new MeshBuilder()
            .Add(Shapes.RoundedBox(width - 0.06f, length, 0.08f, 0.04f, 2), Color.White, new(0, length / 2, 0.04f))
            .Add(Shapes.RoundedBox(1.3f, 0.07f, 0.14f, 0.03f), Color.White, new(0, length - 0.06f, 0.12f))
            .Build();
    });

    private static Mesh LidLining(float width) => MeshCache.Get(width, () =>
    {
        var length = Front - Tail + 0.02f;
        return new MeshBuilder()
            .Add(Shapes.RoundedBox(width - 0.4f, length - 0.3f, 0.02f, 0.03f), Carpet, new(0, length / 2, -0.005f))
            .Build();
    });
}
