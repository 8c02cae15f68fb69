using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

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

    private static readonly Vector<float>[] AlongX = Along(direction => direction.X);
    private static readonly Vector<float>[] AlongY = Along(direction => direction.Y);
    private static readonly Vector<float>[] AlongZ = Along(direction => direction.Z);

    public Mesh Mesh { get; set => Change(ref field, value); } = mesh;

    internal override Convex Shape =>
        new Convex(default, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Points: Hulls.GetValue(Mesh, Wrap))
            .Transformed(Node.WorldMatrix);

    private static HullPoints Wrap(Mesh mesh)
    {
        Span<Vector3> corners = stackalloc Vector3[SampledDirections];
        var count = AllCorners(mesh, corners);
        if (count < 0)
            count = Outermost(mesh, corners);
        return new(corners[..Math.Max(count, 1)]);
    }

    /// <summary>Each place that a corner is in, once; or -1 when there are too many for an exact hull to be cheap.</summary>
    private static int AllCorners(Mesh mesh, Span<Vector3> corners)
    {
        Seen.Clear();
        var count = 0;
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            var position = mesh.PositionOf(i);
            if (!Seen.Add(position))
                continue;
            if (count == MostExactCorners)
                return -1;
            corners[count++] = position;
        }

        return count;
    }

    /// <summary>
    /// The points furthest out in many directions: a close fit, found in time in proportion to the points, so that a body
    /// made in the middle of play, such as a slice of something, costs little. Each point is measured along a whole
    /// register of directions at a time.
    /// </summary>
    private static int Outermost(Mesh mesh, Span<Vector3> corners)
    {
        Span<Vector<float>> reaches = stackalloc Vector<float>[AlongX.Length];
        Span<Vector<int>> furthest = stackalloc Vector<int>[AlongX.Length];
        reaches.Fill(new(float.NegativeInfinity));
        furthest.Clear();
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            var point = mesh.PositionOf(i);
            var (x, y, z) = (new Vector<float>(point.X), new Vector<float>(point.Y), new Vector<float>(point.Z));
            var index = new Vector<int>(i);
            for (var d = 0; d < reaches.Length; d++)
            {
                var reach = AlongX[d] * x + AlongY[d] * y + AlongZ[d] * z;
                var isFurther = Vector.GreaterThan(reach, reaches[d]);
                reaches[d] = Vector.ConditionalSelect(isFurther, reach, reaches[d]);
                furthest[d] = Vector.ConditionalSelect(isFurther, index, furthest[d]);
            }
        }

        // In the order of the mesh, and once each, as the same corner is often furthest in neighbouring directions.
        var chosen = MemoryMarshal.Cast<Vector<int>, int>(furthest);
        chosen.Sort();
        var count = 0;
        for (var d = 0; d < chosen.Length; d++)
        {
            if (d == 0 || chosen[d] != chosen[d - 1])
                corners[count++] = mesh.PositionOf(chosen[d]);
        }

        return count;
    }

    /// <summary>One axis of the directions, a register of directions to each element.</summary>
    private static Vector<float>[] Along(Func<Vector3, float> axis)
    {
        var values = Array.ConvertAll(Directions, direction => axis(direction));
        return [.. MemoryMarshal.Cast<float, Vector<float>>(values)];
    }
}
