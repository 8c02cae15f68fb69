/*
 * Runs the rewarded cycle of load, show, answer and load again, without a cooldown. ShowRewarded
 * stores the callback and the origin, because the adapter's events don't bring the origin; the
 * handlers here add it back. A show ends in RewardedMissed or RewardedClosed, and both use
 * AnswerRewarded to tell the caller whether the reward was earned before they raise an event of
 * their own.
 */
namespace Vendrel.MarketingSDK;

public sealed partial class AdManager
{
    /// <summary>
    /// Filled while a show is under way, which blocks shows of both kinds through IsShowing.
    /// </summary>
    private Action<bool>? _rewardedCompleteCallback;
    /// <summary>
    /// Stays after the show has ended, so a click or an impression reported late still gets it,
    /// until the next ShowRewarded replaces it.
    /// </summary>
    private string _rewardedOrigin = "";
    private int _rewardedRetryAttempt;

    public event Action<string, string>? OnRewardedLoadRequested;
    public event Action<string, string>? OnRewardedLoaded;

    // The third argument of these is the origin.
    public event Action<string, string, string>? OnRewardedShowed;
    public event Action<string, string, string, AdFailReason>? OnRewardedShowFailed;
    public event Action<string, string, string>? OnRewardedClicked;
    public event Action<string, string, string>? OnRewardedRewardEarned;
    public event Action<string, string, string, AdInfo>? OnRewardedImpression;

    public bool IsRewardedAvailable() => adPlatform.IsRewardedAvailable();

    public void LoadRewarded()
    {
        SDKLog.Info("Loading rewarded ad.");
        adPlatform.LoadRewarded();
    }

    /// <param name="completeCallback">Runs exactly once, with whether the reward was earned.</param>
    /// <param name="origin">Names the offer, for analytics.</param>
    public void ShowRewarded(Action<bool>? completeCallback, string? origin)
    {
        // Only the new request is turned down, with false; the running show keeps its callback and
        // its origin.
        if (IsShowing)
        {
            completeCallback?.Invoke(false);
            return;
        }

        SDKLog.Info("Showing rewarded ad.");
        // Wrapped so that the field is filled even for a null completeCallback, as IsShowing
        // depends on it. The callback and the origin must both be set before the adapter is
        // called, since the handlers of its events read them.
        _rewardedCompleteCallback = rewardEarned => completeCallback?.Invoke(rewardEarned);
        _rewardedOrigin = origin ?? "";
        adPlatform.ShowRewarded();
    }

    private void ListenToRewarded()
    {
        adPlatform.OnRewardedLoadRequest += unit => OnRewardedLoadRequested?.Invoke(PlatformID, unit);
        adPlatform.OnRewardedLoaded += RewardedLoadFinished;
        adPlatform.OnRewardedMissedOpportunity += RewardedMissed;
        adPlatform.OnRewardedShowed += unit => OnRewardedShowed?.Invoke(PlatformID, unit, _rewardedOrigin);
        adPlatform.OnRewardedClicked += unit => OnRewardedClicked?.Invoke(PlatformID, unit, _rewardedOrigin);
        adPlatform.OnRewardedClosed += RewardedClosed;
        adPlatform.OnRewardedImpression += (unit, info) => OnRewardedImpression?.Invoke(PlatformID, unit, _rewardedOrigin, info);
    }

    private void RewardedLoadFinished(string unit, bool success)
    {
        // The first failure makes the count 1 and so the wait 2 seconds; the wait doubles up to
        // 64, and a success starts over.
        _rewardedRetryAttempt = success ? 0 : _rewardedRetryAttempt + 1;
        if (success)
            OnRewardedLoaded?.Invoke(PlatformID, unit);
        else
            HostComponent.AfterScaled(RetryDelay(_rewardedRetryAttempt), LoadRewarded);
    }

    private void RewardedMissed(string unit)
    {
        if (Settings.ShowInfoForUnavailableRewarded)
            ShowUserMessage("No ads available yet");
        var origin = AnswerRewarded(false);
        OnRewardedShowFailed?.Invoke(PlatformID, unit, origin, AdFailReason.NotReady);
    }

    private void RewardedClosed(string unit, bool success, bool rewardEarned)
    {
        var origin = AnswerRewarded(rewardEarned);
        // A failed show reports just the failure, and a show that was closed without a reward
        // raises neither event.
        if (!success)
            OnRewardedShowFailed?.Invoke(PlatformID, unit, origin, AdFailReason.DisplayFailed);
        else if (rewardEarned)
            OnRewardedRewardEarned?.Invoke(PlatformID, unit, origin);
        // Runs after the callback, so a new show asked for there reaches the adapter before this
        // load does.
        LoadRewarded();
    }

    /// <summary>Returns the origin of the show that has ended, which the callback may replace by asking for another.</summary>
    private string AnswerRewarded(bool rewardEarned)
    {
        var origin = _rewardedOrigin;
        Take(ref _rewardedCompleteCallback)?.Invoke(rewardEarned);
        return origin;
    }
}
