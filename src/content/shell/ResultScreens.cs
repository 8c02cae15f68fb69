namespace Swervolane.Content.Shell;

/// <summary>The screens that end a level.</summary>
internal static class ResultScreens
{
    public static FinishPanel Finish()
    {
        var screen = ScreenOrder.NewScreen("Finish");
        var veil = Veil(screen, Palette.Sky.WithAlpha(0.9f), Palette.Violet.WithAlpha(0.92f));
        var rays = screen.Add(Widgets.SunRays(Color.White.WithAlpha(0.8f), 1400)).At(0, -60);
        var (heading, lettering, text) = Heading(screen, "shell/ribbon_won", "LEVEL", "COMPLETE!", "LevelCompleted");
        var prize = screen.AddRect("Prize").At(0, -60);
        var panel = screen.Attach(new FinishPanel
        {
            levelCompletedImage = lettering,
            levelCompletedTxt = text,
            moneyIcon = prize.Add(Ui.Picture(Sprites.Load("shell/coin_pile"), 460)),
            moneyText = prize.Add(Ui.Heading("", 170, Palette.Sun)).At(0, -330),
            confettiEffect = screen.Add(Widgets.Confetti()),
        });
        veil.FadesIn(panel);
        heading.PopsIn(panel);
        prize.PopsIn(panel);
        panel.OnPanelShown += rays.PlayPop;
        return panel;
    }

    public static LosePanel Lose()
    {
        var screen = ScreenOrder.NewScreen("Lose");
        var veil = Veil(screen, Palette.Ink.WithAlpha(0.88f), Palette.Violet.Darker(0.45f).WithAlpha(0.97f));
        var (heading, lettering, text) = Heading(screen, "shell/ribbon_lost", "LEVEL", "FAILED", "LevelFailed");
        var retry = screen.AddRect("Retry").At(0, -380);
        var panel = screen.Attach(new LosePanel
        {
            levelCompletedImage = lettering,
            levelCompletedTxt = text,
            countdownClockWidget = screen.Add(Widgets.CountdownClock(380)).At(0, 30),
            retryButtonContainer = retry,
            retryButton = retry.Add(Widgets.Rewarded("Try again").Localized("Retry")),
            noThanksButton = screen.Add(Widgets.NoThanks()).At(0, -620),
        });
        panel.countdownClockWidget.Node.AddRect("Face").At(170, -130).Bobbing(height: 6)
            .Add(Ui.Picture(Emoji.Picture(Emoji.Sweat), 150));
        veil.FadesIn(panel);
        heading.PopsIn(panel);
        panel.countdownClockWidget.Node.PopsIn(panel, delay: 0.1f);
        return panel;
    }

    private static Image Veil(RectNode screen, Color top, Color bottom)
    {
        var veil = screen.Add(Ui.Gradient(top, bottom));
        veil.CatchesTouches = true;
        return veil;
    }

    // Slowly, since a drive ends the moment it crosses the line or crashes, and that should still be seen.
    private static void FadesIn(this Image veil, UIPanel panel) => panel.OnPanelShown += () =>
    {
        veil.Alpha = 0;
        veil.FadeTo(1, 1.1f).Eased(Ease.InOutQuad);
    };

    private static (RectNode Ribbon, SceneObject Lettering, SceneObject Text) Heading(
        RectNode screen, string ribbonPicture, string smallWord, string largeWord, string key)
    {
        var ribbon = screen.Add(Ui.Picture(Sprites.Load(ribbonPicture), 1040)).At(0, 490).RectNode;
        var lettering = ribbon.AddRect("Lettering");
        lettering.Add(Ui.Heading(smallWord, 64, Palette.Sun)).At(0, 92);
        lettering.Add(Ui.Heading(largeWord, 116)).At(0, 2);
        var text = ribbon.Add(Ui.Heading($"{smallWord} {largeWord}", 104)).Sized(700, 210).At(0, 32).Localized(key);
        return (ribbon, lettering, text.Node);
    }
}
