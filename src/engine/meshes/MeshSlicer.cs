using System.Runtime.InteropServices;

namespace Swervolane.Engine;

/// <summary>The two closed pieces of a cut mesh. <see cref="Front"/> lies on the side that the plane's normal points to.</summary>
public readonly record struct SlicedMesh(Mesh Back, Mesh Front);

/// <summary>
/// Cuts a closed mesh along a plane into two closed meshes, each with a flat lid over the cut in a colour of its own: the
/// inside of a fruit. A mesh merged from overlapping closed parts gets a lid for each part.
/// </summary>
public static class MeshSlicer
{
    // Corners nearer the plane than this share of the mesh's size lie on it, so that a cut through them leaves no slivers.
    private const float OnPlaneShare = 1e-5f;

    private static readonly List<MeshVertex> Pool = [];
    private static readonly Dictionary<(int Back, int Front), int> CutOfEdge = [];
    private static readonly SliceHalf BackHalf = new(), FrontHalf = new();
    private static readonly SliceRim Rim = new();
    private static float[] _distances = [];

    /// <summary>Fails, and gives nothing, when the plane misses the mesh or only touches it.</summary>
    public static bool TrySlice(Mesh mesh, Plane plane, Color capColor, out SlicedMesh halves)
    {
        halves = default;
        plane = Plane.Normalize(plane);
        if (!Measure(mesh, plane))
            return false;

        Pool.Clear();
        Pool.AddRange(mesh.Vertices);
        CutOfEdge.Clear();
        BackHalf.Clear();
        FrontHalf.Clear();
        Rim.Clear();
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
            Split(indices[i], indices[i + 1], indices[i + 2]);

        if (BackHalf.IsEmpty || FrontHalf.IsEmpty)
            return false;

        Rim.Cap(Pool, BackHalf, FrontHalf, plane.Normal, capColor);
        halves = new(BackHalf.ToMesh(Pool), FrontHalf.ToMesh(Pool));
        return true;
    }

    /// <summary>Finds each corner's distance from the plane, and whether there are corners on both sides of it.</summary>
    private static bool Measure(Mesh mesh, Plane plane)
    {
        var vertices = mesh.Vertices;
        if (_distances.Length < vertices.Length)
            _distances = new float[vertices.Length];

        var tolerance = mesh.Bounds.Size.Length() * OnPlaneShare;
        var (isAnyBehind, isAnyInFront) = (false, false);
        for (var i = 0; i < vertices.Length; i++)
        {
            var distance = Plane.DotCoordinate(plane, vertices[i].Position);
            _distances[i] = MathF.Abs(distance) < tolerance ? 0 : distance;
            isAnyBehind |= _distances[i] < 0;
            isAnyInFront |= _distances[i] > 0;
        }

        return isAnyBehind && isAnyInFront;
    }

    // A corner on the plane counts as in front. Every edge that crosses then has one end strictly behind, so the cut
    // through a corner needs no case of its own: its cut point is the corner itself.
    private static bool IsBehind(int corner) => _distances[corner] < 0;

    private static void Split(int a, int b, int c)
    {
        var behind = (IsBehind(a) ? 1 : 0) + (IsBehind(b) ? 1 : 0) + (IsBehind(c) ? 1 : 0);
        if (behind is 0 or 3)
        {
            (behind == 3 ? BackHalf : FrontHalf).Add(Pool, a, b, c);
            return;
        }

        // Turned so that the corner alone on its side comes first; the winding stays as it was.
        var isLoneBehind = behind == 1;
        while (IsBehind(a) != isLoneBehind)
            (a, b, c) = (b, c, a);

        var (ab, ca) = isLoneBehind ? (CutPoint(a, b), CutPoint(a, c)) : (CutPoint(b, a), CutPoint(c, a));
        var (lone, pair) = isLoneBehind ? (BackHalf, FrontHalf) : (FrontHalf, BackHalf);
        lone.Add(Pool, a, ab, ca);
        pair.Add(Pool, ab, b, c);
        pair.Add(Pool, ab, c, ca);
        if (isLoneBehind)
            Rim.Add(Pool, ab, ca);
        else
            Rim.Add(Pool, ca, ab);
    }

    /// <summary>
    /// The point where an edge crosses the plane. It is worked out from the corners' positions alone, so two triangles that
    /// meet along a seam of doubled vertices get the very same point, and the rim closes.
    /// </summary>
    private static int CutPoint(int behind, int inFront)
    {
        if (CutOfEdge.TryGetValue((behind, inFront), out var known))
            return known;

        var vertices = CollectionsMarshal.AsSpan(Pool);
        var (from, to) = (vertices[behind], vertices[inFront]);
        var along = _distances[behind] / (_distances[behind] - _distances[inFront]);
        var point = _distances[inFront] == 0 ? to : new MeshVertex(
            Vector3.Lerp(from.Position, to.Position, along),
            Vector3.Lerp(from.Normal, to.Normal, along).Normalized(),
            Color.Lerp(from.Color, to.Color, along),
            Vector2.Lerp(from.Uv, to.Uv, along));
        CutOfEdge[(behind, inFront)] = Pool.Count;
        Pool.Add(point);
        return Pool.Count - 1;
    }
}
