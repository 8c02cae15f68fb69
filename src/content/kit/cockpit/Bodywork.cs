namespace Swervolane.Content.Kit;

/// <summary>The bonnet and the frame of the windscreen, with the driver's eye at the origin.</summary>
internal static class Bodywork
{
    private const float Cowl = 1.4f;
    private const float Tip = 2.75f;
    private const float HalfWidth = 0.92f;

    public static Mesh Build(Color paint) => new MeshBuilder()
        .Add(Strip(-1, 1, 28, lift: 0), paint)
        .AddPair(Strip(0.035f, 0.17f, 2, lift: 0.003f), Palette.Paper)
        .AddPair(Shapes.Ellipsoid(0.3f, 0.26f, 1.1f, 20), paint, new(0.62f, -0.535f, 2.15f), new(0, -3, 0))
        .Add(Wiper(-0.42f), Palette.Ink).Add(Wiper(0.06f), Palette.Ink)
        .AddPair(Shapes.Tube(Shapes.Curve(8, new(0.585f, -0.5f, 1.48f), new(0.54f, 0.1f, 1.32f), new(0.435f, 0.76f, 1.1f)), 0.034f, 12), paint)
        .Add(Shapes.Tube(Shapes.Curve(12, new(-0.8f, 0.63f, 1.05f), new(0, 0.97f, 1.15f), new(0.8f, 0.63f, 1.05f)), 0.05f, 12), paint)
        .Add(Shapes.RoundedBox(1.8f, 0.06f, 1.2f, 0.03f), Palette.Paper, new(0, 0.83f, 0.52f))
        .Build();

    /// <summary>The bonnet between two fractions of its half width.</summary>
    private static Mesh Strip(float from, float to, int columns, float lift) => Shapes.Loft(Enumerable.Range(0, 17).Select(row =>
    {
        var along = Maths.SinDegrees(90f * row / 16);
        var top = Enumerable.Range(0, columns + 1).Select(column => Top(Maths.Lerp(from, to, (float)column / columns), along, lift)).ToArray();
        return top.Append(top[^1] with { Y = -1.1f }).Append(top[0] with { Y = -1.1f }).ToArray();
    }));

    private static Vector3 Top(float across, float along, float lift) => new(
        across * HalfWidth * (1 - 0.12f * along * along),
        lift - 0.44f + 0.05f * along - 0.1f * across * across - 0.12f * MathF.Pow(MathF.Abs(across), 8) - 0.1f * MathF.Pow(along, 8),
        Maths.Lerp(Cowl, Tip - 0.25f * across * across, along));

    private static Mesh Wiper(float x) =>
        Shapes.Tube([new(x, -0.42f, 1.56f), new(x + 0.1f, -0.398f, 1.58f), new(x + 0.36f, -0.392f, 1.58f)], 0.008f, 6, roundEnds: true);
}
