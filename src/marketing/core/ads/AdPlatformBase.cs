/*
 * Sets what an ad adapter must offer for banners, interstitials and rewarded ads, and holds the
 * rules for banner size. The load and show methods return nothing; their outcome comes back
 * through the events.
 */
namespace Vendrel.MarketingSDK;

/// <summary>An advertisement adapter. Every event starts with the unit id.</summary>
public abstract partial class AdPlatformBase(MarketingSDK hostComponent, Settings settings)
    : PlatformBase(hostComponent, settings)
{
    /// <summary>In density-independent points, as is the tablet's.</summary>
    public static readonly Vector2 BannerPhoneSize = new(320, 50);
    public static readonly Vector2 BannerTabletSize = new(728, 90);

    private const float PointsPerInch = 160;
    private const int TabletPixels = 800;
    private const float TabletInches = 6.5f;

    public abstract string PlatformID { get; }

    /// <summary>
    /// Set by RewardedShowStarted and cleared by RewardedShowFinished.
    /// </summary>
    public bool IsRewardedActive { get; private set; }

    public bool IsRewardEarned { get; private set; }

    /// <summary>
    /// Both size tests must hold: 1920 x 1080 at 400 dpi has the pixels, but its diagonal is about
    /// 2203 / 400 = 5.5 inches, so it counts as a phone. On platforms other than Android and iPhone
    /// the answer is false.
    /// </summary>
    public static bool IsTablet() => Run.Current.Options.Platform is PlatformKind.Android or PlatformKind.IPhone
        && Math.Max(Screen.Width, Screen.Height) >= TabletPixels
        && Screen.Size.Length() / Screen.Dpi >= TabletInches;

    public virtual void ShowDebugger() { }

    public abstract void LoadBanner();

    public abstract void ShowBanner();

    public abstract void HideBanner();

    /// <summary>In screen pixels.</summary>
    public abstract float GetBannerHeight();

    public abstract void LoadInterstitial();

    public abstract bool IsInterstitialAvailable();

    public abstract void ShowInterstitial();

    public abstract void LoadRewarded();

    public abstract bool IsRewardedAvailable();

    public abstract void ShowRewarded();

    /// <summary>
    /// Turns points into pixels: a phone banner at 320 dpi takes 50 * 320 / 160 = 100 pixels, plus
    /// the Y at which Screen.Area begins.
    /// </summary>
    protected static float BannerHeightOn(bool isTablet) =>
        (isTablet ? BannerTabletSize : BannerPhoneSize).Y * Screen.Dpi / PointsPerInch + Screen.Area.Min.Y;
}
