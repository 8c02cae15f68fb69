namespace Swervolane.Engine;

/// <summary>
/// A run's physics. Contacts and queries are worked out from the colliders alone; the solver comes into being with the first
/// body, steps only while some body is dynamic, and keeps its own copy of what is solid.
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

    /// <summary>
    /// The first body brings the solver into being, even a still one, so that it is made while a level loads and not when
    /// something first falls in the middle of play.
    /// </summary>
    public void Add(Rigidbody body)
    {
        Bodies.Add(body);
        _solver ??= new Solver(this);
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
        if (_solver is not null && HasDynamicBody())
        {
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
