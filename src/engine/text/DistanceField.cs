using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Swervolane.Engine;

/// <summary>Measures the signed distance from a grid of points to a path's outline.</summary>
internal static class DistanceField
{
    private const int CurveSteps = 8;

    /// <summary>
    /// How deep inside the path the middle of each pixel is, row by row; negative outside. Distances end at
    /// <paramref name="reach"/>. The path's contours must not overlap.
    /// </summary>
    public static float[] Measure(SKPath path, int width, int height, float reach)
    {
        var depths = new float[width * height];
        var crossings = new bool[width * height];
        Array.Fill(depths, reach * reach);
        foreach (var (start, end) in Segments(path))
            Approach(depths, crossings, width, start - new Vector2(0.5f), end - new Vector2(0.5f), reach);

        var isInside = false;
        for (var i = 0; i < depths.Length; i++)
        {
            isInside = (isInside && i % width > 0) ^ crossings[i];
            depths[i] = isInside ? MathF.Sqrt(depths[i]) : -MathF.Sqrt(depths[i]);
        }

        return depths;
    }

    /// <summary>
    /// Lowers the squared distances near one segment, and marks the pixel after it in each row that it crosses.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Approach(float[] squares, bool[] crossings, int width, Vector2 start, Vector2 end, float reach)
    {
        var low = Vector2.Max(Vector2.Min(start, end) - new Vector2(reach), Vector2.Zero);
        var high = Vector2.Min(Vector2.Max(start, end) + new Vector2(reach), new(width - 1, squares.Length / width - 1));
        var span = end - start;
        var projector = span / MathF.Max(span.LengthSquared(), 1e-9f);
        for (var y = (int)low.Y; y <= high.Y; y++)
        {
            if (start.Y > y != end.Y > y)
                crossings[y * width + (int)(start.X + span.X * (y - start.Y) / span.Y) + 1] ^= true;

            for (var x = (int)low.X; x <= high.X; x++)
            {
                var offset = new Vector2(x, y) - start;
                var gap = offset - span * Maths.Clamp01(Vector2.Dot(offset, projector));
                squares[y * width + x] = MathF.Min(squares[y * width + x], gap.LengthSquared());
            }
        }
    }

    private static List<(Vector2 Start, Vector2 End)> Segments(SKPath path)
    {
        List<(Vector2, Vector2)> segments = [];
        var controls = new SKPoint[4];
        using var verbs = path.CreateIterator(forceClose: true);
        for (var verb = verbs.Next(controls); verb != SKPathVerb.Done; verb = verbs.Next(controls))
        {
            if (verb is SKPathVerb.Move or SKPathVerb.Close)
                continue;

            var curve = controls.AsSpan(0, verb switch { SKPathVerb.Line => 2, SKPathVerb.Cubic => 4, _ => 3 });
            var steps = verb == SKPathVerb.Line ? 1f : CurveSteps;
            for (var step = 0; step < steps; step++)
                segments.Add((PointOn(curve, step / steps), PointOn(curve, (step + 1) / steps)));
        }

        return segments;
    }

    private static Vector2 PointOn(ReadOnlySpan<SKPoint> curve, float t) =>
        curve.Length == 1 ? new(curve[0].X, curve[0].Y) : PointOn(curve[..^1], t) * (1 - t) + PointOn(curve[1..], t) * t;
}
