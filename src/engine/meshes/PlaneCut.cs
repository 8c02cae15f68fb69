using System.Runtime.InteropServices;

namespace Swervolane.Engine;

/// <summary>
/// The work of <see cref="MeshSlicer"/>, with the room it works in. It keeps that room from one cut to the next, so that
/// cuts, which come in the middle of play, allocate nothing but what they give back.
/// </summary>
internal sealed class PlaneCut
{
    // Corners nearer the plane than this share of the mesh's size lie on it, so that a cut through them leaves no slivers.
    private const float OnPlaneShare = 1e-5f;

    private readonly List<MeshVertex> _pool = [];
    private readonly Dictionary<(int Back, int Front), int> _cutOfEdge = [];
    private readonly SliceHalf _back = new(), _front = new();
    private readonly SliceRim _rim = new();
    private float[] _distances = [];

    public bool TrySlice(Mesh mesh, Plane plane, Color capColor, SliceArrays arrays, out SlicedMesh halves)
    {
        halves = default;
        plane = Plane.Normalize(plane);
        if (!Measure(mesh, plane))
            return false;

        // Room for the cut's new corners too, taken in one step rather than by doubling.
        _pool.Clear();
        _pool.EnsureCapacity(mesh.VertexCount * 3 / 2);
        mesh.CopyVerticesTo(_pool);
        _cutOfEdge.Clear();
        _back.Clear(mesh.IndexCount);
        _front.Clear(mesh.IndexCount);
        _rim.Clear();
        for (var i = 0; i < mesh.IndexCount; i += 3)
            Split(mesh.IndexAt(i), mesh.IndexAt(i + 1), mesh.IndexAt(i + 2));

        if (_back.IsEmpty || _front.IsEmpty)
            return false;

        _rim.Cap(_pool, _back, _front, plane.Normal, capColor);
        // The larger half asks for arrays first, so that it gets those of the piece that the last cut left, if it is gone.
        if (_back.CornerCount >= _front.CornerCount)
        {
            var back = _back.ToMesh(_pool, arrays);
            halves = new(back, _front.ToMesh(_pool, arrays));
        }
        else
        {
            var front = _front.ToMesh(_pool, arrays);
            halves = new(_back.ToMesh(_pool, arrays), front);
        }

        return true;
    }

    /// <summary>Finds each corner's distance from the plane, and whether there are corners on both sides of it.</summary>
    private bool Measure(Mesh mesh, Plane plane)
    {
        if (_distances.Length < mesh.VertexCount)
            _distances = new float[mesh.VertexCount * 2];

        var tolerance = mesh.Bounds.Size.Length() * OnPlaneShare;
        var (isAnyBehind, isAnyInFront) = (false, false);
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            var distance = Plane.DotCoordinate(plane, mesh.PositionOf(i));
            _distances[i] = MathF.Abs(distance) < tolerance ? 0 : distance;
            isAnyBehind |= _distances[i] < 0;
            isAnyInFront |= _distances[i] > 0;
        }

        return isAnyBehind && isAnyInFront;
    }

    // A corner on the plane counts as in front. Every edge that crosses then has one end strictly behind, so the cut
    // through a corner needs no case of its own: its cut point is the corner itself.
    private bool IsBehind(int corner) => _distances[corner] < 0;

    private void Split(int a, int b, int c)
    {
        var behind = (IsBehind(a) ? 1 : 0) + (IsBehind(b) ? 1 : 0) + (IsBehind(c) ? 1 : 0);
        if (behind is 0 or 3)
        {
            (behind == 3 ? _back : _front).Add(_pool, a, b, c);
            return;
        }

        // Turned so that the corner alone on its side comes first; the winding stays as it was.
        var isLoneBehind = behind == 1;
        while (IsBehind(a) != isLoneBehind)
            (a, b, c) = (b, c, a);

        var (ab, ca) = isLoneBehind ? (CutPoint(a, b), CutPoint(a, c)) : (CutPoint(b, a), CutPoint(c, a));
        var (lone, pair) = isLoneBehind ? (_back, _front) : (_front, _back);
        lone.Add(_pool, a, ab, ca);
        pair.Add(_pool, ab, b, c);
        pair.Add(_pool, ab, c, ca);
        if (isLoneBehind)
            _rim.Add(_pool, ab, ca);
        else
            _rim.Add(_pool, ca, ab);
    }

    /// <summary>
    /// The point where an edge crosses the plane. It is worked out from the corners' positions alone, so two triangles that
    /// meet along a seam of doubled vertices get the very same point, and the rim closes.
    /// </summary>
    private int CutPoint(int behind, int inFront)
    {
        if (_cutOfEdge.TryGetValue((behind, inFront), out var known))
            return known;

        var vertices = CollectionsMarshal.AsSpan(_pool);
        var (from, to) = (vertices[behind], vertices[inFront]);
        var along = _distances[behind] / (_distances[behind] - _distances[inFront]);
        var point = _distances[inFront] == 0 ? to : new MeshVertex(
            Vector3.Lerp(from.Position, to.Position, along),
            Vector3.Lerp(from.Normal, to.Normal, along).Normalized(),
            Color.Lerp(from.Color, to.Color, along),
            Vector2.Lerp(from.Uv, to.Uv, along));
        _cutOfEdge[(behind, inFront)] = _pool.Count;
        _pool.Add(point);
        return _pool.Count - 1;
    }
}
