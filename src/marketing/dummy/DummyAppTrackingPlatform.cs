/*
 * Discards attribution events and conversion values. Tracking permission is reported as authorized
 * without asking the player.
 */
namespace Vendrel.MarketingSDK.Dummy.AppTracking;

public sealed class DummyAppTrackingPlatform(MarketingSDK hostComponent, Settings settings)
    : AppTrackingPlatformBase(hostComponent, settings)
{
    public override void Initialize(bool dataSharable) { }

    public override void DataSharableChanged(bool dataSharable) { }

    public override void TrackEvent(string eventKey) { }

    public override void UpdateConversionValue(int conversionValue) { }

    public override ATTStatus GetATTStatus() => ATTStatus.Authorized;
}
