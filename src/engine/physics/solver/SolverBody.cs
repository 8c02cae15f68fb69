using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Swervolane.Engine;

/// <summary>A <see cref="Rigidbody"/> in the solver. A kinematic one has no shapes here and serves only its joints.</summary>
internal sealed class SolverBody : SolverMirror
{
    private const float FastestSpin = 40;
    private const float RestingSpeed = 0.1f;
    private const float RestingSpin = 0.3f;
    private const float LookAheadSpeed = 4;
    private const float LookAheadSpeedIfBouncy = 18;

    private readonly Rigidbody _owner;
    private readonly List<(ColliderProxy Proxy, int Revision, Convex Shape)> _parts = [];
    private (bool IsKinematic, float Mass, AxisLocks Locks)? _builtAs;
    private Vector3 _centerOfMass;
    private Vector3 _positionBeforeStep;
    private int _poseVersion = -1;

    public SolverBody(Solver solver, Rigidbody owner)
        : base(solver)
    {
        _owner = owner;
        Body.DeactivationThreshold = (RestingSpin, RestingSpeed);
    }

    /// <summary>Goes up when it is rebuilt, which may shift its centre.</summary>
    public int Revision { get; private set; }

    /// <summary>How many objects are above its own.</summary>
    public int Depth { get; private set; }

    private SceneObject Node => _owner.Node;

    private Vector3 Center => Node.Position + Node.ToWorldDirection(_centerOfMass);

    /// <summary>Hands the solver whatever the game has done to the body since the last step.</summary>
    public void BeforeStep(float seconds)
    {
        var wasMoved = _poseVersion != Node.PoseVersion;
        if (_builtAs != (_owner.IsKinematic, _owner.Mass, _owner.Locks) || !_owner.IsKinematic && HavePartsChanged())
            Rebuild();
        else if (wasMoved && (!_owner.IsKinematic || Vector3.Distance(Body.Position, Center) > Physics.TeleportDistance))
            PlaceAt(Center, Node.Rotation);

        if (_owner.IsKinematic)
        {
            DriveTo(Center, Node.Rotation, seconds);
            return;
        }

        // No share of gravity is no pull at all: a pull that is taken back before each step leaves the body creeping
        // along whatever it rubs against.
        var isPulled = _owner.UsesGravity && _owner.GravityScale != 0;
        if (Body.AffectedByGravity != isPulled)
        {
            Body.SetActivationState(true);
            Body.AffectedByGravity = isPulled;

            // The solver readies a step's pull at the end of the step before, so it is put right for this one: a body let
            // go of gravity would keep a tick of it, and drift on at that speed with nothing to stop it.
            Body.Data.DeltaVelocity = isPulled ? (JVector)(Physics.Gravity * (seconds / Solver.Substeps)) : JVector.Zero;
        }
        Body.Damping = (LossOver(seconds, _owner.Damping), LossOver(seconds, _owner.AngularDamping));
        if (_owner.Velocity != (Vector3)Body.Velocity)
            Body.Velocity = Held(_owner.Velocity);
        if (_owner.AngularVelocity.ClampLength(FastestSpin) is var spin && spin != (Vector3)Body.AngularVelocity)
            Body.AngularVelocity = spin;

        // A sleeping body reads as still, so any velocity it has was set since, however slow, and the solver must move it.
        if (!Body.IsActive && (_owner.Velocity != Vector3.Zero || _owner.AngularVelocity != Vector3.Zero))
            Body.SetActivationState(true);

        // The solver pulls every body alike, so the share above or below the world's pull is added here.
        if (isPulled && _owner.GravityScale != 1 && Body.IsActive)
            Body.Velocity += Physics.Gravity * ((_owner.GravityScale - 1) * seconds);
        _owner.VelocityBeforeStep = _owner.Velocity;
        _positionBeforeStep = Body.Position;

        // Looking ahead for contacts brakes a body before it touches, which keeps a heap astir and swallows a bounce.
        Body.EnableCcd = _owner.Velocity.Length() > (Body.Restitution > 0 ? LookAheadSpeedIfBouncy : LookAheadSpeed);

        _poseVersion = Node.PoseVersion;
        Depth = 0;
        for (var above = Node.Parent; above is not null; above = above.Parent)
            Depth++;
    }

