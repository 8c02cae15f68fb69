namespace Swervolane.Engine;

public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default);

/// <summary>
/// Triangles that never change, so one mesh can be shared by any number of objects and runs. For a triangle a, b, c,
/// <c>Cross(b - a, c - a)</c> points out of its front: it is clockwise on screen.
/// </summary>
public sealed class Mesh(MeshVertex[] vertices, int[] indices)
{
    public ReadOnlySpan<MeshVertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } = BoundsOf(vertices);

    private static Bounds BoundsOf(MeshVertex[] vertices)
    {
        var bounds = vertices.Length == 0 ? default : new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
