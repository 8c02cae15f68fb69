namespace Swervolane.Engine;

/// <summary>
/// Lets the touches that its object's camera sees reach colliders. Where no interface in front catches a finger, the nearest
/// collider on <see cref="Layers"/> takes its pointer events, as a rectangle would, and the events carry the point hit.
/// </summary>
public sealed class PointerRay : Component
{
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>How far from the camera a collider can be touched.</summary>
    public float Reach { get; set; } = 100;

    public TriggerQuery Triggers { get; set; } = TriggerQuery.Default;

    private static ActiveList<PointerRay> Running => PerRun<ActiveList<PointerRay>>.Value;

    /// <summary>The nearest collider under a screen point, through every camera on screen that casts pointer rays.</summary>
    public static bool TryHit(Vector2 screenPoint, out RaycastHit hit)
    {
        hit = default;
        foreach (var caster in Running)
        {
            if (caster.Node.Get<Camera>() is not { IsRunning: true, Target: null } camera)
                continue;

            var ray = camera.ScreenPointToRay(screenPoint);
            if (Physics.Raycast(ray, out var nearer, caster.Reach, caster.Layers, caster.Triggers)
                && (hit.Collider is null || nearer.Distance < hit.Distance))
                hit = nearer;
        }

        return hit.Collider is not null;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
