/*
 * Journals events and user properties, but only while collection is on. The flag begins as false
 * and nothing is queued, so what arrives before SetCollectionEnabled(true) is lost. The dependency
 * check always finds everything available and does not touch the flag.
 */
namespace Vendrel.MarketingSDK.Services;

public sealed class LocalEventAnalytics : IEventAnalyticsService
{
    public const string Name = "event-analytics";

    private readonly EventJournal _journal = new(Name);
    private bool _isCollecting;

    public void CheckDependencies(Action<DependencyStatus> onAnswer) =>
        LocalService.Later(() => onAnswer(DependencyStatus.Available));

    public void SetCollectionEnabled(bool isEnabled) => _isCollecting = isEnabled;

    public void SetUserProperty(string name, string value)
    {
        if (_isCollecting)
            _journal.Write("property", name, ("value", value));
    }

    public void LogEvent(string name, params IEnumerable<(string Name, object? Value)> parameters)
    {
        if (_isCollecting)
            _journal.Write("event", name, parameters);
    }
}
