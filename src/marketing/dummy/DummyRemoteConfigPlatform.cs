namespace Vendrel.MarketingSDK.Dummy.RemoteConfig;

/// <summary>Reports a finished fetch at once, and leaves every value at its default.</summary>
public sealed class DummyRemoteConfigPlatform(MarketingSDK hostComponent, Settings settings)
    : RemoteConfigPlatformBase(hostComponent, settings)
{
    public override void Initialize(bool dataSharable)
    {
        InitializeFinished();
        RemoteFetched();
    }

    public override void DataSharableChanged(bool dataSharable) { }
}
