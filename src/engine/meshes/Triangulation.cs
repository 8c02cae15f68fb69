namespace Swervolane.Engine;

/// <summary>Cuts a simple polygon into triangles by clipping its ears.</summary>
internal static class Triangulation
{
    /// <summary>Three of the polygon's indices for each triangle, wound as the polygon is around its normal.</summary>
    public static List<int> Of(int[] polygon, List<Vector3> points, Vector3 normal)
    {
        var triangles = new List<int>(3 * polygon.Length);
        Clip(polygon, points, normal, triangles, new List<int>(polygon.Length));
        return triangles;
    }

    /// <summary>
    /// Adds the triangles to <paramref name="triangles"/> and works in <paramref name="left"/>, so that a caller that keeps
    /// both lists, as a cut in the middle of play does, allocates nothing.
    /// </summary>
    public static void Clip(ReadOnlySpan<int> polygon, List<Vector3> points, Vector3 normal, List<int> triangles, List<int> left)
    {
        left.Clear();
        left.AddRange(polygon);
        while (left.Count >= 3)
        {
            var ear = 0;
            while (ear < left.Count - 1 && left.Count > 3 && !IsEar(ear))
                ear++;
            triangles.AddRange(At(ear - 1), At(ear), At(ear + 1));
            left.RemoveAt(ear);
        }

        int At(int place) => left[(place + left.Count) % left.Count];

        float Side(int a, int b, int point) =>
            Vector3.Dot(Vector3.Cross(points[b] - points[a], points[point] - points[a]), normal);

        bool IsEar(int place)
        {
            var (a, b, c) = (At(place - 1), At(place), At(place + 1));
            foreach (var p in left)
            {
                if (p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0)
                    return false;
            }

            return Side(a, b, c) > 0;
        }
    }
}
