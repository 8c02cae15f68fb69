namespace Vendrel.MarketingSDK;

/// <summary>
/// Keeps an advertisement of each kind loaded, and shows one at a time. Every event starts with the platform id and the unit id.
/// </summary>
public sealed partial class AdManager : ManagerBase
{
    public const string DummyPlatformTypeName = "Vendrel.MarketingSDK.Dummy.Ads.DummyAdPlatform";

    private const int MostRetryDoublings = 6;

    private readonly AdPlatformBase adPlatform;

    public AdManager(MarketingSDK hostComponent, Settings settings)
        : base(hostComponent, settings)
    {
        adPlatform = CreatePlatform<AdPlatformBase>(settings.AdPlatformTypeName, DummyPlatformTypeName);
        IsDummy = adPlatform.GetType().FullName == DummyPlatformTypeName;
        adPlatform.OnInitializeFinished += LoadAll;
        ListenToBanner();
        ListenToInterstitial();
        ListenToRewarded();
        SDKLog.Info("Ad Manager created.");
    }

    public override ManagerInitializeTime InitializeTime => ManagerInitializeTime.ConsentResult;

    public override float InitializeDelay => -1;

    public bool IsDummy { get; }

    public bool IsInitialized => adPlatform.IsInitialized;

    private bool IsShowing => _interstitialCompleteCallback is not null || _rewardedCompleteCallback is not null;

    private string PlatformID => adPlatform.PlatformID;

    public override void Initialize(bool dataSharable, bool isFirstSession, DateTime firstSessionTime)
    {
        SDKLog.Info("Initializing Ad Manager.");
        adPlatform.Initialize(dataSharable);
        _interstitialLastShowTime = -(InterstitialCooldown + 1);
    }

    public void ShowDebugger() => adPlatform.ShowDebugger();

    // An adapter that is still starting hears of it too, or it would start with the answer that has just been withdrawn.
    protected override void OnDataSharableChanged(bool dataSharable) => adPlatform.DataSharableChanged(dataSharable);

    private static int RetryDelay(int attempt) => 1 << Math.Min(attempt, MostRetryDoublings);

    /// <summary>Empties the slot before the callback runs, so that it runs once and may ask for the next advertisement.</summary>
    private static T? Take<T>(ref T? callback)
        where T : Delegate
    {
        (var taken, callback) = (callback, null);
        return taken;
    }

    private void LoadAll()
    {
        LoadBanner();
        LoadInterstitial();
        LoadRewarded();
    }
}
