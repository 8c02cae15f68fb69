/*
 * Turns each banner, interstitial and rewarded advertisement event into a log line and a delegate,
 * and hands both to Send, which runs the delegate on ready adapters and queues it for the others.
 * The delegate calls the method of the same name on AnalyticsPlatformBase, where an adapter can
 * override it. Because a queued delegate runs later, it carries the arguments captured at the time
 * of the event. Send takes the name of the calling method for its log, so these methods have to
 * call it directly rather than through a shared helper.
 */
namespace Vendrel.MarketingSDK;

public sealed partial class AnalyticsManager
{
    /// <summary>
    /// The string platform is passed on to the adapter as data; the adapter itself is the lambda's
    /// parameter, to.
    /// </summary>
    public void LogBannerAdLoadRequestedEvent(string platform, string unit) =>
        Send("Sending banner ad load requested event.", to => to.LogBannerAdLoadRequestedEvent(platform, unit));

    public void LogBannerAdLoadedEvent(string platform, string unit) =>
        Send("Sending banner ad loaded event.", to => to.LogBannerAdLoadedEvent(platform, unit));

    public void LogBannerAdShownEvent(string platform, string unit) =>
        Send("Sending banner ad shown event.", to => to.LogBannerAdShownEvent(platform, unit));

    public void LogBannerAdClickedEvent(string platform, string unit) =>
        Send("Sending banner ad clicked event.", to => to.LogBannerAdClickedEvent(platform, unit));

    /// <summary>
    /// The line is built before Send runs, so the log shows revenue and network even when the call
    /// is only queued.
    /// </summary>
    public void LogBannerAdImpressionEvent(string platform, string unit, AdInfo info) =>
        Send(ImpressionLine("banner", unit, info), to => to.LogBannerAdImpressionEvent(platform, unit, info));

    public void LogInterstitialAdLoadRequestedEvent(string platform, string unit) =>
        Send("Sending interstitial ad load requested event.", to => to.LogInterstitialAdLoadRequestedEvent(platform, unit));

    public void LogInterstitialAdLoadedEvent(string platform, string unit) =>
        Send("Sending interstitial ad loaded event.", to => to.LogInterstitialAdLoadedEvent(platform, unit));

    public void LogInterstitialAdShownEvent(string platform, string unit) =>
        Send("Sending interstitial ad shown event.", to => to.LogInterstitialAdShownEvent(platform, unit));

    /// <summary>
    /// The reason travels as an AdFailReason, so each adapter can decide how to write it; the
    /// default in AnalyticsPlatformBase turns it into text.
    /// </summary>
    public void LogInterstitialAdShowFailedEvent(string platform, string unit, AdFailReason reason) =>
        Send("Sending interstitial ad show failed event.", to => to.LogInterstitialAdShowFailedEvent(platform, unit, reason));

    public void LogInterstitialAdClickedEvent(string platform, string unit) =>
        Send("Sending interstitial ad clicked event.", to => to.LogInterstitialAdClickedEvent(platform, unit));

    public void LogInterstitialMissedOpportunityEvent(string platform, string unit) =>
        Send("Sending interstitial ad missed opportunity event.", to => to.LogInterstitialMissedOpportunityEvent(platform, unit));

    public void LogInterstitialAdImpressionEvent(string platform, string unit, AdInfo info) =>
        Send(ImpressionLine("interstitial", unit, info), to => to.LogInterstitialAdImpressionEvent(platform, unit, info));

    public void LogRewardedAdLoadRequestedEvent(string platform, string unit) =>
        Send("Sending rewarded ad load requested event.", to => to.LogRewardedAdLoadRequestedEvent(platform, unit));

    public void LogRewardedAdLoadedEvent(string platform, string unit) =>
        Send("Sending rewarded ad loaded event.", to => to.LogRewardedAdLoadedEvent(platform, unit));

    /// <summary>
    /// An origin accompanies the rewarded events other than the two load events, and by default
    /// becomes the AdOrigin parameter.
    /// </summary>
    public void LogRewardedAdShownEvent(string platform, string unit, string origin) =>
        Send("Sending rewarded ad shown event.", to => to.LogRewardedAdShownEvent(platform, unit, origin));

    public void LogRewardedAdShowFailedEvent(string platform, string unit, string origin, AdFailReason reason) =>
        Send("Sending rewarded ad show failed event.", to => to.LogRewardedAdShowFailedEvent(platform, unit, origin, reason));

    public void LogRewardedAdRewardEarnedEvent(string platform, string unit, string origin) =>
        Send("Sending rewarded ad reward earned event.", to => to.LogRewardedAdRewardEarnedEvent(platform, unit, origin));

    public void LogRewardedMissedOpportunityEvent(string platform, string unit, string origin) =>
        Send("Sending rewarded ad missed opportunity event.", to => to.LogRewardedMissedOpportunityEvent(platform, unit, origin));

    public void LogRewardedAdImpressionEvent(string platform, string unit, string origin, AdInfo info) =>
        Send(ImpressionLine("rewarded", unit, info), to => to.LogRewardedAdImpressionEvent(platform, unit, origin, info));

    /// <summary>
    /// Shared by the three impression events; a null network name just leaves the end of the line
    /// blank.
    /// </summary>
    private static string ImpressionLine(string kind, string unit, AdInfo info) =>
        $"Sending {kind} ad impression event with unitID: {unit} revenue: {info.Revenue} network: {info.NetworkName}";
}
