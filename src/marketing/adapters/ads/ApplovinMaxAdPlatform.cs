/*
 * Loads and shows banner, interstitial and rewarded ads through the mediation service and reports
 * each request to the base class. Initialize stores the consent and starts the service, but the
 * platform is reported initialized only when the service says it has started. Loads and
 * full-screen shows merely ask: their results come back through the service's events. A
 * full-screen show without a unit id ends at once as failed, one that is not ready is a missed
 * opportunity, and the rest go to the service.
 */
using Vendrel.MarketingSDK.Services;

namespace Vendrel.MarketingSDK.Production.Ads;

/// <summary>Drives one unit of each format on the mediation service. A format without a unit id is never loaded.</summary>
public sealed partial class ApplovinMaxAdPlatform : AdPlatformBase
{
    /// <summary>
    /// The latest consent, kept here because the service is not told of it until it has started.
    /// </summary>
    private bool _dataSharable;
    /// <summary>
    /// The number Service.Show gave for the latest rewarded ad, against which incoming rewards are
    /// matched.
    /// </summary>
    private int _rewardedShow;

    /// <summary>
    /// Subscribing here and not in Initialize keeps the handlers single even if Initialize is
    /// called again.
    /// </summary>
    public ApplovinMaxAdPlatform(MarketingSDK hostComponent, Settings settings)
        : base(hostComponent, settings) => ListenToService();

    public override string PlatformID => "Applovin MAX";

    private string MaxSdkKey => Settings.SDKConfigs.ApplovinMaxSdkKey;

    private string BannerAdUnitID => Settings.SDKConfigs.AppLovinAndroidBannerAdUnitId;

    private string InterstitialAdUnitID => Settings.SDKConfigs.AppLovinAndroidInterstitialAdUnitId;

    private string RewardedAdUnitID => Settings.SDKConfigs.AppLovinAndroidRewardedVideoAdUnitId;

    private IMediationService Service => HostComponent.Services.Mediation;

    public override void Initialize(bool dataSharable)
    {
        _dataSharable = dataSharable;
        if (string.IsNullOrEmpty(MaxSdkKey))
        {
            SDKLog.Warning("Applovin Max, Max SDK key not set canceling initialization.");
            return;
        }

        SDKLog.Info("Applovin Max, ad mediation initializing.");
        // InitializeFinished is left to Service_OnStarted, which sends the consent first.
        Service.Start(MaxSdkKey);
    }

    public override void DataSharableChanged(bool dataSharable)
    {
        _dataSharable = dataSharable;
        // Before the start the value is only stored, and Service_OnStarted passes it on.
        if (IsInitialized)
            Service.SetUserConsent(dataSharable);
    }

    public override void ShowDebugger()
    {
        SDKLog.Info("Applovin Max, showing mediation debugger.");
        Service.ShowDebugger();
    }

    public override void LoadBanner()
    {
        if (string.IsNullOrEmpty(BannerAdUnitID))
            return;

        SDKLog.Info("Applovin Max, loading banner ad.");
        Service.CreateBanner(BannerAdUnitID, Color.White);
        BannerLoadRequested(BannerAdUnitID);
    }

    public override void ShowBanner()
    {
        if (string.IsNullOrEmpty(BannerAdUnitID))
            return;

        SDKLog.Info("Applovin Max, showing banner ad.");
        Service.ShowBanner(BannerAdUnitID);
        // Reported here because Service_OnDisplayed passes over banners.
        BannerShowed(BannerAdUnitID);
    }

    public override void HideBanner()
    {
        if (string.IsNullOrEmpty(BannerAdUnitID))
            return;

        SDKLog.Info("Applovin Max, hiding banner ad.");
        Service.HideBanner(BannerAdUnitID);
    }

    /// <summary>
    /// Depends only on the kind of device, not on whether a banner is loaded or showing.
    /// </summary>
    public override float GetBannerHeight() => BannerHeightOn(Service.IsTablet);

    public override void LoadInterstitial()
    {
        if (string.IsNullOrEmpty(InterstitialAdUnitID))
            return;

        SDKLog.Info("Applovin Max, loading interstitial ad.");
        Service.Load(AdFormat.Interstitial, InterstitialAdUnitID);
        InterstitialLoadRequested(InterstitialAdUnitID);
    }

    public override bool IsInterstitialAvailable() => Service.IsReady(AdFormat.Interstitial, InterstitialAdUnitID);

    public override void ShowInterstitial()
    {
        if (string.IsNullOrEmpty(InterstitialAdUnitID))
        {
            // Reported as a finished show, so that whoever waits for its end still gets an answer.
            InterstitialShowFinished(InterstitialAdUnitID, false);
        }
        else if (IsInterstitialAvailable())
        {
            SDKLog.Info("Applovin Max, showing interstitial ad.");
            Service.Show(AdFormat.Interstitial, InterstitialAdUnitID);
        }
        else
        {
            SDKLog.Info("Applovin Max, Interstitial ad will not be shown since it is not ready.");
            // No show was begun, so this is reported in place of InterstitialShowFinished.
            InterstitialMissedOpportunity(InterstitialAdUnitID);
        }
    }

    public override void LoadRewarded()
    {
        if (string.IsNullOrEmpty(RewardedAdUnitID))
            return;

        SDKLog.Info("Applovin Max, loading rewarded ad.");
        Service.Load(AdFormat.Rewarded, RewardedAdUnitID);
        RewardedLoadRequested(RewardedAdUnitID);
    }

    public override bool IsRewardedAvailable() => Service.IsReady(AdFormat.Rewarded, RewardedAdUnitID);

    public override void ShowRewarded()
    {
        if (string.IsNullOrEmpty(RewardedAdUnitID))
        {
            // The two flags say that the ad was not shown and that no reward was earned.
            RewardedShowFinished(RewardedAdUnitID, false, false);
        }
        else if (IsRewardedAvailable())
        {
            SDKLog.Info("Applovin Max, showing rewarded ad.");
            // The base class is told before the service, so events raised by the show find it
            // already begun.
            RewardedShowStarted();
            _rewardedShow = Service.Show(AdFormat.Rewarded, RewardedAdUnitID);
        }
        else
        {
            SDKLog.Info("Applovin Max, Rewarded ad will not be shown since it is not ready.");
            RewardedMissedOpportunity(RewardedAdUnitID);
        }
    }
}
