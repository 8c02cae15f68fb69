/*
 * Shows a tap: the hand shrinks, the ring appears at full strength, then fades and doubles in size
 * while the hand grows back.
 */
namespace Vendrel.UI.Widgets;

public sealed class TutorialTapWidget : TutorialSequenceWidget
{
    public float pauseTime = 1.5f;
    public float animationTime = 0.5f;

    protected override Tween BuildGesture()
    {
        var half = animationTime / 2;
        return this.Sequence()
            .AppendCall(() => tapImage.Alpha = 0)
            .AppendInterval(pauseTime)
            .Append(Hand.ScaleTo(PressedScale, half))
            .AppendCall(() => tapImage.Alpha = 1)
            .Append(Release(half))
            .Join(Ring.ScaleTo(2, half));
    }
}
