using System.Buffers;
using System.Runtime.CompilerServices;

namespace Swervolane.Engine;

/// <summary>The Euclidean distance transform of an anti-aliased shape, as lower envelopes of parabolas, one axis at a time.</summary>
internal static class DistanceField
{
    private const float Far = 1e8f;

    /// <summary>How many pixels deep inside the shape (outside, when negative) the middle of each square of side step is.</summary>
    public static float[] Measure(ReadOnlySpan<byte> coverage, int width, int height, int step)
    {
        var depths = new float[width / step * (height / step)];
        Accumulate(depths, coverage, width, height, step, sign: 1);
        Accumulate(depths, coverage, width, height, step, sign: -1);
        return depths;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Accumulate(float[] depths, ReadOnlySpan<byte> coverage, int width, int height, int step, int sign)
    {
        var squares = ArrayPool<float>.Shared.Rent(width * height);
        for (var i = 0; i < width * height; i++)
        {
            // A partly covered pixel tells how far the edge is from its middle.
            var gap = MathF.Max(0, sign * (coverage[i] / 255f - 0.5f));
            squares[i] = gap >= 0.5f ? Far : gap * gap;
        }

        for (var x = 0; x < width; x++)
            Spread(squares.AsSpan(x), height, width);

        var next = 0;
        for (var y = step / 2; y < height; y += step)
        {
            Spread(squares.AsSpan(y * width), width, 1);
            for (var x = step / 2; x < width; x += step)
                depths[next++] += sign * MathF.Sqrt(squares[y * width + x]);
        }

        ArrayPool<float>.Shared.Return(squares);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Spread(Span<float> line, int count, int stride)
    {
        Span<(int At, float Lift, float From)> envelope = stackalloc (int, float, float)[count];
        var last = -1;
        for (var at = 0; at < count; at++)
        {
            var (lift, from) = (line[at * stride], float.NegativeInfinity);
            if (lift >= Far)
                continue;

            for (; last >= 0; last--)
            {
                var other = envelope[last];
                from = (lift - other.Lift + at * at - other.At * other.At) / (2 * (at - other.At));
                if (from > other.From)
                    break;
            }

            envelope[++last] = (at, lift, from);
        }

        for (int at = 0, nearest = 0; at < count && last >= 0; at++)
        {
            while (nearest < last && envelope[nearest + 1].From < at)
                nearest++;
            var offset = at - envelope[nearest].At;
            line[at * stride] = envelope[nearest].Lift + offset * offset;
        }
    }
}
