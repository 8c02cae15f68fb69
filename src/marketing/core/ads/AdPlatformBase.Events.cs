/*
 * Gives adapters protected methods that raise the events AdManager listens to, since in C# a
 * derived class can't raise an event of its base class itself. The methods around a rewarded show
 * also keep IsRewardedActive and IsRewardEarned in step. Such a show runs from
 * RewardedShowStarted, through RewardEarned if a reward comes, to RewardedShowFinished.
 */
namespace Vendrel.MarketingSDK;

public abstract partial class AdPlatformBase
{
    public event Action<string>? OnBannerLoadRequest;
    public event Action<string, bool>? OnBannerLoaded;
    public event Action<string>? OnBannerShowed;
    public event Action<string>? OnBannerClicked;
    public event Action<string, AdInfo>? OnBannerImpression;

    public event Action<string>? OnInterstitialLoadRequest;
    /// <summary>
    /// The flag tells whether the load succeeded. Failures must be reported as well, because
    /// AdManager plans its next try from them.
    /// </summary>
    public event Action<string, bool>? OnInterstitialLoaded;
    /// <summary>
    /// Ends a show request that found no ad. After ShowInterstitial the adapter has to raise either
    /// this or OnInterstitialClosed, or the callback stays parked in AdManager and blocks later
    /// shows.
    /// </summary>
    public event Action<string>? OnInterstitialMissedOpportunity;
    public event Action<string>? OnInterstitialShowed;
    public event Action<string>? OnInterstitialClicked;
    /// <summary>
    /// With false AdManager still runs the callback and loads the next ad, but also reports the
    /// show as DisplayFailed.
    /// </summary>
    public event Action<string, bool>? OnInterstitialClosed;
    public event Action<string, AdInfo>? OnInterstitialImpression;

    public event Action<string>? OnRewardedLoadRequest;
    public event Action<string, bool>? OnRewardedLoaded;
    public event Action<string>? OnRewardedMissedOpportunity;
    public event Action<string>? OnRewardedShowed;
    public event Action<string>? OnRewardedClicked;
    /// <summary>
    /// After the unit id come whether the show succeeded and whether the reward was earned.
    /// AdManager hands the second to the caller whatever the first says.
    /// </summary>
    public event Action<string, bool, bool>? OnRewardedClosed;
    public event Action<string, AdInfo>? OnRewardedImpression;

    protected void BannerLoadRequested(string unit) => OnBannerLoadRequest?.Invoke(unit);

    protected void BannerLoadFinished(string unit, bool success) => OnBannerLoaded?.Invoke(unit, success);

    protected void BannerShowed(string unit) => OnBannerShowed?.Invoke(unit);

    protected void BannerClicked(string unit) => OnBannerClicked?.Invoke(unit);

    protected void BannerImpression(string unit, AdInfo info) => OnBannerImpression?.Invoke(unit, info);

    protected void InterstitialLoadRequested(string unit) => OnInterstitialLoadRequest?.Invoke(unit);

    protected void InterstitialLoadFinished(string unit, bool success) => OnInterstitialLoaded?.Invoke(unit, success);

    protected void InterstitialMissedOpportunity(string unit) => OnInterstitialMissedOpportunity?.Invoke(unit);

    protected void InterstitialShowed(string unit) => OnInterstitialShowed?.Invoke(unit);

    protected void InterstitialClicked(string unit) => OnInterstitialClicked?.Invoke(unit);

    protected void InterstitialShowFinished(string unit, bool success) => OnInterstitialClosed?.Invoke(unit, success);

    protected void InterstitialImpression(string unit, AdInfo info) => OnInterstitialImpression?.Invoke(unit, info);

    protected void RewardedLoadRequested(string unit) => OnRewardedLoadRequest?.Invoke(unit);

    protected void RewardedLoadFinished(string unit, bool success) => OnRewardedLoaded?.Invoke(unit, success);

    protected void RewardedMissedOpportunity(string unit) => OnRewardedMissedOpportunity?.Invoke(unit);

    /// <summary>
    /// Clears the reward as well, so that one left from an earlier show can't count for this one.
    /// </summary>
    protected void RewardedShowStarted() => (IsRewardedActive, IsRewardEarned) = (true, false);

    protected void RewardedShowed(string unit) => OnRewardedShowed?.Invoke(unit);

    protected void RewardedClicked(string unit) => OnRewardedClicked?.Invoke(unit);

    /// <summary>Counts only between the start and the end of a show.</summary>
    protected void RewardEarned() => IsRewardEarned = IsRewardedActive;

    /// <summary>
    /// The reward comes in as an argument because the flag is cleared here; an adapter can pass
    /// IsRewardEarned, which is read before that.
    /// </summary>
    protected void RewardedShowFinished(string unit, bool success, bool rewardEarned)
    {
        (IsRewardedActive, IsRewardEarned) = (false, false);
        // Raised last, because the callback that AdManager runs from it may start the next show;
        // clearing the flags afterwards would wipe those of the new show.
        OnRewardedClosed?.Invoke(unit, success, rewardEarned);
    }

    protected void RewardedImpression(string unit, AdInfo info) => OnRewardedImpression?.Invoke(unit, info);
}
