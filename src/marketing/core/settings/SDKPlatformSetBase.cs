namespace Vendrel.MarketingSDK;

/// <summary>Adapters that belong together, by the type names that <see cref="Settings"/> takes.</summary>
public abstract class SDKPlatformSetBase
{
    public abstract string[] GetAnalyticsPlatformTypeNames();

    public abstract string GetAdsPlatformTypeName();

    public abstract string GetAppTrackingPlatformTypeName();

    public abstract string GetRemoteConfigPlatformTypeName();
}
