using SkiaSharp;

namespace Swervolane.Engine;

/// <summary>A letter of a font. Lengths are in ems. Its distance field is made when it is first drawn.</summary>
internal sealed class Glyph(SKFont face, ushort id)
{
    /// <summary>The size in pixels at which outlines are measured and traced.</summary>
    public const int OutlineEm = FieldEm * Oversampling;

    /// <summary>The field's value on the letter's edge.</summary>
    public const float Edge = 0.7f;

    /// <summary>The field falls by 1 over this distance. Most of it lies outside the letter, for outlines and shadows.</summary>
    public const float Range = 0.32f;

    private const int FieldEm = 64;
    private const int Oversampling = 3;

    private (TextureRegion Region, Rect Area)? _image;

    public float Advance { get; } = face.GetGlyphWidths([id])[0] / OutlineEm;

    /// <summary>The field, and the rectangle it covers around the pen's place on the baseline.</summary>
    public (TextureRegion Region, Rect Area) Image => _image ??= Trace();

    private (TextureRegion, Rect) Trace()
    {
        using var path = face.GetGlyphPath(id) ?? new SKPath();
        var ink = path.Bounds;
        var reach = new Rect(new(ink.Left, -ink.Bottom), new(ink.Right, -ink.Top)).Grow(Edge * Range * OutlineEm);
        var (width, height) = ((int)(reach.Width / Oversampling) + 1, (int)(reach.Height / Oversampling) + 1);

        using var coverage = new SKBitmap(width * Oversampling, height * Oversampling, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(coverage);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-reach.Min.X, -reach.Min.Y);
        canvas.Scale(1, -1);
        canvas.DrawPath(path, paint);

        var depths = DistanceField.Measure(coverage.GetPixelSpan(), coverage.Width, coverage.Height, Oversampling);
        var pixels = Array.ConvertAll(depths, depth => (byte)MathF.Round(Maths.Clamp01(Edge + depth / (Range * OutlineEm)) * 255));
        var corner = reach.Min / OutlineEm;
        return (Atlas.Fields.Add(pixels, width, height), new(corner, corner + new Vector2(width, height) / FieldEm));
    }
}
