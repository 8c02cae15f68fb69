/*
 * Each triangle is a leaf in a search tree that TreeOf builds on a mesh's first use and then
 * reuses. MeshCollider queries that tree, then takes Shape for solids or IsHitBy for rays. All of
 * it is in mesh space, so the caller converts queries and results.
 */
using System.Runtime.CompilerServices;

namespace Swervolane.Engine;

/// <summary>One triangle of a mesh, in the mesh's own space.</summary>
internal sealed class MeshTriangle(int order, MeshVertex a, MeshVertex b, MeshVertex c) : BoundsTreeItem(order)
{
    // Keeps a ray from slipping through the seam between two triangles.
    private const float EdgeSlack = 1e-5f;

    private static readonly ConditionalWeakTable<Mesh, BoundsTree<MeshTriangle>> Trees = [];

    public Convex Shape => Convex.Triangle(a.Position, b.Position, c.Position);

    public Vector3 Normal => Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Normalized();

    public static BoundsTree<MeshTriangle> TreeOf(Mesh mesh) => Trees.GetValue(mesh, BuildTree);

    /// <summary>
    /// Distance counts lengths of direction, which need not be one. The outputs matter only on
    /// true; an edge-on ray divides by zero, and the test on facing rejects it.
    /// </summary>
    public bool IsHitBy(Vector3 origin, Vector3 direction, out float distance, out Vector2 uv)
    {
        var (toB, toC, toOrigin) = (b.Position - a.Position, c.Position - a.Position, origin - a.Position);
        var normal = Vector3.Cross(toB, toC);
        var facing = -Vector3.Dot(direction, normal);
        var across = Vector3.Cross(toOrigin, direction);
        // With a at the origin, b (1, 0, 0) and c (0, 1, 0), a ray from (0.25, 0.5, 2) along (0,
        // 0, -1) gets shares 0.25 and 0.5, distance 2.
        var (shareB, shareC) = (Vector3.Dot(toC, across) / facing, -Vector3.Dot(toB, across) / facing);

        distance = Vector3.Dot(toOrigin, normal) / facing;
        uv = a.Uv + (b.Uv - a.Uv) * shareB + (c.Uv - a.Uv) * shareC;
        return facing > 0 && distance >= 0 && shareB >= -EdgeSlack && shareC >= -EdgeSlack && shareB + shareC <= 1 + EdgeSlack;
    }

    private static BoundsTree<MeshTriangle> BuildTree(Mesh mesh)
    {
        var tree = new BoundsTree<MeshTriangle>();
        for (var i = 0; i < mesh.TriangleCount; i++)
        {
            var corners = mesh.Indices.Slice(3 * i, 3);
            var triangle = new MeshTriangle(i, mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
            // A triangle square to an axis has bounds of no thickness, hence the padding.
            tree.Put(triangle, triangle.Shape.Bounds.Grow(EdgeSlack));
        }

        return tree;
    }
}
