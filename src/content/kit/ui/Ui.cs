namespace Swervolane.Content.Kit;

/// <summary>
/// The interface's skin. Each builder returns a piece to add and place: <c>card.Add(Ui.Heading("Hi")).Dock(Anchor.Top, 140)</c>.
/// Sizes are in the units of the 1080 × 1920 screen.
/// </summary>
public static partial class Ui
{
    public const float SmallestText = 34;
    public const float CardRadius = 56;

    private const float ShadowBlur = 28;
    private const float ShadowDrop = 14;

    private static readonly Color ShadowColor = Palette.Ink.WithAlpha(0.28f);

    /// <summary>A canvas over the whole screen. Inside another canvas it is just a full-screen rectangle.</summary>
    public static Canvas ScreenCanvas(int sortOrder = 0) =>
        new Canvas { SortOrder = sortOrder }.Sized(Screen.Width, Screen.Height);

    /// <summary>A canvas of <paramref name="size"/> units that stands in the world, facing -Z.</summary>
    public static Canvas WorldCanvas(Vector2 size, float worldWidth)
    {
        var canvas = new Canvas { IsOverlay = false }.Sized(size.X, size.Y);
        canvas.Node.LocalScale = new(worldWidth / size.X);
        return canvas;
    }

    /// <summary>A flat, rounded patch of colour that lets touches through.</summary>
    public static Image Patch(Color color, float radius = 0) => Decoration(Sprite.Rounded(radius), color);

    public static Image Disc(Color color, float diameter) => Decoration(Sprite.Circle, color).Sized(diameter);

    /// <summary>A picture that fits a square of the given side and lets touches through.</summary>
    public static Image Picture(Sprite sprite, float side) =>
        new Image(sprite) { KeepsAspect = true, CatchesTouches = false }.Sized(side);

    /// <summary>A round picture. The image returned is the picture itself, inside <paramref name="frame"/>'s circle.</summary>
    public static Image Portrait(RectNode frame, Sprite? sprite = null)
    {
        frame.Attach(new ClipArea { CornerRadius = float.MaxValue });
        return frame.Add(Decoration(sprite, Color.White)).Fill();
    }

    /// <summary>A rounded panel with a soft shadow. It catches touches, and what is added to it lies on top.</summary>
    public static RectNode Card(float width, float height, Color? color = null, float radius = CardRadius)
    {
        var card = new RectNode(nameof(Card)).Sized(width, height);
        var paper = color ?? Palette.Paper;
        var lip = MathF.Min(14, radius / 4);
        card.Add(DropShadow(radius));
        card.Add(new Image(Sprite.Rounded(radius), Color.Lerp(paper, LipOf(paper), 0.55f))).Fill().Named("Lip");
        card.Add(Patch(paper, radius)).Fill(new(0, lip, 0, 0)).Named("Face");
        return card;
    }

    /// <summary>A shadow for a rounded thing that fills the same parent and is added after it.</summary>
    public static Image DropShadow(float radius, float blur = ShadowBlur, float drop = ShadowDrop) =>
        Decoration(Sprite.Shadow(radius, blur), ShadowColor).Fill(new(0, -drop, 0, drop)).Named("Shadow");

    /// <summary>A plate with round ends behind a counter or a hint: translucent ink, unless a colour is given.</summary>
    public static Image Pill(float width, float height, Color? color = null) =>
        Decoration(Sprite.Pill, color ?? Palette.Ink.WithAlpha(0.62f)).Sized(width, height).Named(nameof(Pill));

    /// <summary>Dims its whole parent and catches every touch on it.</summary>
    public static Image Backdrop(float alpha = 0.72f) =>
        new Image(color: Palette.Ink.WithAlpha(alpha)).Fill().Named(nameof(Backdrop));

    /// <summary>Fills its parent with a vertical gradient.</summary>
    public static Image Gradient(Color top, Color bottom, float radius = 0) =>
        new Image(Sprite.Rounded(radius)) { TopTint = top, BottomTint = bottom, CatchesTouches = false }
            .Fill().Named(nameof(Gradient));

    /// <summary>A progress bar. The image returned is its filling, inside <paramref name="track"/>.</summary>
    public static Image Bar(RectNode track, Color color, float amount = 0)
    {
        track.Add(Decoration(Sprite.Pill, Color.White)).Fill();
        track.Add(Decoration(Sprite.Pill, Palette.Asphalt)).Fill(6);
        var filling = track.Add(Decoration(Sprite.Pill, color)).Fill(11).Named("Filling");
        (filling.FillAmount, filling.BottomTint) = (amount, FaceShade);
        return filling;
    }

    /// <summary>
    /// The side of a thing whose face has this colour. Multiplying keeps it rich, where mixing in ink turns it muddy.
    /// </summary>
    internal static Color LipOf(Color face) => face * Color.Lerp(face.WithAlpha(1), new(0.62f, 0.6f, 0.68f), 0.68f);

    private static Image Decoration(Sprite? sprite, Color color) => new(sprite, color) { CatchesTouches = false };
}
