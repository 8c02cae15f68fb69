namespace Swervolane.Engine;

/// <summary>Where on a mesh each texel of a texture lies. They are grouped in tiles, so that a brush visits few.</summary>
internal sealed class SurfaceMap
{
    public const int TileSide = 8;

    /// <summary>Tiles are gathered in squares of this many a side, so that a brush turns most of them away a block at a time.</summary>
    public const int BlockSide = 4;

    /// <summary>Texels this near to a triangle take part, or filtering would show unpainted seams.</summary>
    private const float Bleed = 1.5f;

    private SurfaceMap(Mesh mesh, int width, int height)
    {
        (Width, Height, TileColumns) = (width, height, (width + TileSide - 1) / TileSide);
        TileRows = (height + TileSide - 1) / TileSide;
        BlockColumns = (TileColumns + BlockSide - 1) / BlockSide;
        (Points, Triangles, Uses) = (new Vector3[width * height], new int[width * height], new TexelUse[width * height]);
        Normals = new Vector3[mesh.TriangleCount];
        Tiles = new Bounds?[TileColumns * TileRows];
        Blocks = new Bounds?[BlockColumns * ((TileRows + BlockSide - 1) / BlockSide)];
        for (var i = 0; i < mesh.TriangleCount; i++)
        {
            var corners = mesh.Indices[(3 * i)..];
            AddTriangle(i, mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
        }
    }

    public int Width { get; }

    public int Height { get; }

    public int TileColumns { get; }

    public int TileRows { get; }

    public int BlockColumns { get; }

    public TexelUse[] Uses { get; }

    /// <summary>For each texel, in the mesh's space.</summary>
    public Vector3[] Points { get; }

    /// <summary>For each texel, an index into <see cref="Normals"/>.</summary>
    public int[] Triangles { get; }

    public Vector3[] Normals { get; }

    /// <summary>Row by row, what holds the points of each tile; null for a tile that the mesh does not use.</summary>
    public Bounds?[] Tiles { get; }

    /// <summary>Row by row, what holds the tiles of each block; null for a block that the mesh does not use.</summary>
    public Bounds?[] Blocks { get; }

    public static SurfaceMap Of(Mesh mesh, int width, int height) =>
        MeshCache.Get((mesh, width, height), () => new SurfaceMap(mesh, width, height));

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private void AddTriangle(int index, MeshVertex first, MeshVertex second, MeshVertex third)
    {
        var size = new Vector2(Width, Height);
        var (a, b, c) = (first.Uv * size, second.Uv * size, third.Uv * size);
        var area = Cross(b - a, c - a);
        if (area == 0)
            return;

        Normals[index] = (first.Normal + second.Normal + third.Normal).Normalized();
        var leastWeights = -Bleed / MathF.Abs(area) * new Vector3((c - b).Length(), (a - c).Length(), (b - a).Length());
        var low = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)) - new Vector2(Bleed), Vector2.Zero);
        var high = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)) + new Vector2(Bleed), size);
        for (var y = (int)low.Y; y < high.Y; y++)
        {
            for (var x = (int)low.X; x < high.X; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var weights = new Vector3(Cross(b - p, c - p), Cross(c - p, a - p), Cross(a - p, b - p)) / area;
                var use = Vector3.GreaterThanOrEqualAll(weights, Vector3.Zero) ? TexelUse.Shown
                    : Vector3.GreaterThanOrEqualAll(weights, leastWeights) ? TexelUse.Rim : TexelUse.None;
                if (use <= Uses[y * Width + x])
                    continue;

                Assign(x, y, use, index, first.Position * weights.X + second.Position * weights.Y + third.Position * weights.Z);
            }
        }
    }

    private void Assign(int x, int y, TexelUse use, int triangle, Vector3 point)
    {
        var texel = y * Width + x;
        (Uses[texel], Triangles[texel], Points[texel]) = (use, triangle, point);
        var (column, row) = (x / TileSide, y / TileSide);
        ref var tile = ref Tiles[row * TileColumns + column];
        tile = tile?.Including(point) ?? new(point, point);
        ref var block = ref Blocks[row / BlockSide * BlockColumns + column / BlockSide];
        block = block?.Including(point) ?? new(point, point);
    }
}

internal enum TexelUse : byte
{
    None,

    /// <summary>Just outside a triangle: painted, but not counted.</summary>
    Rim,
    Shown,
}
