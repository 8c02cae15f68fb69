using System.Globalization;
using System.Text;

namespace Swervolane.Engine;

/// <summary>A text as a row of symbols, broken into lines. Lengths are in ems, so one layout serves every font size.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.25f;

    /// <summary>How far the baseline is below a line's middle: half a capital, so that centred text looks centred.</summary>
    public const float BaselineDrop = 0.355f;

    private const string TagStart = "<sprite index=";
    private const float SpriteGap = 0.08f;

    // A rectangle that was sized to its text must not wrap that text over a rounding error.
    private const float Tolerance = 0.002f;

    public List<Symbol> Symbols { get; } = [];

    public List<Line> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>A word was wider than a line, and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    public void SetText(ReadOnlySpan<char> text, Font font, SpriteSheet? sheet)
    {
        Symbols.Clear();
        while (!text.IsEmpty)
        {
            if (TryReadTag(ref text, out var index))
            {
                if (sheet is not null && index < sheet.Sprites.Count)
                    AddSprite(sheet.Sprites[index], sheet.Scale * LineHeight);
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value is '\n' or LineBreaks.WordJoiner)
                Symbols.Add(new(rune.Value, 0, 0));
            else if (LineBreaks.IsSpace(rune.Value))
                Symbols.Add(new(' ', font.GlyphOf(' ').Advance * (rune.IsAscii ? 1 : 4), LineHeight));
            else if (Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format))
                Symbols.Add(new(rune.Value, font.GlyphOf(rune.Value).Advance, LineHeight, font.GlyphOf(rune.Value)));
        }
    }

    public void Break(float maxWidth, float lineSpacing)
    {
        Lines.Clear();
        (Size, SplitsWord) = (Vector2.Zero, false);
        var (start, lastChance, width) = (0, 0, 0f);
        for (var i = 0; i < Symbols.Count; i++)
        {
            var symbol = Symbols[i];
            if (i > start && LineBreaks.IsAllowed(Symbols[i - 1].CodePoint, symbol.CodePoint))
                lastChance = i;

            width += symbol.Advance;
            if (symbol.CodePoint == '\n')
            {
                AddLine(start, i, lineSpacing);
                (start, width) = (i + 1, 0);
            }
            else if (width > maxWidth + Tolerance && i > start && symbol.CodePoint != ' ')
            {
                SplitsWord |= lastChance <= start;
                var end = lastChance > start ? lastChance : i;
                AddLine(start, end, lineSpacing);
                (start, width, i) = (end, 0, end - 1);
            }
        }

        if (Symbols.Count > 0)
            AddLine(start, Symbols.Count, lineSpacing);
    }

    public bool FitsIn(Vector2 room) => !SplitsWord && Size.X <= room.X + Tolerance && Size.Y <= room.Y + Tolerance;

    private static bool TryReadTag(ref ReadOnlySpan<char> text, out int index)
    {
        index = 0;
        if (!text.StartsWith(TagStart) || text.IndexOf('>') is var end && end < 0
            || !int.TryParse(text[TagStart.Length..end], NumberStyles.None, CultureInfo.InvariantCulture, out index))
            return false;

        text = text[(end + 1)..];
        return true;
    }

    private void AddSprite(Sprite sprite, float height) =>
        Symbols.Add(new(LineBreaks.Picture, height * sprite.Size.X / sprite.Size.Y + SpriteGap, height, Sprite: sprite));

    private void AddLine(int start, int end, float lineSpacing)
    {
        while (end > start && Symbols[end - 1].CodePoint == ' ')
            end--;

        var (width, height) = (0f, LineHeight);
        for (var i = start; i < end; i++)
            (width, height) = (width + Symbols[i].Advance, MathF.Max(height, Symbols[i].Height));

        var top = Lines.Count == 0 ? 0 : Size.Y + (lineSpacing - 1) * LineHeight;
        Lines.Add(new(start, end, width, top + height / 2));
        Size = new(MathF.Max(Size.X, width), top + height);
    }

    /// <summary>A glyph, a sprite, or with neither a blank.</summary>
    public readonly record struct Symbol(int CodePoint, float Advance, float Height, Glyph? Glyph = null, Sprite? Sprite = null);

    /// <param name="Middle">Measured down from the top of the text.</param>
    public readonly record struct Line(int Start, int End, float Width, float Middle);
}
