namespace Swervolane.Content.Shell;

internal static class Transitions
{
    private const int Pairs = 6;

    // Neighbours overlap a little, so that no line of the level shows between them.
    private const float BarHeight = Screen.Height / (2f * Pairs) + 4;

    private static readonly Color[] BarColors =
        [Palette.Blue, Palette.Violet, Palette.Pink, Palette.Coral, Palette.Orange, Palette.Sun];

    public static TransitionPanel Build()
    {
        var root = new RectNode("Transitions").Fill();
        var fade = root.Add(new Image(color: Palette.Paper)).Fill().Node.Attach(new CanvasGroup { Alpha = 0 });

        var bars = root.Add(ScreenOrder.NewScreen("Bars"));
        bars.Add(new Image(color: Color.Clear)).Fill().Named("Touch shield");
        return root.Attach(new TransitionPanel
        {
            canvasGroup = fade,
            barSlideTransition = bars.Attach(new BarSlideTransition
            {
                topToMidBars = [.. Enumerable.Range(0, Pairs).Select(pair => Bar(bars, pair, side: 1))],
                bottomToMidBars = [.. Enumerable.Range(0, Pairs).Select(pair => Bar(bars, pair, side: -1))],
                barStartInterval = 0.025f,
                barMoveDuration = 0.25f,
            }),
        });
    }

    private static RectNode Bar(RectNode parent, int pair, int side)
    {
        var y = side * (Pairs - pair - 0.5f) * Screen.Height / (2 * Pairs);
        var bar = parent.Add(Ui.Pill(Screen.Width + BarHeight, BarHeight, BarColors[pair])).At(0, y);
        bar.BottomTint = new(0.92f, 0.92f, 0.95f);
        return bar.RectNode;
    }
}
