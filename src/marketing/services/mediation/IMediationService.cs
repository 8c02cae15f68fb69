namespace Vendrel.MarketingSDK.Services;

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}

public sealed record MediationError(string Code, string Message);

public sealed record Impression(string UnitID, string? Network, string? Placement, string? CreativeID, double Revenue);

/// <summary>Finds and shows advertisements. Every show ends in either a failed display or a hiding.</summary>
public interface IMediationService
{
    /// <summary>With the state of the service's own consent dialog.</summary>
    event Action<string>? OnStarted;

    event Action<AdFormat>? OnLoaded;
    event Action<AdFormat, MediationError>? OnLoadFailed;
    event Action<AdFormat>? OnDisplayed;
    event Action<AdFormat, MediationError>? OnDisplayFailed;
    event Action<AdFormat>? OnHidden;
    event Action<AdFormat>? OnClicked;
    event Action<AdFormat, Impression>? OnRevenuePaid;

    /// <summary>With the number of the show that earned it, which may have ended by now.</summary>
    event Action<int>? OnRewardReceived;

    bool IsTablet { get; }

    void Start(string sdkKey);

    void SetUserConsent(bool hasConsent);

    void ShowDebugger();

    /// <summary>Loads a banner for the bottom centre of the screen.</summary>
    void CreateBanner(string unit, Color background);

    void ShowBanner(string unit);

    void HideBanner(string unit);

    void Load(AdFormat format, string unit);

    bool IsReady(AdFormat format, string unit);

    /// <summary>Returns the number of this show.</summary>
    int Show(AdFormat format, string unit);
}
