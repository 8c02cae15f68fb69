using System.Diagnostics;
using Swervolane.Desktop;

namespace Swervolane.Playtest;

/// <summary>Draws sample frames at half size and keeps the worst counts and the typical time.</summary>
public sealed class FrameMeter(OffscreenRenderer renderer)
{
    private const int Width = Screen.Width / 2;
    private const int Height = Screen.Height / 2;

    private readonly List<double> _milliseconds = [];
    private readonly List<double> _processorMilliseconds = [];

    public int MostDrawCalls { get; private set; }

    public int MostTriangles { get; private set; }

    public double MedianMilliseconds => TickMeter.Percentile(_milliseconds, 0.5);

    /// <summary>
    /// The processor time that a frame takes, summed over the rasteriser's threads: unlike the time on the clock, it
    /// hardly grows when other work crowds the machine.
    /// </summary>
    public double MedianProcessorMilliseconds => TickMeter.Percentile(_processorMilliseconds, 0.5);

    public void Sample()
    {
        // The first draw uploads whatever is new, which a steady frame does not pay for.
        renderer.Draw(Width, Height);
        var (start, processorStart) = (Stopwatch.GetTimestamp(), ProcessorTime());
        var stats = renderer.Draw(Width, Height);
        _milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        _processorMilliseconds.Add((ProcessorTime() - processorStart).TotalMilliseconds);
        MostDrawCalls = Math.Max(MostDrawCalls, stats.DrawCalls);
        MostTriangles = Math.Max(MostTriangles, stats.Triangles);
    }

    private static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }
}
