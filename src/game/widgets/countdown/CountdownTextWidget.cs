/*
 * Draws a DurationCountdown in a label. The base class keeps the time and calls ShowSeconds and
 * ShowWarning; this class turns those into text, scale and colour. OnCreate has to run before
 * either, because it finds the label and records the scale and colour that the pulses start from.
 */
namespace Vendrel.UI.Widgets;

/// <summary>A countdown in the label on its own object.</summary>
public sealed class CountdownTextWidget : DurationCountdown
{
    public TimerFormat timerFormat;
    public float warningScale = 1.4f;

    private Label _text = null!;
    private Color _originalColor;
    private Vector3 _originalScale;

    public enum TimerFormat
    {
        SecondMinDigit = 0,
        SecondTwoDigit = 1,
        SecondThreeDigit = 2,
        MinuteMinDigitSecondTwoDigit = 3,
        MinuteTwoDigitSecondTwoDigit = 4,
    }

    /// <summary>
    /// In the order of the enum, 65 seconds give 65, 65, 065, 1:05 and 01:05. An undefined format
    /// gives an empty text.
    /// </summary>
    internal static string Format(int seconds, TimerFormat format) => format switch
    {
        TimerFormat.SecondMinDigit => $"{seconds}",
        TimerFormat.SecondTwoDigit => $"{seconds:D2}",
        TimerFormat.SecondThreeDigit => $"{seconds:D3}",
        TimerFormat.MinuteMinDigitSecondTwoDigit => $"{seconds / 60}:{seconds % 60:D2}",
        TimerFormat.MinuteTwoDigitSecondTwoDigit => $"{seconds / 60:D2}:{seconds % 60:D2}",
        _ => "",
    };

    protected override void OnCreate()
    {
        _text = Node.Require<Label>();
        (_originalColor, _originalScale) = (_text.Color, Node.LocalScale);
        ShowSeconds(0);
    }

    protected override void ShowSeconds(int seconds) => _text.Text = Format(seconds, timerFormat);

    protected override void ShowWarning(float pulse, float alarm)
    {
        // Scaling the stored value rather than the current one keeps pulses from building on each
        // other.
        Node.LocalScale = _originalScale * Maths.Lerp(1, warningScale, pulse);
        _text.Color = Color.Lerp(_originalColor, warningColor, alarm);
    }
}
