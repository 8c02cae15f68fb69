using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Swervolane.Engine;

/// <summary>An SVG document. Its size is read at once; its pixels are made when they are first asked for.</summary>
internal sealed class SvgPicture
{
    // A window as tall as a 4K display shows the virtual screen an eighth larger than its own pixels.
    private const float Sharpness = 1.15f;
    private const int LargestSharedSide = 520;
    private const int LargestSharpenedSide = 1200;

    // A quarter of an atlas page, which leaves the next level room enough not to need a second one.
    private const long PixelsWorthKeeping = 1_000_000;

    private static readonly Atlas Shared = new(TextureFormat.Rgba, pageSide: 2048, padding: 8);
    private static readonly Dictionary<SvgPicture, TextureRegion> Resident = [];
    private static long _residentPixels;

    private readonly string _name;
    private readonly string _svg;

    /// <exception cref="XmlException">The text is not an SVG document with a size.</exception>
    public SvgPicture(string name, string svg)
    {
        (_name, _svg) = (name, svg);
        using var reader = XmlReader.Create(new StringReader(svg));
        reader.MoveToContent();
        var viewBox = reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        Size = new(Side(reader.GetAttribute("width"), viewBox?.ElementAtOrDefault(2)),
            Side(reader.GetAttribute("height"), viewBox?.ElementAtOrDefault(3)));
        Sprite = new Sprite(name, Size, Locate);
    }

    public Vector2 Size { get; }

    public Sprite Sprite { get; }

    /// <summary>The picture alone in a texture, bottom row first.</summary>
    public Texture Texture => field ??= TextureOfItsOwn();

    /// <summary>
    /// Drops all pixels once many have gathered; pictures still in use are made again. Not while a frame is built.
    /// </summary>
    public static void Unload()
    {
        if (_residentPixels <= PixelsWorthKeeping)
            return;

        Resident.Clear();
        Shared.Clear();
        _residentPixels = 0;
    }

    private static float Side(string? stated, string? ofViewBox) =>
        (Invariant.TryParse(stated, out float side) || Invariant.TryParse(ofViewBox, out side)) && side > 0
            ? side
            : throw new XmlException("It has neither a width and a height nor a view box.");

    private TextureRegion Locate()
    {
        if (Resident.TryGetValue(this, out var region))
            return region;

        var (width, height) = PixelSize();
        _residentPixels += width * height;
        if (Math.Max(width, height) > LargestSharedSide)
            return Resident[this] = TextureRegion.Whole(TextureOfItsOwn());

        using var bitmap = Rasterise();
        return Resident[this] = Shared.Add(bitmap.GetPixelSpan(), width, height);
    }

    private (int Width, int Height) PixelSize()
    {
        var longest = MathF.Max(Size.X, Size.Y);
        var pixels = Size * MathF.Min(Maths.Clamp(LargestSharpenedSide / longest, 1, Sharpness), Screen.Height / longest);
        return ((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
    }

    private Texture TextureOfItsOwn()
    {
        using var bitmap = Rasterise();
        var texture = new Texture(bitmap.Width, bitmap.Height);
        bitmap.GetPixelSpan().CopyTo(texture.Pixels);
        return texture;
    }

    private SKBitmap Rasterise()
    {
        var (width, height) = PixelSize();
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var document = new SKSvg();
        canvas.Clear();
        try
        {
            var picture = document.FromSvg(_svg) ?? throw new XmlException("It holds no picture.");
            canvas.Translate(0, height);
            canvas.Scale(width / picture.CullRect.Width, -height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Error($"The picture \"{_name}\" cannot be drawn: {exception.Message}");
        }

        return bitmap;
    }
}
