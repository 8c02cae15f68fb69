namespace Swervolane.Engine;

/// <summary>
/// The texels of a mesh's texture whose points a tool can get to. Deciding that may take a while, so one is made for each
/// mesh and shared by all the <see cref="PaintableTexture"/>s on it.
/// </summary>
public sealed class SurfaceReach
{
    private SurfaceReach(int width, int height, bool[] reached) => (Width, Height, Reached) = (width, height, reached);

    public int Width { get; }

    public int Height { get; }

    internal bool[] Reached { get; }

    /// <param name="reaches">From a point on the mesh and its normal there, in the mesh's space.</param>
    public static SurfaceReach Where(Mesh mesh, int width, int height, Func<Vector3, Vector3, bool> reaches)
    {
        var (map, reached) = (SurfaceMap.Of(mesh, width, height), new bool[width * height]);
        for (var texel = 0; texel < reached.Length; texel++)
            reached[texel] = map.Uses[texel] != TexelUse.None && reaches(map.Points[texel], map.Normals[map.Triangles[texel]]);
        return new(width, height, reached);
    }
}
