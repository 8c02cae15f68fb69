namespace _RushHourMiniGame.Scripts;

/// <summary>Moves the groups that the runner has left behind to the far end of the crowd, so the road never runs out of people.</summary>
public sealed class ObjectPooling
{
    /// <summary>How far behind the runner, as a share of the road, a group is out of sight.</summary>
    private const double BehindRunner = 0.025;

    public ObjectPooling(Spline road)
    {
        Instance = this;
        spline = road;
    }

    static ObjectPooling() => RunState.OnReset(() => Instance = null);

    public static ObjectPooling? Instance { get; private set; }

    public List<WalkerSpawner.SpawnPointInfo> pooledObjects { get; } = [];

    public int poolCount { get; private set; }

    /// <summary>The distance between groups along the road, as a share of it.</summary>
    public double minPoolingDistance { get; set; }

    public Spline spline { get; }

    public void InitializePool(WalkerSpawner.SpawnPointInfo info)
    {
        pooledObjects.Add(info);
        poolCount++;
    }

    /// <summary>Returns the new farthest place.</summary>
    public double Pool(double playerPercent, double currentMaxPercent, ref int finalGroupIndex)
    {
        var farthest = currentMaxPercent;
        for (var i = 0; i < pooledObjects.Count; i++)
        {
            var info = pooledObjects[i];
            if (playerPercent - BehindRunner <= info.percent)
                continue;

            farthest = Math.Min(farthest + minPoolingDistance, 1);
            var group = info.parent;
            group.percent = farthest;
            pooledObjects[finalGroupIndex].parent.isFinalGroup = false;
            group.isFinalGroup = true;
            group.ResetWalkers();
            finalGroupIndex = i;
            pooledObjects[i] = info with { pointOrigin = spline.PositionAt(farthest), percent = farthest };
        }

        return farthest;
    }
}
