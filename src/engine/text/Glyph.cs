using SkiaSharp;

namespace Swervolane.Engine;

/// <summary>A letter of a font. Lengths are in ems. Its distance field is made when it is first drawn.</summary>
internal sealed class Glyph(SKFont face, ushort id)
{
    /// <summary>The font size of the field, in pixels.</summary>
    public const int FieldEm = 72;

    /// <summary>The field's value on the letter's edge.</summary>
    public const float Edge = 0.7f;

    /// <summary>The field falls by 1 over this distance. Most of it lies outside the letter, for outlines and shadows.</summary>
    public const float Range = 0.32f;

    private (TextureRegion Region, Rect Area)? _image;

    public float Advance { get; } = face.GetGlyphWidths([id])[0] / FieldEm;

    /// <summary>The field, and the rectangle it covers around the pen's place on the baseline.</summary>
    public (TextureRegion Region, Rect Area) Image => _image ??= Trace();

    private static byte Encode(float depth) => (byte)MathF.Round(Maths.Clamp01(Edge + depth / (Range * FieldEm)) * byte.MaxValue);

    private (TextureRegion, Rect) Trace()
    {
        using var outline = face.GetGlyphPath(id) ?? new SKPath();
        using var path = outline.Simplify() ?? new SKPath(outline);
        var (ink, reach) = (path.TightBounds, Edge * Range * FieldEm);
        var area = new Rect(new(ink.Left, -ink.Bottom), new(ink.Right, -ink.Top)).Grow(reach);
        var (width, height) = ((int)area.Width + 1, (int)area.Height + 1);
        path.Transform(SKMatrix.CreateScaleTranslation(1, -1, -area.Min.X, -area.Min.Y));

        var pixels = Array.ConvertAll(DistanceField.Measure(path, width, height, reach), Encode);
        var region = Atlas.Fields.Add(pixels, width, height);
        return (region, new(area.Min / FieldEm, (area.Min + new Vector2(width, height)) / FieldEm));
    }
}
