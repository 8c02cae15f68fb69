/*
 * Judges whether its boxes are all filled with one kind, and stages the celebration when they are.
 * Initialize listens to every box: a pick clears the verdict, and an arrival judges again before
 * telling the board, which counts the sorted clusters. The board also calls SetSortedState once
 * after dealing.
 */
namespace Swervolane.Game.Phone;

/// <summary>A folder of boxes. Once it is full of one kind it locks its items and celebrates.</summary>
public sealed class SortBoxCluster : Component
{
    private const float CheerInterval = 0.075f;
    private const float SortedScale = 0.85f;

    public required List<SortBox> sortBoxes;
    public required SceneObject checkImage;
    public required Image backgroundImage;

    private Color _backGroundSuccessColor;
    private bool _isSorted;

    /// <summary>An item has arrived, and the cluster has been judged.</summary>
    public event Action? OnClusterStatusChecked;

    public event Action? OnClusterSorted;

    public void Initialize(Color backGroundSuccessColor)
    {
        (_backGroundSuccessColor, checkImage.Active) = (backGroundSuccessColor, false);
        foreach (var box in sortBoxes)
        {
            box.OnItemPickedEvent += () => _isSorted = false;
            box.OnItemReceivedEvent += () =>
            {
                // Must come before the status event, because the board reads IsClusterSorted in
                // its handler.
                SetSortedState();
                OnClusterStatusChecked?.Invoke();
            };
        }
    }

    public bool IsClusterSorted() => _isSorted;

    /// <summary>
    /// Needs a free box. Dealing spreads twelve items over four clusters, three in each.
    /// </summary>
    public SortBox GetRandomEmptySortBox() => Rng.Pick(sortBoxes.FindAll(box => box.IsFree));

    public void SetSortedState()
    {
        // An empty box fails the pattern, so three matching items and a gap are not sorted.
        _isSorted = sortBoxes.TrueForAll(box => box.Item is { } item && item.SortItemType == sortBoxes[0].Item?.SortItemType);
        if (!_isSorted)
            return;

        foreach (var (i, box) in sortBoxes.Index())
            box.Item!.OnSortedInCluster(i * CheerInterval);
        OnClusterSorted?.Invoke();
        // With four boxes the cheers start at 0, 0.075, 0.15 and 0.225 s, and the folder begins to
        // shrink at 0.375 s.
        this.After((sortBoxes.Count + 1) * CheerInterval, () => Node.ScaleTo(SortedScale, 0.25f).Linear().OnComplete(Seal));
    }

    private void Seal()
    {
        (backgroundImage.Color, checkImage.Active) = (_backGroundSuccessColor, true);
        Node.Rattle(0.1f);
    }
}
