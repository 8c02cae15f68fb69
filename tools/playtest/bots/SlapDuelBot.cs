using MiniGame.SlapDuel;

namespace Swervolane.Playtest;

/// <summary>
/// Watches the pin sweep and taps ahead of it, as a player who has caught the bar's rhythm does: to win, so that the tap
/// lands with the pin in the green; to lose, with the pin well away from it.
/// </summary>
public sealed class SlapDuelBot : Bot<SlapDuelMiniGame>
{
    /// <summary>From the decision to the touch: the press's own reaction and a tick to get there.</summary>
    private const float TapLead = 0.15f + 2f / Time.TicksPerSecond;

    /// <summary>How far from the middle of the band, as a share of its width, the bot aims at most.</summary>
    private const float Aiming = 0.3f;

    /// <summary>Half a bar away from the band, where a tap is sure to miss it.</summary>
    private const float Missing = 0.35f;

    /// <summary>In shares of the bar a second: how alike two steps of the pin look when it sweeps steadily.</summary>
    private const float SteadyTolerance = 0.05f;

    protected override IEnumerable<Gesture> Win(SlapDuelMiniGame game) =>
        Play(bar => (band, pin) => MathF.Abs(pin - band) < bar.correctAreaWidth * Aiming);

    protected override IEnumerable<Gesture>? Lose(SlapDuelMiniGame game) =>
        Play(_ => (band, pin) => MathF.Abs(pin - band) > Missing);

    private IEnumerable<Gesture> Play(Func<AccuracyMechanicWidget, Func<float, float, bool>> isTimeToTap)
    {
        var bar = Scene.Root.GetAllInChildren<SlapDuelMiniGameUI>().Single().accuracyMechanicWidget;
        var wants = isTimeToTap(bar);
        var (lastSeen, lastSpeed) = (float.NaN, float.NaN);
        while (true)
        {
            var (shown, band, pin) = Sight.Of(bar, () => (bar.Node.IsActiveInScene, bar.correctAreaPosition, PinOf(bar)));
            var speed = shown ? (pin - lastSeen) * Time.TicksPerSecond : float.NaN;
            // The eye trusts a sweep only once it has seen two like steps of it: the first sight of a bar is a jump
            // from wherever the pin stood last turn, and a bounce is a step that goes both ways.
            var isSteady = MathF.Abs(speed - lastSpeed) < SteadyTolerance && speed != 0;
            (lastSeen, lastSpeed) = shown ? (pin, speed) : (float.NaN, float.NaN);
            var lead = Sight.ReactionSeconds + TapLead + Dice.Range(-0.02f, 0.02f);
            if (isSteady && wants(band, Ahead(pin, speed, lead)))
            {
                yield return Tap(bar);
                yield return Pause(0.4f);
                (lastSeen, lastSpeed) = (float.NaN, float.NaN);
            }
            else
            {
                yield return NextTick;
            }
        }
    }

    private static float PinOf(AccuracyMechanicWidget bar) =>
        bar.pinImage.RectNode.AnchoredPosition.X / bar.gradientColorImage.RectNode.Width + 0.5f;

    /// <summary>Where the pin will be after some seconds, bouncing off the bar's ends.</summary>
    private static float Ahead(float pin, float speed, float seconds) =>
        Maths.PingPong((speed > 0 ? pin : 2 - pin) + MathF.Abs(speed) * seconds, 1);
}
