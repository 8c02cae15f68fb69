namespace Swervolane.Engine;

/// <summary>Changed copies of a mesh.</summary>
public static class MeshEdits
{
    private const float SlopeProbe = 1e-3f;

    extension(Mesh mesh)
    {
        public Mesh Placed(Vector3 at = default, Vector3 turn = default, Vector3? scale = null) =>
            new MeshBuilder().Add(mesh, null, at, turn, scale).Build();

        /// <summary>Moves every point by a smooth function; the normals follow.</summary>
        public Mesh Deformed(Func<Vector3, Vector3> move) => mesh.WithVertices(vertex =>
        {
            var position = move(vertex.Position);
            Vector3 Slope(Vector3 axis) => (move(vertex.Position + axis * SlopeProbe) - position) / SlopeProbe;
            var (x, y, z, n) = (Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ), vertex.Normal);
            var normal = Vector3.Cross(y, z) * n.X + Vector3.Cross(z, x) * n.Y + Vector3.Cross(x, y) * n.Z;
            return vertex with { Position = position, Normal = normal.Normalized() };
        });

        /// <summary>Scales width and depth by a factor that runs from the mesh's bottom to its top.</summary>
        public Mesh Tapered(float bottom, float top) => mesh.Deformed(point =>
        {
            var factor = float.Lerp(bottom, top, (point.Y - mesh.Bounds.Min.Y) / mesh.Bounds.Size.Y);
            return point * new Vector3(factor, 1, factor);
        });

        /// <summary>Multiplies each vertex's colour by one chosen from its position.</summary>
        public Mesh Painted(Func<Vector3, Color> colorAt) =>
            mesh.WithVertices(vertex => vertex with { Color = vertex.Color * colorAt(vertex.Position) });

        /// <summary>Paints a gradient from the mesh's bottom to its top: soft shading, baked in.</summary>
        public Mesh Shaded(Color bottom, Color top) =>
            mesh.Painted(point => Color.Lerp(bottom, top, Maths.InverseLerp(mesh.Bounds.Min.Y, mesh.Bounds.Max.Y, point.Y)));

        public Mesh WithVertices(Converter<MeshVertex, MeshVertex> change) =>
            new(Array.ConvertAll(mesh.Vertices.ToArray(), change), mesh.Indices.ToArray());
    }
}
