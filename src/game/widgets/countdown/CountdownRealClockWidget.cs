/*
 * Shows the time left until a wall-clock moment as text and as a dial. StartCountdown just stores
 * the end and the span; OnLateTick then compares EndTime with localNow and redraws when the whole
 * minute has changed. Once the end is past, it clears the display, stops and raises
 * OnCountdownFinished.
 */
namespace Vendrel.UI.Widgets;

/// <summary>Counts down to a time of day, in hours and minutes.</summary>
public sealed class CountdownRealClockWidget : RectComponent
{
    public required Image fillImage;
    public required Label timerText;

#pragma warning disable RS0030 // Showing the wall clock is this widget's whole job, and no rule depends on it.
    public Func<DateTime> localNow = () => DateTime.Now;
#pragma warning restore RS0030

    /// <summary>
    /// Null after a start forces a draw on the next tick, since no number of minutes equals null.
    /// </summary>
    private long? _shownMinutes;

    public event Action? OnCountdownFinished;

    public bool IsCountdownActive { get; private set; }

    public DateTime EndTime { get; private set; }

    /// <summary>The span that a full dial stands for.</summary>
    public TimeSpan TimePeriod { get; private set; }

    public void StartCountdown(DateTime endTime, TimeSpan timePeriod) =>
        (IsCountdownActive, EndTime, TimePeriod, _shownMinutes) = (true, endTime, timePeriod, null);

    public void ResetCountdown() => (timerText.Text, fillImage.FillAmount, IsCountdownActive) = ("00:00", 0, false);

    protected override void OnCreate() => ResetCountdown();

    protected override void OnLateTick()
    {
        if (!IsCountdownActive)
            return;

        var remaining = EndTime - localNow();
        if (remaining < TimeSpan.Zero)
        {
            // The reset comes before the event, so that a handler can start a new countdown
            // without having it switched off again.
            ResetCountdown();
            OnCountdownFinished?.Invoke();
        }
        else if ((long)remaining.TotalMinutes != _shownMinutes)
        {
            _shownMinutes = (long)remaining.TotalMinutes;
            fillImage.FillAmount = TimePeriod > TimeSpan.Zero ? (float)(remaining / TimePeriod) : 0;
            timerText.Text = Invariant.Text(remaining, @"hh\:mm");
        }
    }
}
