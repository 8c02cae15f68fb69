/*
 * Ignores the request for a rating popup, showing nothing.
 */
namespace Vendrel.MarketingSDK.Dummy.Native;

public sealed class DummyNativePlatform(MarketingSDK hostComponent) : NativePlatformBase(hostComponent)
{
    public override void ShowRateUsPopup() { }
}
