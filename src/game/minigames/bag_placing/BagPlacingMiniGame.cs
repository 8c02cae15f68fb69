namespace _BagPlacingMiniGame.Scripts;

/// <summary>
/// Pack a bag: drag each thing over the open container, where its ghost shows its place, and let go close to the ghost.
/// Let go elsewhere and it flies back. Once everything is in, the lid closes and the level is won; it cannot be lost.
/// </summary>
public sealed class BagPlacingMiniGame : BaseMiniGame
{
    private const float RayDistance = 100;
    private const float LiftHeight = 0.3f;
    private const int PointsForAll = 150;
    private const float FinishDelay = 0.2f;

    /// <summary>Parent of the things to pack.</summary>
    public required SceneObject unplacedCollectiblesParent;

    /// <summary>Parent of their ghosts, in the same order as the things.</summary>
    public required SceneObject placedCollectiblesParent;

    public required CollectibleHolder holder;
    public required BagPlacingCamera camera;

    /// <summary>How far a thing may be let go from its ghost, across the ground.</summary>
    public float placementRadius = 0.5f;

    /// <summary>The things that can be picked up; their ghosts are on none of these layers.</summary>
    public LayerMask collectibleLayer;

    /// <summary>What a held thing slides on.</summary>
    public LayerMask moveAreaLayer;

    private CollectibleTool[] _unplacedCollectibles = [];
    private CollectibleTool[] _placedCollectibles = [];
    private CollectibleTool? _currentCollectible;
    private int _placedObjectCount;

    public IReadOnlyList<CollectibleTool> UnplacedCollectibles => _unplacedCollectibles;

    public IReadOnlyList<CollectibleTool> PlacedCollectibles => _placedCollectibles;

    public CollectibleTool? CurrentCollectible => _currentCollectible;

    public int PlacedObjectCount => _placedObjectCount;

    /// <summary>
    /// Whether the thing is let go close enough to its ghost. Only the distance across the ground counts, and it is taken
    /// as the player sees it: the thing is carried higher than the ghosts lie, so where the eye's line through it meets
    /// the ghost's height.
    /// </summary>
    public bool CheckPlacementDistance(int id)
    {
        var (thing, ghost) = (_unplacedCollectibles[id].Node.Position, _placedCollectibles[id].Node.Position);
        var sight = miniGameCamera.ScreenPointToRay(miniGameCamera.WorldToScreen(thing).XY);
        var seen = sight.TryHitPlane(ghost, Vector3.Up, out var distance) ? sight.PointAt(distance) : thing;
        return Vector3.Distance(ghost, seen with { Y = ghost.Y }) <= placementRadius;
    }

    protected override void OnMiniGamePrepare()
    {
        _placedObjectCount = 0;
        _unplacedCollectibles = [.. unplacedCollectiblesParent.GetAllInChildren<CollectibleTool>()];
        _placedCollectibles = [.. placedCollectiblesParent.GetAllInChildren<CollectibleTool>()];
        holder.OnHolderClosed += Holder_OnHolderClosed;
    }

    protected override void OnMiniGameStart()
    {
        if (_unplacedCollectibles.Length != _placedCollectibles.Length)
            Log.Error($"{_unplacedCollectibles.Length} things to pack have {_placedCollectibles.Length} ghosts");

        for (var i = 0; i < _unplacedCollectibles.Length; i++)
        {
            (_unplacedCollectibles[i].Id, _placedCollectibles[i].Id) = (i, i);
            _placedCollectibles[i].Node.Active = false;
        }
    }

    protected override void OnDestroy() => holder.OnHolderClosed -= Holder_OnHolderClosed;

    // Runs also after the end, when nothing is left to pick.
    protected override void OnTick()
    {
        if (InputHandler.GetMouseButtonDown())
            Pick();
        if (_currentCollectible is { } held && InputHandler.GetMouseButton()
            && InputHandler.RaycastWithMousePosition(out var hit, RayDistance, moveAreaLayer))
        {
            held.Node.Position = hit.Point;
        }

        if (_currentCollectible is not null && InputHandler.GetMouseButtonUp())
            Release(_currentCollectible);
    }

    private void Pick()
    {
        if (!InputHandler.RaycastWithMousePosition(out var hit, RayDistance, collectibleLayer)
            || hit.Collider.Node.Get<CollectibleTool>() is not { } picked)
        {
            return;
        }

        _currentCollectible = picked;
        _placedCollectibles[picked.Id].Node.Active = true;
        picked.Node.Position = picked.Node.Position with { Y = LiftHeight };
        Vibrate(HapticPattern.LightImpact);
    }

    private void Release(CollectibleTool held)
    {
        var ghost = _placedCollectibles[held.Id];
        _currentCollectible = null;
        ghost.Node.Active = false;
        if (!CheckPlacementDistance(held.Id))
        {
            held.MoveToInitialPosition();
            camera.Shake();
            Vibrate(HapticPattern.Warning);
            return;
        }

        held.MoveToTarget(ghost.Node);
        _placedObjectCount++;
        if (_placedCollectibles.Length > 0)
            GainGamePoints(PointsForAll / _placedCollectibles.Length);
        SendProgress((float)_placedObjectCount / _placedCollectibles.Length);
        if (_placedObjectCount == _placedCollectibles.Length)
            CloseUp();
        Vibrate(HapticPattern.LightImpact);
    }

    private void CloseUp()
    {
        for (var i = 0; i < _placedCollectibles.Length; i++)
        {
            if (_placedCollectibles[i].isVertical)
                _unplacedCollectibles[i].Node.SetParent(holder.topPart);
        }

        holder.CloseUp(() => FinishMiniGame(FinishDelay));
    }

    private void Holder_OnHolderClosed()
    {
        foreach (var thing in _unplacedCollectibles)
            thing.Node.Active = false;
    }
}
