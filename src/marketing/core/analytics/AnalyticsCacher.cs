/*
 * Queues analytics calls as delegates and replays them, in the order they were added, against one
 * adapter. The replay leaves the queue filled, so an instance serves for a single replay.
 */
namespace Vendrel.MarketingSDK;

/// <summary>Holds the calls for an adapter that is not ready yet.</summary>
internal sealed class AnalyticsCacher
{
    public const int MaxRecordCount = 8192;

    private readonly List<Action<AnalyticsPlatformBase>> _cacheDataList = [];

    public void AddMethodToCache(string methodName, Action<AnalyticsPlatformBase> call)
    {
        // At the limit the oldest calls stay and the new one is dropped.
        if (_cacheDataList.Count < MaxRecordCount)
            _cacheDataList.Add(call);
        else
            SDKLog.Info($"Max record count reached at {MaxRecordCount}, discarding analytic event for method : {methodName}");
    }

    public void ApplyCachedDataToPlatform(AnalyticsPlatformBase platform)
    {
        SDKLog.Info($"Applying cached data to analytics platform : {platform.PlatformID} with {_cacheDataList.Count} records.");
        foreach (var call in _cacheDataList)
            call(platform);
    }
}
