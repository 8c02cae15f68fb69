/*
 * Shows a slide to and fro about the hand's origin: press, out to one end, across to the other,
 * back and release.
 */
namespace Vendrel.UI.Widgets;

public sealed class TutorialSliderWidget : TutorialSequenceWidget
{
    /// <summary>In degrees, counter-clockwise from the right.</summary>
    public float slideAngle;
    public float slideDistance = 400;
    public float pauseTime = 1;
    public float tapAnimationTime = 0.25f;
    public float slideAnimationTime = 2;

    protected override Tween BuildGesture()
    {
        // Halved because the hand swings to both sides: 400 at 0 degrees runs from -200 to 200.
        var end = (Vector2.FromAngle(slideAngle) * slideDistance / 2).WithZ();
        // With 2 seconds, rest is 0.2 and quarter 0.45, and 0.45 + 0.9 + 0.45 + 0.2 makes 2 again.
        var rest = slideAnimationTime * 0.1f;
        var quarter = (slideAnimationTime - rest) / 4;
        Hand.LocalPosition = Vector3.Zero;
        return this.Sequence()
            .AppendInterval(pauseTime)
            .Append(Press(tapAnimationTime))
            .Append(Hand.MoveLocalTo(-end, quarter).Eased(Ease.OutSine))
            .Append(Hand.MoveLocalTo(end, 2 * quarter).Eased(Ease.InOutSine))
            .Append(Hand.MoveLocalTo(Vector3.Zero, quarter).Eased(Ease.InSine))
            .AppendInterval(rest)
            .Append(Release(tapAnimationTime));
    }
}
