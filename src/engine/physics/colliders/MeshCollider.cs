namespace Swervolane.Engine;

/// <summary>
/// The very triangles of a mesh, for ground and for rays that need the hit's UV. Rays hit only their fronts. It has no inside,
/// so it does not meet another of its kind, and on a falling body it is a mere box: use a <see cref="HullCollider"/> there.
/// </summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    public Mesh Mesh { get; set => Change(ref field, value); } = mesh;

    internal override Convex Shape =>
        Convex.Box(Mesh.Bounds.Center, Mesh.Bounds.Size, Quaternion.Identity).Transformed(Node.WorldMatrix);

    private protected override void CollectPieces(Bounds region, List<Convex> pieces)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
            return;

        foreach (var triangle in MeshTriangle.TreeOf(Mesh).Within(region.Transformed(toLocal)))
            pieces.Add(triangle.Shape.Transformed(Node.WorldMatrix));
    }

    private protected override bool Intersect(Ray ray, out RaycastHit hit)
    {
        hit = default;
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
            return false;

        // The local direction keeps its scale, so distances along it are those of the world.
        var (origin, direction) = (Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        var nearest = float.PositiveInfinity;
        foreach (var triangle in MeshTriangle.TreeOf(Mesh).Along(origin, direction))
        {
            if (!triangle.IsHitBy(origin, direction, out var distance, out var uv) || distance >= nearest)
                continue;

            nearest = distance;
            var normal = Vector3.TransformNormal(triangle.Normal, Matrix4x4.Transpose(toLocal)).Normalized();
            hit = new(this, ray.PointAt(distance), normal, distance, uv);
        }

        return float.IsFinite(nearest);
    }
}
