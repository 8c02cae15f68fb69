using System.Runtime.InteropServices;

namespace Swervolane.Engine;

/// <summary>
/// Where a cut runs over the surface: edges on the plane, each as the side behind it walks round its open end. Chained into
/// loops, they are the outlines of the lids.
/// </summary>
internal sealed class SliceRim
{
    private readonly Dictionary<Vector3, int> _pointAt = [];
    private readonly List<Vector3> _points = [];
    private readonly HashSet<(int From, int To)> _edges = [];
    private readonly List<(int From, int To)> _sorted = [];
    private readonly List<int> _loop = [];
    private readonly List<int> _lidVertexOf = [];
    private readonly List<int> _triangles = [];
    private readonly Triangulation _triangulation = new();
    private bool[] _isWalked = [];

    public void Clear()
    {
        _pointAt.Clear();
        _points.Clear();
        _edges.Clear();
    }

    public void Add(List<MeshVertex> pool, int from, int to)
    {
        var (start, end) = (PointAt(pool[from].Position), PointAt(pool[to].Position));
        if (start == end)
            return;

        // Where the surface only grazes the plane, the edge comes once each way and bounds nothing.
        if (!_edges.Remove((end, start)))
            _edges.Add((start, end));
    }

    /// <summary>Adds a lid facing along the normal to the half behind the plane, and one facing back to the other.</summary>
    public void Cap(List<MeshVertex> pool, SliceHalf back, SliceHalf front, Vector3 normal, Color color)
    {
        _sorted.Clear();
        _sorted.AddRange(_edges);
        _sorted.Sort();
        if (_isWalked.Length < _sorted.Count)
            _isWalked = new bool[_sorted.Count * 2];
        Array.Clear(_isWalked, 0, _sorted.Count);

        for (var first = 0; first < _sorted.Count; first++)
        {
            if (!_isWalked[first] && Walk(first) >= 3)
                Lid(pool, back, front, normal, color);
        }
    }

    private int PointAt(Vector3 position)
    {
        if (_pointAt.TryAdd(position, _points.Count))
            _points.Add(position);
        return _pointAt[position];
    }

    /// <summary>Follows edges from one until they come back round, or end where the surface was not closed.</summary>
    private int Walk(int edge)
    {
        _loop.Clear();
        var start = _sorted[edge].From;
        while (edge >= 0)
        {
            _isWalked[edge] = true;
            _loop.Add(_sorted[edge].From);
            var next = _sorted[edge].To;
            edge = next == start ? -1 : UnwalkedFrom(next);
        }

        return _loop.Count;
    }

    private int UnwalkedFrom(int point)
    {
        var edges = CollectionsMarshal.AsSpan(_sorted);
        var (low, high) = (0, edges.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = edges[middle].From < point ? (middle + 1, high) : (low, middle);
        }

        for (var i = low; i < edges.Length && edges[i].From == point; i++)
        {
            if (!_isWalked[i])
                return i;
        }

        return -1;
    }

    /// <summary>The loop runs the other way round the back half's lid, which therefore faces along the normal.</summary>
    private void Lid(List<MeshVertex> pool, SliceHalf back, SliceHalf front, Vector3 normal, Color color)
    {
        _loop.Reverse();
        var area = 0f;
        for (int before = _loop.Count - 1, i = 0; i < _loop.Count; before = i++)
            area += Vector3.Dot(Vector3.Cross(_points[_loop[before]], _points[_loop[i]]), normal);

        // A loop wound the other way is a hole's, whose lid faces back and cancels what the outer lid laid over it.
        var facing = area < 0 ? -normal : normal;
        _triangles.Clear();
        _triangulation.Clip(CollectionsMarshal.AsSpan(_loop), _points, facing, _triangles);
        var (backFirst, frontFirst) = (AddVertices(pool, normal, color), AddVertices(pool, -normal, color));
        for (var i = 0; i < _triangles.Count; i += 3)
        {
            var (a, b, c) = (_lidVertexOf[_triangles[i]], _lidVertexOf[_triangles[i + 1]], _lidVertexOf[_triangles[i + 2]]);
            back.Add(pool, backFirst + a, backFirst + b, backFirst + c);
            front.Add(pool, frontFirst + a, frontFirst + c, frontFirst + b);
        }
    }

    /// <summary>Flat-shaded corners for the loop's points, numbered from the returned place in the pool.</summary>
    private int AddVertices(List<MeshVertex> pool, Vector3 facing, Color color)
    {
        var first = pool.Count;
        CollectionsMarshal.SetCount(_lidVertexOf, _points.Count);
        for (var i = 0; i < _loop.Count; i++)
        {
            _lidVertexOf[_loop[i]] = i;
            pool.Add(new(_points[_loop[i]], facing, color));
        }

        return first;
    }
}
