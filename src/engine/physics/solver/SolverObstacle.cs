using Jitter2.Dynamics;

namespace Swervolane.Engine;

/// <summary>A solid collider that forces do not move. Each has its own body, so an animated part pushes too.</summary>
internal sealed class SolverObstacle : SolverMirror
{
    private readonly ColliderProxy _proxy;
    private Convex _localShape;
    private int _revision = -1;
    private int _poseVersion;
    private bool _isMoving;

    public SolverObstacle(Solver solver, ColliderProxy proxy)
        : base(solver)
    {
        _proxy = proxy;
        Body.MotionType = MotionType.Static;
    }

    public void Follow(float seconds)
    {
        var node = _proxy.Collider.Node;
        if (_isMoving)
            Halt();
        Body.EnableCcd = _isMoving = false;
        if (_poseVersion == node.PoseVersion && _revision == _proxy.Revision)
            return;

        var (position, rotation) = (_proxy.Shape.Center, node.Rotation);
        var localShape = _proxy.Shape.Moved(-position).Turned(Quaternion.Conjugate(rotation));
        var isNew = _revision < 0;

        // The solver rests while no body needs it, and what moved meanwhile must not arrive in a rush.
        var hasJumped = _proxy.HasJumped || Vector3.Distance(Body.Position, position - _proxy.Motion) > ShapeTolerance;
        if (isNew || hasJumped || !_proxy.HasChanged)
        {
            PlaceAt(position, rotation);
        }
        else
        {
            Body.MotionType = MotionType.Kinematic;
            DriveTo(position, rotation, seconds);
            Body.EnableCcd = _isMoving = true;
        }

        if (_revision != _proxy.Revision || !localShape.IsCloseTo(_localShape, ShapeTolerance))
        {
            _localShape = localShape;
            ClearShapes();
            foreach (var piece in _proxy.Collider.PiecesWithin(_proxy.Reach.Grow(ShapeTolerance)))
                AddShape(new(_proxy, piece.Moved(-position).Turned(Quaternion.Conjugate(rotation)), isDynamic: false));
        }

        (_poseVersion, _revision) = (node.PoseVersion, _proxy.Revision);
    }
}
