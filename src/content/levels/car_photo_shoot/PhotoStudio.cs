namespace Swervolane.Content.Levels;

/// <summary>
/// A bright photo studio: a pale floor that curves up into a sky-blue backdrop, two soft lights on stands, potted plants,
/// and a round turntable for the car, which turns slowly.
/// </summary>
internal static class PhotoStudio
{
    public const float TurntableRadius = 2.3f;
    private const float TurntableHeight = 0.14f;
    private const float TurnSeconds = 40;

    private static readonly Color Floor = Palette.Paper.Darker(0.04f);
    private static readonly Color Backdrop = Palette.Sky.Paler(0.35f);

    public static Mood Mood { get; } = Moods.Indoors with
    {
        Sun = new(new(50, 35, 0), Color.Hex(0xFFF4E2), ShadowDistance: 12),
    };

    public static void Build(SceneObject root)
    {
        // Nothing lies below the floor or behind the backdrop, so they cast no shadow: it would fill the whole shadow map
        // for none to be seen. The side walls do cast, and shade the backdrop.
        var shell = root.AddProp(Prop.Of(DrawShell));
        (shell.Node.Name, shell.CastsShadow) = ("Studio", false);
        root.AddProp(Prop.Of(DrawSet), lightsOn: true).Node.Name = "Set";
    }

    /// <summary>The turntable, turning; what is put on it turns with it.</summary>
    public static SceneObject Turntable(SceneObject root, Vector3 at)
    {
        var table = root.AddProp(Prop.Of(DrawTurntable)).Node;
        table.Name = "Turntable";
        table.Position = at;
        var deck = table.AddEmpty("Deck", new(0, TurntableHeight, 0));
        deck.Attach(Animator.Playing(Clip.Loop(TurnSeconds).Turn("", (0, 0, 0, 0), (TurnSeconds, 0, 360, 0))));
        return deck;
    }

    private static void DrawTurntable(Sketch s) => s.Body
        .Add(Shapes.Cylinder(TurntableRadius, TurntableHeight, bevel: 0.04f, sides: s.Sides(48)), Tones.Stone.Paler(0.5f))
        .Add(Shapes.Cylinder(TurntableRadius + 0.05f, 0.05f, sides: s.Sides(48)), Palette.Violet, new(0, 0.02f, 0));

    private static void DrawShell(Sketch s)
    {
        s.Body.Add(Shapes.Box(30, 0.2f, 30), Floor, new(0, -0.1f, 8))
            .Add(Shapes.Box(30, 14, 0.3f), Backdrop, new(0, 7, 7.5f));

        // The sweep where floor meets backdrop, so no corner shows behind the car.
        for (var i = 0; i < 6; i++)
        {
            var angle = (i + 0.5f) * 15 * Maths.DegreesToRadians;
            var at = new Vector3(0, 1.2f - 1.2f * MathF.Cos(angle), 6.3f + 1.2f * MathF.Sin(angle));
            s.Body.Add(Shapes.Box(30, 0.32f, 0.2f), Color.Lerp(Floor, Backdrop, (i + 1) / 7f), at, new(-(i + 0.5f) * 15, 0, 0));
        }
    }

    /// <summary>The side walls, the lights and the plants.</summary>
    private static void DrawSet(Sketch s)
    {
        s.Body.Add(Shapes.Box(0.3f, 14, 20), Backdrop.Darker(0.05f), new(-7.5f, 7, 0))
            .Add(Shapes.Box(0.3f, 14, 20), Backdrop.Darker(0.05f), new(7.5f, 7, 0));
        SoftLight(s, new(-3.6f, 0, 2.6f), 35);
        SoftLight(s, new(3.9f, 0, 3.2f), -40);
        s.Put(Furniture.Planter(Palette.Pink), new(-5.5f, 0, 5.2f))
            .Put(Furniture.Planter(Palette.Sun), new(5.6f, 0, 5.4f))
            .Put(Plants.Bush(Palette.Green), new(-6, 0, 3.2f), scale: 0.8f)
            .Put(Plants.Bush(Palette.Mint.Darker(0.2f)), new(6.2f, 0, 2.2f), scale: 0.9f);
    }

    /// <summary>A soft box on a tripod, turned towards the middle of the set.</summary>
    private static void SoftLight(Sketch s, Vector3 at, float yaw)
    {
        var turn = new Vector3(0, yaw, 0);
        var head = at + new Vector3(0, 2.3f, 0);
        s.Body.Add(s.Post(0.035f, 2.3f, 8), Palette.Ink.Paler(0.2f), at)
            .Add(Shapes.Cylinder(0.35f, 0.05f, sides: s.Sides(12)), Palette.Ink.Paler(0.2f), at + new Vector3(0, 0.02f, 0))
            .Add(s.Block(1, 0.8f, 0.35f, 0.06f), Palette.Ink.Paler(0.3f), head, turn);
        s.Glow.Add(Shapes.Box(0.9f, 0.7f, 0.02f), Tones.Lamplight, head + Rotations.Euler(turn).Rotate(new(0, 0, 0.18f)), turn);
    }
}
