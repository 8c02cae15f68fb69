namespace Vendrel.UI.Widgets;

/// <summary>A hand that shows a gesture over and over while it is enabled, with a ring that marks its touch.</summary>
public abstract class TutorialHandWidget : RectComponent
{
    public required Image handImage;
    public required Image tapImage;

    protected SceneObject Hand => handImage.Node;

    protected SceneObject Ring => tapImage.Node;

    protected override void OnLateTick() => Ring.LocalPosition = Hand.LocalPosition;
}
