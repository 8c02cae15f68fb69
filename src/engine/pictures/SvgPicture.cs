using System.Runtime.InteropServices;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Swervolane.Engine;

/// <summary>An SVG document. Its size is read at once; its pixels are made when they are first asked for.</summary>
internal sealed class SvgPicture
{
    private const float Sharpness = 1.5f;
    private const int LargestSharedSide = 640;
    private const int LargestSharpenedSide = 1200;

    // Past this many pixels all pictures are dropped, and those still in use are made again.
    private const long PixelBudget = 8_000_000;

    private static Atlas _atlas = NewAtlas();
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
    public Texture Texture => field ??= Rasterise();

    private static Atlas NewAtlas() => new(TextureFormat.Rgba, pageSide: 2048, padding: 8);

    private static float Side(string? stated, string? ofViewBox) =>
        (Invariant.TryParse(stated, out float side) || Invariant.TryParse(ofViewBox, out side)) && side > 0
            ? side
            : throw new XmlException("It has neither a width and a height nor a view box.");

    private TextureRegion Locate()
    {
        if (Resident.TryGetValue(this, out var region))
            return region;

        if (_residentPixels > PixelBudget)
        {
            Resident.Clear();
            (_atlas, _residentPixels) = (NewAtlas(), 0);
        }

        var texture = Rasterise();
        _residentPixels += texture.Width * texture.Height;
        return Resident[this] = Math.Max(texture.Width, texture.Height) > LargestSharedSide
            ? TextureRegion.Whole(texture)
            : _atlas.Add(texture.Pixels, texture.Width, texture.Height);
    }

    private Texture Rasterise()
    {
        var longest = MathF.Max(Size.X, Size.Y);
        var pixels = Size * MathF.Min(Maths.Clamp(LargestSharpenedSide / longest, 1, Sharpness), Screen.Height / longest);
        var texture = new Texture((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
        using var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var document = new SKSvg();
        canvas.Clear();
        try
        {
            var picture = document.FromSvg(_svg) ?? throw new XmlException("It holds no picture.");
            canvas.Translate(0, texture.Height);
            canvas.Scale(texture.Width / picture.CullRect.Width, -texture.Height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Error($"The picture \"{_name}\" cannot be drawn: {exception.Message}");
        }

        Marshal.Copy(bitmap.GetPixels(), texture.Pixels, 0, texture.Pixels.Length);
        return texture;
    }
}
