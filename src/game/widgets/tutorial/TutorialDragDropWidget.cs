namespace Vendrel.UI.Widgets;

public sealed class TutorialDragDropWidget : TutorialSequenceWidget
{
    /// <summary>A sibling of the hand; where it is when the widget is enabled is where the hand goes.</summary>
    public required RectNode dropTarget;
    public float pauseTime = 0.5f;
    public float tapAnimationTime = 0.25f;
    public float moveAnimationTime = 1.5f;

    protected override Tween BuildGesture()
    {
        (Hand.LocalPosition, handImage.Alpha) = (Vector3.Zero, 1);
        return this.Sequence()
            .AppendInterval(pauseTime * 0.35f)
            .Append(Press(tapAnimationTime))
            .AppendInterval(pauseTime * 0.15f)
            .Append(Hand.MoveLocalTo(dropTarget.LocalPosition, moveAnimationTime).Eased(Ease.OutSine))
            .AppendInterval(pauseTime * 0.15f)
            .Append(Release(tapAnimationTime))
            .AppendInterval(pauseTime * 0.35f);
    }
}
