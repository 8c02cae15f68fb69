namespace Swervolane.Content.Kit;

/// <summary>What food is cut with and on.</summary>
public static class Kitchenware
{
    /// <summary>The heel of the blade, where it meets the bolster.</summary>
    private const float Heel = 0.75f;

    private const float HandleHeight = 0.3f;

    // The blade's outline, from the tip along the edge to the heel and back along the spine.
    private static readonly Vector2[] Blade =
    [
        new(-0.95f, 0.06f), new(-0.82f, 0.012f), new(-0.6f, 0), new(Heel, 0), new(Heel, 0.44f), new(-0.3f, 0.42f),
        new(-0.62f, 0.35f), new(-0.84f, 0.2f),
    ];

    /// <summary>
    /// A chef's knife whose blade lies in XY with its edge along X on the origin, tip to the left and handle to the
    /// right; its flat faces Z.
    /// </summary>
    public static Mesh Knife(Color? handle = null) => MeshCache.Get(handle, () =>
    {
        var grip = handle ?? Palette.Coral;
        var rivet = Shapes.Cylinder(0.026f, 0.15f, 0.008f, 8);
        return new MeshBuilder()
            .Add(Shapes.Extrusion(Blade, 0.045f, 0.015f, 2).Softly(Tones.Chrome, 0.25f))
            .Add(Shapes.Box(Heel + 0.6f, 0.035f, 0.02f), Tones.Snow, new((Heel - 0.6f) / 2, 0.02f, 0))
            .Add(Shapes.RoundedBox(0.1f, 0.27f, 0.1f, 0.035f), Tones.Steel, new(Heel + 0.05f, HandleHeight, 0))
            .Add(Shapes.RoundedBox(0.64f, 0.21f, 0.16f, 0.075f, 3).Softly(grip, 0.2f), at: new(Heel + 0.4f, HandleHeight, 0))
            .AddRow(rivet, 3, new(0.18f, 0, 0), Tones.Chrome, new(Heel + 0.4f, HandleHeight, 0), new(90, 0, 0))
            .Build();
    });

    /// <summary>A thick wooden chopping board whose top face lies on the origin, with a groove round its rim.</summary>
    public static Mesh Board(float width, float depth) => MeshCache.Get((width, depth), () =>
    {
        const float thickness = 0.2f, rim = 0.16f, groove = 0.035f;
        var (grooveColor, inner) = (Tones.Wood.Darker(0.14f), new Vector2(width - 2 * rim, depth - 2 * rim));
        return new MeshBuilder()
            .Add(Shapes.RoundedBox(width, thickness, depth, 0.07f).Softly(Tones.Wood, 0.22f), at: new(0, -thickness / 2, 0))
            .AddPair(Shapes.Box(groove, 0.004f, inner.Y), grooveColor, new(inner.X / 2, 0.001f, 0))
            .Add(Shapes.Box(inner.X, 0.004f, groove), grooveColor, new(0, 0.001f, inner.Y / 2))
            .Add(Shapes.Box(inner.X, 0.004f, groove), grooveColor, new(0, 0.001f, -inner.Y / 2))
            .Build();
    });
}
