/*
 * Carries an icon through its cycle of resting in a box, being held and flying to the next box.
 * Picking frees the box and hangs the icon under the drag parent; releasing reserves the target,
 * and only the landing hands the item over, which makes the cluster judge itself. The board moves
 * the icon while it is held.
 */
namespace Swervolane.Game.Phone;

/// <summary>An icon that is dragged from box to box.</summary>
public sealed class SortItem : RectComponent
{
    private const float HeldScale = 1.3f;
    private const float ScaleDuration = 0.3f;
    private const float FlightDuration = 0.1f;
    private const float CheerDuration = 0.1f;

    public required Image image;

    private SortBox _sortBox = null!;

    public SortItemType SortItemType { get; private set; }

    /// <summary>False once its cluster is sorted.</summary>
    public bool CanBePicked { get; private set; }

    public void Initialize(SortItemType type, Sprite sprite) => (SortItemType, image.Sprite, CanBePicked) = (type, sprite, true);

    public void OnSpawned(SortBox box)
    {
        _sortBox = box;
        SettleInBox();
        Node.LocalScale = Vector3.One;
    }

    public void OnPicked(SceneObject dragParent)
    {
        Node.KillTweens();
        Node.SetParent(dragParent);
        // An icon caught in flight already has its target in _sortBox, so this clears that box's
        // reservation.
        _sortBox.OnItemPicked();
        Node.ScaleTo(HeldScale, ScaleDuration);
    }

    public void OnReleased(SortBox box)
    {
        _sortBox = box;
        // Keeps the box from being chosen for another icon during the 0.1 s flight.
        box.Reserve();
        Node.MoveTo(box.sortItemTargetTransform.Position, FlightDuration).Linear().OnComplete(() =>
        {
            Node.KillTweens();
            SettleInBox();
            Node.ScaleTo(1, ScaleDuration).Eased(Ease.OutBack);
            box.OnItemReceived(this);
        });
    }

    public void OnSortedInCluster(float delay)
    {
        CanBePicked = false;
        this.After(delay, () =>
        {
            // Replaces the landing's scale tween if it still runs; the cheer also ends at 1, so
            // the icon still reaches full size.
            Node.KillTweens();
            Node.Sequence().Append(Node.ScaleTo(1.25f, CheerDuration).Linear()).Append(Node.ScaleTo(1, CheerDuration).Linear());
        });
    }

    private void SettleInBox()
    {
        var target = _sortBox.sortItemTargetTransform;
        Node.SetParent(target.Parent!, keepWorldPose: false);
        RectNode.Fill().LocalPosition = target.LocalPosition;
    }
}
