/*
 * Builds the loading screen: a backdrop, the logo, a swaying car with a typing bubble, and a bar
 * that fills while the panel is up. The motion comes from looping clips, and only the bar depends
 * on the panel, through its OnPanelShown event. Logo is public because the menu shows it too, and
 * each call makes a new node.
 */
namespace Swervolane.Content.Shell;

internal static class LoadingScreen
{
    public static LoadingPanel Build()
    {
        var screen = ScreenOrder.NewScreen("Loading");
        var panel = screen.Attach(new LoadingPanel
        {
            backgroundImage = screen.Add(new Image()).Fill(),
            androidBuildOption = new() { backgroundSprite = Sprites.Load("shell/road") },
        });
        screen.Add(Logo()).At(0, 560);

        // The tilt runs a quarter of the loop out of step with the slide: it peaks at 0.55 s, as
        // the car crosses the middle, and is level at 0 and 1.1 s, where the car turns back.
        var car = screen.AddRect("Car").At(0, -330).Looping(Clip.Loop(2.2f)
            .Move("", (0, -150, 0, 0), (1.1f, 150, 0, 0))
            .Turn("", (0, 0, 0, 0), (0.55f, 0, 0, -7), (1.65f, 0, 0, 7)));
        car.Add(Ui.Picture(Sprites.Load("shell/car"), 460));
        car.Add(Ui.Card(250, 140, radius: 70)).At(190, 290).Add(TypingDots());

        var bar = Ui.Bar(screen.AddRect("Bar").Sized(700, 70).At(Anchor.Bottom, 0, 190), Palette.Sun);
        // The duration is read when the panel is shown, so a value set after building still
        // counts.
        panel.OnPanelShown += () => bar.FillTo(1, panel.loadingDuration).Eased(Ease.InOutSine);
        screen.Add(Ui.Heading("Loading…", 56)).At(Anchor.Bottom, 0, 280).Localized("Loading");
        return panel;
    }

    public static RectNode Logo()
    {
        var logo = new RectNode("Logo").Bobbing(height: 8);
        logo.Add(Ui.Heading("Swervo", 230, Palette.Sun).At(-30, 100), turn: new(0, 0, 5));
        logo.Add(Ui.Heading("lane", 230).At(150, -100), turn: new(0, 0, 5));
        return logo;
    }

    private static RectNode TypingDots()
    {
        var dots = new RectNode("Dots").At(0, 4);
        // Each dot hops for 0.4 s and starts 0.15 s after the one before. The last lands at 0.7 s,
        // which leaves a rest of 0.2 s before the loop repeats.
        var hops = Clip.Loop(0.9f);
        for (var i = 0; i < 3; i++)
        {
            dots.Add(Ui.Disc(Palette.Blue, 40)).Named($"Dot {i}").At((i - 1) * 60, 0);
            hops.Move($"Dot {i}", (i * 0.15f, 0), (i * 0.15f + 0.2f, 0, 20, 0), (i * 0.15f + 0.4f, 0));
        }

        return dots.Looping(hops);
    }
}
