namespace Swervolane.Engine;

/// <summary>Merges coloured, placed parts into one mesh. A part is scaled, then turned by Euler angles, then moved.</summary>
public sealed class MeshBuilder
{
    private readonly List<MeshVertex> _vertices = [];
    private readonly List<int> _indices = [];

    /// <param name="color">Multiplies the part's own colours; shapes are white.</param>
    public MeshBuilder Add(Mesh part, Color? color = null, Vector3 at = default, Vector3 turn = default, Vector3? scale = null) =>
        Add(part, Placement(at, turn, scale), color);

    /// <summary>Adds a part and its mirror image across X: eyes, lights, legs.</summary>
    public MeshBuilder AddPair(
        Mesh part, Color? color = null, Vector3 at = default, Vector3 turn = default, Vector3? scale = null)
    {
        var placement = Placement(at, turn, scale);
        return Add(part, placement, color).Add(part, placement * Matrix4x4.CreateScale(-1, 1, 1), color);
    }

    /// <summary>Adds evenly spaced copies whose middle is <paramref name="at"/>: slats, windows, keys.</summary>
    public MeshBuilder AddRow(
        Mesh part, int count, Vector3 step, Color? color = null, Vector3 at = default, Vector3 turn = default)
    {
        for (var i = 0; i < count; i++)
            Add(part, color, at + step * (i - (count - 1) / 2f), turn);
        return this;
    }

    /// <summary>Adds a placed part and copies of it turned evenly about an axis through the origin: petals, spokes.</summary>
    public MeshBuilder AddRing(
        Mesh part, int count, Vector3 axis, Color? color = null, Vector3 at = default, Vector3 turn = default)
    {
        var placement = Placement(at, turn, null);
        for (var i = 0; i < count; i++)
            Add(part, placement * Matrix4x4.CreateFromQuaternion(Rotations.Around(axis, 360f * i / count)), color);
        return this;
    }

    public MeshBuilder Add(Mesh part, in Matrix4x4 placement, Color? color = null)
    {
        var first = _vertices.Count;
        var tint = color ?? Color.White;
        Matrix4x4.Invert(placement, out var inverse);
        var normalTurn = Matrix4x4.Transpose(inverse);
        foreach (var vertex in part.Vertices)
        {
            var normal = Vector3.TransformNormal(vertex.Normal, normalTurn).Normalized();
            _vertices.Add(new(Vector3.Transform(vertex.Position, placement), normal, vertex.Color * tint, vertex.Uv));
        }

        var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        var indices = part.Indices;
        for (var i = 0; i < indices.Length; i += 3)
            _indices.AddRange(first + indices[i], first + indices[i + second], first + indices[i + third]);
        return this;
    }

    public Mesh Build() => new([.. _vertices], [.. _indices]);

    private static Matrix4x4 Placement(Vector3 at, Vector3 turn, Vector3? scale) => Matrix4x4.CreateScale(scale ?? Vector3.One)
        * Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn)) * Matrix4x4.CreateTranslation(at);
}
