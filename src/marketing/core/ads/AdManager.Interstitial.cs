/*
 * Runs the interstitial cycle of load, show, close and load again, with a cooldown between shows.
 * ShowInterstitial parks the caller's callback and hands over to the adapter, whose events come
 * back to InterstitialClosed or InterstitialMissed, where the callback is taken out and run. A
 * failed load is tried again after a growing delay. The parked callback also marks a show as
 * running, which holds back rewarded ads too.
 */
namespace Vendrel.MarketingSDK;

public sealed partial class AdManager
{
    /// <summary>
    /// Filled while a show waits for its end. IsShowing reads it, so if it were left filled, no
    /// further interstitial or rewarded ad could be shown.
    /// </summary>
    private Action? _interstitialCompleteCallback;
    private float _interstitialLastShowTime;
    private int _interstitialRetryAttempt;

    public event Action<string, string>? OnInterstitialLoadRequested;
    public event Action<string, string>? OnInterstitialLoaded;
    public event Action<string, string>? OnInterstitialShowed;
    public event Action<string, string, AdFailReason>? OnInterstitialShowFailed;
    public event Action<string, string>? OnInterstitialClicked;
    public event Action<string, string, AdInfo>? OnInterstitialImpression;

    /// <summary>Unscaled seconds from the close of one interstitial to the earliest next.</summary>
    public float InterstitialCooldown { get; private set; } = 30;

    /// <summary>
    /// With a cooldown of 30, a last close at 100 and the time now 110, 20 seconds are left; past
    /// the cooldown the value goes negative. Initialize puts the last close at -31 for the default
    /// cooldown, so the first show needn't wait.
    /// </summary>
    public float InterstitialCooldownLeft => InterstitialCooldown - (Time.UnscaledNow - _interstitialLastShowTime);

    public bool IsInterstitialCooldownFinished() => InterstitialCooldownLeft <= 0 || Settings.DiscardInterstitialCooldown;

    public bool IsInterstitialAvailable() => IsInterstitialCooldownFinished() && adPlatform.IsInterstitialAvailable();

    public void ResetInterstitialCooldown() => _interstitialLastShowTime = Time.UnscaledNow;

    public void SetInterstitialCooldown(float value)
    {
        // Zero is accepted and means no wait between shows.
        if (value < 0)
        {
            SDKLog.Error($"Interstitial cooldown tried to be set as {value} but must be >= 0.");
            return;
        }

        InterstitialCooldown = value;
        SDKLog.Info($"Interstitial cooldown set to {value}");
    }

    public void LoadInterstitial()
    {
        SDKLog.Info("Loading interstitial ad.");
        adPlatform.LoadInterstitial();
    }

    /// <summary>The callback runs exactly once: when the advertisement closes, or at once if none is shown.</summary>
    public void ShowInterstitial(Action? completeCallback)
    {
        if (IsShowing)
        {
            completeCallback?.Invoke();
        }
        else if (IsInterstitialCooldownFinished())
        {
            SDKLog.Info("Showing interstitial ad.");
            // The wrapper is there even when completeCallback is null, so that IsShowing turns
            // true. It is stored before the adapter is called, in case the adapter reports the end
            // from within that call.
            _interstitialCompleteCallback = () => completeCallback?.Invoke();
            adPlatform.ShowInterstitial();
        }
        else
        {
            SDKLog.Info($"Interstitial cooldown not finished. {InterstitialCooldownLeft} seconds remaining.");
            completeCallback?.Invoke();
        }
    }

    private void ListenToInterstitial()
    {
        adPlatform.OnInterstitialLoadRequest += unit => OnInterstitialLoadRequested?.Invoke(PlatformID, unit);
        adPlatform.OnInterstitialLoaded += InterstitialLoadFinished;
        adPlatform.OnInterstitialMissedOpportunity += InterstitialMissed;
        adPlatform.OnInterstitialShowed += unit => OnInterstitialShowed?.Invoke(PlatformID, unit);
        adPlatform.OnInterstitialClicked += unit => OnInterstitialClicked?.Invoke(PlatformID, unit);
        adPlatform.OnInterstitialClosed += InterstitialClosed;
        adPlatform.OnInterstitialImpression += (unit, info) => OnInterstitialImpression?.Invoke(PlatformID, unit, info);
    }

    private void InterstitialLoadFinished(string unit, bool success)
    {
        if (success)
        {
            _interstitialRetryAttempt = 0;
            OnInterstitialLoaded?.Invoke(PlatformID, unit);
            return;
        }

        // The count goes up first, so the waits are 2, 4, 8, 16 and 32 seconds, and then 64 for
        // each further failure.
        var delay = RetryDelay(++_interstitialRetryAttempt);
        SDKLog.Warning($"Retrying interstitial load in {delay} seconds. Retry attempt no {_interstitialRetryAttempt}.");
        HostComponent.AfterScaled(delay, LoadInterstitial);
    }

    private void InterstitialMissed(string unit)
    {
        // Nothing was shown, so the cooldown isn't restarted, and no load is started from here.
        Take(ref _interstitialCompleteCallback)?.Invoke();
        OnInterstitialShowFailed?.Invoke(PlatformID, unit, AdFailReason.NotReady);
    }

    private void InterstitialClosed(string unit, bool success)
    {
        // Restarted before the callback runs, so that a callback which asks for another
        // interstitial meets the new cooldown. A failed display restarts it too.
        ResetInterstitialCooldown();
        Take(ref _interstitialCompleteCallback)?.Invoke();
        if (!success)
            OnInterstitialShowFailed?.Invoke(PlatformID, unit, AdFailReason.DisplayFailed);
        LoadInterstitial();
    }
}
