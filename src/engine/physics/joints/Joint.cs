using Jitter2.Dynamics.Constraints;

namespace Swervolane.Engine;

/// <summary>Pins the body on its object to another body, with which it then does not collide.</summary>
public abstract class Joint : Component
{
    private readonly List<Constraint> _constraints = [];
    private (SolverBody? Own, int OwnRevision, SolverBody? Other, int OtherRevision) _builtFor;
    private (Vector3 Anchor, Quaternion Rotation)? _restOnConnected;

    private protected Joint() { }

    public required Rigidbody ConnectedBody { get; init; }

    /// <summary>The pivot, in the space of the joint's own object.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>
    /// The object's rotation, relative to the connected body, from which limits are measured. Without one it is the rotation
    /// that the joint first finds; a ragdoll that starts in the middle of a stride needs it given.
    /// </summary>
    public Quaternion? RestRotation { get; init; }

    /// <summary>Keeps the solver's constraints in step with the two bodies, either of which may have been rebuilt.</summary>
    internal void Connect(SolverBody? own, SolverBody? other)
    {
        var wanted = (own, own?.Revision ?? 0, other, other?.Revision ?? 0);
        if (wanted == _builtFor)
            return;

        Disconnect();
        _builtFor = wanted;
        if (own is null || other is null)
            return;

        var (connected, pivot) = (ConnectedBody.Node, Node.ToWorldPoint(Anchor));
        _restOnConnected ??=
            (connected.ToLocalPoint(pivot), RestRotation ?? Quaternion.Conjugate(connected.Rotation) * Node.Rotation);
        var socket = Add<BallSocket>();
        socket.Initialize(pivot);
        socket.Anchor1 = connected.ToWorldPoint(_restOnConnected.Value.Anchor);

        // Constraints take the pose that they are made in as their zero.
        var (actual, rest) = (own.Body.Orientation, (Quaternion)other.Body.Orientation * _restOnConnected.Value.Rotation);
        own.Body.Orientation = rest;
        LimitTurning(rest);
        own.Body.Orientation = actual;
    }

    protected override void OnEnable() => PhysicsWorld.Current.Joints.Add(this);

    protected override void OnDisable()
    {
        PhysicsWorld.Current.Joints.Remove(this);
        Disconnect();
        _restOnConnected = null;
    }

    /// <param name="rest">The object's rotation in the world when the joint is at zero.</param>
    private protected abstract void LimitTurning(Quaternion rest);

    private protected T Add<T>()
        where T : Constraint, new()
    {
        var constraint = _builtFor.Own!.Body.World.CreateConstraint<T>(_builtFor.Other!.Body, _builtFor.Own.Body);
        _constraints.Add(constraint);
        return constraint;
    }

    private void Disconnect()
    {
        foreach (var constraint in _constraints)
        {
            if (constraint.IsValid)
                constraint.Body1.World.Remove(constraint);
        }

        _constraints.Clear();
        _builtFor = default;
    }
}
