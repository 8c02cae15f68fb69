namespace _FlatOutMiniGame.Scripts;

/// <summary>A target in the flight path. The driver passing through it pops it; it pays nothing.</summary>
public sealed class PointCollector : Component, ITriggerEnterListener
{
    /// <summary>What the flying driver carries, for the targets to know it by.</summary>
    public const string PersonTrigger = "PersonTrigger";

    public int point;

    // Every target of a run reports to whoever listens, so the listeners must not outlive the run.
    static PointCollector() => RunState.OnReset(() => OnPointCollected = null);

    /// <summary>With the point and where the target was.</summary>
    public static event Action<int, Vector3>? OnPointCollected;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != PersonTrigger)
            return;

        OnPointCollected?.Invoke(point, Node.Position);
        Node.Destroy();
    }
}
