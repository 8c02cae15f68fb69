using _BagPlacingMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>
/// An open suitcase on a bed. The case's own X runs from its hinge, at the far side, towards the player; its lid stands
/// open behind it, leaning back, with its lining towards the player.
/// </summary>
internal static class BagSuitcaseSet
{
    /// <summary>From hinge to handle, across, and the heights of the two halves.</summary>
    public const float Depth = 1.7f;
    public const float Width = 2.7f;
    public const float BodyHeight = 0.42f;
    public const float LidHeight = 0.16f;
    public const float Floor = 0.06f;

    private const float Wall = 0.08f;
    private const float OpenLean = 24;
    private static readonly Color Shell = Palette.Coral;
    private static readonly Color Lining = Palette.Sun.Paler(0.55f);

    /// <summary>A case at <paramref name="at"/>, the middle of its footprint, with its hinge away from the camera.</summary>
    public static Suitcase Build(SceneObject root, Vector3 at)
    {
        var holder = root.AddEmpty("Suitcase", at, new(0, 90, 0));
        var toolbox = holder.AddEmpty("Case", new(-Depth / 2, 0, 0));
        toolbox.AddMesh("Shell", Half(BodyHeight, isLid: false), new(Depth / 2, 0, 0));
        var lid = toolbox.AddEmpty("Lid", new(0, BodyHeight, 0), new(0, 0, OpenLean));

        // Built open side up, then stood on its hinge edge with the open side towards the case.
        lid.AddMesh("Shell", Half(LidHeight, isLid: true), new(-LidHeight, Depth / 2, 0), new(0, 0, -90));
        var sparkles = root.Add(Effects.Sparkles(Palette.Sun), at: at + new Vector3(0, 1, 0), scale: 2.2f);
        return holder.Attach(new Suitcase { topPart = lid, toolbox = toolbox, particles = sparkles });
    }

    /// <summary>A place on the lid's lining, from the hinge up and across, for a thing that stands in the lid.</summary>
    public static Vector3 OnLid(float up, float across, float thickness) => new(-LidHeight + Floor + thickness / 2, up, across);

    /// <summary>One half of the shell, open side up, about the middle of its footprint.</summary>
    private static Mesh Half(float height, bool isLid) => MeshCache.Get(isLid, () =>
    {
        var (inner, half) = (new Vector2(Depth - 2 * Wall, Width - 2 * Wall), height / 2);
        var rim = Outlines.RoundedRectangle(Depth - Wall, Width - Wall, 0.1f).AtY(height);
        var shell = new MeshBuilder()
            .Add(Shapes.RoundedBox(Depth, Floor, Width, 0.03f, 2).Softly(Shell), at: new(0, Floor / 2, 0))
            .Add(Shapes.Box(inner.X, 0.01f, inner.Y), Lining, new(0, Floor + 0.005f, 0))
            .AddPair(Shapes.RoundedBox(Wall, height, Width, 0.035f, 2).Softly(Shell), at: new((Depth - Wall) / 2, half, 0))
            .Add(Shapes.RoundedBox(inner.X, height, Wall, 0.035f, 2).Softly(Shell), at: new(0, half, (Width - Wall) / 2))
            .Add(Shapes.RoundedBox(inner.X, height, Wall, 0.035f, 2).Softly(Shell), at: new(0, half, (Wall - Width) / 2))
            .Add(Shapes.Tube([.. rim, rim[0]], 0.03f, 6), Palette.Ink.Paler(0.3f));
        shell.AddRow(Shapes.RoundedBox(Depth + 0.02f, 0.025f, 0.14f, 0.01f), 2, new(0, 0, 1.3f), Palette.Paper, new(0, 0.003f, -0.65f));
        if (isLid)
            shell.Add(Shapes.Extrusion(Outlines.Star(0.22f, 0.11f).Rounded(0.03f), 0.02f), Palette.Sun, new(0.2f, -0.01f, 0.5f), new(-90, 0, 0))
                .Add(Shapes.Extrusion(Outlines.Circle(0.18f, 20), 0.02f), Palette.Mint, new(-0.3f, -0.01f, -0.3f), new(-90, 0, 0));
        else
            shell.Add(Shapes.Tube(Shapes.Curve(8, new(Depth / 2, half, -0.3f), new(Depth / 2 + 0.16f, half, 0),
                new(Depth / 2, half, 0.3f)), 0.045f, 8), Palette.Ink.Paler(0.2f));
        return shell.Build();
    });
}
