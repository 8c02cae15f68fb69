namespace Swervolane.Content.Kit;

public static partial class Ui
{
    private const float DefaultTextWidth = 940;
    private const float DeepestShrink = 0.5f;

    /// <summary>
    /// White with an ink outline, for any background. It starts one line high, and shrinks to fit its rectangle.
    /// </summary>
    public static Label Heading(string text, float size = 88, Color? color = null)
    {
        var label = Text(text, size, color ?? Color.White, Font.ExtraBold, lines: 1);
        label.LineSpacing = 0.88f;
        label.Outline = new(Palette.Ink, Width: 0.09f);
        label.Shadow = new(Palette.Ink, Width: 0.09f, Drop: 0.06f);
        return label;
    }

    /// <summary>Ink on a pale background. It starts two lines high, and shrinks to fit its rectangle.</summary>
    public static Label Body(string text, float size = 46, Color? color = null, Vector2? alignment = null)
    {
        var label = Text(text, size, color ?? Palette.Ink, Font.Bold, lines: 2);
        label.Alignment = alignment ?? Anchor.Center;
        return label;
    }

    /// <summary>Sets a body text in the headings' weight.</summary>
    public static Label Heavy(this Label label)
    {
        label.Font = Font.ExtraBold;
        return label;
    }

    private static Label Text(string text, float size, Color color, Font font, int lines) => new Label(text)
    {
        Font = font,
        FontSize = size,
        Color = color,
        MinScale = Maths.Clamp(SmallestText / size, DeepestShrink, 1),
        SpriteSheet = Emoji.Sheet,
    }.Sized(DefaultTextWidth, size * 1.3f * lines);
}
