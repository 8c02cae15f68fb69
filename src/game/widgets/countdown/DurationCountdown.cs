namespace Vendrel.UI.Widgets;

/// <summary>Counts a duration down in scaled time, and pulses once a second near its end.</summary>
public abstract class DurationCountdown : RectComponent
{
    public bool useWarning;
    public float warningDuration = 3;
    public Color warningColor = new(1, 0, 0);

    private float _countdownFinishTime;
    private int _preFormatedTotalSeconds = -1;

    public event Action? OnCountdownFinished;

    public bool IsCountdownActive { get; private set; }

    public float DurationInSeconds { get; private set; }

    /// <summary>Negative once the countdown is over.</summary>
    public float TimeLeft { get; private set; }

    public float TimeLeftClamped => MathF.Max(TimeLeft, 0);

    public void StartCountdown(float durationInSeconds)
    {
        TimeLeft = DurationInSeconds = durationInSeconds;
        IsCountdownActive = true;
        _countdownFinishTime = Time.Now + durationInSeconds;
        _preFormatedTotalSeconds = -1;
    }

    protected abstract void ShowSeconds(int seconds);

    /// <param name="pulse">0 at rest, 1 at the height of a pulse.</param>
    /// <param name="alarm">As the pulse, but 1 when the time is up.</param>
    protected abstract void ShowWarning(float pulse, float alarm);

    protected override void OnLateTick()
    {
        if (!IsCountdownActive)
            return;

        TimeLeft = MathF.Min(_countdownFinishTime - Time.Now, DurationInSeconds);
        var seconds = (int)MathF.Ceiling(TimeLeftClamped);
        if (seconds != _preFormatedTotalSeconds)
            ShowSeconds(_preFormatedTotalSeconds = seconds);
        if (useWarning)
        {
            var pulse = TimeLeftClamped > warningDuration ? 0 : MathF.Sin(TimeLeftClamped % 1 * MathF.PI);
            ShowWarning(pulse, TimeLeft <= 0 ? 1 : pulse);
        }

        if (TimeLeft > 0)
            return;

        IsCountdownActive = false;
        OnCountdownFinished?.Invoke();
    }
}
