namespace Swervolane.Engine;

/// <summary>Rolls of clay that melt into one smooth skin: for hands and other things on which a seam would show.</summary>
public sealed class Clay
{
    private readonly List<(Vector3[] Path, float FromRadius, float ToRadius, float Melt)> _rolls = [];
    private Bounds? _bounds;

    /// <param name="melt">The width over which it blends into what was added before.</param>
    public Clay Add(Vector3[] path, float fromRadius, float toRadius, float melt)
    {
        _rolls.Add((path, fromRadius, toRadius, melt));
        var core = Bounds.Of(path);
        var reach = Bounds.Around(core.Center, core.Size + new Vector3(2 * MathF.Max(fromRadius, toRadius) + melt));
        _bounds = _bounds?.Including(reach) ?? reach;
        return this;
    }

    /// <param name="cell">About the length of a triangle's side. Folds narrower than this come out ragged.</param>
    public Mesh Build(float cell)
    {
        // Each cube of a grid that the skin passes through gets a vertex, and each edge that it cuts gets a quad.
        var origin = _bounds!.Value.Min - new Vector3(2 * cell);
        var counts = _bounds.Value.Size / cell + new Vector3(5);
        var (row, layer) = ((int)counts.X, (int)counts.X * (int)counts.Y);
        var isInside = new bool[layer * (int)counts.Z];
        var clearance = 0f;
        for (var i = 0; i < isInside.Length; i++)
        {
            clearance = i % row != 0 && clearance > 2 * cell ? clearance - cell : DistanceTo(PointOf(i));
            isInside[i] = clearance < 0;
        }

        var (vertices, indices, vertexOf) = (new List<MeshVertex>(), new List<int>(), new Dictionary<int, int>());
        for (var i = 0; i < isInside.Length - layer; i++)
        {
            AddQuad(i, 1, row, layer);
            AddQuad(i, row, layer, 1);
            AddQuad(i, layer, 1, row);
        }

        return new([.. vertices], [.. indices]);

        Vector3 PointOf(int i) => origin + cell * new Vector3(i % row, i % layer / row, i / layer);

        void AddQuad(int i, int along, int u, int v)
        {
            if (isInside[i] == isInside[i + along])
                return;

            (u, v) = isInside[i] ? (u, v) : (v, u);
            var (a, b, c, d) = (VertexIn(i - u - v), VertexIn(i - v), VertexIn(i), VertexIn(i - u));
            indices.AddRange(a, b, c, a, c, d);
        }

        int VertexIn(int cube)
        {
            if (vertexOf.TryAdd(cube, vertices.Count))
                vertices.Add(OnSkin(PointOf(cube) + new Vector3(cell / 2), cell));
            return vertexOf[cube];
        }
    }

    /// <summary>Shades a part that sticks out of the clay as the clay is where they meet, which hides the join.</summary>
    public Mesh Joined(Mesh part, float reach) => part.WithVertices(vertex => vertex with
    {
        Normal = Maths.Lerp(NormalAt(vertex.Position, reach), vertex.Normal, DistanceTo(vertex.Position) / reach).Normalized(),
    });

    private MeshVertex OnSkin(Vector3 point, float cell)
    {
        point -= NormalAt(point, cell / 2) * DistanceTo(point);
        return new(point, NormalAt(point, cell), Color.White);
    }

    private Vector3 NormalAt(Vector3 point, float probe)
    {
        var slope = Vector3.Zero;
        foreach (var way in (ReadOnlySpan<Vector3>)[new(1, 1, 1), new(1, -1, -1), new(-1, 1, -1), new(-1, -1, 1)])
            slope += way * DistanceTo(point + way * probe / 2);
        return (slope / probe).Normalized();
    }

    private float DistanceTo(Vector3 point)
    {
        var distance = float.MaxValue;
        foreach (var (path, fromRadius, toRadius, melt) in _rolls)
        {
            var toRoll = float.MaxValue;
            for (var i = 1; i < path.Length; i++)
            {
                var (bone, offset) = (path[i] - path[i - 1], point - path[i - 1]);
                var t = Maths.Clamp01(Vector3.Dot(offset, bone) / bone.LengthSquared());
                var radius = float.Lerp(fromRadius, toRadius, (i - 1 + t) / (path.Length - 1));
                toRoll = MathF.Min(toRoll, (offset - bone * t).Length() - radius);
            }

            var overlap = MathF.Max(0, 1 - MathF.Abs(distance - toRoll) / melt);
            distance = MathF.Min(distance, toRoll) - overlap * overlap * melt / 4;
        }

        return distance;
    }
}
