using System.Runtime.InteropServices;

namespace Swervolane.Engine;

/// <summary>The triangles of one side of a cut, as corners in a pool of vertices that both sides share.</summary>
internal sealed class SliceHalf
{
    private const int ShortReach = ushort.MaxValue + 1;

    private readonly List<int> _corners = [];
    private int[] _indexOf = [];

    public bool IsEmpty => _corners.Count == 0;

    public int CornerCount => _corners.Count;

    /// <summary>Empties it, with room for as many corners as the whole had.</summary>
    public void Clear(int wholeCorners)
    {
        _corners.Clear();
        _corners.EnsureCapacity(wholeCorners);
    }

    /// <summary>Leaves out a triangle with two corners in one place, as a cut through a corner makes.</summary>
    public void Add(List<MeshVertex> pool, int a, int b, int c)
    {
        var vertices = CollectionsMarshal.AsSpan(pool);
        var (pa, pb, pc) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
        if (pa != pb && pb != pc && pc != pa)
            _corners.AddRange(a, b, c);
    }

    /// <summary>Numbers the corners in the order they first come, straight into packed arrays that are long enough.</summary>
    public Mesh ToMesh(List<MeshVertex> pool, SliceArrays arrays)
    {
        if (_indexOf.Length < pool.Count)
            _indexOf = new int[pool.Count * 2];
        Array.Fill(_indexOf, -1, 0, pool.Count);

        var corners = CollectionsMarshal.AsSpan(_corners);
        var count = 0;
        foreach (var corner in corners)
        {
            if (_indexOf[corner] < 0)
                _indexOf[corner] = count++;
        }

        return count <= ShortReach ? Packed(pool, arrays, count) : Wide(pool, count);
    }

    // Numbered in the order they first come, each corner is packed where its number first comes.
    private Mesh Packed(List<MeshVertex> pool, SliceArrays arrays, int count)
    {
        var source = CollectionsMarshal.AsSpan(pool);
        var corners = CollectionsMarshal.AsSpan(_corners);
        var (vertices, indices, packed) = (arrays.Vertices(count), arrays.Indices(corners.Length), 0);
        for (var i = 0; i < corners.Length; i++)
        {
            var index = _indexOf[corners[i]];
            if (index == packed)
                vertices[packed++] = new(source[corners[i]]);
            indices[i] = (ushort)index;
        }

        return new(vertices, count, indices, corners.Length);
    }

    /// <summary>A half with too many corners for short numbers, which is rare enough to go unpacked and unshared.</summary>
    private Mesh Wide(List<MeshVertex> pool, int count)
    {
        var source = CollectionsMarshal.AsSpan(pool);
        var corners = CollectionsMarshal.AsSpan(_corners);
        var (vertices, indices) = (new MeshVertex[count], new int[corners.Length]);
        for (var i = 0; i < corners.Length; i++)
        {
            vertices[_indexOf[corners[i]]] = source[corners[i]];
            indices[i] = _indexOf[corners[i]];
        }

        return new(vertices, indices);
    }
}
