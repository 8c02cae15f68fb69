/*
 * Builds the divider for one road piece, chosen by landscape, as a prop running 5 from its origin.
 * Props are meant to follow one another at that spacing, so each design has to meet its neighbour
 * cleanly at both ends.
 */
namespace Swervolane.Content.Kit;

/// <summary>What stands on a centre line: low enough to see over, and as long as a road piece from its origin to +Z.</summary>
public static class Separators
{
    private const float Length = Roads.PieceLength;

    /// <summary>
    /// Half the piece's length ahead of the origin, because boxes and blocks are placed by their
    /// centres.
    /// </summary>
    private static readonly Vector3 Middle = Vector3.Forward * Length / 2;

    public static Prop For(Landscape landscape) => landscape switch
    {
        Landscape.Town => FlowerBed(),
        Landscape.Seaside => Bollards(),
        Landscape.Snow => Blocks(Palette.Coral).Snowy(),
        Landscape.Desert => Blocks(Palette.Orange),
        _ => Blocks(Palette.Sun),
    };

    private static Prop FlowerBed() => Prop.Of(s =>
    {
        // Raising the kerb by half its height rests it on the road. The hedge sinks slightly into
        // it, and being 3.6 long leaves 0.7 bare at each end, where the flowers go.
        s.Body
            .Add(Shapes.Box(0.6f, 0.16f, Length), Tones.Paving.Paler(0.6f), Middle + Vector3.Up * 0.08f)
            .Add(s.Block(0.44f, 0.55f, 3.6f, 0.18f, 2).Softly(Tones.Leaf), at: Middle + Vector3.Up * 0.36f);
        s.PutNear(Plants.Flowers(Palette.Pink), new(0, 0.1f, 0.1f), scale: 0.9f);
    });

    private static Prop Bollards() => Prop.Of(s =>
    {
        // The rope sags from this piece's post to where the next piece's post stands, so one post
        // per piece is enough.
        var rope = Shapes.Curve(s.Sides(6), new(0, 0.65f, 0), new(0, 0.1f, Length / 2), new(0, 0.65f, Length));
        s.Body
            .Add(s.Post(0.13f, 0.75f, 8), Palette.Paper, new(0, 0.37f, 0))
            .Add(s.Ball(0.17f, 8), Palette.Blue, new(0, 0.8f, 0))
            .Add(Shapes.Tube(rope, 0.04f, 4), Tones.Sand);
    });

    private static Prop Blocks(Color color) => Prop.Of(color, s =>
    {
        Vector2[] section =
            [new(-0.27f, 0), new(0.27f, 0), new(0.13f, 0.28f), new(0.1f, 0.7f), new(-0.1f, 0.7f), new(-0.13f, 0.28f)];
        // Each block is 2.38 long and centred at 1.25 or 3.75, which leaves gaps of 0.12 both
        // within a piece and between pieces.
        var block = s.Slab(section, Length / 2 - 0.12f, 0.03f);
        s.Body.Add(block.Softly(color), at: Middle / 2).Add(block.Softly(Palette.Paper), at: Middle * 1.5f);
    });
}
