namespace Swervolane.Content.Shell;

/// <summary>The marketing layer, with the screens that it may show.</summary>
public static class MarketingScene
{
    public static MarketingSDK Build()
    {
        var settings = MarketingSDK.Settings;
        settings.PrivacyPolicyPanelTemplate = ConsentScreen.Build;
        settings.InfoDialogPanelTemplate = Toast;
        settings.DummyBannerAdTemplate = PlaceholderAds.Banner;
        settings.DummyInterstitialAdTemplate = PlaceholderAds.Interstitial;
        settings.DummyRewardedAdTemplate = PlaceholderAds.Rewarded;
        settings.Services.HouseAdTemplate = HouseAds.FullScreen;
        settings.Services.HouseBannerTemplate = HouseAds.Banner;
        return new();
    }

    /// <summary>A screen that hides touches from everything behind it.</summary>
    internal static SceneObject ModalScreen(int sortOrder) => Ui.ScreenCanvas(sortOrder).Node.With(new Modal());

    private static InfoDialogPanel Toast()
    {
        var screen = Ui.ScreenCanvas(ScreenOrder.Toast).Node;
        var plate = screen.Add(Ui.Pill(920, 140, Palette.Ink.WithAlpha(0.94f))).Node;
        plate.Add(Ui.Picture(Icons.Video, 92)).At(Anchor.Left, 44);
        return screen.Attach(new InfoDialogPanel
        {
            infoMessagePanel = plate.Attach(new CanvasGroup { BlocksRaycasts = false }),
            infoMessageText = plate.Add(Ui.Body("", 52, Color.White)).Fill(new(150, 10, 60, 10)),
            translate = message => LocalizationManager.GetText(message, fallback: message),
        });
    }
}
