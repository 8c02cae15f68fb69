using MiniGame.StackRunnerMiniGame;

namespace Swervolane.Content.Levels;

/// <summary>The pieces of charge: chunky battery cells in rows, and the bolts and plugs on the path that add them.</summary>
internal static class ChargeCells
{
    public const float RowHeight = 0.13f;

    private const float Cell = 0.2f;
    private const float PickupHeight = 0.9f;
    private const float SpinSeconds = 1.6f;

    private static readonly Material Plastic = new() { Gloss = 0.55f };

    /// <summary>Red when the stack is low, through orange and yellow to green at the top.</summary>
    public static Gradient Charge { get; } = new([(0, Palette.Coral), (0.15f, Palette.Orange), (0.3f, Palette.Sun), (0.5f, Palette.Green), (1, Palette.Mint)]);

    public static StackRow SingleRow() => Row(0);

    /// <summary>Two cells along the row's Z, which lies across the runner once the row is turned.</summary>
    public static StackRow DoubleRow() => Row(-Cell / 2 - 0.005f, Cell / 2 + 0.005f);

    /// <summary>A lightning bolt that spins over the path.</summary>
    public static Collectable Bolt() => Pickup("Bolt", BoltMesh(), worth: 2, size: 0.55f);

    /// <summary>A plug on its cable, worth twice a bolt.</summary>
    public static Collectable Plug() => Pickup("Plug", PlugMesh(), worth: 4, size: 0.6f);

    private static StackRow Row(params float[] places)
    {
        var row = new SceneObject("Row");
        var pieces = new List<StackPiece>();
        foreach (var z in places)
        {
            var renderer = row.AddMesh("Cell", CellMesh(), new(0, 0, z), material: Plastic);
            renderer.Enabled = false;
            pieces.Add(renderer.Node.Attach(new StackPiece { meshRenderer = renderer }));
        }

        return row.Attach(new StackRow { stackPieces = pieces });
    }

    private static Collectable Pickup(string name, Mesh mesh, int worth, float size)
    {
        var pickup = new SceneObject(name) { Tag = Collectable.Tag };
        pickup.Attach(new SphereCollider(size) { IsTrigger = true });
        var spinner = pickup.AddEmpty("Spinner", Vector3.Up * PickupHeight);
        spinner.AddMesh("Model", mesh, material: Plastic);
        spinner.Attach(Animator.Playing(Clip.Loop(SpinSeconds)
            .Turn("Model", (0, 0, -35, 0), (SpinSeconds / 2, 0, 35, 0), (SpinSeconds, 0, -35, 0))
            .Move("Model", (0, 0, 0, 0), (SpinSeconds / 2, 0, 0.15f, 0), (SpinSeconds, 0, 0, 0))));
        spinner.AddMesh("Glow", GlowMesh(), Vector3.Down * (PickupHeight - 0.02f)).CastsShadow = false;
        return pickup.Attach(new Collectable { stackWorth = worth });
    }

    // A cell with a paper band and a knob on top, tinted by its row.
    private static Mesh CellMesh() => MeshCache.Get(() => new MeshBuilder()
        .Add(Shapes.RoundedBox(Cell, RowHeight - 0.012f, Cell, 0.04f), Color.White)
        .Add(Shapes.RoundedBox(Cell + 0.006f, 0.03f, Cell + 0.006f, 0.012f), Palette.Paper)
        .Add(Shapes.Cylinder(0.035f, 0.02f, 0.006f, 10), Tones.Chrome, new(0, RowHeight / 2 - 0.01f, 0))
        .Build());

    // A soft yellow disc on the paving, so that a pickup reads from afar and shows where it stands.
    private static Mesh GlowMesh() => MeshCache.Get(() => new MeshBuilder()
        .Add(Shapes.Flat(Outlines.Circle(0.55f, 24)), Palette.Sun.Paler(0.3f), turn: new(90, 0, 0))
        .Add(Shapes.Flat(Outlines.Circle(0.4f, 24)), Palette.Sun.Paler(0.6f), new(0, 0.005f, 0), new(90, 0, 0))
        .Build());

    private static Mesh BoltMesh() => MeshCache.Get(() =>
    {
        Vector2[] bolt = [.. new Vector2[] { new(0.1f, 0.5f), new(-0.22f, -0.04f), new(-0.02f, -0.04f), new(-0.1f, -0.5f), new(0.24f, 0.08f), new(0.03f, 0.08f) }
            .Select(point => point * 1.5f)];
        return new MeshBuilder()
            .Add(Shapes.Extrusion(bolt, 0.16f, 0.04f), Palette.Sun)
            .Add(Shapes.Extrusion(bolt.Inset(0.07f), 0.19f, 0.02f), Palette.Sun.Paler(0.45f))
            .Build();
    });

    private static Mesh PlugMesh() => MeshCache.Get(() => new MeshBuilder()
        .Add(Shapes.RoundedBox(0.36f, 0.3f, 0.22f, 0.08f), Palette.Paper)
        .Add(Shapes.RoundedBox(0.38f, 0.06f, 0.24f, 0.02f), Palette.Violet, new(0, -0.08f, 0))
        .AddPair(Shapes.Cylinder(0.028f, 0.2f, 0.01f, 8), Tones.Chrome, new(0.08f, 0.24f, 0))
        .Add(Shapes.Tube(Shapes.Curve(8, new(0, -0.15f, 0), new(0, -0.4f, 0), new(0.2f, -0.45f, 0)), 0.04f, 8, roundEnds: true),
            Palette.Violet)
        .Build()
        .Placed(scale: new(1.5f)));
}
