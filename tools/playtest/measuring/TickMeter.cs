/*
 * Collects one time and one byte count for each measured tick, from which the properties work out
 * their figures afresh when read.
 */
using System.Diagnostics;

namespace Swervolane.Playtest;

/// <summary>Times ticks and counts what they allocate. The bot's own work is left out.</summary>
public sealed class TickMeter
{
    private readonly List<double> _milliseconds = [];
    private readonly List<long> _bytes = [];

    public double MedianMilliseconds => Percentile(_milliseconds, 0.5);

    public double P99Milliseconds => Percentile(_milliseconds, 0.99);

    public double BytesPerTick => _bytes.Count == 0 ? 0 : _bytes.Average();

    /// <summary>
    /// Sorts, then rounds the position down: four values at 0.5 give index 1, the second smallest.
    /// With no values the index is 0 and the result is 0.
    /// </summary>
    public static double Percentile(IReadOnlyCollection<double> values, double fraction) =>
        values.Order().ElementAtOrDefault((int)((values.Count - 1) * fraction));

    public void Measure(Run run)
    {
        var (bytesBefore, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        run.Tick();
        // Both readings are taken before the lists grow, so the meter's own storage is not
        // counted.
        var (elapsed, bytes) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytesBefore);
        _milliseconds.Add(elapsed.TotalMilliseconds);
        _bytes.Add(bytes);
    }
}
