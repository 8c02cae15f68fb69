using _RadioWaveMiniGame.Scripts;

namespace Swervolane.Playtest;

/// <summary>
/// Waits for the close-up of the radio, puts a thumb on the lit knob and slides it onto the notch over its groove in a
/// few steps, looking after each, and lets go; if the radio still crackles it has another go.
/// </summary>
public sealed class RadioWaveBot : Bot<RadioWaveMiniGame>
{
    /// <summary>Screen pixels off the notch at which the knob is close enough to let go.</summary>
    private const float CloseEnough = 10;

    private const float StepSeconds = 0.2f;

    protected override IEnumerable<Gesture> Win(RadioWaveMiniGame game)
    {
        yield return Until(() => Sight.Of(game, () => game.IsCameraZoomed));
        while (!game.isAllCorrect)
        {
            yield return Until(() => Sight.Of(game, () => game.CurrentSlider.IsSliderActive) || game.isAllCorrect);
            if (game.isAllCorrect)
                break;

            var slider = game.CurrentSlider;
            yield return Press(slider.sliderButton);
            for (var gap = GapOf(slider); MathF.Abs(gap) > CloseEnough; gap = GapOf(slider))
            {
                yield return Along(gap);
                yield return Pause(Sight.ReactionSeconds);
            }

            yield return Release;
            yield return Pause(Sight.ReactionSeconds);
        }
    }

    /// <summary>How far the knob is to the left of the notch on screen, as the bot last saw it.</summary>
    private static float GapOf(SliderController slider) =>
        Sight.Of(slider, () => slider.assist.ScreenCenter.X - slider.sliderButton.ScreenCenter.X);

    private static Gesture Along(float gap) => finger => MoveTo(finger.Position + new Vector2(gap, 0), StepSeconds)(finger);
}
