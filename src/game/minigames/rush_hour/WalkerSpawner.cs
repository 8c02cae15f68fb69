namespace _RushHourMiniGame.Scripts;

/// <summary>
/// Fills the road ahead with groups of people walking against the runner. A group takes a side of the road, a big one the
/// side opposite the group before it, and walks in rows: a leader alone on the outside, then pairs.
/// </summary>
public sealed class WalkerSpawner : Component
{
    public required Spline forwardRoad;

    /// <summary>A group with no one in it yet, on the road.</summary>
    public required Template<WalkingCharacter> walkerParent;

    public required IReadOnlyList<Template<Walker>> walkersPrefabs;

    /// <summary>People in a group, both inclusive.</summary>
    public int minGroupCount;

    public int maxGroupCount;

    /// <summary>How near the farthest group, as a share of the road, the runner comes before groups move on ahead.</summary>
    public double poolingMaxPercentDistance;

    /// <summary>The largest distance of a group from the road's centre line.</summary>
    public float offsetFromOrigin;

    /// <summary>How much further out the outer walker of a pair is.</summary>
    public float distanceBetweenWalkers;

    /// <summary>The first group's place.</summary>
    public double startPercent;

    /// <summary>The farthest group's place; at first, up to where groups are made.</summary>
    public double maxPercentToRender;

    /// <summary>The distance between groups along the road.</summary>
    public double percentMinOffset = 0.01;

    /// <summary>The distance from one row of a group to the next, as a share of the road.</summary>
    public double rowStep;

    public int finalGroupIndex;

    static WalkerSpawner() => RunState.OnReset(() => pooler = null);

    public static ObjectPooling? pooler { get; private set; }

    /// <summary>One a group, in road order.</summary>
    public List<SpawnPointInfo> spawnPointsForward { get; } = [];

    public void ActivateWalkers()
    {
        foreach (var point in spawnPointsForward)
        {
            point.parent.isActive = true;
            foreach (var walker in point.parent.walkerList)
                walker.Activate();
        }
    }

    public void PlayerCurrentPercent(double playerPercent)
    {
        if (playerPercent > maxPercentToRender - poolingMaxPercentDistance && maxPercentToRender < 1 - percentMinOffset)
            maxPercentToRender = pooler!.Pool(playerPercent, maxPercentToRender, ref finalGroupIndex);
    }

    public void FinishRoad()
    {
        foreach (var point in spawnPointsForward)
            point.parent.Finish();
    }

    protected override void OnCreate()
    {
        pooler = new ObjectPooling(forwardRoad) { minPoolingDistance = percentMinOffset };
        SpawnInitial();
        WalkingCharacter.OnPercentChange += FollowFinalGroup;
    }

    // The event is static, and the next level's final group must not move this one's crowd.
    protected override void OnDestroy() => WalkingCharacter.OnPercentChange -= FollowFinalGroup;

    private void FollowFinalGroup(double percent) => maxPercentToRender = percent;

    private void SpawnInitial()
    {
        var (place, reach, lastSide) = (startPercent, Rng.Range(0, offsetFromOrigin), 1);
        while (place < maxPercentToRender)
        {
            var group = Node.Spawn(walkerParent);
            group.percent = place;

            var drawsRight = Rng.Range(0, 2) == 1;
            var size = Rng.Range(minGroupCount, maxGroupCount + 1);
            var side = size >= 6 ? -lastSide : drawsRight ? 1 : -1;
            reach = side == lastSide
                ? Math.Clamp(reach - Rng.Range(0.5f, 1f) * lastSide, 0, offsetFromOrigin)
                : Rng.Range(0.2f * reach, offsetFromOrigin);

            var info = new SpawnPointInfo(forwardRoad.PositionAt(place), place, FillRows(group, place, size, side, reach), group);
            pooler!.InitializePool(info);
            spawnPointsForward.Add(info);
            lastSide = side;
            place += percentMinOffset;
        }

        finalGroupIndex = spawnPointsForward.Count - 1;
        if (finalGroupIndex >= 0)
            spawnPointsForward[finalGroupIndex].parent.isFinalGroup = true;
    }

    // The leader walks alone; each row behind has an inner walker and an outer one.
    private List<SceneObject> FillRows(WalkingCharacter group, double place, int size, int side, float reach)
    {
        var (walkers, row) = (new List<SceneObject>(size), Math.Min(place, 1));
        for (var i = 0; i < size; i++)
        {
            var walker = Node.Spawn(Rng.Pick(walkersPrefabs));
            var across = i % 2 == 1 ? reach : reach + distanceBetweenWalkers;
            (walker.direction, walker.isRight, walker.deltaPercent) = (across, side, row - place);
            group.AddWalker(walker, side * across, forwardRoad.DistanceAt(row) - forwardRoad.DistanceAt(place));
            walkers.Add(walker.Node);
            if (i % 2 == 0)
                row = Math.Min(row + rowStep, 1);
        }

        return walkers;
    }

    /// <summary>A group as it was made or last moved ahead.</summary>
    /// <param name="pointOrigin">Where its own place was on the road.</param>
    public readonly record struct SpawnPointInfo(
        Vector3 pointOrigin, double percent, List<SceneObject> walkers, WalkingCharacter parent);
}
