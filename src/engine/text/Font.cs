/*
 * Finds and caches the glyph for each code point, separately per weight. On a first request
 * GlyphOf asks FaceWith, which tries the faces already open, the bundled one first, and then a
 * system font, which joins the list for later characters.
 */
using SkiaSharp;

namespace Swervolane.Engine;

/// <summary>
/// One weight of the game's typeface. Letters that it lacks, such as Korean and Japanese, come from the system.
/// </summary>
public sealed class Font
{
    private readonly Dictionary<int, Glyph> _glyphs = [];
    /// <summary>
    /// Opened on first use, not in the constructor: that runs during static initialisation, where a
    /// missing file would make the whole type unusable.
    /// </summary>
    private readonly Lazy<List<SKFont>> _faces;
    private readonly int _fallbackWeight;

    private Font(string style, SKFontStyleWeight fallbackWeight)
    {
        _fallbackWeight = (int)fallbackWeight;
        var file = Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{style}.ttf");
        _faces = new(() =>
            [Open(SKTypeface.FromFile(file) ?? throw new FileNotFoundException($"The font \"{file}\" is missing."))]);
    }

    public static Font Regular { get; } = new(nameof(Regular), SKFontStyleWeight.Normal);

    public static Font SemiBold { get; } = new(nameof(SemiBold), SKFontStyleWeight.SemiBold);

    public static Font Bold { get; } = new(nameof(Bold), SKFontStyleWeight.Bold);

    public static Font ExtraBold { get; } = new(nameof(ExtraBold), SKFontStyleWeight.ExtraBold);

    internal Glyph GlyphOf(int codePoint)
    {
        if (_glyphs.TryGetValue(codePoint, out var glyph))
            return glyph;

        var face = FaceWith(codePoint);
        // Also caches a character that no font has, so its warning comes once per weight.
        return _glyphs[codePoint] = new Glyph(face, face.GetGlyph(codePoint));
    }

    /// <summary>
    /// Glyph divides widths and outlines by FieldEm to get ems, so each face must be opened at that
    /// size.
    /// </summary>
    private static SKFont Open(SKTypeface typeface) =>
        new(typeface, Glyph.FieldEm) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    private SKFont FaceWith(int codePoint)
    {
        var faces = _faces.Value;
        foreach (var face in faces)
        {
            if (face.ContainsGlyph(codePoint))
                return face;
        }

        // Asking for Japanese first keeps the shared Han characters in their Japanese forms; the last language counts most.
        var found = SKFontManager.Default.MatchCharacter(
            "sans-serif", _fallbackWeight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright, ["ko", "ja"], codePoint);
        if (found is null)
        {
            Log.Warning($"No installed font has the character U+{codePoint:X4}.");
            return faces[0];
        }

        faces.Add(Open(found));
        return faces[^1];
    }
}
