namespace Swervolane.Engine;

/// <summary>It stays round on a stretched object, whose largest scale it takes.</summary>
public sealed class SphereCollider(float radius, Vector3 center = default) : Collider
{
    public float Radius { get; set => Change(ref field, value); } = radius;

    public Vector3 Center { get; set => Change(ref field, value); } = center;

    internal override Convex Shape => new(Node.ToWorldPoint(Center), Radius: Radius * Vector3.Abs(Node.WorldScale).Largest);
}
