/*
 * Groups a mesh's triangles into charts by a union-find over triangle numbers. Split gives each
 * triangle one of six facings and merges it with the first triangle of that facing at each of its
 * corners. A second pass, once all merges are done, hands each triangle to the chart of its root,
 * where Add stretches the box over its flattened corners. Boxes are in the mesh's own units.
 */
namespace Swervolane.Engine;

/// <summary>A piece of a <see cref="SurfaceAtlas"/>: joined triangles that face about the same way.</summary>
internal sealed class SurfaceChart(int axis)
{
    private Vector2 _high = new(float.NegativeInfinity);

    public List<int> Triangles { get; } = [];

    /// <summary>The corner of the chart's box nearest the origin, as seen along its axis.</summary>
    public Vector2 Low { get; private set; } = new(float.PositiveInfinity);

    public Vector2 Size => _high - Low;

    /// <summary>Triangles joined by a corner and facing the same one of six ways, in the order they first appear.</summary>
    public static List<SurfaceChart> Split(Mesh mesh)
    {
        var indices = mesh.Indices;
        var owners = new int[mesh.TriangleCount];
        for (var i = 0; i < owners.Length; i++)
            owners[i] = i;

        var axes = new int[mesh.TriangleCount];
        // Keyed by vertex index, not position, so corners that coincide but have separate vertices
        // do not join their triangles.
        var firstAtCorner = new Dictionary<(int Vertex, int Axis), int>();
        for (var triangle = 0; triangle < mesh.TriangleCount; triangle++)
        {
            var (a, b, c) = (mesh.Vertices[indices[3 * triangle]].Position, mesh.Vertices[indices[3 * triangle + 1]].Position,
                mesh.Vertices[indices[3 * triangle + 2]].Position);
            axes[triangle] = AxisOf(Vector3.Cross(b - a, c - a));
            for (var i = 3 * triangle; i < 3 * triangle + 3; i++)
            {
                if (firstAtCorner.TryAdd((indices[i], axes[triangle]), triangle))
                    continue;

                var (mine, theirs) = (Root(owners, triangle), Root(owners, firstAtCorner[(indices[i], axes[triangle])]));
                // The lower number stays the root: with roots 2 and 5, owners[5] becomes 2. Equal
                // roots are left as they were.
                owners[Math.Max(mine, theirs)] = Math.Min(mine, theirs);
            }
        }

        var charts = new Dictionary<int, SurfaceChart>();
        for (var triangle = 0; triangle < mesh.TriangleCount; triangle++)
        {
            var root = Root(owners, triangle);
            if (!charts.TryGetValue(root, out var chart))
                charts[root] = chart = new SurfaceChart(axes[triangle]);
            chart.Add(mesh, triangle);
        }

        return [.. charts.Values];
    }

    /// <summary>The point as seen along the chart's axis.</summary>
    public Vector2 Flatten(Vector3 point) => (axis / 2) switch
    {
        0 => new(point.Z, point.Y),
        1 => new(point.X, point.Z),
        _ => new(point.X, point.Y),
    };

    private static int AxisOf(Vector3 normal)
    {
        var size = Vector3.Abs(normal);
        var (axis, along) = size.X >= size.Y && size.X >= size.Z ? (0, normal.X)
            : size.Y >= size.Z ? (1, normal.Y) : (2, normal.Z);
        // Halving this gives Flatten its axis, and the odd numbers keep opposite sides in separate
        // charts: a normal of (0, -3, 1) gives 2 * 1 + 1 = 3. A zero normal gives 0.
        return 2 * axis + (along < 0 ? 1 : 0);
    }

    private static int Root(int[] owners, int triangle)
    {
        // Each step links a triangle to its owner's owner, which shortens later walks and leaves
        // the root unchanged.
        while (owners[triangle] != triangle)
            triangle = owners[triangle] = owners[owners[triangle]];
        return triangle;
    }

    private void Add(Mesh mesh, int triangle)
    {
        Triangles.Add(triangle);
        for (var i = 3 * triangle; i < 3 * triangle + 3; i++)
        {
            var point = Flatten(mesh.Vertices[mesh.Indices[i]].Position);
            (Low, _high) = (Vector2.Min(Low, point), Vector2.Max(_high, point));
        }
    }
}
