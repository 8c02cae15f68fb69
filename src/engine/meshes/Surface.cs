namespace Swervolane.Engine;

/// <summary>Stretches a closed skin over rings of points, turns it outward and works out its normals.</summary>
internal sealed class Surface
{
    // Faces that meet at under 75 degrees shade as one curve; sharper edges stay crisp.
    private const float CreaseCosine = 0.26f;
    private const float WeldsPerUnit = 50_000;

    private readonly Dictionary<Vector3, int> _welded = [];
    private readonly List<Vector3> _points = [];
    private readonly List<int[]> _faces = [];

    /// <summary>The rings have equally many points, which may coincide. Unless it is a loop, both ends get a lid.</summary>
    public static Mesh Skin(IEnumerable<Vector3[]> sections, bool isLoop = false)
    {
        var surface = new Surface();
        var rings = sections.Select(section => Array.ConvertAll(section, surface.Weld)).ToArray();
        for (var r = isLoop ? 0 : 1; r < rings.Length; r++)
        {
            var (from, to) = (rings[(r + rings.Length - 1) % rings.Length], rings[r]);
            for (int i = from.Length - 1, next = 0; next < from.Length; i = next++)
                surface.AddFace([from[i], from[next], to[next], to[i]]);
        }

        if (!isLoop)
        {
            surface.AddFace([.. Enumerable.Reverse(rings[0])]);
            surface.AddFace(rings[^1]);
        }

        surface.TurnOutward();
        return surface.ToMesh();
    }

    private int Weld(Vector3 point)
    {
        var cell = Vector3.Round(point * WeldsPerUnit) + Vector3.Zero;
        if (_welded.TryAdd(cell, _points.Count))
            _points.Add(point);
        return _welded[cell];
    }

    private void AddFace(ReadOnlySpan<int> corners)
    {
        Span<int> distinct = stackalloc int[corners.Length];
        var count = 0;
        for (int before = corners.Length - 1, i = 0; i < corners.Length; before = i++)
        {
            if (corners[i] != corners[before])
                distinct[count++] = corners[i];
        }

        if (count >= 3)
            _faces.Add(distinct[..count].ToArray());
    }

    /// <summary>The face's normal, as long as twice its area.</summary>
    private Vector3 AreaOf(int[] face)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < face.Length; i++)
            area += Vector3.Cross(_points[face[i - 1]] - _points[face[0]], _points[face[i]] - _points[face[0]]);
        return area;
    }

    private void TurnOutward()
    {
        if (_faces.Sum(face => Vector3.Dot(AreaOf(face), _points[face[0]] - _points[0])) < 0)
            _faces.ForEach(Array.Reverse);
    }

    // Normals are weighted by area, so a wide face stays flat and its narrow bevel takes the whole curve.
    private Mesh ToMesh()
    {
        var areas = _faces.ConvertAll(AreaOf);
        var normals = areas.ConvertAll(area => (area * WeldsPerUnit).Normalized());
        var facesAt = _points.ConvertAll(_ => new List<int>(4));
        for (var f = 0; f < _faces.Count; f++)
        {
            foreach (var point in _faces[f])
                facesAt[point].Add(f);
        }

        var vertices = new List<MeshVertex>();
        var shared = new Dictionary<(int Point, Vector3 Normal), int>();
        var indices = new List<int>();
        for (var f = 0; f < _faces.Count; f++)
        {
            foreach (var point in Triangulation.Of(_faces[f], _points, normals[f]))
            {
                var sum = Vector3.Zero;
                foreach (var other in facesAt[point])
                    sum += Vector3.Dot(normals[other], normals[f]) > CreaseCosine ? areas[other] : Vector3.Zero;
                if (shared.TryAdd((point, sum), vertices.Count))
                    vertices.Add(new(_points[point], (sum * WeldsPerUnit).Normalized(), Color.White));
                indices.Add(shared[(point, sum)]);
            }
        }

        return new([.. vertices], [.. indices]);
    }
}
