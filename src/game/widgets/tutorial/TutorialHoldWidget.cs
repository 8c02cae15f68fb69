/*
 * Shows a press and hold: the hand shrinks, the ring pulses around it, and the hand grows back.
 */
namespace Vendrel.UI.Widgets;

public sealed class TutorialHoldWidget : TutorialSequenceWidget
{
    public float pauseTime = 1.5f;
    public float tapAnimationTime = 0.25f;
    public float holdAnimationTime = 2;

    protected override Tween BuildGesture()
    {
        Ring.LocalScale = new Vector3(0.75f);
        // With a hold of 2 seconds the ring fades in four legs of 0.5 and grows in two of 1, so
        // both end together.
        return this.Sequence()
            .AppendInterval(pauseTime)
            .Append(Hand.ScaleTo(PressedScale, tapAnimationTime))
            .Join(tapImage.FadeTo(1, holdAnimationTime / 4).Eased(Ease.InSine).Yoyo(4))
            .Join(Ring.ScaleTo(1.25f, holdAnimationTime / 2).Linear().Looped(2))
            .Append(Hand.ScaleTo(1, tapAnimationTime));
    }
}
