namespace Swervolane.Engine;

/// <summary>A smooth function drawn through points in rising order of time. It is level beyond its ends.</summary>
public sealed class Curve(params (float Time, float Value)[] points)
{
    public static Curve Linear { get; } = new((0, 0), (1, 1));

    public float At(float time)
    {
        if (time <= points[0].Time)
            return points[0].Value;

        var next = 1;
        while (next < points.Length && points[next].Time < time)
            next++;
        if (next == points.Length)
            return points[^1].Value;

        var (from, to) = (points[next - 1], points[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = t * (1 - t) * span * (SlopeAt(next - 1) * (1 - t) - SlopeAt(next) * t);
        return Maths.SmoothStep(from.Value, to.Value, t) + bend;
    }

    // Level at peaks, troughs and the edges of plateaus, so the curve turns exactly where it was told to.
    private float SlopeAt(int index)
    {
        var (before, after) = (points[Math.Max(index - 1, 0)], points[Math.Min(index + 1, points.Length - 1)]);
        var isInner = index > 0 && index < points.Length - 1;
        var turns = isInner && (points[index].Value - before.Value) * (after.Value - points[index].Value) <= 0;
        return turns ? 0 : (after.Value - before.Value) / (after.Time - before.Time);
    }
}
