/*
 * Builds the distant scenery as one mesh, kept by landscape and mood. Of draws figures by turns
 * for a near and a far row, paints light and haze into their vertices, and has Stand set each one
 * on a circle about the origin. Each figure stands on y = 0 and shows its -Z side to the middle,
 * so details in front of another shape need a smaller z. A new input to the build must also join
 * the cache key.
 */
namespace Swervolane.Content.Kit;

/// <summary>The ring of flat cut-outs that a <see cref="Backdrop"/> shows, with their light and haze painted in.</summary>
internal static class Skylines
{
    public const float Distance = 260;

    public static Mesh Of(Landscape landscape, Mood mood) => MeshCache.Get((landscape, mood), () =>
    {
        var (ring, dice) = (new MeshBuilder(), new Dice(7));
        var perRow = landscape switch { Landscape.City => 84, Landscape.Seaside => 11, _ => 21 };
        // Two rows of perRow figures share the circle, so the step is 180 / perRow degrees: with
        // 21, 42 figures stand about 8.6 degrees apart. The jitter of 0.3 steps is under half a
        // step, so neighbours never change places.
        for (var i = 0; i < 2 * perRow; i++)
        {
            var isBehind = i % 2 == 1;
            var figure = Figure(landscape, dice).Placed(scale: new(isBehind ? 1.4f : 1));
            // Measured after scaling, so the haze fits the enlarged back row too. It is pure
            // horizon colour at the foot and thins until 80% of the height.
            var (haze, hazeTop) = (isBehind ? 0.58f : 0.36f, figure.Bounds.Max.Y * 0.8f);
            var hazy = figure.WithVertices(vertex => vertex with
            {
                Color = Color.Lerp(vertex.Color * Color.Lerp(mood.Sun.Color, mood.Clouds, 0.5f), mood.Sky.Horizon,
                    Maths.SmoothStep(1, haze, vertex.Position.Y / hazeTop)),
            });
            // i / 2 % 3 * 5 gives 0, 5 or 10, so neighbours in a row overlap at different depths:
            // 260 to 270 in front, 300 to 310 behind.
            Stand(ring, hazy, 180f * (i + dice.Range(-0.3f, 0.3f)) / perRow, Distance + (isBehind ? 40 : 0) + i / 2 % 3 * 5, 0);
        }

        if (landscape == Landscape.Seaside)
            AddOpenSea(ring, mood);
        return ring.Build();
    });

    /// <summary>Stands a cut-out on the ring, facing its middle.</summary>
    public static void Stand(MeshBuilder ring, Mesh figure, float bearing, float distance, float height) =>
        ring.Add(figure, at: Rotations.Euler(0, bearing, 0).Rotate(new(0, height, distance)), turn: new(0, bearing, 0));

    // From a low eye the real water is a sliver that ends in fog, so the sea goes on upright behind it.
    private static void AddOpenSea(MeshBuilder ring, Mood mood)
    {
        // Each panel spans 15 degrees, which at a distance of 252 takes about 66.4 units, so quads
        // 70 wide overlap and leave no gap.
        const int Panels = 24;
        const float Height = 7;
        var light = Color.Lerp(mood.Clouds, Color.White, 0.4f);
        var deep = Color.Lerp(Tones.Water, Palette.Blue, 0.55f) * light;
        var water = new MeshBuilder()
            .Add(Shapes.Quad(70, 3).Shaded(mood.Sky.Horizon, Tones.Water * light), at: new(0, 1.5f, 0))
            .Add(Shapes.Quad(70, Height - 3).Shaded(Tones.Water * light, deep), at: new(0, (Height + 3) / 2, 0))
            .AddRow(Shapes.Quad(5, 0.22f), 4, new(17, 0.7f, 0), light.WithAlpha(1), new(0, 4.2f, -1))
            .Build();
        for (var i = 0; i < Panels; i++)
            Stand(ring, water, 360f * i / Panels, Distance - 8, 0);
    }

    private static Mesh Figure(Landscape landscape, Dice dice) => landscape switch
    {
        Landscape.Town => Hill(dice.Range(55f, 80f), dice.Range(20f, 32f), Color.Lerp(Tones.Leaf, Tones.Needles, dice.Value())),
        Landscape.Seaside => Hill(dice.Range(28f, 48f), dice.Range(14f, 23f), Tones.Needles),
        Landscape.Desert => Butte(dice.Range(20f, 38f), dice.Range(18f, 34f)),
        Landscape.Snow => Peak(dice.Range(48f, 62f), dice.Range(36f, 54f)),
        _ => Block(dice.Range(7f, 11f), dice.Range(24f, 58f), dice),
    };

    private static Mesh Cut(Vector2[] outline, Color color, float lift = 0) =>
        new MeshBuilder().Add(Shapes.Flat(outline), color, new(0, 0, -lift)).Build();

    private static Mesh Hill(float reach, float height, Color color) => Cut(
        [.. Enumerable.Range(-10, 21).Select(i => new Vector2(reach * i / 10, height * Maths.CosDegrees(9 * i)))], color);

    private static Mesh Butte(float reach, float height)
    {
        Vector2[] half = [new(1.5f, 0), new(0.8f, 0.4f), new(0.68f, 0.95f), new(0.55f, 1)];
        // The mirrored half runs backwards, so the outline goes once round without crossing
        // itself.
        Vector2[] whole = [.. half, .. Enumerable.Reverse(half).Select(point => point with { X = -point.X })];
        Vector2[] flank = [.. half, new(0.3f, 1), new(0.4f, 0.4f), new(0.6f, 0)];
        return new MeshBuilder().Add(Cut(whole, Tones.Clay)).Add(Cut(flank, Tones.Clay.Darker(0.2f), 1)).Build()
            .Placed(scale: new(reach, height, 1));
    }

    private static Mesh Peak(float reach, float height) => new MeshBuilder()
        .Add(Cut([new(-1, 0), new(1, 0), new(0.06f, 0.97f), new(0, 1), new(-0.06f, 0.97f)], Color.Hex(0x7C98DC)))
        .Add(Cut([new(0.06f, 0.97f), new(0, 1), new(-0.06f, 0.97f), new(-0.4f, 0.62f), new(-0.2f, 0.68f), new(-0.06f, 0.55f),
            new(0.12f, 0.68f), new(0.42f, 0.6f)], Color.White, 1))
        .Build().Placed(scale: new(reach, height, 1));

    private static Mesh Block(float reach, float height, Dice dice)
    {
        var block = new MeshBuilder()
            .Add(Shapes.Quad(2 * reach, height), Furniture.Iron, new(0, height / 2, 0))
            .Add(Shapes.Quad(reach, 4), Furniture.Iron, new(0, height + 2, 0));
        for (var window = 0; window < 6; window++)
        {
            // The whole-number ranges exclude their upper end: three columns and four rows. A
            // block 40 high has windows centred at 36, 31.5, 27 or 22.5, and two may land on one
            // spot.
            Vector3 at = new(dice.Range(-1, 2) * reach * 0.55f, height - 4 - dice.Range(0, 4) * 4.5f, -1);
            block.Add(Shapes.Quad(1.8f, 2.2f), Tones.Lamplight, at);
        }

        return block.Build();
    }
}
