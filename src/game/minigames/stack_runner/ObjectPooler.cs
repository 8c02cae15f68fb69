namespace MiniGame.StackRunnerMiniGame;

/// <summary>
/// Copies of templates made once and handed out round-robin by tag, whether or not the last user is done with them.
/// </summary>
public sealed class ObjectPooler : Component
{
    public List<Pool> pools = [];
    public Dictionary<string, Queue<SceneObject>> poolDictionary = [];
    public SceneObject? objectToSpawn;

    private static ObjectPooler? _instance;

    static ObjectPooler() => RunState.OnReset(() => _instance = null);

    public static ObjectPooler? Instance => _instance;

    public SceneObject? SpawnFromPool(string tag, Vector3 position, Quaternion rotation)
    {
        if (!poolDictionary.TryGetValue(tag, out var queue))
        {
            Log.Error("Pool tag doesn't exist");
            return null;
        }

        var spawned = objectToSpawn = queue.Dequeue();
        (spawned.Position, spawned.Rotation, spawned.Active) = (position, rotation, true);
        spawned.Get<IPooledObject>()?.OnObjectSpawn();
        queue.Enqueue(spawned);
        return spawned;
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnFirstTick()
    {
        var parent = StackRunnerMiniGame.Instance?.garbageParent ?? Node;
        foreach (var pool in pools)
        {
            var queue = new Queue<SceneObject>(pool.size);
            for (var i = 0; i < pool.size; i++)
            {
                var copy = parent.Add(pool.prefab());
                copy.Active = false;
                queue.Enqueue(copy);
            }

            poolDictionary[pool.tag] = queue;
        }
    }

    /// <summary>What a tag stands for, and how many copies of it there are.</summary>
    public sealed record Pool(string tag, Func<SceneObject> prefab, int size);
}
