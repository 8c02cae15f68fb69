namespace Swervolane.Playtest;

/// <summary>Lines that picture sound, full scale filling the height of their area.</summary>
public static class Waves
{
    /// <summary>The loudness over the whole sound: each column spans the lowest and highest sample under it.</summary>
    public static LineRenderer Envelope(ReadOnlySpan<float> samples, Rect area, Color color)
    {
        var line = new LineRenderer { Width = 2, Color = color };
        Trace(line.Points, samples, area);
        return line;
    }

    public static void Trace(List<Vector3> points, ReadOnlySpan<float> samples, Rect area)
    {
        points.Clear();
        var columns = (int)(area.Max.X - area.Min.X) / 2;
        for (var column = 0; column < columns && samples.Length > 0; column++)
        {
            var under = samples[(column * samples.Length / columns)..((column + 1) * samples.Length / columns)];
            var (low, high) = under.IsEmpty ? (0f, 0f) : (Min(under), Max(under));
            var x = Maths.Lerp(area.Min.X, area.Max.X, (column + 0.5f) / columns);
            points.Add(At(area, x, column % 2 == 0 ? low : high));
            points.Add(At(area, x + 1, column % 2 == 0 ? high : low));
        }
    }

    /// <summary>Every sample, one point each: close up, where a step from one sample to the next shows.</summary>
    public static void Samples(List<Vector3> points, ReadOnlySpan<float> samples, Rect area)
    {
        points.Clear();
        for (var i = 0; i < samples.Length; i++)
            points.Add(At(area, Maths.Lerp(area.Min.X, area.Max.X, i / (samples.Length - 1f)), samples[i]));
    }

    private static Vector3 At(Rect area, float x, float sample) =>
        new(x, Maths.Lerp(area.Min.Y, area.Max.Y, 0.5f + 0.5f * sample), 0);

    private static float Min(ReadOnlySpan<float> samples)
    {
        var least = samples[0];
        foreach (var sample in samples)
            least = MathF.Min(least, sample);
        return least;
    }

    private static float Max(ReadOnlySpan<float> samples)
    {
        var most = samples[0];
        foreach (var sample in samples)
            most = MathF.Max(most, sample);
        return most;
    }
}
