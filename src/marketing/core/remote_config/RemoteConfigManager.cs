/*
 * Passes remote config calls to an adapter created from the type name in the settings. The facade
 * hands over the user properties, then initializes the manager in the first start-up wave. The
 * game later calls SetLoadingCompleted, which marks the adapter and raises OnLoadingCompleted, and
 * the facade answers by applying the cooldown and reporting the experiment. A timer started in the
 * constructor logs an error if that call has not come.
 */
namespace Vendrel.MarketingSDK;

/// <summary>Has remote values written into the marked classes, until the game says that it has read them.</summary>
public sealed class RemoteConfigManager : ManagerBase
{
    /// <summary>
    /// The type is found by this text, so renaming or moving the class means changing it here too.
    /// </summary>
    public const string DummyPlatformTypeName = "Vendrel.MarketingSDK.Dummy.RemoteConfig.DummyRemoteConfigPlatform";

    private const float WatchdogSeconds = 10;

    private readonly RemoteConfigPlatformBase remoteConfigPlatform;

    public RemoteConfigManager(MarketingSDK hostComponent, Settings settings)
        : base(hostComponent, settings)
    {
        remoteConfigPlatform =
            CreatePlatform<RemoteConfigPlatformBase>(settings.RemoteConfigPlatformTypeName, DummyPlatformTypeName);
        remoteConfigPlatform.OnRemoteFetched +=
            () => SDKLog.Info("Remote config fetched.", nameof(remoteConfigPlatform.OnRemoteFetched));
        // The lambda above passes its own tag, as the caller's name there would be that of the
        // constructor.
        SDKLog.Info("Remote Config Manager created.");
        hostComponent.AfterScaled(WatchdogSeconds, CheckLoadingCompleted);
    }

    public event Action? OnLoadingCompleted;

    public override ManagerInitializeTime InitializeTime => ManagerInitializeTime.SDKInitialize;

    /// <summary>
    /// One second after the first wave begins, as a positive delay is counted in seconds.
    /// </summary>
    public override float InitializeDelay => 1;

    public bool IsInitialized => remoteConfigPlatform.IsInitialized;

    /// <summary>A fetch has ended, well or badly.</summary>
    public bool IsRemoteFetched => remoteConfigPlatform.IsRemoteFetched;

    public bool IsLoadingCompleted => remoteConfigPlatform.IsLoadingCompleted;

    public void SetUserProperties(bool isFirstSession, long firstSessionTime, string lastExperimentID) =>
        remoteConfigPlatform.SetUserProperties(isFirstSession, firstSessionTime, lastExperimentID);

    /// <summary>
    /// The session arguments are not passed on, because SetUserProperties has already given the
    /// adapter its session data.
    /// </summary>
    public override void Initialize(bool dataSharable, bool isFirstSession, DateTime firstSessionTime)
    {
        SDKLog.Info("Initializing Remote Config Manager.");
        remoteConfigPlatform.Initialize(dataSharable);
    }

    /// <summary>From now on no remote value changes.</summary>
    public void SetLoadingCompleted()
    {
        // The flag is set before the event, so handlers already see IsLoadingCompleted as true.
        remoteConfigPlatform.SetLoadingCompleted();
        OnLoadingCompleted?.Invoke();
    }

    protected override void OnDataSharableChanged(bool dataSharable) => remoteConfigPlatform.DataSharableChanged(dataSharable);

    /// <summary>
    /// Just reports: loading is not completed on the game's behalf, so OnLoadingCompleted still
    /// waits for the game.
    /// </summary>
    private void CheckLoadingCompleted()
    {
        if (!IsLoadingCompleted)
            SDKLog.Error("Loading completed flag not set for Remote Config Manager!");
    }
}
