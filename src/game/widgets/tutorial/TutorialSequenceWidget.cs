namespace Vendrel.UI.Widgets;

/// <summary>A tutorial hand whose gesture has a beginning and an end, and starts afresh whenever it comes into view.</summary>
public abstract class TutorialSequenceWidget : TutorialHandWidget
{
    protected const float PressedScale = 0.8f;

    private Tween? _tutorialSequence;

    /// <summary>Puts the hand in its starting pose and returns one pass of the gesture.</summary>
    protected abstract Tween BuildGesture();

    protected override void OnViewChanged()
    {
        _tutorialSequence?.Kill();
        _tutorialSequence = null;
        if (!Sight.IsInView)
            return;

        (Hand.LocalScale, Ring.LocalScale, tapImage.Alpha) = (Vector3.One, Vector3.One, 0);
        _tutorialSequence = BuildGesture().Looped();
    }

    protected Sequence Press(float duration) => Touch(PressedScale, ringAlpha: 1, duration);

    protected Sequence Release(float duration) => Touch(1, ringAlpha: 0, duration);

    private Sequence Touch(float handScale, float ringAlpha, float duration) => this.Sequence()
        .Append(Hand.ScaleTo(handScale, duration))
        .Join(Utilities.DOColorAlpha(tapImage, ringAlpha, duration).Eased(Ease.InCubic));
}
