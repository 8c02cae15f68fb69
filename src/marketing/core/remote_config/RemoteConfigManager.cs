namespace Vendrel.MarketingSDK;

/// <summary>Has remote values written into the marked classes, until the game says that it has read them.</summary>
public sealed class RemoteConfigManager : ManagerBase
{
    public const string DummyPlatformTypeName = "Vendrel.MarketingSDK.Dummy.RemoteConfig.DummyRemoteConfigPlatform";

    private const float WatchdogSeconds = 10;

    private readonly RemoteConfigPlatformBase _platform;

    public RemoteConfigManager(MarketingSDK hostComponent, Settings settings)
        : base(hostComponent, settings)
    {
        _platform = CreatePlatform<RemoteConfigPlatformBase>(settings.RemoteConfigPlatformTypeName, DummyPlatformTypeName);
        _platform.OnRemoteFetched += () => SDKLog.Info("Remote config fetched.", nameof(_platform.OnRemoteFetched));
        SDKLog.Info("Remote Config Manager created.");
        hostComponent.AfterScaled(WatchdogSeconds, CheckLoadingCompleted);
    }

    public event Action? OnLoadingCompleted;

    public override ManagerInitializeTime InitializeTime => ManagerInitializeTime.SDKInitialize;

    public override float InitializeDelay => 1;

    public bool IsInitialized => _platform.IsInitialized;

    /// <summary>A fetch has ended, well or badly.</summary>
    public bool IsRemoteFetched => _platform.IsRemoteFetched;

    public bool IsLoadingCompleted => _platform.IsLoadingCompleted;

    public void SetUserProperties(bool isFirstSession, long firstSessionTime, string lastExperimentID) =>
        _platform.SetUserProperties(isFirstSession, firstSessionTime, lastExperimentID);

    public override void Initialize(bool dataSharable, bool isFirstSession, DateTime firstSessionTime)
    {
        SDKLog.Info("Initializing Remote Config Manager.");
        _platform.Initialize(dataSharable);
    }

    /// <summary>From now on no remote value changes.</summary>
    public void SetLoadingCompleted()
    {
        _platform.SetLoadingCompleted();
        OnLoadingCompleted?.Invoke();
    }

    protected override void OnDataSharableChanged(bool dataSharable) => _platform.DataSharableChanged(dataSharable);

    private void CheckLoadingCompleted()
    {
        if (!IsLoadingCompleted)
            SDKLog.Error("Loading completed flag not set for Remote Config Manager!");
    }
}
