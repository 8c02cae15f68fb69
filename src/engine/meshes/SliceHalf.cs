using System.Runtime.InteropServices;

namespace Swervolane.Engine;

/// <summary>The triangles of one side of a cut, as corners in a pool of vertices that both sides share.</summary>
internal sealed class SliceHalf
{
    private readonly List<int> _corners = [];
    private readonly List<MeshVertex> _vertices = [];
    private int[] _indexOf = [];

    public bool IsEmpty => _corners.Count == 0;

    public void Clear() => _corners.Clear();

    /// <summary>Leaves out a triangle with two corners in one place, as a cut through a corner makes.</summary>
    public void Add(List<MeshVertex> pool, int a, int b, int c)
    {
        var vertices = CollectionsMarshal.AsSpan(pool);
        var (pa, pb, pc) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
        if (pa != pb && pb != pc && pc != pa)
            _corners.AddRange(a, b, c);
    }

    public Mesh ToMesh(List<MeshVertex> pool)
    {
        if (_indexOf.Length < pool.Count)
            _indexOf = new int[pool.Count * 2];
        Array.Fill(_indexOf, -1, 0, pool.Count);

        _vertices.Clear();
        var indices = new int[_corners.Count];
        for (var i = 0; i < indices.Length; i++)
        {
            ref var index = ref _indexOf[_corners[i]];
            if (index < 0)
            {
                index = _vertices.Count;
                _vertices.Add(pool[_corners[i]]);
            }

            indices[i] = index;
        }

        return new([.. _vertices], indices);
    }
}
