namespace Swervolane.Desktop;

/// <summary>Turns real time into whole ticks, and ticks into frames.</summary>
internal sealed class FramePacer
{
    /// <summary>After a longer stall the game loses the time, rather than racing to make it up.</summary>
    public const int MostTicksAtOnce = 8;

    private double _ticksOwed;
    private int _frameCredit;

    public TimeSpan UntilNextTick => TimeSpan.FromSeconds((1 - _ticksOwed) / Time.TicksPerSecond);

    public int TakeTicks(TimeSpan elapsed)
    {
        _ticksOwed = Math.Min(_ticksOwed + elapsed.TotalSeconds * Time.TicksPerSecond, MostTicksAtOnce);
        var ticks = (int)_ticksOwed;
        _ticksOwed -= ticks;
        return ticks;
    }

    /// <summary>Whether to draw after these ticks. Nothing changes between ticks, so no rate is higher than theirs.</summary>
    public bool TakeFrame(int ticks, int targetFrameRate)
    {
        _frameCredit += ticks * (targetFrameRate is > 0 and < Time.TicksPerSecond ? targetFrameRate : Time.TicksPerSecond);
        var isDue = _frameCredit >= Time.TicksPerSecond;
        _frameCredit %= Time.TicksPerSecond;
        return isDue;
    }
}
