namespace Vendrel.MarketingSDK;

public enum ManagerInitializeTime
{
    SDKInitialize,
    InternetConnected,
    ConsentResult,
}

/// <summary>One area of the marketing layer. It says when it wants to start, and works through an exchangeable adapter.</summary>
public abstract class ManagerBase(MarketingSDK hostComponent, Settings settings)
{
    public event Action<string>? OnShowUserMessage;

    public abstract ManagerInitializeTime InitializeTime { get; }

    /// <summary>Seconds if positive, ticks if negative.</summary>
    public virtual float InitializeDelay => 0;

    /// <summary>The last consent result.</summary>
    public bool DataSharable { get; private set; }

    protected MarketingSDK HostComponent { get; } = hostComponent;

    protected Settings Settings { get; } = settings;

    public abstract void Initialize(bool dataSharable, bool isFirstSession, DateTime firstSessionTime);

    public virtual void OnApplicationPause(bool pause) { }

    public void DataSharableChanged(bool dataSharable)
    {
        DataSharable = dataSharable;
        OnDataSharableChanged(dataSharable);
    }

    protected abstract void OnDataSharableChanged(bool dataSharable);

    protected virtual void ShowUserMessage(string message) => OnShowUserMessage?.Invoke(message);

    protected T CreatePlatform<T>(string typeName, string dummyTypeName)
        where T : PlatformBase =>
        GenericUtilities.CreateInstanceFromTypeName<T>(typeName, dummyTypeName, [HostComponent, Settings])!;
}
