/*
 * Gives native adapters their host component, through which they reach the services.
 */
namespace Vendrel.MarketingSDK;

public abstract class NativePlatformBase(MarketingSDK hostComponent)
{
    protected MarketingSDK HostComponent { get; } = hostComponent;

    public abstract void ShowRateUsPopup();
}