    /// <summary>Moves the object to the body. Bodies above it must have had their turn, since they carry it along.</summary>
    public void AfterStep()
    {
        // Moves are locked here rather than in the solver, which finds no mass to stop a slide along a contact that runs
        // wholly along locked axes and gives the body a velocity of no number.
        if ((_owner.Locks & AxisLocks.Move) != 0 && Body.IsActive)
        {
            // Only when they differ, since placing a body, even where it stands, costs the solver the pushes it would
            // report.
            if (Held(Body.Position, _positionBeforeStep) is var held && held != (Vector3)Body.Position)
                Body.Position = held;
            if (Held(Body.Velocity) is var still && still != (Vector3)Body.Velocity)
                Body.Velocity = still;
        }

        _owner.IsAsleep = !Body.IsActive;
        (_owner.Velocity, _owner.AngularVelocity) = Body.IsActive ? (Body.Velocity, Body.AngularVelocity) : default;
        if (!Body.IsActive && _poseVersion == Node.PoseVersion)
            return;

        Node.Rotation = Body.Orientation;
        Node.Position = (Vector3)Body.Position - Node.ToWorldDirection(_centerOfMass);
        _poseVersion = Node.PoseVersion;
    }

    /// <summary>A velocity with nothing along the locked axes, or a place that keeps the one before along them.</summary>
    private Vector3 Held(Vector3 value, Vector3 kept = default)
    {
        var locks = _owner.Locks;
        return new(
            (locks & AxisLocks.MoveX) != 0 ? kept.X : value.X,
            (locks & AxisLocks.MoveY) != 0 ? kept.Y : value.Y,
            (locks & AxisLocks.MoveZ) != 0 ? kept.Z : value.Z);
    }

    private static float LossOver(float seconds, float rate) => Maths.Clamp01(1 - MathF.Exp(-rate * seconds));

    private static MotionAxes AllowedBy(AxisLocks locks)
    {
        ReadOnlySpan<MotionAxes> axes =
        [
            MotionAxes.LinearX, MotionAxes.LinearY, MotionAxes.LinearZ,
            MotionAxes.AngularX, MotionAxes.AngularY, MotionAxes.AngularZ,
        ];
        var allowed = MotionAxes.None;
        for (var bit = 0; bit < axes.Length; bit++)
            allowed |= ((int)locks >> bit & 1) == 0 ? axes[bit] : MotionAxes.None;
        return allowed;
    }

    private bool HavePartsChanged()
    {
        if (_parts.Count != _owner.Colliders.Count)
            return true;

        for (var i = 0; i < _parts.Count; i++)
        {
            var (proxy, revision, shape) = _parts[i];
            if (proxy != _owner.Colliders[i].Proxy || revision != proxy.Revision
                || proxy.HasChanged && !_owner.ToBodySpace(proxy.Shape).IsCloseTo(shape, ShapeTolerance))
                return true;
        }

        return false;
    }

    private void Rebuild()
    {
        Revision++;
        _builtAs = (_owner.IsKinematic, _owner.Mass, _owner.Locks);
        _parts.Clear();
        ClearShapes();

        var layout = MassLayout.Of(_owner);
        var inertia = layout.Inertia * _owner.Mass;
        _centerOfMass = layout.Center;
        Body.MotionType = _owner.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        Body.AllowedMotion = _owner.IsKinematic ? MotionAxes.All : AllowedBy(_owner.Locks & AxisLocks.Turn);
        Body.SetMassInertia(Diagonal(Vector3.One / inertia), 1 / _owner.Mass, setAsInverse: true);
        PlaceAt(Center, Node.Rotation);
        Body.SetActivationState(true);
        if (_owner.IsKinematic)
            return;

        _parts.EnsureCapacity(_owner.Colliders.Count);
        foreach (var collider in _owner.Colliders)
        {
            var (proxy, shape) = (collider.Proxy!, _owner.ToBodySpace(collider.Shape));
            _parts.Add((proxy, proxy.Revision, shape));
            if (!collider.IsTrigger)
                AddShape(new(proxy, shape.Moved(-_centerOfMass), isDynamic: true));
        }
    }

    private static JSymmetricMatrix Diagonal(Vector3 values) => new() { M11 = values.X, M22 = values.Y, M33 = values.Z };
}
