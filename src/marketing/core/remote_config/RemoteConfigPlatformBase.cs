/*
 * Keeps the progress that remote config adapters share. An adapter calls RemoteFetched when its
 * fetch ends, and RemoteConfigManager passes on SetLoadingCompleted. Both flags start false and
 * are not cleared again.
 */
namespace Vendrel.MarketingSDK;

public abstract partial class RemoteConfigPlatformBase(MarketingSDK hostComponent, Settings settings)
    : PlatformBase(hostComponent, settings)
{
    public event Action? OnRemoteFetched;

    public bool IsRemoteFetched { get; private set; }

    public bool IsLoadingCompleted { get; private set; }

    /// <summary>
    /// Does nothing by default, so an adapter overrides it just when it can use these values.
    /// </summary>
    public virtual void SetUserProperties(bool isFirstSession, long firstSessionTime, string lastExperimentID) { }

    public void SetLoadingCompleted() => IsLoadingCompleted = true;

    protected void RemoteFetched()
    {
        // Set before the event, so that handlers read the new state.
        IsRemoteFetched = true;
        OnRemoteFetched?.Invoke();
    }
}
