namespace Swervolane.Engine;

/// <summary>
/// A picture that a camera draws (see <see cref="Camera.Target"/>). It exists only on the graphics card, and keeps its last
/// frame for as long as it is shown or that camera is not destroyed.
/// </summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height)
        : base(width, height) => HasMipmaps = false;

    /// <summary>
    /// The share of the frame's height that the picture covers where it is shown, or null. With one, it is drawn with as
    /// many pixels as it covers, so it is sharp in a large window and cheap in a small one, and its own size gives only
    /// its shape.
    /// </summary>
    public float? FrameShare { get; init; }

    /// <summary>The pixels that it is drawn with, in a frame this many pixels high.</summary>
    public (int Width, int Height) PixelsIn(int frameHeight)
    {
        if (FrameShare is not { } share)
            return (Width, Height);

        var height = Math.Max(1, (int)MathF.Round(share * frameHeight));
        return (Math.Max(1, (int)MathF.Round(height * (float)Width / Height)), height);
    }
}
