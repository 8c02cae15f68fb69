/*
 * Turns the events of the mediation service into calls on the base class. The constructor
 * subscribes the handlers through ListenToService, so they are in place before the service is
 * started. Most of them log and then pick the base method by format: where all three formats
 * count, the last branch takes rewarded ads, and where only full-screen ads count, banners are
 * passed over. A reward is announced through RewardEarned, and IsRewardEarned is read when the ad
 * is hidden.
 */
using Vendrel.MarketingSDK.Services;

namespace Vendrel.MarketingSDK.Production.Ads;

public sealed partial class ApplovinMaxAdPlatform
{
    private static string NameOf(AdFormat format) => $"{format}".ToLowerInvariant();

    private static AdInfo ConvertAdInfo(Impression record) =>
        new(record.UnitID, record.Network, record.Placement, record.CreativeID, record.Revenue);

    /// <summary>
    /// Must run only once for each instance, as a second call would have every event handled twice.
    /// </summary>
    private void ListenToService()
    {
        Service.OnStarted += Service_OnStarted;
        Service.OnLoaded += Service_OnLoaded;
        Service.OnLoadFailed += Service_OnLoadFailed;
        Service.OnDisplayed += Service_OnDisplayed;
        Service.OnDisplayFailed += Service_OnDisplayFailed;
        Service.OnHidden += Service_OnHidden;
        Service.OnClicked += Service_OnClicked;
        Service.OnRevenuePaid += Service_OnRevenuePaid;
        Service.OnRewardReceived += Service_OnRewardReceived;
    }

    private void Service_OnStarted(string consentDialogState)
    {
        SDKLog.Info($"Applovin Max, SDK initialized. Consent dialog state : {consentDialogState}");
        // Consent may have changed while the service was starting, so the latest stored value is
        // sent, and before the platform is reported initialized.
        Service.SetUserConsent(_dataSharable);
        SDKLog.Info($"Applovin Max, user GDPR consent status set as {_dataSharable}");
        InitializeFinished();
    }

    private void Service_OnLoaded(AdFormat format)
    {
        SDKLog.Info($"Applovin Max, {NameOf(format)} ad loaded.");
        LoadFinished(format, success: true);
    }

    private void Service_OnLoadFailed(AdFormat format, MediationError error)
    {
        SDKLog.Warning($"Applovin Max, {NameOf(format)} ad load failed with error code {error.Code} : {error.Message}");
        LoadFinished(format, success: false);
    }

    /// <summary>
    /// The event carries a format but no unit id, so the id is taken from the settings.
    /// </summary>
    private void LoadFinished(AdFormat format, bool success)
    {
        if (format == AdFormat.Banner)
            BannerLoadFinished(BannerAdUnitID, success);
        else if (format == AdFormat.Interstitial)
            InterstitialLoadFinished(InterstitialAdUnitID, success);
        else
            RewardedLoadFinished(RewardedAdUnitID, success);
    }

    private void Service_OnDisplayed(AdFormat format)
    {
        if (format == AdFormat.Interstitial)
        {
            SDKLog.Info("Applovin Max, interstitial ad displayed.");
            InterstitialShowed(InterstitialAdUnitID);
        }
        else if (format == AdFormat.Rewarded)
        {
            SDKLog.Info("Applovin Max, rewarded displayed.");
            RewardedShowed(RewardedAdUnitID);
        }
    }

    private void Service_OnDisplayFailed(AdFormat format, MediationError error)
    {
        if (format == AdFormat.Interstitial)
        {
            SDKLog.Error($"Applovin Max, interstitial ad display failed with error code {error.Code} : {error.Message}");
            InterstitialShowFinished(InterstitialAdUnitID, false);
        }
        else if (format == AdFormat.Rewarded)
        {
            SDKLog.Error($"Applovin Max, rewarded ad showing failed with error code {error.Code} : {error.Message}");
            // The show ends as failed and without a reward, whatever IsRewardEarned holds.
            RewardedShowFinished(RewardedAdUnitID, false, false);
        }
    }

    private void Service_OnHidden(AdFormat format)
    {
        if (format == AdFormat.Interstitial)
        {
            SDKLog.Info("Applovin Max, interstitial ad hidden");
            InterstitialShowFinished(InterstitialAdUnitID, true);
        }
        else if (format == AdFormat.Rewarded)
        {
            SDKLog.Info("Applovin Max, rewarded ad hidden.");
            // The show itself succeeded even when the player closed the ad early; the last
            // argument tells whether the reward was earned by now.
            RewardedShowFinished(RewardedAdUnitID, true, IsRewardEarned);
        }
    }

    private void Service_OnClicked(AdFormat format)
    {
        SDKLog.Info($"Applovin Max, {NameOf(format)} ad clicked.");
        if (format == AdFormat.Banner)
            BannerClicked(BannerAdUnitID);
        else if (format == AdFormat.Interstitial)
            InterstitialClicked(InterstitialAdUnitID);
        else
            RewardedClicked(RewardedAdUnitID);
    }

    /// <summary>
    /// The unit id comes from the impression itself, unlike in the other handlers, which read it
    /// from the settings.
    /// </summary>
    private void Service_OnRevenuePaid(AdFormat format, Impression record)
    {
        SDKLog.Info(
            $"Applovin Max, {NameOf(format)} revenue paid event with revenue: {record.Revenue} network: {record.Network}");
        if (format == AdFormat.Banner)
            BannerImpression(record.UnitID, ConvertAdInfo(record));
        else if (format == AdFormat.Interstitial)
            InterstitialImpression(record.UnitID, ConvertAdInfo(record));
        else
            RewardedImpression(record.UnitID, ConvertAdInfo(record));
    }

    private void Service_OnRewardReceived(int show)
    {
        SDKLog.Info("Applovin Max, rewarded ad received.");
        // Only the latest show can earn a reward: with _rewardedShow at 5, a late reward for show
        // 4 is logged and then ignored.
        if (show == _rewardedShow)
            RewardEarned();
    }
}
