using SkiaSharp;

namespace Swervolane.Desktop;

/// <summary>Draws the current run without a window. One serves any number of runs, on the thread that created it.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    private readonly GlWindow _window;
    private readonly GlRenderer _renderer;
    private (int Width, int Height)? _frameSize;

    private OffscreenRenderer(GlWindow window) => (_window, _renderer) = (window, new GlRenderer(window.Gl));

    /// <summary>The meshes and textures on the graphics card: those drawn in the last few seconds of game time.</summary>
    public int LiveResourceCount => _renderer.LiveResourceCount;

    /// <exception cref="PlatformException">There is no OpenGL 3.3.</exception>
    public static OffscreenRenderer Create() => new(GlWindow.Unseen());

    /// <summary>Draws a frame and waits until it is finished.</summary>
    public FrameStats Draw(int width, int height)
    {
        var (_, stats) = _renderer.Draw(width, height);
        _frameSize = (width, height);
        _window.Gl.Finish();
        return stats;
    }

    /// <summary>Draws a frame as a graphics card would, and encodes it.</summary>
    /// <param name="isStill">False draws it as one of many moving frames, which a software rasteriser does not multisample.</param>
    public byte[] CapturePng(int width, int height, bool isStill = true)
    {
        // The picture is read straight into the bitmap, bottom row first, and turned over there.
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        _renderer.Draw(width, height, isStill).Picture.ReadPixels(bitmap.GetPixelSpan());

        // A still among frames of another size leaves nothing for them to go on from.
        if (_frameSize is { } frameSize && frameSize != (width, height))
            _renderer.FreeSurfaces();
        TurnOver(bitmap.GetPixelSpan(), width * 4);

        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 2))!;
        return png.ToArray();
    }

    private static void TurnOver(Span<byte> rows, int stride)
    {
        var spare = new byte[stride];
        for (var (top, bottom) = (0, rows.Length - stride); top < bottom; top += stride, bottom -= stride)
        {
            rows.Slice(top, stride).CopyTo(spare);
            rows.Slice(bottom, stride).CopyTo(rows.Slice(top, stride));
            spare.CopyTo(rows.Slice(bottom, stride));
        }
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }
}
