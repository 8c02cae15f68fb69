/*
 * Accepts analytics events and discards them, so the game can run without an analytics service.
 * Initialize reports completion at once, as there is nothing to wait for.
 */
namespace Vendrel.MarketingSDK.Dummy.Analytics;

public sealed class DummyAnalyticsPlatform(MarketingSDK hostComponent, Settings settings)
    : AnalyticsPlatformBase(hostComponent, settings)
{
    public override string PlatformID => "Dummy";

    public override void Initialize(bool dataSharable) => InitializeFinished();

    public override void DataSharableChanged(bool dataSharable) { }

    public override void LogGenericEvent(string key) { }

    public override void LogGenericEventWithParams(string key, params (string Name, object Value)[] parameters) { }
}
