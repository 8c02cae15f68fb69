namespace Swervolane.Engine;

/// <summary>What all the instances of one draw call have in common.</summary>
/// <param name="IsMirrored">Their transforms turn the mesh inside out, so its triangles wind the other way.</param>
/// <param name="OutlineWidth">Above 0, the call draws the outline of that width round the mesh, in the instance's colour.</param>
public readonly record struct MeshBatch(Mesh Mesh, Material Material, BlendMode Blend, bool IsMirrored, float OutlineWidth = 0);

/// <summary>One copy of a mesh. A world coordinate is the dot product of its row and (x, y, z, 1).</summary>
public readonly record struct MeshInstance(Vector4 RowX, Vector4 RowY, Vector4 RowZ, Color Color)
{
    public static MeshInstance At(in Matrix4x4 world, Color color)
    {
        var rows = Matrix4x4.Transpose(world);
        return new(rows.X, rows.Y, rows.Z, color);
    }
}

/// <summary>A <see cref="FlatVertex"/> that carries enough of its style to share a call with other styles.</summary>
/// <param name="Color">Premultiplied. Additive colour has no alpha: it covers nothing.</param>
/// <param name="Edge">As on the flat vertex, and below 0 for plain colour.</param>
public readonly record struct BatchedVertex(Vector3 Position, Vector2 Uv, Vector4 Color, float Edge, float Softness);

/// <summary>A range of a list's mesh instances or, when it has no batch, of its flat indices.</summary>
public readonly record struct DrawCall(int First, int Count, MeshBatch? Batch = null)
{
    public Texture? Picture { get; init; }

    public Texture? DistanceField { get; init; }

    /// <summary>The depth of everything before this call is forgotten.</summary>
    public bool ClearsDepth { get; init; }
}
