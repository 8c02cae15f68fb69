using System.Runtime.InteropServices;

namespace Swervolane.Engine;

/// <summary>Geometry whose order matters. It is sorted by drawable, and what one drawable added keeps its order.</summary>
internal sealed class OrderedQueue
{
    private readonly List<Piece> _pieces = [];
    private readonly List<(MeshBatch Batch, MeshInstance Instance)> _meshes = [];
    private readonly List<FlatVertex> _vertices = [];
    private readonly List<Submission> _submissions = [];
    private int _firstOpenPiece;

    /// <summary>Round the centres of what has been added since the last <see cref="Submit"/>; null if nothing has.</summary>
    public Bounds? OpenBounds { get; private set; }

    public void AddMesh(in MeshBatch batch, in MeshInstance instance, Vector3 center)
    {
        _pieces.Add(new Piece(_meshes.Count, VertexCount: 0, default));
        _meshes.Add((batch, instance));
        Include(center);
    }

    public void AddFlat(in FlatStyle style, ReadOnlySpan<FlatVertex> polygon)
    {
        _pieces.Add(new Piece(_vertices.Count, polygon.Length, style));
        _vertices.AddRange(polygon);
        Include((polygon[0].Position + polygon[polygon.Length / 2].Position) / 2);
    }

    /// <summary>Closes what one drawable has added.</summary>
    public void Submit(int sortOrder, float depth)
    {
        _submissions.Add(new Submission(sortOrder, depth, _firstOpenPiece, _pieces.Count));
        _firstOpenPiece = _pieces.Count;
        OpenBounds = null;
    }

    /// <param name="separatesDepth">Meshes of one drawable hide each other, but never those of a later one.</param>
    public void FlushTo(DrawList list, bool separatesDepth)
    {
        _submissions.Sort(static (a, b) => (a.SortOrder, -a.Depth, a.First).CompareTo((b.SortOrder, -b.Depth, b.First)));
        foreach (var submission in _submissions)
        {
            var clearsDepth = separatesDepth;
            foreach (var piece in CollectionsMarshal.AsSpan(_pieces)[submission.First..submission.End])
            {
                if (piece.VertexCount > 0)
                {
                    list.AddFlat(piece.Style, CollectionsMarshal.AsSpan(_vertices).Slice(piece.Index, piece.VertexCount));
                    continue;
                }

                list.AddMesh(_meshes[piece.Index].Batch, _meshes[piece.Index].Instance, clearsDepth);
                clearsDepth = false;
            }
        }

        _pieces.Clear();
        _meshes.Clear();
        _vertices.Clear();
        _submissions.Clear();
        _firstOpenPiece = 0;
    }

    private void Include(Vector3 point) => OpenBounds = OpenBounds?.Including(point) ?? new Bounds(point, point);

    /// <summary>A polygon's range of vertices or, with none, the index of a mesh.</summary>
    private readonly record struct Piece(int Index, int VertexCount, FlatStyle Style);

    private readonly record struct Submission(int SortOrder, float Depth, int First, int End);
}
