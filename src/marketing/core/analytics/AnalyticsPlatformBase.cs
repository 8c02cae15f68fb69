namespace Vendrel.MarketingSDK;

/// <summary>
/// An analytics adapter. Level and advertisement events become generic ones, under the names given here, unless the adapter's
/// service has forms of its own for them.
/// </summary>
public abstract partial class AnalyticsPlatformBase(MarketingSDK hostComponent, Settings settings)
    : PlatformBase(hostComponent, settings)
{
    public const string LevelEventKey = "LevelEvent";
    public const string LevelProgressIndexKey = "LevelProgressIndex";
    public const string LevelIDKey = "LevelID";
    public const string LevelStatusKey = "LevelStatus";
    public const string LevelTimeKey = "LevelTime";

    public abstract string PlatformID { get; }

    public virtual void OnApplicationPause(bool pause) { }

    public virtual void SetUserProperty(string propertyName, string value) { }

    public abstract void LogGenericEvent(string key);

    public abstract void LogGenericEventWithParams(string key, params (string Name, object Value)[] parameters);

    public virtual void LogLevelEvent(
        int levelProgressIndex, string levelID, LevelStatus status, float time, (string Name, object Value)[] parameters) =>
        LogLevelParameters(levelProgressIndex, levelID, status, time, parameters);

    /// <summary>A parameter's value as text, the same in every country. A missing value is the empty text.</summary>
    protected static string TextOf(object? value) => value is IFormattable number ? Invariant.Text(number) : $"{value}";

    protected void LogLevelParameters(
        int index, string levelID, Enum status, float time, (string Name, object Value)[]? others) =>
        LogGenericEventWithParams(LevelEventKey,
        [
            (LevelProgressIndexKey, index), (LevelIDKey, levelID), (LevelStatusKey, status), (LevelTimeKey, time),
            .. others ?? [],
        ]);

    protected bool HasParameters((string Name, object Value)[]? parameters)
    {
        if (parameters is { Length: > 0 })
            return true;

        SDKLog.Error(
            $"{PlatformID}, no parameters found to send with event, use LogGenericEvent instead.",
            nameof(LogGenericEventWithParams));
        return false;
    }
}
