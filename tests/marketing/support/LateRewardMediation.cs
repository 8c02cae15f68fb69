/*
 * Lets a test put the hiding and the reward of an advertisement in either order. Show only hands
 * out a number, and nothing is raised until the test calls Hide or Reward.
 */
namespace Vendrel.MarketingSDK.Tests;

/// <summary>Always ready. The test decides when an advertisement hides and when its reward comes.</summary>
internal sealed class LateRewardMediation : IMediationService
{
    private int _shows;

    public event Action<AdFormat>? OnHidden;
    public event Action<int>? OnRewardReceived;

    /// <summary>
    /// The interface demands these events, but they are not raised here, so the empty accessors
    /// drop the subscribers.
    /// </summary>
    public event Action<string>? OnStarted { add { } remove { } }
    public event Action<AdFormat>? OnLoaded { add { } remove { } }
    public event Action<AdFormat, MediationError>? OnLoadFailed { add { } remove { } }
    public event Action<AdFormat>? OnDisplayed { add { } remove { } }
    public event Action<AdFormat, MediationError>? OnDisplayFailed { add { } remove { } }
    public event Action<AdFormat>? OnClicked { add { } remove { } }
    public event Action<AdFormat, Impression>? OnRevenuePaid { add { } remove { } }

    public bool IsTablet => false;

    public void Hide() => OnHidden?.Invoke(AdFormat.Rewarded);

    /// <summary>
    /// The number is not checked against the shows, so a test can reward an earlier one or reward
    /// late.
    /// </summary>
    public void Reward(int show) => OnRewardReceived?.Invoke(show);

    public bool IsReady(AdFormat format, string unit) => true;

    /// <summary>
    /// Counts before returning, so the first show is 1.
    /// </summary>
    public int Show(AdFormat format, string unit) => ++_shows;

    public void Start(string sdkKey) { }

    public void SetUserConsent(bool hasConsent) { }

    public void ShowDebugger() { }

    public void CreateBanner(string unit, Color background) { }

    public void ShowBanner(string unit) { }

    public void HideBanner(string unit) { }

    public void Load(AdFormat format, string unit) { }
}
