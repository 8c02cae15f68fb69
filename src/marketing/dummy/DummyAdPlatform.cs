/*
 * Stands in for an ad network by reporting success for each interstitial or rewarded load and
 * show. Initialize creates placeholder screens if the settings ask for them and supply templates.
 * A show first reports that the ad appeared, then either opens its screen and finishes when that
 * calls back, or finishes immediately if there is none. The show methods therefore also work
 * before Initialize, when the screen fields are still null.
 */
namespace Vendrel.MarketingSDK.Dummy.Ads;

/// <summary>Always has an advertisement, started or not. Without screens a show ends at once, reward earned.</summary>
public sealed class DummyAdPlatform(MarketingSDK hostComponent, Settings settings) : AdPlatformBase(hostComponent, settings)
{
    public const string BannerAdUnitID = "DummyBanner";
    public const string InterstitialAdUnitID = "DummyInterstitial";
    public const string RewardedAdUnitID = "DummyRewarded";

    private const float BannerScreenHeight = 150;

    private DummyBannerAd? _dummyBannerAd;
    private DummyInterstitialAd? _dummyInterstitialAd;
    private DummyRewardedAd? _dummyRewardedAd;

    public override string PlatformID => "Dummy";

    public override void Initialize(bool dataSharable)
    {
        _dummyBannerAd = Placeholder(Settings.DummyBannerAdTemplate);
        _dummyInterstitialAd = Placeholder(Settings.DummyInterstitialAdTemplate);
        _dummyRewardedAd = Placeholder(Settings.DummyRewardedAdTemplate);
        InitializeFinished();
    }

    public override void DataSharableChanged(bool dataSharable) { }

    /// <summary>
    /// Nothing to load: ShowBanner works without it and no load result is reported.
    /// </summary>
    public override void LoadBanner() { }

    public override void ShowBanner()
    {
        // Reported even when there is no banner screen to activate.
        BannerShowed(BannerAdUnitID);
        _dummyBannerAd?.ShowAd(BannerScreenHeight);
    }

    public override void HideBanner() => _dummyBannerAd?.HideAd();

    public override float GetBannerHeight() => BannerHeightOn(IsTablet());

    /// <summary>
    /// Reports success inside the call, so the caller's handlers run before this returns.
    /// </summary>
    public override void LoadInterstitial() => InterstitialLoadFinished(InterstitialAdUnitID, true);

    public override bool IsInterstitialAvailable() => true;

    public override void ShowInterstitial()
    {
        // Must come before Finish, which can run within this same call, or the show would end
        // before it began.
        InterstitialShowed(InterstitialAdUnitID);
        if (_dummyInterstitialAd is null)
            Finish();
        else
            _dummyInterstitialAd.ShowAd(Finish);

        // Shared by both paths, so a show reports the same result with or without a screen.
        void Finish() => InterstitialShowFinished(InterstitialAdUnitID, true);
    }

    public override void LoadRewarded() => RewardedLoadFinished(RewardedAdUnitID, true);

    public override bool IsRewardedAvailable() => true;

    public override void ShowRewarded()
    {
        RewardedShowed(RewardedAdUnitID);
        if (_dummyRewardedAd is null)
            Finish(rewardEarned: true);
        else
            _dummyRewardedAd.ShowAd(Finish);

        // With a screen, the reward depends on what the screen passes back. Without one it is
        // granted.
        void Finish(bool rewardEarned) => RewardedShowFinished(RewardedAdUnitID, true, rewardEarned);
    }

    private T? Placeholder<T>(Template<T>? template)
        where T : Component
    {
        // Gives null if dummy ads are switched off, the template is missing or it yields no
        // screen. The callers treat these cases alike.
        if (!Settings.ShowDummyAds || template?.Invoke() is not { } screen)
            return null;

        // Deactivated before it joins the host's node, so it stays hidden until ShowAd.
        screen.Node.Active = false;
        return HostComponent.Node.Add(screen);
    }
}
