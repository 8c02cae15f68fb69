namespace Swervolane.Engine;

/// <summary>
/// Makes one thing of the colliders on and below its object, down to the next body, and lets forces move it. Setting the
/// object's pose moves any body; one that is not kinematic carries on from there with the velocity it had.
/// </summary>
public sealed class Rigidbody : Component
{
    /// <summary>A kinematic body is moved by its object alone. It pushes others and nothing pushes it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            (field, IsAsleep) = (value, false);
            if (value)
                Stop();
        }
    }

    public bool UsesGravity { get; set; } = true;

    /// <summary>How hard gravity pulls on this body alone, as a share of the world's: a light, floaty or a heavy thing.</summary>
    public float GravityScale { get; set; } = 1;

    public float Mass { get; set => field = MathF.Max(value, 1e-4f); } = 1;

    /// <summary>The rate, per second, at which the velocity fades.</summary>
    public float Damping { get; set; }

    public float AngularDamping { get; set; } = 0.05f;

    public AxisLocks Locks { get; set; }

    public Vector3 Velocity { get; set => field = Finite(value); }

    /// <summary>In radians per second, about world axes.</summary>
    public Vector3 AngularVelocity { get; set => field = Finite(value); }

    /// <summary>It has come to rest, and costs nothing until something disturbs it.</summary>
    public bool IsAsleep { get; internal set; }

    /// <summary>In the world.</summary>
    public Vector3 CenterOfMass => Node.Position + Node.ToWorldDirection(MassLayout.Of(this).Center);

    internal List<Collider> Colliders { get; } = [];

    internal Vector3 VelocityBeforeStep { get; set; }

    public void Stop() => Velocity = AngularVelocity = Vector3.Zero;

    /// <summary>Like all the pushes, it shows in the velocity at once and does nothing to a kinematic body.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Velocity += force * GainOf(mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (mode is ForceMode.Force or ForceMode.Impulse)
            torque = Node.ToWorldDirection(Node.ToLocalDirection(torque) / MassLayout.Of(this).Inertia);
        AngularVelocity += torque * GainOf(mode);
    }

    /// <summary>A push at a point in the world, which also turns the body.</summary>
    public void AddForceAt(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        var impulse = force * GainOf(mode) * Mass;
        AddForce(impulse, ForceMode.Impulse);
        AddTorque(Vector3.Cross(point - CenterOfMass, impulse), ForceMode.Impulse);
    }

    /// <summary>A push away from a point, fading to nothing at the radius.</summary>
    /// <param name="lift">The push seems to come from this much lower down, which throws the body upwards.</param>
    public void AddExplosion(float force, Vector3 origin, float radius, float lift = 0, ForceMode mode = ForceMode.Force)
    {
        var away = CenterOfMass - origin;
        AddForce((away + Vector3.Up * lift).Normalized() * force * Maths.InverseLerp(radius, 0, away.Length()), mode);
    }

    /// <summary>The nearest running body on an object or above it.</summary>
    internal static Rigidbody? Over(SceneObject? node) =>
        node is null ? null : node.Get<Rigidbody>() is { IsRunning: true } body ? body : Over(node.Parent);

    internal Convex ToBodySpace(in Convex worldShape) =>
        worldShape.Moved(-Node.Position).Turned(Quaternion.Conjugate(Node.Rotation));

    internal bool IsJoinedTo(Rigidbody other)
    {
        for (var i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is Joint { IsRunning: true } joint && joint.ConnectedBody == other)
                return true;
        }

        return false;
    }

    protected override void OnEnable()
    {
        PhysicsWorld.Current.Add(this);
        Node.ForEachInChildren<Collider>(static collider => collider.FindBody());
    }

    protected override void OnDisable()
    {
        PhysicsWorld.Current.Remove(this);
        Node.ForEachInChildren<Collider>(static collider => collider.FindBody());
        Stop();
    }

    // Refused here, the mistake is logged against the component that made it and does not spread through the solver.
    private static Vector3 Finite(Vector3 velocity) =>
        float.IsFinite(Vector3.Sum(velocity)) ? velocity : throw new ArgumentException($"{velocity} is no velocity.");

    private float GainOf(ForceMode mode)
    {
        var tick = Time.IsPaused ? 0 : Time.TickLength * Time.Scale;
        return IsKinematic ? 0 : mode switch
        {
            ForceMode.Force => tick / Mass,
            ForceMode.Acceleration => tick,
            ForceMode.Impulse => 1 / Mass,
            _ => 1,
        };
    }
}
