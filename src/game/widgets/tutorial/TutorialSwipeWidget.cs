/*
 * Shows a swipe: the hand presses at its origin, then moves off while it and the ring fade out.
 */
namespace Vendrel.UI.Widgets;

public sealed class TutorialSwipeWidget : TutorialSequenceWidget
{
    /// <summary>In degrees, counter-clockwise from the right.</summary>
    public float swipeAngle;
    public float swipeDistance = 400;
    public float pauseTime = 0.5f;
    public float tapAnimationTime = 0.25f;
    public float swipeAnimationTime = 0.75f;

    protected override Tween BuildGesture()
    {
        (Hand.LocalPosition, handImage.Alpha) = (Vector3.Zero, 1);
        // There is no release, as the pass ends with the hand invisible; by default it lasts 0.5 +
        // 0.25 + 0.75 = 1.5 seconds.
        return this.Sequence()
            .AppendInterval(pauseTime)
            .Append(Press(tapAnimationTime))
            .Append(Hand.MoveLocalTo((Vector2.FromAngle(swipeAngle) * swipeDistance).WithZ(), swipeAnimationTime))
            .Join(handImage.FadeTo(0, swipeAnimationTime).Eased(Ease.InQuad))
            .Join(tapImage.FadeTo(0, swipeAnimationTime).Eased(Ease.InQuad));
    }
}
