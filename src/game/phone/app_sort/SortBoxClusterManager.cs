namespace Swervolane.Game.Phone;

/// <summary>The board: icons are dragged between boxes until each kind fills a cluster of its own.</summary>
public sealed partial class SortBoxClusterManager : Component
{
    private const float PickRayLength = 100;
    private const float DragRayLength = 200;

    /// <summary>One more than there are kinds on the board.</summary>
    public required List<SortBoxCluster> sortBoxClusters;

    /// <summary>The parent of the item that is held, whose middle stays within this rectangle.</summary>
    public required RectNode currentItemParentTransformRef;
    public LayerMask sortItemLayer;

    /// <summary>The surface that a held item follows the finger on.</summary>
    public LayerMask moveLayer;
    public Color successColor;

    private List<SortBox> _sortBoxes = [];
    private SortItem? _currentSortItem;
    private Camera _gameCamera = null!;
    private float _dragFollowSpeed;

    public event Action? OnSortingMiniGameFinished;

    public event Action? OnAClusterSorted;

    public event Action? OnItemPickedReleasedHapticRequested;

    public bool IsActive { get; private set; }

    public void Initialize(Camera gameCamera, float dragFollowSpeed, bool isTutorialLevel)
    {
        (_gameCamera, _dragFollowSpeed) = (gameCamera, dragFollowSpeed);
        foreach (var cluster in sortBoxClusters)
        {
            cluster.OnClusterStatusChecked += IsAllClustersSorted;
            cluster.OnClusterSorted += OnClusterSorted;
            cluster.Initialize(successColor);
        }

        _sortBoxes = [.. sortBoxClusters.SelectMany(cluster => cluster.sortBoxes)];
        DistributeSortItemsToTheBoxes(SetSortList(), isTutorialLevel);
        SetSortedStatesOfClusterAfterInitialization();
    }

    public void Activate() => IsActive = true;

    protected override void OnTick()
    {
        if (!IsActive)
            return;

        if (_currentSortItem is null)
            TryPick();
        else if (InputHandler.GetMouseButton())
            Drag(_currentSortItem.Node);
        else
            Release(_currentSortItem);
    }

    private void TryPick()
    {
        if (!InputHandler.GetMouseButtonDown()
            || !InputHandler.RaycastWithMousePosition(out var hit, PickRayLength, sortItemLayer)
            || hit.Collider.Node.Get<SortItem>() is not { CanBePicked: true } item)
        {
            return;
        }

        _currentSortItem = item;
        item.OnPicked(currentItemParentTransformRef);
        OnItemPickedReleasedHapticRequested?.Invoke();
    }

    private void Drag(SceneObject item) => item.Position = Maths.Lerp(item.Position, GoalOf(item), _dragFollowSpeed * Time.Delta);

    /// <summary>Where the finger is taking the held item, which lags behind a fast stroke.</summary>
    private Vector3 GoalOf(SceneObject item)
    {
        var ray = _gameCamera.ScreenPointToRay(InputHandler.GetMousePosition().XY);
        if (!Physics.Raycast(ray, out var hit, DragRayLength, moveLayer))
            return item.Position;

        var board = currentItemParentTransformRef;
        return board.ToWorldPoint(Vector2.Clamp(board.ToLocalPoint(hit.Point).XY, board.Area.Min, board.Area.Max).WithZ());
    }

    private void Release(SortItem item)
    {
        _currentSortItem = null;
        OnItemPickedReleasedHapticRequested?.Invoke();
        item.OnReleased(GetClosestEmptySortBox(GoalOf(item.Node)));
    }

    // The held item's own box is free, so there always is one.
    private SortBox GetClosestEmptySortBox(Vector3 position) =>
        _sortBoxes.Where(box => box.IsFree).MinBy(box => Vector3.DistanceSquared(box.Node.Position, position))!;

    private void SetSortedStatesOfClusterAfterInitialization() => sortBoxClusters.ForEach(cluster => cluster.SetSortedState());

    private void OnClusterSorted() => OnAClusterSorted?.Invoke();

    private void IsAllClustersSorted()
    {
        if (sortBoxClusters.Count(cluster => cluster.IsClusterSorted()) >= sortBoxClusters.Count - 1)
            Finish();
    }

    // An icon still in flight lands after the end and checks its cluster again; the board no longer listens then.
    private void Finish()
    {
        IsActive = false;
        foreach (var cluster in sortBoxClusters)
        {
            cluster.OnClusterStatusChecked -= IsAllClustersSorted;
            cluster.OnClusterSorted -= OnClusterSorted;
        }

        OnSortingMiniGameFinished?.Invoke();
    }
}
