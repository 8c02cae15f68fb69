namespace Swervolane.Playtest;

/// <summary>A headless run in which a logged error is a miss.</summary>
public sealed class WatchedRun : IDisposable
{
    private readonly Run _run;
    private readonly IReadOnlyList<string> _expectedErrors;
    private string? _firstError;
    private bool _isDisposed;

    public WatchedRun(PlaytestOptions options)
    {
        _expectedErrors = options.ExpectedErrors;
        Log.OnEntry += Log_OnEntry;
        _run = Run.Start(options.ForRun());
    }

    /// <summary>Measures the ticks from now on.</summary>
    public TickMeter? Meter { get; set; }

    public void Tick()
    {
        if (Meter is null)
            _run.Tick();
        else
            Meter.Measure(_run);
        ThrowIfErrorLogged();
    }

    public void Play(float seconds)
    {
        for (var tick = 0; tick < seconds * Time.TicksPerSecond; tick++)
            Tick();
    }

    public void ThrowIfErrorLogged()
    {
        if (_firstError is not null)
            throw new MissException($"logged an error: {_firstError}");
    }

    /// <summary>Shuts the run down, and misses if that logs an error.</summary>
    public void End()
    {
        Dispose();
        ThrowIfErrorLogged();
    }

    /// <summary>An error logged while the run shuts down is kept for <see cref="ThrowIfErrorLogged"/>.</summary>
    public void Dispose()
    {
        if (_isDisposed)
            return;

        _isDisposed = true;
        _run.Dispose();
        Log.OnEntry -= Log_OnEntry;
    }

    private void Log_OnEntry(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error && !_expectedErrors.Any(entry.Message.Contains))
            _firstError ??= entry.Message;
    }
}
