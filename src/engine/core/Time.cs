namespace Swervolane.Engine;

/// <summary>Game time. It advances in fixed ticks, so rules that work per tick are the same on every machine.</summary>
public static class Time
{
    public const int TicksPerSecond = 60;
    public const float TickLength = 1f / TicksPerSecond;

    /// <summary>Scaled seconds that this tick lasts: 0 while paused.</summary>
    public static float Delta => State.Delta;

    public static float UnscaledDelta => TickLength;

    /// <summary>Scaled seconds since the run started.</summary>
    public static float Now => (float)State.Now;

    public static float UnscaledNow => (float)(State.TickCount / (double)TicksPerSecond);

    public static int TickCount => State.TickCount;

    /// <summary>Slow motion. To stop time use <see cref="Pause"/>, which others can do at the same time.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(0, value);
    }

    public static bool IsPaused => State.Pauses.IsHeld;

    /// <summary>Caps drawing only; 0 or less means no cap of our own.</summary>
    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = value;
    }

    /// <summary>Counted up by the host. It is for measuring the device, and no rule may depend on it.</summary>
    public static int FramesDrawn
    {
        get => State.FramesDrawn;
        set => State.FramesDrawn = value;
    }

    private static Clock State => PerRun<Clock>.Value;

    /// <summary>Stops scaled time until the result, and that of every other caller, is disposed.</summary>
    public static IDisposable Pause() => State.Pauses.Hold();

    internal static void Advance()
    {
        var clock = State;
        clock.TickCount++;
        clock.Delta = IsPaused ? 0 : TickLength * clock.Scale;
        clock.Now += clock.Delta;
    }

    private sealed class Clock
    {
        public readonly HoldCounter Pauses = new();
        public double Now;
        public float Delta;
        public float Scale = 1;
        public int TickCount;
        public int FramesDrawn;
        public int TargetFrameRate = TicksPerSecond;
    }
}
