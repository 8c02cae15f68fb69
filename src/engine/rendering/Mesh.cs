namespace Swervolane.Engine;

public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default);

/// <summary>
/// Triangles that never change, so one mesh can be shared by any number of objects and runs. For a triangle a, b, c,
/// <c>Cross(b - a, c - a)</c> points out of its front: it is clockwise on screen.
/// </summary>
public sealed class Mesh
{
    private MeshVertex[] _vertices;
    private int[] _indices;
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
        Bounds = BoundsOf(Vertices);
    }

    public ReadOnlySpan<MeshVertex> Vertices => _vertices.AsSpan(0, _vertexCount);

    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, _indexCount);

    public int TriangleCount => _indexCount / 3;

    public Bounds Bounds { get; }

    /// <summary>
    /// Hands its arrays over to be filled anew and is left with no triangles, so that whoever still holds it sees nothing
    /// rather than another mesh. Only for a mesh that one owner made and nothing else shares.
    /// </summary>
    internal (MeshVertex[] Vertices, int[] Indices) Release()
    {
        var arrays = (_vertices, _indices);
        (_vertices, _vertexCount, _indices, _indexCount) = ([], 0, [], 0);
        return arrays;
    }

    private static Bounds BoundsOf(ReadOnlySpan<MeshVertex> vertices)
    {
        var bounds = vertices.Length == 0 ? default : new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
