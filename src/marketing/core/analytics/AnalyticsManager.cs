/*
 * Creates one adapter per type name in the settings and pairs each with an AnalyticsCacher.
 * Logging methods go through Send, which calls an initialized adapter at once and queues the call
 * for any other. When an adapter reports that it has finished, its cacher is removed and replayed,
 * and from then on Send reaches it directly. An adapter therefore has to report IsInitialized as
 * true by the time it raises OnInitializeFinished, since Send finds no cacher for it afterwards.
 */
using System.Runtime.CompilerServices;

namespace Vendrel.MarketingSDK;

/// <summary>Sends every event to all analytics adapters. One that is not ready gets them, in order, the moment it is.</summary>
public sealed partial class AnalyticsManager : ManagerBase
{
    public const string DummyPlatformTypeName = "Vendrel.MarketingSDK.Dummy.Analytics.DummyAnalyticsPlatform";
    public const string FirstSessionEventName = "FirstSession";
    public const string FirstSessionStartTimeUserPropertyKey = "FirstSessionStartTime";

    private readonly List<AnalyticsPlatformBase> analyticsPlatforms = [];
    /// <summary>
    /// An entry exists only until its adapter has finished initializing.
    /// </summary>
    private readonly Dictionary<AnalyticsPlatformBase, AnalyticsCacher> _analyticsCacherTable = [];
    private bool _isFirstSession;

    public AnalyticsManager(MarketingSDK hostComponent, Settings settings)
        : base(hostComponent, settings)
    {
        foreach (var name in settings.AnalyticsPlatformTypeName)
        {
            SDKLog.Info($"Creating analytics platform with name {name}.");
            var platform = CreatePlatform<AnalyticsPlatformBase>(name, DummyPlatformTypeName);
            analyticsPlatforms.Add(platform);
            _analyticsCacherTable[platform] = new();
        }

        SDKLog.Info("Analytics Manager created.");
    }

    public override ManagerInitializeTime InitializeTime => ManagerInitializeTime.ConsentResult;

    public int PlatformCount => analyticsPlatforms.Count;

    public string? GetPlatformID(int index) => analyticsPlatforms.ElementAtOrDefault(index)?.PlatformID;

    /// <summary>
    /// An index out of range gives false, just as an adapter that is not ready does.
    /// </summary>
    public bool GetPlatformInitializeStatus(int index) => analyticsPlatforms.ElementAtOrDefault(index)?.IsInitialized ?? false;

    public override void Initialize(bool dataSharable, bool isFirstSession, DateTime firstSessionTime)
    {
        SDKLog.Info("Initializing Analytics Manager.");
        _isFirstSession = isFirstSession;
        foreach (var platform in analyticsPlatforms)
        {
            // Subscribing comes first, so that an adapter that finishes inside Initialize is still
            // heard.
            platform.OnInitializeFinished += () => AnalyticsPlatform_OnInitializeFinished(platform);
            platform.Initialize(dataSharable);
        }
    }

    public override void OnApplicationPause(bool pause) =>
        analyticsPlatforms.ForEach(platform => platform.OnApplicationPause(pause));

    /// <summary>Unlike an event, it is lost for an adapter that is not ready.</summary>
    public void SetUserProperty(string propertyName, string value)
    {
        SDKLog.Info($"Setting user property with name-value '{propertyName}' : '{value}'");
        foreach (var platform in analyticsPlatforms.Where(platform => platform.IsInitialized))
            platform.SetUserProperty(propertyName, value);
    }

    public void LogGenericEvent(string key) =>
        Send($"Sending generic log event with key '{key}'", to => to.LogGenericEvent(key));

    /// <summary>
    /// The delegate captures the array by reference, so a caller that changes it while the call is
    /// queued changes what is sent.
    /// </summary>
    public void LogGenericEventWithParams(string key, params (string Name, object Value)[] parameters) =>
        Send($"Sending generic parametered log event with key '{key}'", to => to.LogGenericEventWithParams(key, parameters));

    /// <summary>
    /// A missing time is sent as 0, which adapters cannot tell from a measured 0.
    /// </summary>
    public void LogLevelEvent(
        int levelProgressIndex, string levelID, LevelStatus status, float? time = null,
        params (string Name, object Value)[] parameters) =>
        Send("Sending level event with", to => to.LogLevelEvent(levelProgressIndex, levelID, status, time ?? 0, parameters));

    /// <summary>
    /// Adapters that are still initializing are told too.
    /// </summary>
    protected override void OnDataSharableChanged(bool dataSharable) =>
        analyticsPlatforms.ForEach(platform => platform.DataSharableChanged(dataSharable));

    private void AnalyticsPlatform_OnInitializeFinished(AnalyticsPlatformBase platform)
    {
        // Remove hands the cacher over once, so a repeated signal replays nothing.
        if (_analyticsCacherTable.Remove(platform, out var cacher))
            cacher.ApplyCachedDataToPlatform(platform);
        if (!_isFirstSession)
            return;

        // On a first session this follows the replay, so the queued events reach the adapter
        // before it.
        platform.LogGenericEvent(FirstSessionEventName);
        // The value is the UTC clock at this moment, cut to the hour: two digits each for year,
        // month, day and hour.
        platform.SetUserProperty(FirstSessionStartTimeUserPropertyKey, Invariant.Text(DateTime.UtcNow, "yyMMddHH"));
    }

    private void Send(string logLine, Action<AnalyticsPlatformBase> call, [CallerMemberName] string operation = "")
    {
        SDKLog.Info(logLine, operation);
        foreach (var platform in analyticsPlatforms)
        {
            if (platform.IsInitialized)
                call(platform);
            else
                _analyticsCacherTable[platform].AddMethodToCache(operation, call);
        }
    }
}
