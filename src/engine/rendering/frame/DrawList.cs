/*
 * Gathers mesh instances and flat polygons into shared arrays, each call covering one unbroken
 * range of them. The queues add in drawing order, and only the last call can grow, so joining
 * never reorders anything. Clear empties the lists but keeps their capacity for the next frame.
 */
using System.Runtime.InteropServices;

namespace Swervolane.Engine;

/// <summary>Draw calls in order, with their data. What is added joins the call before it whenever it can.</summary>
public sealed class DrawList
{
    private const float PlainColourEdge = -1;

    private readonly List<DrawCall> _calls = [];
    private readonly List<MeshInstance> _instances = [];
    private readonly List<BatchedVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private int _triangles;

    /// <summary>
    /// Take these spans after the last add: a list that outgrows its array moves, and an earlier
    /// span stays on the old one.
    /// </summary>
    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(_calls);

    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(_instances);

    public ReadOnlySpan<BatchedVertex> FlatVertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> FlatIndices => CollectionsMarshal.AsSpan(_indices);

    public FrameStats Stats => new(_calls.Count, _triangles);

    internal void Clear()
    {
        _calls.Clear();
        _instances.Clear();
        _vertices.Clear();
        _indices.Clear();
        _triangles = 0;
    }

    internal void AddMesh(in MeshBatch batch, in MeshInstance instance, bool clearsDepth = false)
    {
        // A call that clears depth must start here, even for an equal batch, or the clearing would
        // come too early.
        if (!clearsDepth && _calls is [.., var last] && last.Batch == batch)
            _calls[^1] = last with { Count = last.Count + 1 };
        else
            _calls.Add(new DrawCall(_instances.Count, 1, batch) { ClearsDepth = clearsDepth });
        _instances.Add(instance);
        _triangles += batch.Mesh.TriangleCount;
    }

    internal void AddFlat(in FlatStyle style, ReadOnlySpan<FlatVertex> polygon)
    {
        // The first vertex decides for the whole polygon, which must not be empty.
        var isShape = polygon[0].Edge > 0;
        var (picture, field) = isShape ? (null, style.DistanceField) : (style.Picture, (Texture?)null);
        // An empty slot fits anything: a call with picture A can take a shape with field F, but
        // then not picture B.
        if (_calls is not [.., { Batch: null } last] || !Fits(last.Picture, picture) || !Fits(last.DistanceField, field))
            _calls.Add(new DrawCall(_indices.Count, 0));

        var first = _vertices.Count;
        foreach (var (position, uv, color, edge, softness) in polygon)
        {
            var alpha = Maths.Clamp01(color.A);
            var premultiplied = new Vector4(color.R, color.G, color.B, style.IsAdditive ? 0 : 1) * alpha;
            _vertices.Add(new(position, uv, premultiplied, (picture ?? field) is null ? PlainColourEdge : edge, softness));
        }

        // A fan from the first corner, right for convex polygons: four corners give (0, 1, 2) and
        // (0, 2, 3), offset by first.
        for (var corner = first + 2; corner < _vertices.Count; corner++)
        {
            _indices.Add(first);
            _indices.Add(corner - 1);
            _indices.Add(corner);
        }

        _triangles += polygon.Length - 2;

        var call = _calls[^1];
        _calls[^1] = call with
        {
            Count = _indices.Count - call.First,
            Picture = call.Picture ?? picture,
            DistanceField = call.DistanceField ?? field,
        };
    }

    private static bool Fits(Texture? bound, Texture? wanted) => bound is null || wanted is null || bound == wanted;
}
