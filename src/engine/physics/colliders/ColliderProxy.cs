namespace Swervolane.Engine;

/// <summary>A collider's place in the physics world, from being switched on to being switched off.</summary>
internal sealed class ColliderProxy(Collider collider, int order) : BoundsTreeItem(order)
{
    private const float SmallestMove = 1e-5f;

    private readonly SceneObject _node = collider.Node;
    private int _poseVersion;
    private int _revision = -1;
    private int _layer;
    private Convex? _shapeAtLastStep;
    private bool _hasEverMoved;

    public Collider Collider => collider;

    public bool IsAlive => collider.Proxy == this;

    public Convex Shape { get; private set; }

    /// <summary>The straight way it has come since the last step; zero after a jump.</summary>
    public Vector3 Motion { get; private set; }

    public bool HasJumped { get; private set; }

    /// <summary>The bounds of all it has passed through since the last step.</summary>
    public Bounds Reach { get; private set; }

    /// <summary>It is new, or has moved or been altered, since the last step.</summary>
    public bool HasChanged { get; private set; }

    /// <summary>Goes up when anything but its pose changes.</summary>
    public int Revision { get; private set; }

    /// <summary>It has no body and has stayed where it was put.</summary>
    public bool IsScenery => !_hasEverMoved && collider.Body is null;

    public Vector3 ApproachVelocity =>
        collider.Body is { IsKinematic: false } body ? body.VelocityBeforeStep : Motion / Time.Delta;

    /// <summary>Catches up with the collider, and says whether there was anything to catch up with.</summary>
    public bool Refresh()
    {
        var isAltered = _revision != collider.Revision || _layer != _node.Layer;
        if (!isAltered && _poseVersion == _node.PoseVersion)
            return false;

        (_revision, _layer, _poseVersion) = (collider.Revision, _node.Layer, _node.PoseVersion);
        Revision += isAltered ? 1 : 0;
        HasChanged = true;
        Shape = collider.Shape;

        var before = _shapeAtLastStep ?? Shape;
        _hasEverMoved |= !before.IsCloseTo(Shape, SmallestMove);
        Motion = Shape.Center - before.Center;
        Reach = Shape.Bounds;
        if (HasJumped || Motion.Length() > Physics.TeleportDistance)
            Jump();
        Reach = Reach.Swept(-Motion);
        return true;
    }

    /// <summary>Its move up to the next step passes through nothing.</summary>
    public void Jump() => (HasJumped, Motion) = (true, Vector3.Zero);

    public void EndStep() => (_shapeAtLastStep, Motion, HasChanged, HasJumped) = (Shape, Vector3.Zero, false, false);
}
