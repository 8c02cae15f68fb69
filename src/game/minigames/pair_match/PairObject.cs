namespace MiniGame.PairMatchMiniGame;

/// <summary>
/// The template of one pair: it makes two identical toys from one mesh, drops them at random into the tray, and vanishes
/// once both lie in the merge place.
/// </summary>
public sealed class PairObject : Component
{
    private const float RandomTurn = 90;

    public required Mesh referenceMesh;
    public Vector3 scaleFactor = Vector3.One;

    /// <summary>Added to the turn that a toy takes in a slot, so that it shows its best side.</summary>
    public Vector3 angleOffset;

    /// <summary>Added to a slot's position, so that the toy sits on the plate.</summary>
    public Vector3 positionOffset;

    private readonly HalfObject[] _halfObjects = new HalfObject[2];
    private Bounds _bounds;

    public event Action? OnDisabled;

    public bool IsActive { get; private set; }

    /// <summary>
    /// The second toy has been dropped on the first: from then on the pair belongs to the merge place, and neither toy can
    /// be lifted out again.
    /// </summary>
    public bool IsMatched { get; set; }

    public IReadOnlyList<HalfObject> HalfObjects => _halfObjects;

    public void Init(int id, Material material, Bounds bounds)
    {
        (IsActive, _bounds) = (true, bounds);
        for (var i = 0; i < _halfObjects.Length; i++)
        {
            var half = CreateHalfObject(id, referenceMesh, material);
            half.Node.Position = DropPoint();
            half.Node.LocalEuler = new(Rng.Range(-RandomTurn, RandomTurn), Rng.Range(-RandomTurn, RandomTurn),
                Rng.Range(-RandomTurn, RandomTurn));
            half.Node.LocalScale = scaleFactor;
            _halfObjects[i] = half;
            half.OnPlaced += HalfObject_OnPlaced;
            half.OnDisabled += HalfObject_OnDisabled;
        }
    }

    public HalfObject CreateHalfObject(int id, Mesh mesh, Material material)
    {
        var node = new SceneObject(Node.Name) { Layer = Node.Layer };
        node.Attach(new MeshRenderer(mesh, material));
        var half = node.Attach(new HalfObject());
        var body = node.Attach(new Rigidbody { Mass = 10 });
        var collider = node.Attach(new HullCollider(mesh));
        Node.Add(node);
        half.Init(id, collider, body, this);
        return half;
    }

    // A toy that has jumped the wall or fallen through a gap goes back into the heap, or the level could never end.
    protected override void OnTick()
    {
        if (!IsActive)
            return;

        foreach (var half in _halfObjects)
        {
            if (half.IsLoose && !_bounds.Contains(half.Node.Position))
                half.ReturnTo(DropPoint());
        }
    }

    /// <summary>Somewhere over the back of the tray, at the pair's own height, clear of the merge place at the front.</summary>
    private Vector3 DropPoint() => new(
        Rng.Range(_bounds.Min.X + 1, _bounds.Max.X - 1), Node.Position.Y, Rng.Range(_bounds.Min.Z + 3, _bounds.Max.Z - 1));

    private void HalfObject_OnPlaced(HalfObject half)
    {
        if (!_halfObjects[0].IsPlaced || !_halfObjects[1].IsPlaced)
            return;

        foreach (var each in _halfObjects)
            each.Disable();
    }

    // Heard once for each toy, so twice per pair.
    private void HalfObject_OnDisabled(HalfObject half)
    {
        IsActive = false;
        Node.Active = false;
        OnDisabled?.Invoke();
    }
}
