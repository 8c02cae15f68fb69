/*
 * Describes a box in its object's local space, giving sweeps and overlaps a convex solid and rays
 * an exact test of their own, which the base class's Raycast calls before it checks the distance.
 */
namespace Swervolane.Engine;

public sealed class BoxCollider(Vector3 size, Vector3 center = default) : Collider
{
    /// <summary>A box that fills local bounds, such as a mesh's.</summary>
    public BoxCollider(Bounds bounds)
        : this(bounds.Size, bounds.Center) { }

    public Vector3 Size { get; set => Change(ref field, value); } = size;

    public Vector3 Center { get; set => Change(ref field, value); } = center;

    internal override Convex Shape => Convex.Box(Center, Size, Quaternion.Identity).Transformed(Node.WorldMatrix);

    // Fingers drag on boxes, so their hits are exact rather than iterated, also on a box with no thickness.
    private protected override bool Intersect(Ray ray, out RaycastHit hit)
    {
        hit = default;
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
            return false;

        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        // Left unnormalised, so that distances found in local space also hold along the world ray,
        // whatever the scale.
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (entry, exit, normal) = (float.NegativeInfinity, float.PositiveInfinity, Vector3.Zero);
        for (var axis = 0; axis < 3; axis++)
        {
            // With size 2, origin 5 and direction -1, the ray enters at 4 and leaves at 6. A zero
            // direction gives infinities, which rule out a ray outside this pair of faces.
            var nearFace = -MathF.CopySign(Size[axis] / 2, direction[axis]);
            var near = (nearFace - origin[axis]) / direction[axis];
            var far = (-nearFace - origin[axis]) / direction[axis];
            if (near > entry)
                (entry, normal) = (near, Vector3.Zero.WithElement(axis, -MathF.CopySign(1, direction[axis])));
            if (far < exit)
                exit = far;
        }

        if (entry < 0 || entry > exit || !float.IsFinite(entry))
            return false;

        // The inverse transpose keeps the normal square to the face under uneven scale.
        hit = new(this, ray.PointAt(entry), Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal)).Normalized(), entry);
        return true;
    }
}
