namespace Swervolane.Engine;

/// <summary>Pictures drawn on a mesh's surface rather than on its texture, so that a pattern runs on across the seams.</summary>
public static class SurfacePicture
{
    /// <summary>A picture for the mesh's texture coordinates, in which each texel shows the colour of its point.</summary>
    /// <param name="colorAt">From a point and the normal there, in the mesh's space, to a colour that is not premultiplied.</param>
    public static Texture Draw(Mesh mesh, int width, int height, Func<Vector3, Vector3, Color> colorAt)
    {
        var (map, picture) = (SurfaceMap.Of(mesh, width, height), new Texture(width, height) { HasMipmaps = false });
        for (var texel = 0; texel < width * height; texel++)
        {
            if (map.Uses[texel] == TexelUse.None)
                continue;

            picture.SetPixel(texel % width, texel / width, colorAt(map.Points[texel], map.Normals[map.Triangles[texel]]));
        }

        return picture;
    }
}
