using System.Runtime.InteropServices;

namespace Swervolane.Engine;

/// <summary>
/// A volume that follows its object's pose and scale. It belongs to the nearest <see cref="Rigidbody"/> on or above the object,
/// if there is one. <see cref="Physics"/> says when two of them are in contact.
/// </summary>
public abstract class Collider : Component, IAncestryListener
{
    private static readonly List<Convex> Pieces = [];

    private protected Collider() { }

    /// <summary>A trigger notices what enters it and stops nothing.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>Two surfaces rub with the mean of their frictions.</summary>
    public float Friction { get; set => Change(ref field, value); } = 0.6f;

    /// <summary>From 0 to 1. Two surfaces bounce as the livelier of them does.</summary>
    public float Bounce { get; set => Change(ref field, value); }

    /// <summary>The body it belongs to while it is running.</summary>
    public Rigidbody? Body { get; private set; }

    /// <summary>The tag of its object.</summary>
    public string Tag => Node.Tag;

    public Bounds WorldBounds => Shape.Bounds;

    /// <summary>Goes up with every change other than one of pose.</summary>
    internal int Revision { get; private set; }

    internal ColliderProxy? Proxy { get; private set; }

    /// <summary>Its solid in the world now; for a triangle mesh, a box around it.</summary>
    internal abstract Convex Shape { get; }

    /// <summary>A ray against this collider alone, trigger or not. It misses from inside, or if this is off.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float distance = float.PositiveInfinity)
    {
        if (IsRunning && ray.Direction != Vector3.Zero && Intersect(ray, out hit) && hit.Distance <= distance)
            return true;

        hit = default;
        return false;
    }

    public void OnAncestryChanged() => FindBody();

    internal void FindBody()
    {
        var body = IsRunning ? Rigidbody.Over(Node) : null;
        if (body == Body)
            return;

        Body?.Colliders.Remove(this);
        body?.Colliders.Add(this);
        Body = body;
        Revision++;
    }

    /// <summary>Its convex pieces that may reach into a region; good until the next call on any collider.</summary>
    internal ReadOnlySpan<Convex> PiecesWithin(Bounds region)
    {
        Pieces.Clear();
        CollectPieces(region, Pieces);
        return CollectionsMarshal.AsSpan(Pieces);
    }

    protected override void OnEnable()
    {
        FindBody();
        Proxy = PhysicsWorld.Current.Colliders.Add(this);
    }

    protected override void OnDisable()
    {
        PhysicsWorld.Current.Remove(Proxy!);
        Proxy = null;
        FindBody();
    }

    private protected virtual void CollectPieces(Bounds region, List<Convex> pieces) => pieces.Add(Shape);

    private protected virtual bool Intersect(Ray ray, out RaycastHit hit)
    {
        var hits = Shape.IsHitBy(ray, out var distance, out var normal);
        hit = hits ? new(this, ray.PointAt(distance), normal, distance) : default;
        return hits;
    }

    private protected void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            Revision++;
        setting = value;
    }
}
