/*
 * Turns banner, interstitial and rewarded ad reports into ad events of the play analytics service,
 * each made of an action, a format, a source name and a unit id. Failed shows add an error that
 * ErrorOf derives from the reason. A missed opportunity goes out twice, once as an ad event and
 * once as a design event through LogGenericEvent. No state is kept between reports, so their order
 * doesn't matter here.
 */
using Vendrel.MarketingSDK.Services;

namespace Vendrel.MarketingSDK.Production.Analytics;

// Once a rewarded advertisement has been asked for, its origin takes the network's place. Impressions are not sent.
public sealed partial class GameAnalyticsPlatform
{
    public override void LogBannerAdLoadRequestedEvent(string platform, string unit) =>
        Service.SendAdEvent(AdAction.Request, AdFormat.Banner, platform, unit);

    public override void LogBannerAdLoadedEvent(string platform, string unit) =>
        Service.SendAdEvent(AdAction.Loaded, AdFormat.Banner, platform, unit);

    public override void LogBannerAdShownEvent(string platform, string unit) =>
        Service.SendAdEvent(AdAction.Show, AdFormat.Banner, platform, unit);

    public override void LogBannerAdClickedEvent(string platform, string unit) =>
        Service.SendAdEvent(AdAction.Clicked, AdFormat.Banner, platform, unit);

    public override void LogBannerAdImpressionEvent(string platform, string unit, AdInfo info) { }

    public override void LogInterstitialAdLoadRequestedEvent(string platform, string unit) =>
        Service.SendAdEvent(AdAction.Request, AdFormat.Interstitial, platform, unit);

    public override void LogInterstitialAdLoadedEvent(string platform, string unit) =>
        Service.SendAdEvent(AdAction.Loaded, AdFormat.Interstitial, platform, unit);

    public override void LogInterstitialAdShownEvent(string platform, string unit) =>
        Service.SendAdEvent(AdAction.Show, AdFormat.Interstitial, platform, unit);

    /// <summary>
    /// The service takes its own error enum, so the reason is translated by ErrorOf and goes along
    /// as an extra argument.
    /// </summary>
    public override void LogInterstitialAdShowFailedEvent(string platform, string unit, AdFailReason reason) =>
        Service.SendAdEvent(AdAction.FailedShow, AdFormat.Interstitial, platform, unit, ErrorOf(reason));

    public override void LogInterstitialAdClickedEvent(string platform, string unit) =>
        Service.SendAdEvent(AdAction.Clicked, AdFormat.Interstitial, platform, unit);

    /// <summary>
    /// The ad event goes out with the action Undefined, so it doesn't say by itself what happened;
    /// the design event that follows names it.
    /// </summary>
    public override void LogInterstitialMissedOpportunityEvent(string platform, string unit)
    {
        Service.SendAdEvent(AdAction.Undefined, AdFormat.Interstitial, platform, unit);
        LogGenericEvent(InterstitialMissedOpportunity);
    }

    public override void LogInterstitialAdImpressionEvent(string platform, string unit, AdInfo info) { }

    /// <summary>
    /// A load isn't tied to an offer yet, so this and the loaded report pass the platform id where
    /// the later rewarded reports pass the origin.
    /// </summary>
    public override void LogRewardedAdLoadRequestedEvent(string platform, string unit) =>
        Service.SendAdEvent(AdAction.Request, AdFormat.Rewarded, platform, unit);

    public override void LogRewardedAdLoadedEvent(string platform, string unit) =>
        Service.SendAdEvent(AdAction.Loaded, AdFormat.Rewarded, platform, unit);

    /// <summary>
    /// The platform argument is not sent: for platform "A" and origin "shop" the service gets
    /// "shop" in the place where a banner would give "A".
    /// </summary>
    public override void LogRewardedAdShownEvent(string platform, string unit, string origin) =>
        Service.SendAdEvent(AdAction.Show, AdFormat.Rewarded, origin, unit);

    public override void LogRewardedAdShowFailedEvent(string platform, string unit, string origin, AdFailReason reason) =>
        Service.SendAdEvent(AdAction.FailedShow, AdFormat.Rewarded, origin, unit, ErrorOf(reason));

    public override void LogRewardedAdRewardEarnedEvent(string platform, string unit, string origin) =>
        Service.SendAdEvent(AdAction.RewardReceived, AdFormat.Rewarded, origin, unit);

    /// <summary>
    /// Sends the same pair as for an interstitial, but only the ad event holds the origin and the
    /// unit; the design event is the bare name.
    /// </summary>
    public override void LogRewardedMissedOpportunityEvent(string platform, string unit, string origin)
    {
        Service.SendAdEvent(AdAction.Undefined, AdFormat.Rewarded, origin, unit);
        LogGenericEvent(RewardedMissedOpportunity);
    }

    public override void LogRewardedAdImpressionEvent(string platform, string unit, string origin, AdInfo info) { }

    /// <summary>
    /// AdManager gives NotReady when there was nothing to show and DisplayFailed when a show closed
    /// without success; they become NoFill and InternalError. AdFailReason.Unknown, and a value
    /// added to the enum without an arm here, gives AdError.Unknown.
    /// </summary>
    private static AdError ErrorOf(AdFailReason reason) => reason switch
    {
        AdFailReason.NotReady => AdError.NoFill,
        AdFailReason.DisplayFailed => AdError.InternalError,
        AdFailReason.Offline => AdError.Offline,
        _ => AdError.Unknown,
    };
}
