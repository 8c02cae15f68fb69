/*
 * Builds what a driver sees of the car through the windscreen as one mesh, with Y up and Z ahead.
 * Top gives the bonnet's surface, and Strip samples it for both the bonnet and its stripes, so a
 * new shape there carries both along. The wings, wipers and frame have positions of their own and
 * must be moved to match.
 */
namespace Swervolane.Content.Kit;

/// <summary>The bonnet and the frame of the windscreen, with the driver's eye at the origin.</summary>
internal static class Bodywork
{
    private const float Cowl = 1.4f;
    private const float Tip = 2.75f;
    private const float HalfWidth = 0.92f;

    /// <summary>
    /// The stripes are lifted by 0.003, as they would otherwise coincide with the paint below them.
    /// </summary>
    public static Mesh Build(Color paint) => new MeshBuilder()
        .Add(Strip(-1, 1, 28, lift: 0).Painted(Recess), paint)
        .AddPair(Strip(0.035f, 0.17f, 2, lift: 0.003f).Painted(Recess), Palette.Paper)
        .AddPair(Wing(paint), at: new(0.62f, -0.525f, 2.15f), turn: new(0, -3, 0))
        .Add(Wiper(-0.3f), Palette.Ink).Add(Wiper(0.08f), Palette.Ink)
        .Add(Frame(inset: -0.012f, radius: 0.046f), paint.Paler(0.12f))
        .Add(Frame(inset: 0.034f, radius: 0.008f), Color.White)
        .Add(Shapes.RoundedBox(1.4f, 0.5f, 0.06f, 0.03f, detail: 1), paint, new(0, 1.01f, 1.06f))
        .Build();

    /// <summary>Up one pillar, along the edge of the roof and down the other; the glass leans back.</summary>
    private static Mesh Frame(float inset, float radius)
    {
        Vector2[] opening = [new(0.595f, -0.55f), new(0.45f, 0.775f), new(0, 0.8f), new(-0.45f, 0.775f), new(-0.595f, -0.55f)];
        // The corner radius shrinks as the inset grows, 0.182 for the thick tube and 0.136 for the
        // thin one, so that their bends stay parallel.
        var path = opening.Inset(inset).Rounded(0.17f - inset, 10, isOpen: true);
        return Shapes.Tube(Array.ConvertAll(path, point => point.WithZ(1.33f - 0.28f * point.Y)), radius, 10);
    }

    /// <summary>
    /// Painted after the turn, so that Y is height and the shade goes from dark below to pale on
    /// top; before it, Y would run along the wing.
    /// </summary>
    private static Mesh Wing(Color paint) => Shapes.Ellipsoid(0.26f, 1.1f, 0.26f, 20).Placed(turn: new(90, 0, 0))
        .Painted(point => Color.Lerp(paint.Darker(0.2f), paint.Paler(0.2f), Maths.InverseLerp(0.02f, 0.13f, point.Y)));

    private static Color Recess(Vector3 point) =>
        Color.Lerp(Color.Hex(0xC0B4CC), Color.White, Maths.InverseLerp(Cowl, Cowl + 0.7f, point.Z));

    /// <summary>The bonnet between two fractions of its half width.</summary>
    private static Mesh Strip(float from, float to, int columns, float lift) => Shapes.Loft(Enumerable.Range(0, 17).Select(row =>
    {
        // The sine packs the rows towards the tip, where Top bends most sharply: the first step is
        // 0.098 and the last 0.005.
        var along = Maths.SinDegrees(90f * row / 16);
        var top = Enumerable.Range(0, columns + 1)
            .Select(column => Top(Maths.Lerp(from, to, (float)column / columns), along, lift))
            .ToArray();
        // The far edge drops first and the near one second, so that the outline runs round without
        // crossing itself.
        return top.Append(top[^1] with { Y = -1.1f }).Append(top[0] with { Y = -1.1f }).ToArray();
    }));

    /// <summary>
    /// Here across runs from -1 to 1 and along from 0 at the windscreen to 1 at the tip. The eighth
    /// powers leave the middle almost flat and round off the rim. At the tip, Z is 2.75 in the
    /// middle and 2.5 at the sides.
    /// </summary>
    private static Vector3 Top(float across, float along, float lift) => new(
        across * HalfWidth * (1 - 0.12f * along * along),
        lift - 0.44f + 0.05f * along - 0.1f * across * across
            - 0.12f * MathF.Pow(MathF.Abs(across), 8) - 0.1f * MathF.Pow(along, 8),
        Maths.Lerp(Cowl, Tip - 0.25f * across * across, along));

    private static Mesh Wiper(float x) =>
        Shapes.Tube([new(x, -0.42f, 1.56f), new(x + 0.06f, -0.402f, 1.58f), new(x + 0.3f, -0.396f, 1.58f)], 0.008f, 6,
            roundEnds: true);
}
