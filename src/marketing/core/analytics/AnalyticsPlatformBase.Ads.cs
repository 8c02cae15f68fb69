/*
 * Gives every advertisement event a default form, so that the two generic logging methods are
 * enough for an adapter to report them. Each virtual method picks an event name and passes it to
 * LogGenericEvent, or to LogGenericEventWithParams when there is a reason, an origin or earnings
 * to add. AnalyticsManager calls these methods, either at once or when it replays queued calls. An
 * adapter whose service has its own advertisement events overrides the matching methods and
 * receives the full arguments there.
 */
namespace Vendrel.MarketingSDK;

public abstract partial class AnalyticsPlatformBase
{
    /// <summary>
    /// These texts are the event names the adapters receive, so changing one changes what is
    /// reported.
    /// </summary>
    public const string BannerAdLoadRequestedKey = "BannerAdLoadRequested";
    public const string BannerAdLoadedKey = "BannerAdLoaded";
    public const string BannerAdShownKey = "BannerAdShown";
    public const string BannerAdClickedKey = "BannerAdClicked";
    public const string BannerAdImpressionKey = "BannerAdImpression";
    public const string InterstitialAdLoadRequestedKey = "InterstitialAdLoadRequested";
    public const string InterstitialAdLoadedKey = "InterstitialAdLoaded";
    public const string InterstitialAdShownKey = "InterstitialAdShown";
    public const string InterstitialAdShowFailedKey = "InterstitialAdShowFailed";
    public const string InterstitialAdClickedKey = "InterstitialAdClicked";
    public const string InterstitialMissedOpportunity = "InterstitialMissedOpportunity";
    public const string InterstitialAdImpressionKey = "InterstitialAdImpression";
    public const string RewardedAdLoadRequestedKey = "RewardedAdLoadRequested";
    public const string RewardedAdLoadedKey = "RewardedAdLoaded";
    public const string RewardedAdShownKey = "RewardedAdShown";
    public const string RewardedAdShowFailedKey = "RewardedAdShowFailed";
    public const string RewardedAdRewardEarnedKey = "RewardedAdRewardEarned";
    public const string RewardedMissedOpportunity = "RewardedMissedOpportunity";
    public const string RewardedAdImpressionKey = "RewardedAdImpression";

    /// <summary>
    /// Names of the parameters that accompany the events above; impressions use the last three, and
    /// rewarded ones add the origin.
    /// </summary>
    public const string AdFailReasonParamName = "AdFailReason";
    public const string AdOriginParamName = "AdOrigin";
    public const string AdNetworkParamName = "Network";
    public const string AdPlacementParamName = "Placement";
    public const string AdRevenueParamName = "Revenue";

    /// <summary>
    /// The defaults drop platform and unit, so banners from two different units give the same
    /// event. Only an override can make use of them.
    /// </summary>
    public virtual void LogBannerAdLoadRequestedEvent(string platform, string unit) =>
        LogGenericEvent(BannerAdLoadRequestedKey);

    public virtual void LogBannerAdLoadedEvent(string platform, string unit) =>
        LogGenericEvent(BannerAdLoadedKey);

    public virtual void LogBannerAdShownEvent(string platform, string unit) =>
        LogGenericEvent(BannerAdShownKey);

    public virtual void LogBannerAdClickedEvent(string platform, string unit) =>
        LogGenericEvent(BannerAdClickedKey);

    public virtual void LogBannerAdImpressionEvent(string platform, string unit, AdInfo info) =>
        LogGenericEventWithParams(BannerAdImpressionKey, Earnings(info));

    public virtual void LogInterstitialAdLoadRequestedEvent(string platform, string unit) =>
        LogGenericEvent(InterstitialAdLoadRequestedKey);

    public virtual void LogInterstitialAdLoadedEvent(string platform, string unit) =>
        LogGenericEvent(InterstitialAdLoadedKey);

    public virtual void LogInterstitialAdShownEvent(string platform, string unit) =>
        LogGenericEvent(InterstitialAdShownKey);

    /// <summary>
    /// The reason is turned into text here, so LogGenericEventWithParams gets a string and not an
    /// AdFailReason.
    /// </summary>
    public virtual void LogInterstitialAdShowFailedEvent(string platform, string unit, AdFailReason reason) =>
        LogGenericEventWithParams(InterstitialAdShowFailedKey, (AdFailReasonParamName, $"{reason}"));

    public virtual void LogInterstitialAdClickedEvent(string platform, string unit) =>
        LogGenericEvent(InterstitialAdClickedKey);

    /// <summary>
    /// Sent without parameters; the rewarded counterpart adds its origin.
    /// </summary>
    public virtual void LogInterstitialMissedOpportunityEvent(string platform, string unit) =>
        LogGenericEvent(InterstitialMissedOpportunity);

    public virtual void LogInterstitialAdImpressionEvent(string platform, string unit, AdInfo info) =>
        LogGenericEventWithParams(InterstitialAdImpressionKey, Earnings(info));

    public virtual void LogRewardedAdLoadRequestedEvent(string platform, string unit) =>
        LogGenericEvent(RewardedAdLoadRequestedKey);

    public virtual void LogRewardedAdLoadedEvent(string platform, string unit) =>
        LogGenericEvent(RewardedAdLoadedKey);

    /// <summary>
    /// Unlike the interstitial counterpart, this event has a parameter, so it goes through
    /// LogGenericEventWithParams.
    /// </summary>
    public virtual void LogRewardedAdShownEvent(string platform, string unit, string origin) =>
        LogGenericEventWithParams(RewardedAdShownKey, (AdOriginParamName, origin));

    /// <summary>
    /// Two parameters, the origin first and then the reason as text.
    /// </summary>
    public virtual void LogRewardedAdShowFailedEvent(string platform, string unit, string origin, AdFailReason reason) =>
        LogGenericEventWithParams(RewardedAdShowFailedKey, (AdOriginParamName, origin), (AdFailReasonParamName, $"{reason}"));

    public virtual void LogRewardedAdRewardEarnedEvent(string platform, string unit, string origin) =>
        LogGenericEventWithParams(RewardedAdRewardEarnedKey, (AdOriginParamName, origin));

    public virtual void LogRewardedMissedOpportunityEvent(string platform, string unit, string origin) =>
        LogGenericEventWithParams(RewardedMissedOpportunity, (AdOriginParamName, origin));

    /// <summary>
    /// The spread puts the origin before the earnings, so four parameters are sent: AdOrigin,
    /// Network, Placement, Revenue.
    /// </summary>
    public virtual void LogRewardedAdImpressionEvent(string platform, string unit, string origin, AdInfo info) =>
        LogGenericEventWithParams(RewardedAdImpressionKey, [(AdOriginParamName, origin), .. Earnings(info)]);

    /// <summary>
    /// Yields three entries for any info. A null network or placement becomes the empty text, so
    /// the parameter is still present, while revenue is passed as its own type and left for the
    /// adapter to format.
    /// </summary>
    private static (string Name, object Value)[] Earnings(AdInfo info) =>
    [
        (AdNetworkParamName, info.NetworkName ?? ""),
        (AdPlacementParamName, info.Placement ?? ""),
        (AdRevenueParamName, info.Revenue),
    ];
}
