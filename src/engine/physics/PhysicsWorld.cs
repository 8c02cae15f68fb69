namespace Swervolane.Engine;

/// <summary>
/// A run's physics. Contacts and queries are worked out from the colliders alone; the solver comes into being only when a
/// body needs it, and keeps its own copy of what is solid.
/// </summary>
internal sealed class PhysicsWorld : IDisposable
{
    private readonly ContactTracker _contacts = new();
    private Solver? _solver;

    public static PhysicsWorld Current => PerRun<PhysicsWorld>.Value;

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public bool QueriesHitTriggers { get; set; } = true;

    public ColliderSet Colliders { get; } = new();

    public ActiveList<Rigidbody> Bodies { get; } = new();

    public ActiveList<Joint> Joints { get; } = new();

    public ContactFilter Filter { get; } = new();

    public void Remove(ColliderProxy proxy)
    {
        Colliders.Remove(proxy);
        _solver?.Remove(proxy);
    }

    public void Remove(Rigidbody body)
    {
        Bodies.Remove(body);
        _solver?.Remove(body);
    }

    public void Step()
    {
        if (Time.Delta <= 0)
            return;

        Colliders.Refresh();
        if (HasDynamicBody())
        {
            _solver ??= new Solver(this);
            _solver.Step(Time.Delta);
            Colliders.Refresh();
            _solver.ReportContacts(_contacts);
        }

        _contacts.Step(Colliders, Filter);
    }

    public void Dispose() => _solver?.Dispose();

    private bool HasDynamicBody()
    {
        foreach (var body in Bodies)
        {
            if (!body.IsKinematic)
                return true;
        }

        return false;
    }
}
