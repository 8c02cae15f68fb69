namespace Vendrel.MarketingSDK;

public sealed class NativeController(MarketingSDK hostComponent)
{
    private readonly NativePlatformBase _nativePlatform = new AndroidNativePlatform(hostComponent);

    /// <summary>Whether a prompt appears is the store's decision, and no result comes back.</summary>
    public void ShowRateUsPopup() => _nativePlatform.ShowRateUsPopup();
}
