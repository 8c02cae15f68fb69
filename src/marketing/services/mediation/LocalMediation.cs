/*
 * Plays the part of an ad network, with the loaded format and unit pairs as its stock. Load adds a
 * pair on a later tick and Show takes it out, so a full-screen ad needs a new load for each show,
 * while a banner's pair stays. A show that plays raises displayed, then revenue, and on closing
 * the reward if earned, then hidden.
 */
using static Vendrel.MarketingSDK.Services.LocalService;

namespace Vendrel.MarketingSDK.Services;

/// <summary>Fills every request with one of the game's own house advertisements, and makes up what it earns.</summary>
public sealed class LocalMediation(ServiceSettings settings) : IMediationService
{
    private const string Network = "House";

    private readonly HashSet<(AdFormat Format, string Unit)> _loaded = [];
    private HouseBanner? _banner;
    private bool _hasConsent;
    private int _showCount;

    public event Action<string>? OnStarted;
    public event Action<AdFormat>? OnLoaded;
    public event Action<AdFormat, MediationError>? OnLoadFailed;
    public event Action<AdFormat>? OnDisplayed;
    public event Action<AdFormat, MediationError>? OnDisplayFailed;
    public event Action<AdFormat>? OnHidden;
    public event Action<AdFormat>? OnClicked;
    public event Action<AdFormat, Impression>? OnRevenuePaid;
    public event Action<int>? OnRewardReceived;

    public bool IsTablet => AdPlatformBase.IsTablet();

    public void Start(string sdkKey) => Later(() => OnStarted?.Invoke("DoesNotApply"));

    public void SetUserConsent(bool hasConsent) => _hasConsent = hasConsent;

    public void ShowDebugger() =>
        Log.Info($"Mediation: consent {_hasConsent}, {_showCount} shown, loaded [{string.Join(", ", _loaded)}].");

    public void CreateBanner(string unit, Color background)
    {
        // Built once: later calls keep the first banner and its colour. Without a template there
        // is no banner, and the load below ends in NoFill.
        if (_banner is null && settings.HouseBannerTemplate is { } template)
        {
            _banner = template();
            _banner.Node.Active = false;
            _banner.background.Color = background;
            _banner.button.OnClick += () => OnClicked?.Invoke(AdFormat.Banner);
            Scene.Root.Add(_banner);
        }

        Load(AdFormat.Banner, unit);
    }

    public void ShowBanner(string unit)
    {
        // A banner that is already visible is not paid for twice, but each showing after a hide
        // pays again.
        if (!IsReady(AdFormat.Banner, unit) || _banner is not { Node.Active: false } banner)
            return;

        banner.Node.Active = true;
        Later(() => Pay(AdFormat.Banner, unit, banner.creativeID));
    }

    public void HideBanner(string unit) => _banner?.Node.Active = false;

    public void Load(AdFormat format, string unit) => Later(() =>
    {
        // Read on the later tick, so a setting changed just after the call still counts.
        var hasCreative = format == AdFormat.Banner ? _banner is not null : settings.HouseAdTemplate is not null;
        if (hasCreative && settings.MediationFault != MediationFault.NoFill)
        {
            _loaded.Add((format, unit));
            OnLoaded?.Invoke(format);
        }
        else
        {
            OnLoadFailed?.Invoke(format, new("NoFill", "There is no advertisement for this unit."));
        }
    });

    public bool IsReady(AdFormat format, string unit) => _loaded.Contains((format, unit));

    public int Show(AdFormat format, string unit)
    {
        // Failed shows are counted too, so no two shows share a number and a late reward can be
        // matched to its own show.
        var show = ++_showCount;
        // The pair is removed before the fault is checked, so a show made to fail still uses up
        // its ad.
        if (_loaded.Remove((format, unit)) && settings.MediationFault != MediationFault.FailedShows)
            Later(() => Display(format, unit, show));
        else
            Later(() => OnDisplayFailed?.Invoke(format, new("DisplayFailed", "The advertisement could not be played.")));
        return show;
    }

    private static double PriceOf(AdFormat format) => format switch
    {
        AdFormat.Banner => 0.0005,
        AdFormat.Interstitial => 0.008,
        _ => 0.015,
    };

    private void Display(AdFormat format, string unit, int show)
    {
        var ad = Scene.Root.Spawn(settings.HouseAdTemplate!);
        ad.clickButton.OnClick += () => OnClicked?.Invoke(format);
        // The show number also picks the creative: with three of them, show 4 plays index 1.
        ad.Play(show, isRewarded: format == AdFormat.Rewarded, rewardEarned =>
        {
            ad.Node.Destroy();
            // The reward goes out before the hiding, so a listener to OnHidden already knows of
            // it.
            if (rewardEarned)
                OnRewardReceived?.Invoke(show);
            OnHidden?.Invoke(format);
        });
        OnDisplayed?.Invoke(format);
        // Play sets CreativeID, so this must follow it. Payment is for the display, whether or not
        // a reward is earned later.
        Pay(format, unit, ad.CreativeID);
    }

    private void Pay(AdFormat format, string unit, string creativeID) =>
        OnRevenuePaid?.Invoke(format, new(unit, Network, $"{format}", creativeID, PriceOf(format)));
}
