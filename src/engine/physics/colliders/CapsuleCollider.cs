/*
 * Works out a capsule's convex solid afresh from its settings and the object's pose at each read
 * of Shape, which the base class uses for rays and pieces.
 */
namespace Swervolane.Engine;

public sealed class CapsuleCollider(float radius, float height, Vector3 center = default) : Collider
{
    public float Radius { get; set => Change(ref field, value); } = radius;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = height;

    public Vector3 Center { get; set => Change(ref field, value); } = center;

    /// <summary>The local axis it lies along.</summary>
    public Vector3 Axis { get; set => Change(ref field, value.Normalized()); } = Vector3.Up;

    internal override Convex Shape
    {
        get
        {
            // Only scale across the axis widens it: lying along Y at scale (2, 5, 3), the radius
            // grows by 3.
            var radius = Radius * (Vector3.Abs(Node.WorldScale) * (Vector3.One - Vector3.Abs(Axis) * Vector3.Abs(Axis))).Largest;
            var toTip = Vector3.TransformNormal(Axis * Height / 2, Node.WorldMatrix);
            return new(Node.ToWorldPoint(Center), toTip.MoveTowards(Vector3.Zero, radius), Radius: radius);
        }
    }
}
