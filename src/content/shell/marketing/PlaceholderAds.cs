using Vendrel.MarketingSDK.Dummy.Ads;

namespace Swervolane.Content.Shell;

/// <summary>What the Dummy adapter shows where an advertisement would be.</summary>
internal static class PlaceholderAds
{
    public static DummyBannerAd Banner()
    {
        var screen = Ui.ScreenCanvas(ScreenOrder.Banner).Node;
        var strip = screen.Add(Ui.Patch(Palette.Asphalt)).Dock(Anchor.Bottom, HouseAds.BannerHeight);
        strip.Node.Add(Notice(44)).Fill();
        return screen.Attach(new DummyBannerAd { backgroundImage = strip });
    }

    public static DummyInterstitialAd Interstitial()
    {
        var screen = Poster(Palette.Sky, Palette.Blue, Icons.Video);
        return screen.Attach(new DummyInterstitialAd { closeButton = HouseAds.CloseButton(screen) });
    }

    public static DummyRewardedAd Rewarded()
    {
        var screen = Poster(Palette.Mint, Palette.Blue, Icons.Star);
        return screen.Attach(new DummyRewardedAd
        {
            closeButton = HouseAds.CloseButton(screen),
            claimButton = screen.Add(Ui.Button("Claim reward", Palette.Green).Localized("AdClaim")).Sized(760, 180).At(0, -620),
        });
    }

    private static SceneObject Poster(Color top, Color bottom, Sprite picture)
    {
        var screen = MarketingScene.ModalScreen(ScreenOrder.Advertisements);
        var title = Ui.Heading("Ad break", 130, Palette.Sun).Localized("AdBreak");
        screen.Add(HouseAds.Poster(top, bottom, title, picture, Notice(68)));
        return screen;
    }

    private static Label Notice(float size) => Ui.Heading("An ad would go here.", size).Localized("AdPlaceholder");
}
