/*
 * Builds the workshop scenery for the tyre-change level and the lighting that goes with it. Build
 * hands Draw to the prop; Draw lays down the floor, walls and lamp, then gives ToolBoard,
 * TyreStack and Shelf a point to build from. Those points derive from BackWall and SideWall, so
 * moving a wall carries its fittings along. The collider is a separate child, so the drawn floor
 * and the solid one must be kept level by hand.
 */
namespace Swervolane.Content.Levels;

/// <summary>
/// A workshop seen from the open side of a car: a floor with a painted bay, a back wall with a tool board and a stack of
/// tyres, a side wall with a shelf, and a lamp. It is one prop, and the floor under it stops what falls.
/// </summary>
internal static class Garage
{
    /// <summary>
    /// The x of the wall's visible face, not of its middle: the 0.2-thick wall is centred 0.1
    /// further back, so fittings placed here touch it. SideWall works the same way along z.
    /// </summary>
    public const float BackWall = -3.4f;
    public const float SideWall = -6.5f;

    private static readonly Color Concrete = Tones.Stone.Paler(0.35f);
    private static readonly Color Wall = Palette.Sky.Paler(0.55f);
    private static readonly Color Trim = Palette.Blue.Paler(0.3f);

    public static Mood Mood { get; } = Moods.Indoors with
    {
        Sun = new(new(52, 62, 0), Color.Hex(0xFFF2DE), ShadowDistance: 9),
        AmbientGround = Color.Hex(0xB8B0B4),
    };

    public static SceneObject Build(SceneObject root)
    {
        var garage = root.AddProp(Prop.Of(Draw), lightsOn: true).Node;
        garage.Name = "Garage";
        // A box 1 high centred at -0.5 has its top at y = 0, flush with the drawn slab.
        var floor = garage.AddEmpty("Floor", at: new(0, -0.5f, 0));
        floor.Attach(new BoxCollider(new Vector3(20, 1, 20)));
        return garage;
    }

    private static void Draw(Sketch s)
    {
        s.Body.Add(Shapes.Box(14, 0.2f, 16), Concrete, new(2, -0.1f, 0))
            .Add(Shapes.Box(0.12f, 0.006f, 7), Palette.Sun, new(2.3f, 0.003f, 0.6f))
            .Add(Shapes.Box(0.12f, 0.006f, 7), Palette.Sun, new(-2.3f, 0.003f, 0.6f))
            .AddRow(Shapes.Box(0.01f, 0.004f, 16), 6, new(2.4f, 0, 0), Concrete.Darker(0.08f), new(2, 0.002f, 0))
            .Add(Shapes.Box(0.2f, 6, 16), Wall, new(BackWall - 0.1f, 3, 0))
            .Add(Shapes.Box(0.22f, 0.5f, 16), Trim, new(BackWall - 0.09f, 0.25f, 0))
            .Add(Shapes.Box(14, 6, 0.2f), Wall.Darker(0.04f), new(2, 3, SideWall - 0.1f))
            .Add(Shapes.Box(14, 0.5f, 0.22f), Trim, new(2, 0.25f, SideWall - 0.09f));
        ToolBoard(s, new(BackWall, 1.9f, -0.6f));
        TyreStack(s, new(BackWall + 0.55f, 0, 2.6f));
        TyreStack(s, new(BackWall + 0.55f, 0, -3.8f));
        Shelf(s, new(1.6f, 1.5f, SideWall));
        // The quarter turn lays the 0.7 width along the wall and the 0.5 depth across x, reaching
        // 0.55 out, so the strips at 0.56 sit on the front.
        s.Body.Add(s.Block(0.7f, 1, 0.5f, 0.05f), Palette.Coral.Paler(0.25f), new(BackWall + 0.3f, 0.5f, -2.2f), new(0, 90, 0))
            .AddRow(s.Block(0.6f, 0.04f, 0.02f, 0.01f), 4, new(0, 0.22f, 0), Palette.Coral.Darker(0.1f),
                new(BackWall + 0.56f, 0.5f, -2.2f), new(0, 90, 0));
        s.Body.Add(Shapes.Box(0.1f, 0.14f, 3), Palette.Paper, new(BackWall + 0.05f, 3.4f, 0));
        s.Glow.Add(Shapes.Box(0.06f, 0.08f, 2.9f), Tones.Lamplight, new(BackWall + 0.12f, 3.36f, 0));
    }

    private static void ToolBoard(Sketch s, Vector3 at)
    {
        var hook = at + new Vector3(0.04f, 0, 0);
        s.Body.Add(s.Block(0.04f, 1.2f, 2.6f, 0.02f), Tones.Wood.Paler(0.3f), at)
            .AddRow(s.Block(0.03f, 0.5f, 0.07f, 0.015f), 4, new(0, 0, 0.3f), Palette.Blue, hook + new Vector3(0, 0.15f, -0.75f))
            .AddRow(s.Block(0.03f, 0.36f, 0.05f, 0.012f), 4, new(0, 0, 0.22f), Palette.Green, hook + new Vector3(0, 0.2f, 0.55f))
            .Add(s.Block(0.05f, 0.16f, 0.6f, 0.03f), Palette.Violet.Paler(0.2f), hook + new Vector3(0, -0.35f, 0.3f));
        foreach (var z in new[] { -0.9f, -0.6f, -0.3f, 0 })
            s.Details.Add(Shapes.Torus(0.06f, 0.015f, 12, 5), Palette.Blue, hook + new Vector3(0, 0.45f, z - 0.75f + 0.75f),
                new(0, 0, 90));
    }

    private static void TyreStack(Sketch s, Vector3 at)
    {
        Vector2[] tyre = [new(0.22f, -0.14f), new(0.42f, -0.13f), new(0.45f, 0), new(0.42f, 0.13f), new(0.22f, 0.14f)];
        var mesh = Shapes.Lathe(tyre.Rounded(0.05f, 2), s.Sides(20));
        // The profile runs from -0.14 to 0.14, so centres at 0.14, 0.42 and 0.70 rest each tyre on
        // the one below; a thicker profile needs a larger step.
        for (var level = 0; level < 3; level++)
            s.Body.Add(mesh, Tones.Rubber.Paler(0.1f + level * 0.04f), at + new Vector3(0.02f * level, 0.14f + level * 0.28f, 0));
    }

    private static void Shelf(Sketch s, Vector3 at)
    {
        // Half the board's 0.5 depth, so its back edge meets the wall.
        var board = at + new Vector3(0, 0, 0.25f);
        s.Body.Add(s.Block(2.4f, 0.06f, 0.5f, 0.02f), Tones.Wood, board)
            .AddRow(s.Post(0.11f, 0.36f, 10), 4, new(0.3f, 0, 0), Palette.Green.Paler(0.15f), board + new Vector3(-0.6f, 0.21f, 0))
            .AddRow(s.Block(0.26f, 0.3f, 0.2f, 0.03f), 2, new(0.34f, 0, 0), Palette.Sun.Paler(0.2f), board + new Vector3(0.65f, 0.18f, 0));
    }
}
