/*
 * Shows the time left of the base countdown as digits and as the filled share of a dial, and
 * blends both towards the warning colour from the colours they had at creation.
 */
namespace Vendrel.UI.Widgets;

/// <summary>A countdown as a dial that empties, with digits.</summary>
public sealed class CountdownClockWidget : DurationCountdown
{
    public required Image fillImage;
    public required Label timerText;
    public TimerFormat timerFormat;

    private Color _originalFillColor;
    private Color _originalTextColor;

    /// <summary>
    /// Cast by number to CountdownTextWidget.TimerFormat, so the values here must keep matching the
    /// ones there.
    /// </summary>
    public enum TimerFormat
    {
        SecondMinDigit = 0,
        SecondTwoDigit = 1,
        SecondThreeDigit = 2,
    }

    protected override void OnCreate()
    {
        (_originalFillColor, _originalTextColor) = (fillImage.Color, timerText.Color);
        fillImage.FillAmount = 0;
        ShowSeconds(0);
    }

    protected override void OnLateTick()
    {
        base.OnLateTick();
        // With 3 of 12 seconds left the dial is a quarter full; a duration of 0 cannot be divided
        // by, so it shows empty.
        fillImage.FillAmount = DurationInSeconds > 0 ? TimeLeft / DurationInSeconds : 0;
    }

    protected override void ShowSeconds(int seconds) =>
        timerText.Text = Enum.IsDefined(timerFormat)
            ? CountdownTextWidget.Format(seconds, (CountdownTextWidget.TimerFormat)timerFormat)
            : "";

    protected override void ShowWarning(float pulse, float alarm)
    {
        fillImage.Color = Color.Lerp(_originalFillColor, warningColor, alarm);
        timerText.Color = Color.Lerp(_originalTextColor, warningColor, alarm);
    }
}
