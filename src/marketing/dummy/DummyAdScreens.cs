/*
 * Provides the placeholder screens that DummyAdPlatform opens. The banner is just shown and
 * hidden, while the other two open through AdScreen with a callback for the end of the show.
 */
namespace Vendrel.MarketingSDK.Dummy.Ads;

public sealed class DummyBannerAd : Component
{
    public required Image backgroundImage;

    /// <param name="height">0 keeps the height that it has.</param>
    public void ShowAd(float height)
    {
        Node.Active = true;
        if (height > 0)
            backgroundImage.RectNode.Height = height;
    }

    public void HideAd() => Node.Active = false;
}

public sealed class DummyInterstitialAd : AdScreen
{
    /// <summary>
    /// An interstitial has no reward, so the flag that the screen reports is dropped.
    /// </summary>
    public void ShowAd(Action callback) => Open(_ => callback());
}

public sealed class DummyRewardedAd : AdScreen
{
    public required Button claimButton;

    public void ShowAd(Action<bool> callback) => Open(callback);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Claiming closes the screen with the reward marked as earned.
        claimButton.OnClick += () => Close(rewardEarned: true);
    }
}
