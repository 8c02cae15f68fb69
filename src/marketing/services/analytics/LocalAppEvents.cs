/*
 * Writes whatever it is given to the journal at once, without looking at the start flag or the two
 * switches. Start answers on a later tick, so IsStarted is still false when it returns.
 */
namespace Vendrel.MarketingSDK.Services;

public sealed class LocalAppEvents : IAppEventsService
{
    public const string Name = "app-events";

    private readonly EventJournal _journal = new(Name);

    public bool IsStarted { get; private set; }

    public bool LogsAutomaticEvents { get; set; }

    public bool CollectsAdvertiserID { get; set; }

    public void Start(Action onComplete) => LocalService.Later(() =>
    {
        // Set before the callback, so that code run from it already finds the service started.
        IsStarted = true;
        onComplete();
    });

    public void ActivateApp() => _journal.Write("session", "Activated");

    public void LogAppEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null) =>
        _journal.Write("event", name, parameters?.Select(pair => (pair.Key, pair.Value)) ?? []);
}
