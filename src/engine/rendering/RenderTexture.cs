namespace Swervolane.Engine;

/// <summary>
/// A picture that a camera draws (see <see cref="Camera.Target"/>). It exists only on the graphics card, and keeps its last
/// frame for as long as it is shown or that camera is not destroyed.
/// </summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height)
        : base(width, height) => HasMipmaps = false;
}
