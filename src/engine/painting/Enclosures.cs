namespace Swervolane.Engine;

/// <summary>
/// Finds the places where one part of a merged mesh runs on inside another, such as a roof panel under a cabin: no tool gets
/// there, however it is shown. A ray from such a point along its normal leaves through the inside of a part. It also
/// tells what an eye can see of the mesh.
/// </summary>
public sealed class Enclosures
{
    private const int Cells = 24;

    private readonly Mesh _mesh;
    private readonly List<int>[] _cells = new List<int>[Cells * Cells * Cells];
    private readonly Vector3 _low;
    private readonly Vector3 _cellSize;

    private Enclosures(Mesh mesh)
    {
        _mesh = mesh;
        var bounds = mesh.Bounds;
        var margin = new Vector3(bounds.Size.Length() * 1e-3f);
        (_low, _cellSize) = (bounds.Min - margin, (bounds.Size + 2 * margin) / Cells);
        for (var triangle = 0; triangle < mesh.TriangleCount; triangle++)
        {
            var (a, b, c) = Corners(triangle);
            var (from, to) = (CellOf(Vector3.Min(a, Vector3.Min(b, c))), CellOf(Vector3.Max(a, Vector3.Max(b, c))));
            for (var z = (int)from.Z; z <= to.Z; z++)
            {
                for (var y = (int)from.Y; y <= to.Y; y++)
                {
                    for (var x = (int)from.X; x <= to.X; x++)
                        (_cells[(z * Cells + y) * Cells + x] ??= []).Add(triangle);
                }
            }
        }
    }

    /// <summary>Built once for each mesh; see <see cref="MeshCache"/>.</summary>
    public static Enclosures Of(Mesh mesh) => MeshCache.Get(mesh, () => new Enclosures(mesh));

    /// <summary>Whether a point on the mesh, with its normal there, lies in the open rather than inside another part.</summary>
    public bool IsOpen(Vector3 point, Vector3 normal) => !Nearest(point, normal, float.PositiveInfinity).FacesAway;

    /// <summary>
    /// Whether a point on the mesh, with its normal there, faces an eye and no other part of the mesh stands between them:
    /// for a mesh that a player sees from one place only.
    /// </summary>
    public bool IsSeenFrom(Vector3 point, Vector3 normal, Vector3 eye)
    {
        var (toEye, distance) = ((eye - point).Normalized(), Vector3.Distance(eye, point));
        return Vector3.Dot(toEye, normal) > 0 && float.IsPositiveInfinity(Nearest(point, toEye, distance).Distance);
    }

    /// <summary>The first triangle that a ray from a point on the mesh meets before a distance, and whether it faces away.</summary>
    private (float Distance, bool FacesAway) Nearest(Vector3 point, Vector3 direction, float limit)
    {
        var (step, start) = (MathF.Min(_cellSize.X, MathF.Min(_cellSize.Y, _cellSize.Z)) / 2, _cellSize.Length() * 1e-3f);
        var (nearest, facesAway, lastCell) = (float.PositiveInfinity, false, -1);
        for (var along = 0f; along < MathF.Min(nearest, limit); along += step)
        {
            var cell = CellOf(point + direction * along);
            if (Vector3.LessThanAny(cell, Vector3.Zero) || Vector3.GreaterThanOrEqualAny(cell, new Vector3(Cells)))
                break;

            var index = (int)((cell.Z * Cells + cell.Y) * Cells + cell.X);
            if (index == lastCell || _cells[index] is not { } triangles)
                continue;

            lastCell = index;
            foreach (var triangle in triangles)
            {
                var (a, b, c) = Corners(triangle);
                var distance = Distance(point, direction, a, b, c);
                if (distance > start && distance < MathF.Min(nearest, limit))
                    (nearest, facesAway) = (distance, Vector3.Dot(Vector3.Cross(b - a, c - a), direction) > 0);
            }
        }

        return (nearest, facesAway);
    }

    /// <summary>How far along the ray it meets the triangle, or a negative number if it does not.</summary>
    private static float Distance(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var across = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, across);
        if (MathF.Abs(determinant) < 1e-12f)
            return -1;

        var offset = origin - a;
        var u = Vector3.Dot(offset, across) / determinant;
        var up = Vector3.Cross(offset, ab);
        var v = Vector3.Dot(direction, up) / determinant;
        return u < 0 || v < 0 || u + v > 1 ? -1 : Vector3.Dot(ac, up) / determinant;
    }

    private Vector3 CellOf(Vector3 point)
    {
        var cell = (point - _low) / _cellSize;
        return Vector3.Clamp(new(MathF.Floor(cell.X), MathF.Floor(cell.Y), MathF.Floor(cell.Z)), new(-1), new(Cells));
    }

    private (Vector3 A, Vector3 B, Vector3 C) Corners(int triangle)
    {
        var vertices = _mesh.Vertices;
        var indices = _mesh.Indices;
        return (vertices[indices[3 * triangle]].Position, vertices[indices[3 * triangle + 1]].Position,
            vertices[indices[3 * triangle + 2]].Position);
    }
}
