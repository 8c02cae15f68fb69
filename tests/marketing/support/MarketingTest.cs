namespace Vendrel.MarketingSDK.Tests;

/// <summary>A test of the layer on the release example's settings, with bare screens and a data folder of its own.</summary>
public abstract class MarketingTest : EngineTest
{
    protected MarketingTest()
    {
        File.Copy(
            Path.Combine(AppContext.BaseDirectory, "release-services", "MarketingSettings.json"),
            Assets.PathOf("MarketingSettings.json"));
        Assets.Write(LocalRemoteValues.AssetName, "{}");
        NewRun();
    }

    protected static Settings Settings => MarketingSDK.Settings;

    protected static AdManager Ads => MarketingSDK.Ads;

    protected static AnalyticsManager Analytics => MarketingSDK.Analytics;

    protected static GDPRController Consent => MarketingSDK.GDPRController;

    protected static PrivacyPolicyPanel? Panel => Scene.Find<PrivacyPolicyPanel>();

    protected TemporaryFolder Assets { get; } = new();

    protected TemporaryFolder Data { get; } = new();

    protected List<JournalLine> Journal => JournalLine.ReadAll(Data);

    public override void Dispose()
    {
        base.Dispose();
        Assets.Dispose();
        Data.Dispose();
    }

    protected static void Click(Button button) => button.OnPointerClick(default!);

    protected static void Answer(bool accepts)
    {
        var panel = Panel!;
        Click(panel.mainPanelRejectButton);
        Click(accepts ? panel.secondChancePanelAcceptButton : panel.secondChancePanelRejectButton);
    }

    protected static void Store(ConsentStatus status) => Prefs.SetInt(GDPRController.ConsentStatusPrefsKey, (int)status);

    /// <summary>Ends the run and begins another on the same save.</summary>
    protected void NewRun(RunOptions? options = null)
    {
        Restart((options ?? new()) with { DataFolder = Data.Path, AssetOverlay = Assets.Path });
        BareScreens.AddTo(Settings);
    }

    protected MarketingSDK Launch(ServiceSet? services = null, int ticks = 1)
    {
        var sdk = Place(new MarketingSDK { Services = services ?? new(Settings.Services) });
        Tick(ticks);
        return sdk;
    }

    /// <summary>Starts with consent stored and loading completed, and plays on until every service is up.</summary>
    protected MarketingSDK LaunchReady(ServiceSet? services = null)
    {
        Store(ConsentStatus.Accepted);
        var sdk = Launch(services, ticks: 10);
        MarketingSDK.RemoteConfig.SetLoadingCompleted();
        return sdk;
    }

    protected List<string> SentTo(string service) =>
        [.. Journal.Where(line => line.service == service).Select(line => $"{line}")];

    /// <summary>Watches the house advertisement that has been asked for, and closes it.</summary>
    protected void Watch(float seconds = 6)
    {
        Play(seconds);
        Click(Scene.Find<HouseAd>()!.closeButton);
        Tick(3);
    }
}
