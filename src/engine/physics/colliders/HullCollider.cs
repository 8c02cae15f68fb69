using System.Runtime.CompilerServices;
using Jitter2.LinearMath;

namespace Swervolane.Engine;

/// <summary>The convex hull of a mesh: the model as if wrapped in film.</summary>
public sealed class HullCollider(Mesh mesh) : Collider
{
    private const int MostExactCorners = 64;
    private const int SampledDirections = 128;

    private static readonly ConditionalWeakTable<Mesh, HullPoints> Hulls = [];

    // Spread evenly over the sphere along a spiral, so that no side of a hull is sampled more finely than another.
    private static readonly Vector3[] Directions = [.. Enumerable.Range(0, SampledDirections).Select(i =>
    {
        var height = 1 - (2 * i + 1f) / SampledDirections;
        var turn = i * MathF.PI * (3 - MathF.Sqrt(5));
        return new Vector3(MathF.Cos(turn), 0, MathF.Sin(turn)) * MathF.Sqrt(1 - height * height) + Vector3.Up * height;
    })];

    public Mesh Mesh { get; set => Change(ref field, value); } = mesh;

    internal override Convex Shape =>
        new Convex(default, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Points: Hulls.GetValue(Mesh, Wrap))
            .Transformed(Node.WorldMatrix);

    private static HullPoints Wrap(Mesh mesh)
    {
        var corners = mesh.Vertices.ToArray().Select(vertex => vertex.Position).Distinct().DefaultIfEmpty().ToArray();
        return new(Array.ConvertAll(corners.Length <= MostExactCorners ? corners : Outermost(corners), corner => (JVector)corner));
    }

    /// <summary>
    /// The points furthest out in many directions: a close fit, found in time in proportion to the points, so that a body
    /// made in the middle of play, such as a slice of something, costs little.
    /// </summary>
    private static Vector3[] Outermost(Vector3[] points)
    {
        var chosen = new SortedSet<int>();
        foreach (var direction in Directions)
        {
            var (furthest, reach) = (0, float.NegativeInfinity);
            for (var i = 0; i < points.Length; i++)
            {
                var along = Vector3.Dot(points[i], direction);
                if (along > reach)
                    (furthest, reach) = (i, along);
            }

            chosen.Add(furthest);
        }

        return [.. chosen.Select(i => points[i])];
    }
}
