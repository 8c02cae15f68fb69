namespace Swervolane.Content.Levels;

/// <summary>
/// The things on the charger's desk, each facing -Z, towards the camera: the maze's books and toy blocks, the plug, the
/// power strip and the phone. The desk's surface is at z = <see cref="Desk"/>, behind the plug's plane.
/// </summary>
internal static class ChargerProps
{
    public const float Desk = 0.3f;

    /// <summary>A cylinder stands along Y; this turns it to face the camera.</summary>
    private static readonly Vector3 Facing = new(-90, 0, 0);

    private static readonly float WallDepth = Desk + ChargerMazes.WallHeight;

    /// <summary>A book lying flat, its pages along one long side; an upright one runs along Y.</summary>
    public static Mesh Book(float length, float width, Color cover, bool isUpright = false)
    {
        var (l, w) = (length - 0.06f, width - 0.06f);
        var book = new MeshBuilder()
            .Add(Shapes.RoundedBox(l, w, WallDepth, 0.07f, 2), cover, OnDesk(WallDepth))
            .Add(Shapes.Box(l - 0.16f, 0.06f, WallDepth - 0.12f), Palette.Paper, OnDesk(WallDepth) + new Vector3(0, -w / 2, 0))
            .Add(Shapes.Box(0.08f, w - 0.02f, 0.01f), cover.Darker(0.25f), Top(-l / 2 + 0.16f, 0))
            .Add(Shapes.RoundedBox(MathF.Min(l * 0.45f, 1.4f), 0.22f, 0.01f, 0.05f, 1), Palette.Paper.Darker(0.04f), Top(0.1f, 0.08f));
        return isUpright ? new MeshBuilder().Add(book.Build(), turn: new(0, 0, 90)).Build() : book.Build();
    }

    /// <summary>A chunky wooden toy block with a star on top.</summary>
    public static Mesh Block(Color paint) => new MeshBuilder()
        .Add(Shapes.RoundedBox(0.9f, 0.9f, WallDepth, 0.12f, 2), paint, OnDesk(WallDepth))
        .Add(Shapes.RoundedBox(0.64f, 0.64f, 0.02f, 0.1f, 1), paint.Paler(0.35f), Top(0, 0))
        .Add(Shapes.Extrusion(Outlines.Star(0.22f, 0.1f).Rounded(0.03f), 0.03f), Palette.Paper, Top(0, 0, 0.02f))
        .Build();

    /// <summary>The plug's body and grip; the pins point down, and the cable leaves from the top.</summary>
    public static Mesh PlugBody() => new MeshBuilder()
        .Add(Shapes.RoundedBox(0.72f, 0.74f, 0.46f, 0.2f, 3), Palette.Orange, new(0, 0, 0.05f))
        .Add(Shapes.RoundedBox(0.76f, 0.18f, 0.48f, 0.08f, 2), Palette.Paper, new(0, -0.2f, 0.05f))
        .AddRow(Shapes.RoundedBox(0.07f, 0.34f, 0.03f, 0.03f, 1), 3, new(0.15f, 0, 0), Palette.Orange.Darker(0.2f),
            new(0, 0.1f, -0.185f))
        .Add(Shapes.Cylinder(0.14f, 0.3f, 0.04f, 12), Palette.Paper, new(0, 0.5f, 0.05f))
        .Build();

    public static Mesh PlugPins() => new MeshBuilder()
        .AddRow(Shapes.RoundedBox(0.1f, 0.32f, 0.06f, 0.03f, 1), 2, new(0.28f, 0, 0), Tones.Chrome, new(0, -0.52f, 0.05f))
        .Build();

    /// <summary>A power strip with round sockets; <paramref name="wanted"/> is the one ringed in green.</summary>
    public static Mesh PowerStrip(float length, float[] sockets, float wanted)
    {
        var strip = new MeshBuilder()
            .Add(Shapes.RoundedBox(length, 1.2f, 0.5f, 0.26f, 3), Palette.Paper, OnDesk(0.5f))
            .Add(Shapes.RoundedBox(0.5f, 0.5f, 0.08f, 0.12f, 2), Palette.Coral, new(length / 2 - 0.55f, 0, Desk - 0.52f))
            .Add(Shapes.Cylinder(0.5f, 0.04f, sides: 20), Palette.Green, new(wanted, 0, Desk - 0.5f), Facing);
        foreach (var x in sockets)
        {
            strip.Add(Shapes.Cylinder(0.4f, 0.08f, 0.03f, 20), Palette.Paper.Darker(0.1f), new(x, 0, Desk - 0.54f), Facing)
                .Add(Shapes.Cylinder(0.3f, 0.02f, sides: 20), Tones.Stone.Paler(0.3f), new(x, 0, Desk - 0.585f), Facing)
                .AddRow(Shapes.Cylinder(0.065f, 0.02f, sides: 10), 2, new(0.28f, 0, 0), Palette.Ink,
                    new(x, 0, Desk - 0.6f), Facing);
        }

        return strip.Build();
    }

    /// <summary>A phone lying on the desk, screen up, with a battery drawn large on its lit screen.</summary>
    public static Mesh Phone(Vector2 size) => new MeshBuilder()
        .Add(Shapes.RoundedBox(size.X, size.Y, 0.26f, 0.34f, 3), Palette.Violet.Darker(0.3f), OnDesk(0.26f))
        .Add(Shapes.RoundedBox(size.X - 0.22f, size.Y - 0.22f, 0.02f, 0.26f, 2), Palette.Ink, new(0, 0, Desk - 0.265f))
        .Add(Shapes.Box(size.X - 0.9f, size.Y - 0.36f, 0.01f), Palette.Sky.Paler(0.35f), new(0.1f, 0, Desk - 0.28f))
        .Add(Shapes.Box(size.X - 0.9f, 0.2f, 0.01f), Palette.Sky.Darker(0.1f), new(0.1f, size.Y / 2 - 0.28f, Desk - 0.285f))
        .Add(Shapes.Cylinder(0.07f, 0.02f, sides: 10), Palette.Ink.Paler(0.25f), new(-size.X / 2 + 0.24f, 0, Desk - 0.28f), Facing)
        .Build();

    /// <summary>The battery's rim and cap, drawn around its middle; its bars are separate, to be lit one by one.</summary>
    public static Mesh BatteryCase(Vector2 size)
    {
        const float Rim = 0.09f;
        var (across, up) = (Shapes.RoundedBox(size.X + Rim, Rim, 0.02f, 0.04f, 1), Shapes.RoundedBox(Rim, size.Y + Rim, 0.02f, 0.04f, 1));
        return new MeshBuilder()
            .Add(across, Palette.Ink, new(0, size.Y / 2, 0)).Add(across, Palette.Ink, new(0, -size.Y / 2, 0))
            .Add(up, Palette.Ink, new(size.X / 2, 0, 0)).Add(up, Palette.Ink, new(-size.X / 2, 0, 0))
            .Add(Shapes.RoundedBox(0.14f, size.Y * 0.4f, 0.02f, 0.05f, 1), Palette.Ink, new(size.X / 2 + 0.1f, 0, 0))
            .Build();
    }

    public static Mesh BatteryBar(float width, float height) =>
        Shapes.RoundedBox(width, height, 0.02f, 0.04f, 1).Softly(Palette.Green);

    private static Vector3 OnDesk(float depth) => new(0, 0, Desk - depth / 2);

    private static Vector3 Top(float x, float y, float lift = 0) => new(x, y, Desk - WallDepth - 0.005f - lift);
}
