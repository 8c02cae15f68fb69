/*
 * Shows one marketing screen or pair of panels for each subclass, over a plain gradient. The base
 * class first builds the localization manager, the backdrop and the marketing scene, then fills in
 * the settings, and only then calls the subclass's show action. Apart from the consent panel,
 * which its controller opens, the actions spawn templates out of those settings.
 */
using Swervolane.Content.Shell;

namespace Swervolane.Playtest;

/// <summary>One of the marketing layer's screens, in the language of the run.</summary>
public abstract class MarketingSheet(string name, Action<SceneObject, Settings> show) : KitSheet
{
    public override string Name => $"marketing-{name}";

    public override void Build(SceneObject stage)
    {
        stage.Add(new LocalizationManager());
        stage.Add(Ui.ScreenCanvas()).Node.Add(Ui.Gradient(Palette.Sky, Palette.Mint));
        stage.Add(MarketingScene.Build());
        var settings = MarketingSDK.Settings;
        // The addresses are filled in before show runs, so that a panel opened there finds them
        // set.
        settings.SDKConfigs.TermsOfUseURL = settings.SDKConfigs.PrivacyPolicyURL = "https://example.com";
        show(stage, settings);
    }
}

public sealed class ConsentSheet() : MarketingSheet("consent", (_, _) => MarketingSDK.GDPRController.ShowGDPRConsentPanel());

public sealed class SecondChanceSheet() : MarketingSheet("second-chance", (stage, settings) =>
{
    /// <summary>
    /// The spawned panel is switched by hand from its main part to the second-chance one, so no
    /// taps are needed to get there.
    /// </summary>
    var panel = stage.Spawn(settings.PrivacyPolicyPanelTemplate!);
    (panel.mainPanel.Active, panel.secondChancePanel.Active) = (false, true);
});

public sealed class InterstitialSheet() : MarketingSheet("interstitial", (stage, settings) =>
    stage.Spawn(settings.Services.HouseAdTemplate!).Play(0, isRewarded: false, _ => { }));

public sealed class RewardedSheet() : MarketingSheet("rewarded", (stage, settings) =>
    stage.Spawn(settings.Services.HouseAdTemplate!).Play(1, isRewarded: true, _ => { }));

public sealed class RewardEarnedSheet() : MarketingSheet("reward-earned", (stage, settings) =>
    stage.Spawn(settings.Services.HouseAdTemplate!).Play(2, isRewarded: true, _ => { }))
{
    // Waits far beyond the inherited 0.5 s, so that the ad has played on before its picture is
    // taken.
    public override float Seconds => 6;
}

public sealed class PlaceholderSheet() : MarketingSheet("placeholder", (stage, settings) =>
    stage.Spawn(settings.DummyRewardedAdTemplate!));

public sealed class BannerAndToastSheet() : MarketingSheet("banner-toast", (stage, settings) =>
{
    stage.Spawn(settings.Services.HouseBannerTemplate!);
    var toast = stage.Spawn(settings.InfoDialogPanelTemplate!);
    toast.Initialize(settings);
    toast.ShowInfoMessage("No ads available yet");
});
