namespace Swervolane.Content.Shell;

internal static class SpecialLevelScreen
{
    public static SpecialLevelPanel Build()
    {
        var screen = ScreenOrder.NewScreen("Special level");
        screen.Add(Ui.Gradient(Palette.Violet.Darker(0.25f), Palette.Pink));
        var rays = screen.Add(Widgets.SunRays(Color.White.WithAlpha(0.4f), 1700)).At(0, 170);
        var heading = screen.Add(Ui.Heading("Special level!", 120, Palette.Sun)).At(0, 640).Localized("SpecialLevel");

        var offer = screen.AddRect("Offer").At(0, 150);
        var card = offer.Add(Ui.Card(660, 660, radius: 90)).Bobbing(height: 10);
        var picture = card.Add(Ui.Picture(Icons.Star, 580)).At(0, 7);
        card.Add(Ui.Picture(Icons.Star, 190).At(300, 300), turn: new(0, 0, -15));
        var reward = offer.Add(Ui.Pill(420, 140, Palette.Ink)).At(0, -360).Node;
        reward.Add(Ui.Picture(Icons.Coin, 170)).At(Anchor.Left, -24);

        var decline = screen.Add(Widgets.NoThanks()).At(0, -710);
        decline.Node.Attach(new NoThanksButton { parentCanvasGroup = decline.Node.Attach(new CanvasGroup()) });
        var panel = screen.Attach(new SpecialLevelPanel
        {
            levelImage = picture,
            rewardText = reward.Add(Ui.Heading("", 92, Palette.Sun)).Fill(new(140, 0, 40, 0)),
            takeOnButton = screen.Add(Widgets.Rewarded("Play it!").Localized("TakeOn")).At(0, -490),
            noThanksButton = decline,
        });
        heading.Node.PopsIn(panel);
        offer.PopsIn(panel, delay: 0.1f);
        panel.OnPanelShown += rays.PlayPop;
        return panel;
    }
}
