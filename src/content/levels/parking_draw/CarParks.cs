namespace Swervolane.Content.Levels;

/// <summary>The tarmac, its painted bays and what stands around it. The bays are in a row along the far edge.</summary>
internal static class CarParks
{
    public const float BayWidth = 3.4f;
    public const float BayDepth = 5.4f;

    private const float AreaWidth = 13.2f;
    private const float AreaDepth = 21;
    private const float BayRowZ = 7.2f;
    private const float Paint = 0.012f;
    private const float LineWidth = 0.16f;
    private const float KerbWidth = 0.5f;
    private const float Margin = 1.4f;

    /// <summary>What the camera keeps in view: the tarmac and a strip around it.</summary>
    public static Bounds Framed => Bounds.Around(new(0, 0, 0.2f), new(AreaWidth + 2 * Margin + 1.2f, 0.5f, AreaDepth + 3.8f));

    private static float TarmacWidth => AreaWidth + 2 * Margin;

    private static float TarmacDepth => AreaDepth + 2 * Margin;

    /// <summary>The middle of a bay, from the left.</summary>
    public static Vector3 Bay(int index) => new((index - 1) * (BayWidth + 0.8f), 0, BayRowZ);

    /// <summary>Lays the car park out and returns the area that paths are drawn in.</summary>
    public static Collider Build(SceneObject root)
    {
        root.AddProp(Tarmac());
        AddSurroundings(root);
        var area = root.Add(new SceneObject("Drawable area"));
        return area.Attach(new BoxCollider(new Vector3(AreaWidth, 1, AreaDepth)) { IsTrigger = true });
    }

    private static Prop Tarmac() => Prop.Of(s =>
    {
        s.Body.Add(Shapes.RoundedBox(TarmacWidth, 0.3f, TarmacDepth, 0.12f, 2), Roads.Tarmac, new(0, -0.15f, 0));
        var kerb = Shapes.RoundedBox(KerbWidth, 0.22f, TarmacDepth + KerbWidth, 0.08f, 2);
        foreach (var side in new[] { -1, 1 })
        {
            s.Body.Add(kerb, Tones.Paving, new(side * (TarmacWidth + KerbWidth) / 2, 0.02f, 0));
            s.Body.Add(Shapes.RoundedBox(TarmacWidth + 2 * KerbWidth, 0.22f, KerbWidth, 0.08f, 2), Tones.Paving,
                new(0, 0.02f, side * (TarmacDepth + KerbWidth) / 2));
        }

        for (var i = 0; i < 3; i++)
            AddBayLines(s.Body, Bay(i));
        AddArrows(s.Body);
    });

    // Two sides and the back of a bay, and a dashed stop line across its mouth.
    private static void AddBayLines(MeshBuilder paint, Vector3 bay)
    {
        var side = Line(LineWidth, BayDepth);
        paint.Add(side, Palette.Paper, bay + new Vector3(-BayWidth / 2, Paint, 0));
        paint.Add(side, Palette.Paper, bay + new Vector3(BayWidth / 2, Paint, 0));
        paint.Add(Line(BayWidth + LineWidth, LineWidth), Palette.Paper, bay + new Vector3(0, Paint, BayDepth / 2));
        for (var dash = 0; dash < 4; dash++)
        {
            var x = (dash - 1.5f) * BayWidth / 4;
            paint.Add(Line(0.42f, LineWidth), Palette.Sun, bay + new Vector3(x, Paint, -BayDepth / 2));
        }
    }

    // Chevrons up the middle of the lane, which say which way the bays are.
    private static void AddArrows(MeshBuilder paint)
    {
        var chevron = Shapes.Flat([new(-0.7f, -0.3f), new(0, 0.35f), new(0.7f, -0.3f), new(0.7f, 0.15f), new(0, 0.8f),
            new(-0.7f, 0.15f)]).Placed(turn: new(90, 0, 0));
        for (var z = -1.6f; z <= 1.6f; z += 1.6f)
            paint.Add(chevron, Palette.Paper.WithAlpha(1).Darker(0.08f), new(0, Paint, z));
    }

    // The footway along the near edge, in paving slabs.
    private static Prop Pavement() => Prop.Of(s =>
    {
        for (var i = -8; i <= 8; i++)
            s.Body.Add(s.Block(0.96f, 0.1f, 1.9f, 0.03f), Tones.Paving.Darker((i & 1) * 0.05f), new(i, 0.04f, 0));
    });

    private static Mesh Line(float width, float depth) => Shapes.Quad(width, depth).Placed(turn: new(90, 0, 0));

    private static void AddSurroundings(SceneObject root)
    {
        var (right, far, near) = (TarmacWidth / 2 + 2.2f, TarmacDepth / 2 + 2.4f, -TarmacDepth / 2 - 1.6f);
        root.AddProp(Houses.Shop(Palette.Paper, Palette.Coral), at: new(-2.5f, 0, far + 1.6f), yaw: 180);
        root.AddProp(Houses.TownHouse(Palette.Sky.Paler(0.3f), Palette.Violet, storeys: 2), at: new(5.2f, 0, far + 1.8f), yaw: 180);
        foreach (var side in new[] { -1, 1 })
        {
            root.AddProp(Plants.RoundTree(), at: new(side * right, 0, 6), scale: 1.1f);
            root.AddProp(Plants.RoundTree(), at: new(side * right, 0, -5.5f), scale: 0.95f);
            root.AddProp(Furniture.Lamp(), at: new(side * (right - 1.1f), 0, 0.4f), yaw: side * 90);
            root.AddProp(Plants.Bush(), at: new(side * (right - 0.4f), 0, -10.5f));
            root.AddProp(Furniture.Planter(Palette.Pink), at: new(side * (right - 0.9f), 0, 11.5f));
        }

        root.AddProp(Pavement(), at: new(0, 0, near - 0.6f));
        root.AddProp(Furniture.Bench(), at: new(-3.2f, 0, near), yaw: 180);
        root.AddProp(Furniture.Bin(), at: new(-1.2f, 0, near));
        root.AddProp(Plants.Flowers(Palette.Sun), at: new(2.4f, 0, near - 1.9f));
        root.AddProp(Plants.Flowers(Palette.Violet), at: new(4.6f, 0, near - 1.9f));
        foreach (var x in new[] { -6.8f, 7 })
            root.AddProp(Plants.RoundTree(), at: new(x, 0, near - 1.2f), scale: 1.05f);
    }
}
