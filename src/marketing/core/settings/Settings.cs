using System.Text.Json.Serialization;
using Vendrel.MarketingSDK.Services;

namespace Vendrel.MarketingSDK;

public enum VNAdjustEnvironment
{
    Sandbox,
    Production,
}

/// <summary>Which adapters run, and with what. The values come from an asset; content supplies the templates.</summary>
public sealed class Settings
{
    public SDKConfigs SDKConfigs = new();
    public string[] AnalyticsPlatformTypeName = [];
    public string AdPlatformTypeName = "";
    public string AppTrackingPlatformTypeName = "";
    public string RemoteConfigPlatformTypeName = "";

    /// <summary>The set that the four names were taken from. Only the names count at run time.</summary>
    public string SDKPlatformSetTypeName = "";

    [JsonIgnore] public Template<PrivacyPolicyPanel>? PrivacyPolicyPanelTemplate;
    [JsonIgnore] public Template<InfoDialogPanel>? InfoDialogPanelTemplate;
    [JsonIgnore] public Template<Dummy.Ads.DummyBannerAd>? DummyBannerAdTemplate;
    [JsonIgnore] public Template<Dummy.Ads.DummyInterstitialAd>? DummyInterstitialAdTemplate;
    [JsonIgnore] public Template<Dummy.Ads.DummyRewardedAd>? DummyRewardedAdTemplate;

    public Logging.LogLevel LogLevel = Logging.LogLevel.Error;
    public VNAdjustEnvironment AdjustEnvironment;
    public bool ShowDummyAds;
    public bool DiscardInterstitialCooldown;

    /// <summary>From 0 at the bottom of the screen to 1 at the top.</summary>
    public float InfoDialogVerticalPosition = 0.5f;

    public bool ShowInfoForUnavailableRewarded = true;
    public bool DiscardConsentPanel;
    public ServiceSettings Services = new();

    internal static Settings Load(string name)
    {
        if (!Resources.TryReadText(name + ".json", out var text))
            Log.Error("Could not find Marketing Settings file in Resources folder. Using the default settings.");
        else if (Json.TryRead(text, out Settings? settings) && settings.IsWhole())
            return settings;
        else
            Log.Error("Could not read Marketing Settings file. Using the default settings.");

        return new();
    }

    // JSON can put a null where the type allows none.
    private bool IsWhole() => SDKConfigs is not null && AnalyticsPlatformTypeName is not null && Services is not null;
}
