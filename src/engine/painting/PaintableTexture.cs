using System.Runtime.InteropServices;

namespace Swervolane.Engine;

/// <summary>
/// Gives the mesh on its object a texture of its own, which turns from one picture into another where it is painted. All of
/// it is done on the CPU, so it works with no window. No two parts of the mesh may share texture coordinates.
/// </summary>
/// <param name="unpainted">An RGBA picture; it is not changed.</param>
/// <param name="painted">Another of the same size. With none, painting rubs the first one out.</param>
public sealed class PaintableTexture(Texture unpainted, Texture? painted = null) : Component
{
    /// <summary>A texel counts as painted above this strength.</summary>
    private const byte Threshold = 170;

    private readonly byte[] _mask = new byte[unpainted.Width * unpainted.Height];
    private readonly bool[] _counts = new bool[unpainted.Width * unpainted.Height];
    private SurfaceMap _map = null!;
    private Bounds _bounds;
    private int _countedCount;
    private int _paintedCount;

    /// <summary>A stroke has changed the texture.</summary>
    public event Action? OnModified;

    public Texture Current { get; } = new(unpainted.Width, unpainted.Height) { HasMipmaps = false };

    /// <summary>
    /// The painted share of the texels that the mesh shows and a tool can reach. Those alike in both pictures count from the
    /// start.
    /// </summary>
    public float Coverage => _countedCount == 0 ? 1 : (float)_paintedCount / _countedCount;

    /// <summary>
    /// What a tool can get to. The rest, such as what lies under another part or faces the floor, is still painted when a
    /// brush comes near, but is left out of <see cref="Coverage"/>. With none, the tool reaches everywhere.
    /// </summary>
    public SurfaceReach? Reach { get; init; }

    internal static ActiveList<PaintableTexture> Running => PerRun<ActiveList<PaintableTexture>>.Value;

    public void Paint(in PaintStroke stroke)
    {
        var local = stroke.LocalTo(Node);
        if (!Reaches(local, _bounds))
            return;

        var isModified = false;
        for (var i = 0; i < _map.Blocks.Length; i++)
        {
            if (_map.Blocks[i] is { } block && Reaches(local, block))
                isModified |= PaintBlock(i, local);
        }

        if (isModified)
            OnModified?.Invoke();
    }

    protected override void OnCreate()
    {
        var renderer = Node.Require<MeshRenderer>();
        renderer.Material = renderer.Material with { Texture = Current };
        (_map, _bounds) = (SurfaceMap.Of(renderer.Mesh, Current.Width, Current.Height), renderer.Mesh.Bounds);
        if (Reach is { } reach && (reach.Width, reach.Height) != (Current.Width, Current.Height))
            throw new ArgumentException($"The reach is {reach.Width} x {reach.Height}, the texture {Current.Width} x {Current.Height}");

        unpainted.Pixels.CopyTo(Current.Pixels, 0);
        for (var texel = 0; texel < _mask.Length; texel++)
        {
            _counts[texel] = _map.Uses[texel] == TexelUse.Shown && (Reach?.Reached[texel] ?? true);
            _countedCount += _counts[texel] ? 1 : 0;
            if (_map.Uses[texel] == TexelUse.None || PixelOf(unpainted, texel) == PixelOf(painted, texel))
                Strengthen(texel, byte.MaxValue);
        }
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private static uint PixelOf(Texture? picture, int texel) =>
        picture is null ? 0 : MemoryMarshal.Read<uint>(picture.Pixels.AsSpan(4 * texel));

    private static bool Reaches(in PaintStroke stroke, Bounds box) =>
        stroke.DistanceTo(box.Center) <= stroke.Radius + box.Extents.Length();

    private bool PaintBlock(int block, in PaintStroke stroke)
    {
        const int side = SurfaceMap.BlockSide;
        var (left, bottom) = (block % _map.BlockColumns * side, block / _map.BlockColumns * side);
        var (right, top) = (Math.Min(left + side, _map.TileColumns), Math.Min(bottom + side, _map.TileRows));
        var isModified = false;
        for (var row = bottom; row < top; row++)
        {
            for (var tile = row * _map.TileColumns + left; tile < row * _map.TileColumns + right; tile++)
            {
                if (_map.Tiles[tile] is { } bounds && Reaches(stroke, bounds))
                    isModified |= PaintTile(tile, stroke);
            }
        }

        return isModified;
    }

    private bool PaintTile(int tile, in PaintStroke stroke)
    {
        const int side = SurfaceMap.TileSide;
        var (left, bottom) = (tile % _map.TileColumns * side, tile / _map.TileColumns * side);
        var (right, top) = (Math.Min(left + side, _map.Width), Math.Min(bottom + side, _map.Height));
        var isModified = false;
        for (var y = bottom; y < top; y++)
        {
            for (var texel = y * _map.Width + left; texel < y * _map.Width + right; texel++)
            {
                if (_mask[texel] == byte.MaxValue)
                    continue;

                var strength = stroke.StrengthAt(_map.Points[texel], _map.Normals[_map.Triangles[texel]]);
                if (strength <= _mask[texel])
                    continue;

                Strengthen(texel, strength);
                Blend(texel, strength);
                isModified = true;
            }
        }

        if (isModified)
            Current.MarkChanged(new(left, bottom, right - left, top - bottom));
        return isModified;
    }

    private void Strengthen(int texel, byte strength)
    {
        if (_mask[texel] <= Threshold && strength > Threshold && _counts[texel])
            _paintedCount++;
        _mask[texel] = strength;
    }

    private void Blend(int texel, byte strength)
    {
        var (from, to, shown) = (unpainted.Pixels, painted?.Pixels, Current.Pixels);
        for (var i = 4 * texel; i < 4 * texel + 4; i++)
            shown[i] = (byte)(from[i] + ((to?[i] ?? 0) - from[i]) * strength / byte.MaxValue);
    }
}
