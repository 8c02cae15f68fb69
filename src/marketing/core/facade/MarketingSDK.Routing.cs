/*
 * Connects the events of the ad, consent, attribution and remote config managers to their reports.
 * ListenToManagers is called from OnCreate once the managers exist, since the static accessors
 * used here throw without them. It wires messages, conversion values, remote config and consent
 * first, then the three ad formats unless the ad adapter is a dummy. From then on control arrives
 * through events: many handlers pass their arguments straight to Analytics, while the two
 * missed-opportunity handlers filter by failure reason first.
 */
namespace Vendrel.MarketingSDK;

// What happens in one manager is reported to analytics and attribution here, so the managers need not know each other.
public sealed partial class MarketingSDK
{
    private const float RewardedMissedOpportunityInterval = 5;

    /// <summary>
    /// Negative infinity makes the first difference infinite, so the first miss counts however
    /// early it comes.
    /// </summary>
    private float _lastRewardedMissedOpportunityTime = float.NegativeInfinity;

    /// <summary>
    /// With a miss counted at 12, a failure at 15 gives 3 and is skipped, while one at 17 gives 5
    /// and counts.
    /// </summary>
    private bool CanTrackRewardedMissedOpportunity =>
        Time.Now - _lastRewardedMissedOpportunityTime >= RewardedMissedOpportunityInterval;

    /// <summary>
    /// Value and counts are read from AppTracking at the moment it reports an update, so the four
    /// properties belong together.
    /// </summary>
    private static void SendConversionValue()
    {
        var value = Invariant.Text(AppTracking.ConversionValueInt);
        SDKLog.Info($"Sending conversion value params as user property to analytics with the value : {value}");
        Analytics.SetUserProperty("ConversionValue", value);
        Analytics.SetUserProperty("ConversionBannerCount", Invariant.Text(AppTracking.ShownBannerCount));
        Analytics.SetUserProperty("ConversionInterstitialCount", Invariant.Text(AppTracking.ShownInterstitialCount));
        Analytics.SetUserProperty("ConversionRewardedCount", Invariant.Text(AppTracking.ShownRewardedCount));
    }

    private static void RouteBanner()
    {
        Ads.OnBannerLoadRequested += Analytics.LogBannerAdLoadRequestedEvent;
        Ads.OnBannerLoaded += Analytics.LogBannerAdLoadedEvent;
        // Subscribed ahead of the analytics handler, so attribution hears of the impression before
        // analytics logs the show.
        Ads.OnBannerShowed += (_, _) => AppTracking.TrackBannerImpressionEvent();
        Ads.OnBannerShowed += Analytics.LogBannerAdShownEvent;
        Ads.OnBannerClicked += Analytics.LogBannerAdClickedEvent;
        Ads.OnBannerImpression += Analytics.LogBannerAdImpressionEvent;
    }

    private static void RouteInterstitial()
    {
        Ads.OnInterstitialLoadRequested += Analytics.LogInterstitialAdLoadRequestedEvent;
        Ads.OnInterstitialLoaded += Analytics.LogInterstitialAdLoadedEvent;
        Ads.OnInterstitialShowed += (_, _) => AppTracking.TrackInterstitialImpressionEvent();
        Ads.OnInterstitialShowed += Analytics.LogInterstitialAdShownEvent;
        // A not-ready failure gives two analytics events, the missed opportunity from here and the
        // failed show from the next handler. Other reasons give just the second.
        Ads.OnInterstitialShowFailed += CountMissedInterstitial;
        Ads.OnInterstitialShowFailed += Analytics.LogInterstitialAdShowFailedEvent;
        Ads.OnInterstitialClicked += (_, _) => AppTracking.TrackInterstitialClickEvent();
        Ads.OnInterstitialClicked += Analytics.LogInterstitialAdClickedEvent;
        Ads.OnInterstitialImpression += Analytics.LogInterstitialAdImpressionEvent;
    }

    /// <summary>
    /// There is no time limit here, unlike for rewarded ads: three not-ready failures in a row
    /// count as three.
    /// </summary>
    private static void CountMissedInterstitial(string platform, string unit, AdFailReason reason)
    {
        if (reason != AdFailReason.NotReady)
            return;

        AppTracking.TrackInterstitialMissedOpportunityEvent();
        Analytics.LogInterstitialMissedOpportunityEvent(platform, unit);
    }

    private void ListenToManagers()
    {
        // The panel is looked up when a message arrives, because it is spawned later, in
        // OnFirstTick, and stays null without a template. A message that finds it null is dropped.
        foreach (var manager in Current.All)
            manager.OnShowUserMessage += message => _infoDialogPanel?.ShowInfoMessage(message);
        AppTracking.OnConversionValueUpdated += SendConversionValue;
        RemoteConfig.OnLoadingCompleted += RemoteConfig_OnLoadingCompleted;
        RouteConsent();
        // Dummy shows and clicks are kept out of the reports by leaving before the ad routes. The
        // routes above this line still work.
        if (Ads.IsDummy)
            return;

        RouteBanner();
        RouteInterstitial();
        RouteRewarded();
    }

    private void RouteConsent()
    {
        GDPRController.OnConsentCheckFinished += GDPRController_OnConsentCheckFinished;
        GDPRController.OnATTDialogResult += status =>
            Analytics.LogGenericEventWithParams("ATTDialogResult", ("Status", $"{status}"));
        GDPRController.OnGDPRConsentPanelShown += reason =>
            Analytics.LogGenericEventWithParams("ConsentPanelShown", ("ConsentRequirmentReason", $"{reason}"));
        // A panel closed without acceptance sends no event from here.
        GDPRController.OnGDPRConsentPanelClosed += accepted =>
        {
            if (accepted)
                Analytics.LogGenericEvent("UserAcceptedConsent");
        };
    }

    private void RouteRewarded()
    {
        Ads.OnRewardedLoadRequested += Analytics.LogRewardedAdLoadRequestedEvent;
        Ads.OnRewardedLoaded += Analytics.LogRewardedAdLoadedEvent;
        Ads.OnRewardedShowed += (_, _, _) => AppTracking.TrackRewardedImpressionEvent();
        Ads.OnRewardedShowed += Analytics.LogRewardedAdShownEvent;
        Ads.OnRewardedShowFailed += CountMissedRewarded;
        Ads.OnRewardedShowFailed += Analytics.LogRewardedAdShowFailedEvent;
        Ads.OnRewardedRewardEarned += Analytics.LogRewardedAdRewardEarnedEvent;
        Ads.OnRewardedImpression += Analytics.LogRewardedAdImpressionEvent;
    }

    /// <summary>
    /// Limits not-ready failures to one report per interval. The failed show itself is still logged
    /// by the handler subscribed next to this one, whatever is skipped here.
    /// </summary>
    private void CountMissedRewarded(string platform, string unit, string origin, AdFailReason reason)
    {
        if (reason != AdFailReason.NotReady || !CanTrackRewardedMissedOpportunity)
            return;

        AppTracking.TrackRewardedMissedOpportunityEvent();
        Analytics.LogRewardedMissedOpportunityEvent(platform, unit, origin);
        // Moved just for a counted miss, so skipped failures do not extend the interval.
        _lastRewardedMissedOpportunityTime = Time.Now;
    }
}
