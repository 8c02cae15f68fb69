namespace MiniGame.PairMatchMiniGame;

/// <summary>Makes the pairs, in random order, from the dictionary of pair templates.</summary>
public sealed class ObjectsSpawner : Component
{
    public required MovableArea movableArea;
    public required Material objectsMaterial;
    public required SerializedDictionary<int, Template<PairObject>> pairObjectsDictionary;

    private readonly List<int> _availableObjectIds = [];

    /// <summary>One of the pairs has lost a toy; each pair says so twice.</summary>
    public event Action? OnDisabled;

    /// <summary>In the order they were made.</summary>
    public List<PairObject> PairObjectsList { get; private set; } = [];

    /// <summary>Every toy, pair by pair.</summary>
    public HalfObject[] HalfObjects { get; private set; } = [];

    public void SpawnObjects(int count)
    {
        ResetAvailableObjectList();
        for (var i = 0; i < count && _availableObjectIds.Count > 0; i++)
        {
            var index = Rng.Range(0, _availableObjectIds.Count);
            var id = _availableObjectIds[index];
            var pair = pairObjectsDictionary[id]();
            Node.Add(pair.Node);
            pair.Init(id, objectsMaterial, movableArea.MoveAreaBounds());
            pair.OnDisabled += PairObject_OnDisabled;
            PairObjectsList.Add(pair);
            _availableObjectIds.RemoveAt(index);
        }

        HalfObjects = [.. Node.GetAllInChildren<HalfObject>()];
    }

    public void ResetAvailableObjectList()
    {
        _availableObjectIds.Clear();
        _availableObjectIds.AddRange(pairObjectsDictionary.Keys);
        PairObjectsList = [];
    }

    private void PairObject_OnDisabled() => OnDisabled?.Invoke();
}
