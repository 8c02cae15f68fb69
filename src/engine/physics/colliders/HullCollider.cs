using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Swervolane.Engine;

/// <summary>The convex hull of a mesh: the model as if wrapped in film.</summary>
public sealed class HullCollider(Mesh mesh) : Collider
{
    private const int MostExactCorners = 64;
    private const int SamplingDetail = 3;

    private static readonly ConditionalWeakTable<Mesh, HullPoints> Hulls = [];

    public Mesh Mesh { get; set => Change(ref field, value); } = mesh;

    internal override Convex Shape =>
        new Convex(default, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Points: Hulls.GetValue(Mesh, Wrap))
            .Transformed(Node.WorldMatrix);

    private static HullPoints Wrap(Mesh mesh)
    {
        var corners = mesh.Vertices.ToArray().Select(vertex => (JVector)vertex.Position).Distinct().DefaultIfEmpty().ToArray();
        return new(corners.Length <= MostExactCorners ? corners : [.. ShapeHelper.SampleHull(corners.AsSpan(), SamplingDetail)]);
    }
}
