/*
 * Answers each question with the dummy type name that the matching manager itself defines, so the
 * name is kept in one place and this set holds no strings or state of its own.
 */
namespace Vendrel.MarketingSDK.Dummy;

/// <summary>Runs the whole layer without any outside service.</summary>
public sealed class DummySDKPlatformSet : SDKPlatformSetBase
{
    public override string[] GetAnalyticsPlatformTypeNames() => [AnalyticsManager.DummyPlatformTypeName];

    public override string GetAdsPlatformTypeName() => AdManager.DummyPlatformTypeName;

    public override string GetAppTrackingPlatformTypeName() => AppTrackingManager.DummyPlatformTypeName;

    public override string GetRemoteConfigPlatformTypeName() => RemoteConfigManager.DummyPlatformTypeName;
}
