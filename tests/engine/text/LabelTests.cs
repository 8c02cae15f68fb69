/*
 * Checks how text is broken into lines, measured, shrunk and mixed with pictures, and how a
 * glyph's distance field is stored. Widths come from measuring real text, so the line cases hold
 * no font metrics. The labels work without being placed in a scene.
 */
namespace Swervolane.Engine.Tests;

public sealed class LabelTests : EngineTest
{
    /// <summary>
    /// A word wider than the line is cut. "toi ?" moves down whole, because the question mark may
    /// not start a line. Korean breaks at spaces, Japanese between characters, except before a full
    /// stop, after an opening bracket or beside the word joiner U+2060.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", "aaa bbb", "aaa bbb|ccc")]
    [InlineData("aa\n\nbb  \ncc", "aaaaaaaa", "aa||bb|cc")]
    [InlineData("aaaaaaa", "aaa", "aaa|aaa|a")]
    [InlineData("oui et toi ?", "oui et toi", "oui et|toi ?")]
    [InlineData("지금 운전중", "지금 운전", "지금|운전중")]
    [InlineData("あいうえお", "あいう", "あいう|えお")]
    [InlineData("あいう。え", "あいう", "あい|う。え")]
    [InlineData("あい「う」", "あいう", "あい|「う」")]
    [InlineData("あいう\u2060え", "あいう", "あい|う\u2060え")]
    public void LinesBreakWhereTheScriptAllows(string text, string widestLine, string expected)
    {
        var layout = new TextLayout();
        layout.SetText(text, Font.Bold, sheet: null);

        layout.Break(new Label(widestLine) { Font = Font.Bold, FontSize = 1 }.Measure().X, lineSpacing: 1);

        Assert.Equal(expected, string.Join('|', layout.Lines.Select(line => text[line.Start..line.End])));
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(200)]
    public void ALabelSizedToItsTextHoldsItOnOneLineOutsideTheScene(float fontSize)
    {
        var label = new Label("Are you driving?") { FontSize = fontSize }.Sized(4 * fontSize);
        Assert.Equal(2, label.LineCount);

        // The measured width must be enough for the very same text; the tiny and the huge font
        // size would show rounding that pushes a word down.
        label.RectNode.Size = label.Measure();

        Assert.Equal(1, label.LineCount);
        Near.Equal(label.RectNode.Size, label.TextBounds.Size);
    }

    [Fact]
    public void TextShrinksRatherThanCutAWordAndGrowsBack()
    {
        // At 80 the word is wider than 300. It may shrink to 0.3 * 80 = 24, and should stop as
        // soon as it fits.
        var label = new Label("Überspringen") { FontSize = 80, MinScale = 0.3f }.Sized(300, 400);
        Assert.Equal(1, label.LineCount);
        Assert.InRange(label.TextBounds.Width, 290, 301);
        Assert.False(label.Overflows);

        label.Text = "Go";
        Assert.Equal(80, label.ShownFontSize);
    }

    [Fact]
    public void ASpriteTagTakesThePicturesRoomAndAnUnknownOneNone()
    {
        var photo = Sprite.From(new Texture(200, 100));
        // The sheet holds one picture, so index 7 takes no room. The picture's height of 50 is
        // four times the plain line's 12.5, and its 2:1 shape makes it 100 wide.
        var label = new Label("<sprite index=0><sprite index=7>") { FontSize = 10, SpriteSheet = new([photo], Scale: 4) };

        Near.Equal(new Vector2(100, 50), label.Measure(), tolerance: 1);
        // A tag that is not closed is laid out as ordinary text of one line.
        label.Text = "<sprite index=0";
        Near.Equal(12.5f, label.Measure().Y);
    }

    [Fact]
    public void AGlyphsFieldIsInsideOnItsStrokeAndOutsideInItsHole()
    {
        var (region, area) = Font.ExtraBold.GlyphOf('O').Image;

        // Values above Glyph.Edge are inside the shape: the middle of the O is its hole, x = 0.15
        // is on its left stroke, and the corner is far outside.
        Assert.True(FieldAt(area.Center) < Glyph.Edge - 0.2f);
        Assert.True(FieldAt(new(0.15f, area.Center.Y)) > Glyph.Edge + 0.2f);
        Assert.True(FieldAt(area.Min + new Vector2(0.01f)) < 0.02f);

        float FieldAt(Vector2 point)
        {
            var pixel = region.Uv.PointAt((point - area.Min) / area.Size) * region.Texture.Width;
            return region.Texture.Pixels[(int)pixel.Y * region.Texture.BytesPerRow + (int)pixel.X] / 255f;
        }
    }
}
