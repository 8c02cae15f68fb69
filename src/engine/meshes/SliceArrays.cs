namespace Swervolane.Engine;

/// <summary>
/// The arrays of cut pieces that are gone, kept for the halves of later cuts. A knife that works along a loaf cuts the
/// piece that its last cut left, so each cut fills the arrays of the piece that it replaces rather than new ones.
/// </summary>
internal sealed class SliceArrays
{
    // Enough for the pieces that a few cuts in a tick replace. The longest are kept, since they can take any half.
    private const int MostKept = 8;

    private readonly List<PackedVertex[]> _vertices = [];
    private readonly List<ushort[]> _indices = [];

    public PackedVertex[] Vertices(int count) => Take(_vertices, count);

    public ushort[] Indices(int count) => Take(_indices, count);

    /// <summary>Takes the arrays of a mesh that the slicer made and that nothing shows any more.</summary>
    public void Return(Mesh mesh)
    {
        var (vertices, indices) = mesh.Release();
        Keep(_vertices, vertices);
        Keep(_indices, indices);
    }

    /// <summary>Lets go of all of them, once the level that cut is over.</summary>
    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    // The shortest that is long enough, so that a long one is still there for a large half; and never one over twice as
    // long, which a small half would hold on to for as long as it lies about, while the next large half went without.
    private static T[] Take<T>(List<T[]> kept, int count)
    {
        var best = -1;
        for (var i = 0; i < kept.Count; i++)
        {
            if (kept[i].Length >= count && kept[i].Length <= count * 2 && (best < 0 || kept[i].Length < kept[best].Length))
                best = i;
        }

        if (best < 0)
            return new T[count];

        var array = kept[best];
        kept[best] = kept[^1];
        kept.RemoveAt(kept.Count - 1);
        return array;
    }

    private static void Keep<T>(List<T[]> kept, T[] array)
    {
        if (kept.Count < MostKept)
        {
            kept.Add(array);
            return;
        }

        var shortest = 0;
        for (var i = 1; i < kept.Count; i++)
        {
            if (kept[i].Length < kept[shortest].Length)
                shortest = i;
        }

        if (kept[shortest].Length < array.Length)
            kept[shortest] = array;
    }
}
