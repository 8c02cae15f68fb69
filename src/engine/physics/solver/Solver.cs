using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Swervolane.Engine;

/// <summary>Moves the bodies that are not kinematic, on one thread and in an order that repeats exactly.</summary>
internal sealed class Solver : IBroadPhaseFilter, IDisposable
{
    public const int Substeps = 4;

    // Each pass sweeps every fast body against all that is near it, and in a falling heap the sweeps are most of a step. The
    // first finds what lies in the way and the others what the responses throw the body into: with fewer than three, a
    // body that meets two triangles of a mesh at once is flung off the seam between them.
    private const int LookAheadPasses = 3;

    private readonly PhysicsWorld _physics;
    private readonly Dictionary<Rigidbody, SolverBody> _bodies = [];
    private readonly Dictionary<ColliderProxy, SolverObstacle> _obstacles = [];
    private readonly List<SolverBody> _dynamicBodies = [];
    private readonly Action<Arbiter> _mixFriction;

    public Solver(PhysicsWorld physics)
    {
        _physics = physics;
        _mixFriction = MixFriction;
        World = new World
        {
            SolveMode = SolveMode.Deterministic,
            SubstepCount = Substeps,
            CcdIterations = LookAheadPasses,
            BroadPhaseFilter = this,
        };
        World.DynamicTree.Filter = static (one, other) => one is SolverShape first && other is SolverShape second
            && first.RigidBody != second.RigidBody && (first.IsDynamic || second.IsDynamic);
    }

    public World World { get; }

    public Dictionary<ulong, SolverShape> Shapes { get; } = [];

    public void Remove(ColliderProxy proxy)
    {
        if (_obstacles.Remove(proxy, out var obstacle))
            obstacle.Discard();
    }

    public void Remove(Rigidbody body)
    {
        if (_bodies.Remove(body, out var mirror))
            mirror.Discard();
    }

    public void Step(float seconds)
    {
        FollowObstacles(seconds);
        FollowBodies(seconds);
        foreach (var joint in _physics.Joints)
            joint.Connect(MirrorOf(joint.Node.Get<Rigidbody>(), seconds), MirrorOf(joint.ConnectedBody, seconds));

        World.Gravity = _physics.Gravity;
        World.Step(seconds, multiThread: false);

        _dynamicBodies.Sort(static (one, other) => one.Depth - other.Depth);
        foreach (var body in _dynamicBodies)
            body.AfterStep();
    }

    /// <summary>A fast body is turned back before it visibly touches, so only the solver knows of that collision.</summary>
    public void ReportContacts(ContactTracker tracker)
    {
        foreach (var body in _dynamicBodies)
        {
            if (!body.Body.IsActive)
                continue;

            foreach (var arbiter in body.Body.Contacts)
                Report(arbiter, tracker);
        }
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        _physics.Filter.Allows(((SolverShape)proxyA).Proxy.Collider, ((SolverShape)proxyB).Proxy.Collider);

    public void Dispose() => World.Dispose();

    // A kinematic body is mirrored only once a joint holds it, since it has no shapes here and pushes nothing.
    private SolverBody? MirrorOf(Rigidbody? body, float seconds)
    {
        if (body is null || !body.IsRunning)
            return null;
        if (!_bodies.TryGetValue(body, out var mirror))
            (mirror = Mirror(body)).BeforeStep(seconds);
        return mirror;
    }

    private SolverBody Mirror(Rigidbody body)
    {
        var mirror = _bodies[body] = new(this, body);
        mirror.Body.BeginCollide += _mixFriction;
        return mirror;
    }

    private void FollowObstacles(float seconds)
    {
        foreach (var proxy in _physics.Colliders.All)
        {
            if (!proxy.IsInTree || proxy.Collider is { IsTrigger: true } or { Body.IsKinematic: false })
            {
                Remove(proxy);
                continue;
            }

            if (!_obstacles.TryGetValue(proxy, out var obstacle))
                _obstacles[proxy] = obstacle = new(this, proxy);
            obstacle.Follow(seconds);
        }
    }

    private void FollowBodies(float seconds)
    {
        _dynamicBodies.Clear();
        foreach (var body in _physics.Bodies)
        {
            if (!_bodies.TryGetValue(body, out var mirror))
            {
                if (body.IsKinematic)
                    continue;
                mirror = Mirror(body);
            }

            mirror.BeforeStep(seconds);
            if (!body.IsKinematic)
                _dynamicBodies.Add(mirror);
        }
    }

    private void MixFriction(Arbiter arbiter)
    {
        ref var contact = ref arbiter.Handle.Data;
        var (first, second) = (Shapes[contact.Key.Key1].Proxy.Collider, Shapes[contact.Key.Key2].Proxy.Collider);
        contact.Friction = (first.Friction + second.Friction) / 2;
    }

    private void Report(Arbiter arbiter, ContactTracker tracker)
    {
        ref var contact = ref arbiter.Handle.Data;
        ReadOnlySpan<ContactData.Contact> points = [contact.Contact0, contact.Contact1, contact.Contact2, contact.Contact3];
        for (var i = 0; i < points.Length; i++)
        {
            // The upper four bits mark the points that this step used, whether or not they have lasted.
            if ((contact.UsageMask >> 4 + i & 1) == 0 || points[i].Impulse <= 0)
                continue;

            var meeting = new Meeting(arbiter.Body1.Position + points[i].RelativePosition1, points[i].Normal);
            tracker.ReportPush(Shapes[contact.Key.Key1].Proxy, Shapes[contact.Key.Key2].Proxy, meeting);
            return;
        }
    }
}
