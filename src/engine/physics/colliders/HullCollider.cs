using System.Runtime.CompilerServices;

namespace Swervolane.Engine;

/// <summary>The convex hull of a mesh: the model as if wrapped in film.</summary>
public sealed class HullCollider(Mesh mesh) : Collider
{
    private const int MostExactCorners = 64;
    private const int SampledDirections = 128;

    private static readonly ConditionalWeakTable<Mesh, HullPoints> Hulls = [];

    // Room to tell corners apart in; never larger than an exact hull may be.
    private static readonly HashSet<Vector3> Seen = new(MostExactCorners + 1);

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
        Span<Vector3> corners = stackalloc Vector3[SampledDirections];
        var vertices = mesh.Vertices;
        var count = AllCorners(vertices, corners);
        if (count < 0)
            count = Outermost(vertices, corners);
        return new(corners[..Math.Max(count, 1)]);
    }

    /// <summary>Each place that a corner is in, once; or -1 when there are too many for an exact hull to be cheap.</summary>
    private static int AllCorners(ReadOnlySpan<MeshVertex> vertices, Span<Vector3> corners)
    {
        Seen.Clear();
        var count = 0;
        foreach (ref readonly var vertex in vertices)
        {
            if (!Seen.Add(vertex.Position))
                continue;
            if (count == MostExactCorners)
                return -1;
            corners[count++] = vertex.Position;
        }

        return count;
    }

    /// <summary>
    /// The points furthest out in many directions: a close fit, found in time in proportion to the points, so that a body
    /// made in the middle of play, such as a slice of something, costs little.
    /// </summary>
    private static int Outermost(ReadOnlySpan<MeshVertex> vertices, Span<Vector3> corners)
    {
        Span<int> chosen = stackalloc int[SampledDirections];
        for (var d = 0; d < chosen.Length; d++)
        {
            var (furthest, reach) = (0, float.NegativeInfinity);
            for (var i = 0; i < vertices.Length; i++)
            {
                var along = Vector3.Dot(vertices[i].Position, Directions[d]);
                if (along > reach)
                    (furthest, reach) = (i, along);
            }

            chosen[d] = furthest;
        }

        // In the order of the mesh, and once each, as the same corner is often furthest in neighbouring directions.
        chosen.Sort();
        var count = 0;
        for (var d = 0; d < chosen.Length; d++)
        {
            if (d == 0 || chosen[d] != chosen[d - 1])
                corners[count++] = vertices[chosen[d]].Position;
        }

        return count;
    }
}
