namespace Swervolane.Engine;

// Queries see colliders where they are now. No mask means every layer, and a cast misses what it starts in.
public static partial class Physics
{
    private const float LongestBoxCast = 1000;

    /// <summary>The nearest hit.</summary>
    public static bool Raycast(
        Ray ray, out RaycastHit hit, float distance = float.PositiveInfinity, LayerMask? layers = null,
        TriggerQuery triggers = TriggerQuery.Default)
    {
        hit = default;
        foreach (var proxy in FreshTree().Along(ray.Origin, ray.Direction))
        {
            if (IsWanted(proxy.Collider, layers, triggers) && proxy.Collider.Raycast(ray, out var nearer, distance))
                (hit, distance) = (nearer, nearer.Distance);
        }

        return hit.Collider is not null;
    }

    /// <summary>Fills the list with a hit for each collider on the ray, nearest first.</summary>
    public static bool RaycastAll(
        Ray ray, List<RaycastHit> hits, float distance = float.PositiveInfinity, LayerMask? layers = null,
        TriggerQuery triggers = TriggerQuery.Default)
    {
        hits.Clear();
        foreach (var proxy in FreshTree().Along(ray.Origin, ray.Direction))
        {
            if (IsWanted(proxy.Collider, layers, triggers) && proxy.Collider.Raycast(ray, out var hit, distance))
                hits.Add(hit);
        }

        hits.Sort(static (first, second) => first.Distance.CompareTo(second.Distance));
        return hits.Count > 0;
    }

    /// <summary>The first thing that a box runs into as its centre slides along the ray.</summary>
    /// <param name="size">From side to side, not from the centre.</param>
    public static bool BoxCast(
        Ray ray, Vector3 size, Quaternion rotation, out RaycastHit hit, float distance = LongestBoxCast, LayerMask? layers = null,
        TriggerQuery triggers = TriggerQuery.Default)
    {
        hit = default;
        var box = Convex.Box(ray.Origin, size, rotation);
        var motion = ray.Direction * MathF.Min(distance, LongestBoxCast);
        var (region, nearest) = (box.Bounds.Swept(motion), float.PositiveInfinity);
        foreach (var proxy in FreshTree().Within(region))
        {
            if (IsWanted(proxy.Collider, layers, triggers)
                && box.SweepsInto(motion, proxy.Collider.PiecesWithin(region), out var meeting) && meeting.Fraction < nearest)
            {
                nearest = meeting.Fraction;
                hit = new(proxy.Collider, meeting.Point, -meeting.Normal, nearest * motion.Length());
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Fills the list with the colliders that reach into a box.</summary>
    public static bool OverlapBox(
        Vector3 center, Vector3 size, Quaternion rotation, List<Collider> found, LayerMask? layers = null,
        TriggerQuery triggers = TriggerQuery.Default) => Overlap(Convex.Box(center, size, rotation), found, layers, triggers);

    /// <summary>Fills the list with the colliders that reach into a sphere.</summary>
    public static bool OverlapSphere(
        Vector3 center, float radius, List<Collider> found, LayerMask? layers = null,
        TriggerQuery triggers = TriggerQuery.Default) => Overlap(new Convex(center, Radius: radius), found, layers, triggers);

    private static bool Overlap(in Convex volume, List<Collider> found, LayerMask? layers, TriggerQuery triggers)
    {
        found.Clear();
        var region = volume.Bounds;
        foreach (var proxy in FreshTree().Within(region))
        {
            if (IsWanted(proxy.Collider, layers, triggers) && volume.Overlaps(proxy.Collider.PiecesWithin(region), out _))
                found.Add(proxy.Collider);
        }

        return found.Count > 0;
    }

    private static BoundsTree<ColliderProxy> FreshTree()
    {
        var colliders = PhysicsWorld.Current.Colliders;
        colliders.Refresh();
        return colliders.Tree;
    }

    private static bool IsWanted(Collider collider, LayerMask? layers, TriggerQuery triggers) =>
        (layers ?? LayerMask.All).Contains(collider.Node.Layer)
        && (!collider.IsTrigger || triggers == TriggerQuery.Hit || triggers == TriggerQuery.Default && QueriesHitTriggers);
}
