namespace Swervolane.Engine;

public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default);

/// <summary>
/// Triangles that never change, so one mesh can be shared by any number of objects and runs. For a triangle a, b, c,
/// <c>Cross(b - a, c - a)</c> points out of its front: it is clockwise on screen.
/// </summary>
public sealed class Mesh
{
    private MeshVertex[] _vertices;
    private PackedVertex[]? _packed;
    private int[] _indices;
    private ushort[]? _shortIndices;
    private int _vertexCount;
    private int _indexCount;

    public Mesh(MeshVertex[] vertices, int[] indices)
        : this(vertices, vertices.Length, indices, indices.Length)
    {
    }

    /// <summary>A mesh over the start of arrays that may be longer, as reused arrays are.</summary>
    internal Mesh(MeshVertex[] vertices, int vertexCount, int[] indices, int indexCount)
    {
        (_vertices, _vertexCount, _indices, _indexCount) = (vertices, vertexCount, indices, indexCount);
        Bounds = BoundsOf();
    }

    /// <inheritdoc cref="Mesh(MeshVertex[], int, int[], int)"/>
    internal Mesh(PackedVertex[] vertices, int vertexCount, ushort[] indices, int indexCount)
    {
        (_vertices, _packed, _vertexCount) = ([], vertices, vertexCount);
        (_indices, _shortIndices, _indexCount) = ([], indices, indexCount);
        Bounds = BoundsOf();
    }

    /// <summary>Those of a packed mesh are unpacked into an array of their own the first time that they are asked for.</summary>
    public ReadOnlySpan<MeshVertex> Vertices => _vertices.Length < _vertexCount ? Unpack() : _vertices.AsSpan(0, _vertexCount);

    /// <summary>Those of a packed mesh are widened into an array of their own the first time that they are asked for.</summary>
    public ReadOnlySpan<int> Indices => _indices.Length < _indexCount ? WidenIndices() : _indices.AsSpan(0, _indexCount);

    /// <summary>
    /// Whether it keeps its vertices as <see cref="PackedVertices"/> and its indices as <see cref="ShortIndices"/>, which
    /// the graphics card then reads.
    /// </summary>
    public bool IsPacked => _packed is not null;

    public ReadOnlySpan<PackedVertex> PackedVertices => _packed.AsSpan(0, IsPacked ? _vertexCount : 0);

    public ReadOnlySpan<ushort> ShortIndices => _shortIndices.AsSpan(0, IsPacked ? _indexCount : 0);

    public int VertexCount => _vertexCount;

    public int IndexCount => _indexCount;

    public int TriangleCount => _indexCount / 3;

    public Bounds Bounds { get; }

    public Vector3 PositionOf(int vertex) => _packed is { } packed ? packed[vertex].Position : _vertices[vertex].Position;

    public int IndexAt(int corner) => _shortIndices is { } indices ? indices[corner] : _indices[corner];

    /// <summary>Adds its vertices to a list, unpacked, without keeping an unpacked copy.</summary>
    internal void CopyVerticesTo(List<MeshVertex> list)
    {
        if (_packed is null)
        {
            list.AddRange(Vertices);
            return;
        }

        foreach (ref readonly var vertex in PackedVertices)
            list.Add(vertex.Unpacked);
    }

    /// <summary>
    /// Hands the arrays of a packed mesh over to be filled anew and is left with no triangles, so that whoever still holds
    /// it sees nothing rather than another mesh. Only for a mesh that one owner made and nothing else shares.
    /// </summary>
    internal (PackedVertex[] Vertices, ushort[] Indices) Release()
    {
        var arrays = (_packed ?? throw new InvalidOperationException("Only a packed mesh hands its arrays over."), _shortIndices!);
        (_vertices, _packed, _vertexCount) = ([], [], 0);
        (_indices, _shortIndices, _indexCount) = ([], [], 0);
        return arrays;
    }

    private ReadOnlySpan<MeshVertex> Unpack()
    {
        _vertices = new MeshVertex[_vertexCount];
        for (var i = 0; i < _vertexCount; i++)
            _vertices[i] = _packed![i].Unpacked;
        return _vertices;
    }

    private ReadOnlySpan<int> WidenIndices()
    {
        _indices = new int[_indexCount];
        for (var i = 0; i < _indexCount; i++)
            _indices[i] = _shortIndices![i];
        return _indices;
    }

    private Bounds BoundsOf()
    {
        var bounds = _vertexCount == 0 ? default : new Bounds(PositionOf(0), PositionOf(0));
        for (var i = 1; i < _vertexCount; i++)
            bounds = bounds.Including(PositionOf(i));
        return bounds;
    }
}
