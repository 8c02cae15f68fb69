/*
 * Builds road signs, roadworks pieces and the housing of a traffic light. The signs choose a board
 * outline, a colour and a symbol and leave the pole, rim and layering to DrawSign, so a change
 * there reaches them all. The other props draw straight into the sketch. Prop.Of runs a callback
 * for a fine and a coarse mesh and caches the result by call site; the props take no arguments, so
 * they need no key of their own.
 */
namespace Swervolane.Content.Kit;

/// <summary>What tells traffic where to go.</summary>
public static class Signs
{
    /// <summary>
    /// Both the length of the pole and the height of the board's middle, so the pole ends hidden
    /// behind the board.
    /// </summary>
    private const float BoardHeight = 2.4f;

    public static Prop NoEntry() => Prop.Of(s =>
        DrawSign(s, Outlines.Circle(0.48f, s.Sides(16)), Palette.Coral, Shapes.Quad(0.58f, 0.16f), Palette.Paper));

    public static Prop Ahead() => Prop.Of(s =>
    {
        // The points run counter-clockwise from the tip, with +X to the right, as the other
        // outlines written out by hand here do.
        Vector2[] arrow =
        [
            new(0, 0.32f), new(-0.24f, 0.03f), new(-0.08f, 0.03f), new(-0.08f, -0.28f),
            new(0.08f, -0.28f), new(0.08f, 0.03f), new(0.24f, 0.03f),
        ];
        DrawSign(s, Outlines.Circle(0.48f, s.Sides(16)), Palette.Blue, Shapes.Flat(arrow), Palette.Paper);
    });

    public static Prop Warning() => Prop.Of(s =>
    {
        // Bar and dot are left without a colour, so the ink passed to DrawSign applies to both.
        var mark = new MeshBuilder()
            .Add(Shapes.Quad(0.12f, 0.34f).Tapered(0.6f, 1.1f), at: new(0, 0.09f, 0))
            .Add(Shapes.Flat(Outlines.Circle(0.06f, 8)), at: new(0, -0.2f, 0));
        DrawSign(s, Outlines.Circle(0.64f, 4).Rounded(0.16f), Palette.Sun, mark.Build(), Palette.Ink);
    });

    public static Prop BusStop() => Prop.Of(s =>
    {
        // Body and wheels take the symbol colour. The windows are painted in the board's blue and
        // lie 0.01 in front, so they look like holes; change both blues together.
        var bus = new MeshBuilder()
            .Add(Shapes.Flat(Outlines.RoundedRectangle(0.42f, 0.44f, 0.08f, 1)), at: new(0, 0.03f, 0))
            .AddPair(Shapes.Quad(0.09f, 0.1f), at: new(0.12f, -0.22f, 0))
            .Add(Shapes.Quad(0.32f, 0.16f), Palette.Blue, new(0, 0.1f, -0.01f))
            .AddPair(Shapes.Quad(0.06f, 0.06f), Palette.Blue, new(0.12f, -0.09f, -0.01f));
        DrawSign(s, Outlines.RoundedRectangle(0.8f, 0.85f, 0.16f, 2), Palette.Blue, bus.Build(), Palette.Paper);
    });

    /// <summary>
    /// The white band follows the slope of the cone about 0.01 outside it: at height 0.34 the
    /// cone's radius is 0.139 and the band's is 0.148.
    /// </summary>
    public static Prop Cone() => Prop.Of(s => s.Body
        .Add(s.Block(0.52f, 0.07f, 0.52f, 0.03f), Palette.Orange.Darker(0.12f), new(0, 0.035f, 0))
        .Add(Shapes.Lathe([new(0.2f, 0.06f), new(0.06f, 0.7f), new(0.035f, 0.73f)], s.Sides(10)), Palette.Orange)
        .Add(Shapes.Cone(0.148f, 0.113f, 0.16f, sides: s.Sides(10)), Palette.Paper, new(0, 0.42f, 0)));

    public static Prop Barrier() => Prop.Of(s =>
    {
        // Thicker than the board, 0.12 against 0.1, so the stripes stand out by 0.01 on front and
        // back. Four at 0.46 apart reach 0.89 from the middle, inside the board's half width of 1.
        var stripe = Shapes.Extrusion([new(-0.2f, -0.16f), new(0.02f, -0.16f), new(0.2f, 0.16f), new(-0.02f, 0.16f)], 0.12f);
        s.Body
            .Add(s.Block(2, 0.38f, 0.1f, 0.03f), Palette.Paper, new(0, 0.85f, 0))
            .AddRow(stripe, 4, new(0.46f, 0, 0), Palette.Coral, new(0, 0.85f, 0))
            .AddPair(Shapes.Box(0.09f, 1.1f, 0.07f), Tones.Steel, new(0.75f, 0.55f, 0))
            .AddPair(s.Block(0.2f, 0.12f, 0.6f), Tones.Rubber, new(0.75f, 0.06f, 0));
        s.Details.AddPair(s.Ball(0.11f, 8), Palette.Sun, new(0.75f, 1.17f, 0));
    });

    /// <summary>The housing alone, with dark lamps; <see cref="TrafficSignal"/> lights them.</summary>
    public static Prop TrafficLight() => Prop.Of(s =>
    {
        // A half ring of thin tube, stretched five times along Z: its 0.05 thickness becomes a
        // hood 0.25 deep.
        var hood = Shapes.Tube(Outlines.Arc(0.2f, 0, 180, 4).AtZ(0), 0.025f, 4).Placed(scale: new(1, 1, 5));
        // The housing is centred on the middle lamp. Heights come from TrafficSignal.LampHeight,
        // so the dark lenses keep to the same spacing as the code that lights them.
        s.Body
            .Add(s.Post(0.08f, 2.8f), Furniture.Iron, new(0, 1.4f, 0))
            .Add(s.Block(0.62f, 1.5f, 0.42f, 0.14f, 2), Palette.Sun, new(0, TrafficSignal.LampHeight(1), 0));
        s.Details.Add(Shapes.Cone(0.2f, 0.12f, 0.5f, sides: 8), Furniture.Iron, new(0, 0.25f, 0));
        for (var lamp = 0; lamp < 3; lamp++)
        {
            s.Body.Add(Shapes.Flat(Outlines.Circle(0.2f, s.Sides(12))),
                Palette.Ink, new(0, TrafficSignal.LampHeight(lamp), -0.22f));
            s.Details.Add(hood, Palette.Ink, new(0, TrafficSignal.LampHeight(lamp), -0.28f));
        }
    });

    /// <summary>
    /// Draws a sign from back to front: pole at 0.06, paper board around 0, coloured face at
    /// -0.045, symbol at -0.06. The face is inset by 0.05 so that the paper shows as a rim. Keep
    /// this order of depths, or a layer disappears behind another. The symbol must be centred on
    /// its origin and small enough for the inset face.
    /// </summary>
    private static void DrawSign(Sketch s, Vector2[] board, Color color, Mesh symbol, Color symbolColor)
    {
        s.Body
            .Add(s.Post(0.05f, BoardHeight), Tones.Steel, new(0, BoardHeight / 2, 0.06f))
            .Add(Shapes.Extrusion(board, 0.06f), Palette.Paper, new(0, BoardHeight, 0))
            .Add(Shapes.Flat(board.Inset(0.05f)), color, new(0, BoardHeight, -0.045f))
            .Add(symbol, symbolColor, new(0, BoardHeight, -0.06f));
        s.Details.Add(Shapes.Cone(0.14f, 0.08f, 0.16f, sides: 6), Tones.Steel, new(0, 0.08f, 0.06f));
    }
}
