namespace Swervolane.Playtest;

/// <summary>The counts that a level must stay within. Times are reported, never judged: they depend on the machine.</summary>
public static class Budget
{
    public const int DrawCalls = 150;
    public const int Triangles = 150_000;
    public const int BytesPerTick = 1024;

    public static bool Holds(TickMeter ticks, FrameMeter frames) =>
        frames.MostDrawCalls <= DrawCalls && frames.MostTriangles <= Triangles && ticks.BytesPerTick < BytesPerTick;

    public static string Describe(TickMeter ticks, FrameMeter frames) =>
        $"tick {ticks.MedianMilliseconds:F3} ms (p99 {ticks.P99Milliseconds:F3})  {ticks.BytesPerTick,4:F0} B/tick  "
        + $"{frames.MostDrawCalls,3} calls  {frames.MostTriangles,6} triangles  frame {frames.MedianMilliseconds,4:F1} ms";
}
