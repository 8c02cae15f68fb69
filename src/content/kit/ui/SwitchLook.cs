/*
 * Eases a switch between its two looks by polling the toggle: each late tick moves _shown towards
 * Goal, and Show turns that amount into the knob's place and the track's colour. Enabling jumps
 * straight to the toggle's state, without a slide.
 */
namespace Swervolane.Content.Kit;

/// <summary>Slides a switch's knob and colours its track.</summary>
internal sealed class SwitchLook : Component
{
    private const float SlideSeconds = 0.14f;

    private static readonly Color OffColor = Color.Hex(0xB9BDD0);

    public required Toggle toggle;
    public required Image track;
    public required RectNode knob;

    private float _shown;

    private float Goal => toggle.IsOn ? 1 : 0;

    protected override void OnEnable() => Show(Goal);

    protected override void OnLateTick() => Show(Maths.MoveTowards(_shown, Goal, Time.UnscaledDelta / SlideSeconds));

    private void Show(float amount)
    {
        _shown = amount;
        // At 210 × 112 this gives 49, so a knob of 92 stops 10 short of the track's ends.
        var reach = (track.RectNode.Width - track.RectNode.Height) / 2;
        knob.At(Maths.SmoothStep(-reach, reach, amount), 0);
        track.Color = Color.Lerp(OffColor, Palette.Green, amount);
    }
}
