/*
 * Names the platform classes of this set: three for analytics and one each for ads, app tracking
 * and remote config. The names come from typeof, so they follow a renamed class, but they hold no
 * assembly name for a lookup to use.
 */
using Vendrel.MarketingSDK.Production.Ads;
using Vendrel.MarketingSDK.Production.Analytics;
using Vendrel.MarketingSDK.Production.AppTracking;
using Vendrel.MarketingSDK.Production.RemoteConfig;

namespace Vendrel.MarketingSDK.Production;

public sealed class VendrelReleaseMaxSDKPlatformSet : SDKPlatformSetBase
{
    public override string[] GetAnalyticsPlatformTypeNames() =>
    [
        typeof(FirebaseAnalyticsPlatform).FullName!,
        typeof(FacebookAnalyticsPlatform).FullName!,
        typeof(GameAnalyticsPlatform).FullName!,
    ];

    public override string GetAdsPlatformTypeName() => typeof(ApplovinMaxAdPlatform).FullName!;

    public override string GetAppTrackingPlatformTypeName() => typeof(AdjustAppTrackingPlatform).FullName!;

    public override string GetRemoteConfigPlatformTypeName() => typeof(FirebaseRemoteConfigPlatform).FullName!;
}
