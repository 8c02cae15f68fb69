namespace Vendrel.MarketingSDK;

/// <summary>What every adapter has: it is started with the player's consent, and says when it is ready.</summary>
public abstract class PlatformBase(MarketingSDK hostComponent, Settings settings)
{
    public event Action? OnInitializeFinished;

    public bool IsInitialized { get; private set; }

    protected MarketingSDK HostComponent { get; } = hostComponent;

    protected Settings Settings { get; } = settings;

    public abstract void Initialize(bool dataSharable);

    public abstract void DataSharableChanged(bool dataSharable);

    protected void InitializeFinished()
    {
        IsInitialized = true;
        OnInitializeFinished?.Invoke();
    }
}
