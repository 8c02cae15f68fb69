/*
 * Builds the kit's progress widgets: bars, an unlock picture, stage knobs, star rows and a timing
 * bar. A builder typically lays out a tree of nodes, then attaches a widget whose fields point at
 * the nodes it will change. Children are added back to front, and an object initialiser runs in
 * the order it is written, so the order of its lines is part of the layout.
 */
namespace Swervolane.Content.Kit;

/// <summary>The widget library, dressed in the game's skin.</summary>
public static partial class Widgets
{
    private static readonly Color Unlit = Palette.Ink.WithAlpha(0.45f);

    public static GenericProgressBar ProgressBar(Color color, float width = 680, bool showsPercent = true)
    {
        var track = new RectNode("Progress bar").Sized(width, 84);
        return track.Attach(new GenericProgressBar
        {
            fillImage = Ui.Bar(track, color),
            progressText = showsPercent ? track.Add(Ui.Heading("", 48)).Fill() : null,
            useTimedFill = true,
        });
    }

    public static UnlockProgressWidget UnlockProgress(Sprite prize)
    {
        var root = new RectNode("Unlock progress").Sized(220);
        var silhouette = root.Add(new Image(prize, Color.Black.WithAlpha(0.35f))).Fill();
        // The initialiser adds the fill after the silhouette, so it lies over the dark copy of the
        // same picture. At 0 it shows nothing, then it rises from the bottom.
        return root.Attach(new UnlockProgressWidget
        {
            silhouetteImage = silhouette,
            fillImage = root.Add(new Image(prize) { FillMode = FillMode.FromBottom, FillAmount = 0 }).Fill(),
            progressText = root.Add(Ui.Heading("", 52)).Dock(Anchor.Bottom, 68, new(0, -50, 0, 0)),
        });
    }

    /// <summary>
    /// StageKnob and StageBar are passed as methods, not called here, so each call of one makes a
    /// new part.
    /// </summary>
    public static StageProgressWidget StageProgress() =>
        new StageProgressWidget { knobSample = StageKnob, fillBarSample = StageBar, fillBarSizeOffset = 24 }.Sized(800, 110);

    public static StarProgressWidget Stars(int count = 3)
    {
        // For 3 stars the row is 510 wide, of which the stars and gaps take 3 * 160 + 2 * 10 =
        // 500.
        var row = new RectNode("Stars").Sized(count * 170, 160).With(new RowLayout { Spacing = 10 });
        return row.Attach(new StarProgressWidget
        {
            starItems = [.. Enumerable.Range(0, count).Select(_ => Star(row.AddRect("Star").Sized(160)))],
            useStartAnimation = true,
            useFillAnimation = true,
        });
    }

    public static AccuracyMechanicWidget TimingBar(float width = 760)
    {
        var root = new RectNode("Timing bar").Sized(width, 90);
        root.Add(Ui.DropShadow(45, blur: 14, drop: 8));
        root.Add(Ui.Patch(Color.White, 45)).Fill();
        // The inset of 10 takes the corner radius from 45 to 35, which keeps the white rim even.
        // The pin goes on the root, as this clip would cut its height of 136.
        var window = root.AddRect("Window").Fill(10).With(new ClipArea { CornerRadius = 35 });
        var bar = window.Add(new GradientColorImage { CatchesTouches = false }).Fill();
        var pin = root.Add(Ui.Patch(Palette.Ink, 16)).Sized(32, 136);
        pin.Node.Add(Ui.Patch(Color.White, 9)).Fill(7);
        return root.Attach(new AccuracyMechanicWidget
        {
            gradientColorImage = bar,
            pinImage = pin,
            falseAreaColor = Palette.Orange,
            correctAreaColor = Palette.Green,
        });
    }

    private static StarProgressWidget.StarItem Star(RectNode star)
    {
        star.Add(new Image(Icons.Star, Color.Black.WithAlpha(0.3f))).Fill();
        return new(star, star.Add(new Image(Icons.Star)).Fill());
    }

    private static StageProgressWidgetKnob StageKnob()
    {
        var root = new RectNode("Knob").Sized(110);
        // Stays visible as a white rim, 8 wide, around the disc of 94.
        root.Add(Ui.Disc(Color.White, 110));
        return root.Attach(new StageProgressWidgetKnob
        {
            backgroundImage = root.Add(Ui.Disc(Palette.Blue, 94)),
            standardBackgroundSprite = Sprite.Ring(0.2f),
            activeBackgroundSprite = Sprite.Circle,
            iconImage = root.Add(Ui.Picture(Icons.Star, 66)),
            checkImage = root.Add(Ui.Picture(Icons.Right, 118)),
        });
    }

    private static StageProgressWidgetFillBar StageBar()
    {
        var track = Ui.Patch(Unlit).Sized(100, 26).Node;
        return track.Attach(new StageProgressWidgetFillBar { fillImage = track.Add(Ui.Patch(Palette.Green)).Fill() });
    }
}
