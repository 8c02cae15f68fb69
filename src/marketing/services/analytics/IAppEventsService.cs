namespace Vendrel.MarketingSDK.Services;

/// <summary>Analytics by app events. Its switches cover only what it gathers by itself: whatever it is given, it sends.</summary>
public interface IAppEventsService
{
    bool IsStarted { get; }

    bool LogsAutomaticEvents { get; set; }

    bool CollectsAdvertiserID { get; set; }

    /// <param name="onComplete">Called also when the start has failed.</param>
    void Start(Action onComplete);

    void ActivateApp();

    void LogAppEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null);
}
