namespace Vendrel.UI.Widgets;

/// <summary>
/// A hand that shows a gesture over and over while it is enabled and in view, with a ring that marks its touch. Behind a
/// hidden panel it rests, so the hands of the mini-games that are not being played cost nothing.
/// </summary>
public abstract class TutorialHandWidget : RectComponent
{
    public required Image handImage;
    public required Image tapImage;

    protected TutorialHandWidget() => Sight = new PanelSight(OnViewChanged);

    protected SceneObject Hand => handImage.Node;

    protected SceneObject Ring => tapImage.Node;

    protected PanelSight Sight { get; }

    /// <summary>The gesture starts when the hand comes into view and stops when it leaves it.</summary>
    protected virtual void OnViewChanged() { }

    protected override void OnEnable() => Sight.Watch(Node);

    protected override void OnDisable()
    {
        var wasInView = Sight.IsInView;
        Sight.Unwatch();
        if (wasInView)
            OnViewChanged();
    }

    protected override void OnLateTick()
    {
        if (Sight.IsInView)
            Ring.LocalPosition = Hand.LocalPosition;
    }
}
