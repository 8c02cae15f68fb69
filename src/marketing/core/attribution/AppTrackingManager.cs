/*
 * Wraps a single attribution adapter, created from the type name in the settings. Each Track
 * method sends the event token configured for it; the three impression methods first let
 * CountImpression update the conversion value. Initialize has to run before impressions can count,
 * because it supplies the first session time from which the counting window is measured.
 * GDPRController also goes through this class to ask for the device's tracking permission.
 */
using System.Runtime.CompilerServices;

namespace Vendrel.MarketingSDK;

/// <summary>Tells the attribution adapter of advertisements that were shown, clicked or missed.</summary>
public sealed partial class AppTrackingManager : ManagerBase
{
    public const string DummyPlatformTypeName = "Vendrel.MarketingSDK.Dummy.AppTracking.DummyAppTrackingPlatform";

    private readonly AppTrackingPlatformBase appTrackingPlatform;

    public AppTrackingManager(MarketingSDK hostComponent, Settings settings)
        : base(hostComponent, settings)
    {
        appTrackingPlatform =
            CreatePlatform<AppTrackingPlatformBase>(settings.AppTrackingPlatformTypeName, DummyPlatformTypeName);
        SDKLog.Info("App Tracking Manager created.");
    }

    /// <summary>
    /// Differs from AnalyticsManager, which names ConsentResult as its time.
    /// </summary>
    public override ManagerInitializeTime InitializeTime => ManagerInitializeTime.SDKInitialize;

    private SDKConfigs Tokens => Settings.SDKConfigs;

    public override void Initialize(bool dataSharable, bool isFirstSession, DateTime firstSessionTime)
    {
        // Stored before the adapter starts, so an impression reported during its start is measured
        // from the right time.
        _firstSessionTime = firstSessionTime;
        SDKLog.Info("Initializing App Tracking Manager.");
        appTrackingPlatform.Initialize(dataSharable);
        // On a first session 0 is sent to the adapter; the stored total is not touched.
        if (isFirstSession)
            appTrackingPlatform.UpdateConversionValue(0);
    }

    public void TrackInterstitialClickEvent() => Track("interstitial click", Tokens.AdjustInterstitialClickEvent);

    public void TrackInterstitialImpressionEvent()
    {
        // Counting does nothing outside the first day or off the iPhone, but the event below is
        // sent regardless.
        CountImpression(ShownInterstitialCountDataKey, MarketingSDKRemoteConfigs.InterstitialConversionValueFactors);
        Track("interstitial impression", Tokens.AdjustInterstitialImpressionEvent);
    }

    public void TrackInterstitialMissedOpportunityEvent() =>
        Track("interstitial missed opportunity", Tokens.AdjustInterstitialMissedOpportunityEvent);

    public void TrackRewardedImpressionEvent()
    {
        CountImpression(ShownRewardedCountDataKey, MarketingSDKRemoteConfigs.RewardedConversionValueFactors);
        Track("rewarded impression", Tokens.AdjustRewardedImpressionEvent);
    }

    public void TrackRewardedMissedOpportunityEvent() =>
        Track("rewarded missed opportunity", Tokens.AdjustRewardedMissedOpportunityEvent);

    public void TrackBannerImpressionEvent()
    {
        CountImpression(ShownBannerCountDataKey, MarketingSDKRemoteConfigs.BannerConversionValueFactors);
        Track("banner impression", Tokens.AdjustBannerImpressionEvent);
    }

    public void ShowATTDialogOrGetStatus(Action<ATTStatus>? callback) => appTrackingPlatform.ShowATTDialogOrGetStatus(callback);

    public ATTStatus GetATTStatus() => appTrackingPlatform.GetATTStatus();

    protected override void OnDataSharableChanged(bool dataSharable)
    {
        // A change that comes before the adapter is ready is not forwarded.
        if (appTrackingPlatform.IsInitialized)
            appTrackingPlatform.DataSharableChanged(dataSharable);
    }

    /// <summary>
    /// The compiler fills operation with the name of the calling Track method, for the log.
    /// </summary>
    private void Track(string what, string token, [CallerMemberName] string operation = "")
    {
        SDKLog.Info($"Tracking {what} event.", operation);
        appTrackingPlatform.TrackEvent(token);
    }
}
