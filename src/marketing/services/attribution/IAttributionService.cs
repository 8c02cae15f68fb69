namespace Vendrel.MarketingSDK.Services;

/// <param name="StartsEnabled">False: nothing is tracked, not even the session, until the service is enabled.</param>
public sealed record AttributionConfig(string AppToken, bool IsProduction, bool StartsEnabled)
{
    public bool OpensDeferredDeepLinks { get; init; }

    public bool BuffersEvents { get; init; }

    public bool SendsInBackground { get; init; }

    public bool LogsErrorsOnly { get; init; }
}

/// <summary>Counts sessions and events by token. Each of its events carries a message, or null without a response.</summary>
public interface IAttributionService
{
    event Action<string?>? OnSessionTracked;
    event Action<string?>? OnSessionFailed;
    event Action<string?>? OnEventTracked;
    event Action<string?>? OnEventFailed;

    void Start(AttributionConfig config);

    void SetEnabled(bool isEnabled);

    void TrackEvent(string token);
}
