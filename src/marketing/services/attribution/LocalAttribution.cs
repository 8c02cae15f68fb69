/*
 * Journals one session for each instance, and events by token, and reports each result through an
 * event on a later tick. Start goes through SetEnabled, which opens the session the first time the
 * service is enabled with a config.
 */
using static Vendrel.MarketingSDK.Services.LocalService;

namespace Vendrel.MarketingSDK.Services;

public sealed class LocalAttribution : IAttributionService
{
    public const string Name = "attribution";

    private readonly EventJournal _journal = new(Name);
    private AttributionConfig? _config;
    private bool _isEnabled;
    private bool _hasSession;

    public event Action<string?>? OnSessionTracked;
    public event Action<string?>? OnSessionFailed;
    public event Action<string?>? OnEventTracked;
    public event Action<string?>? OnEventFailed;

    public void Start(AttributionConfig config)
    {
        // Must come before SetEnabled, which reports a failed session when it finds no config.
        _config = config;
        SetEnabled(config.StartsEnabled);
    }

    public void SetEnabled(bool isEnabled)
    {
        _isEnabled = isEnabled;
        // The session flag is not reset, so switching off and on again records no second session.
        if (!isEnabled || _hasSession)
            return;

        if (_config is null)
        {
            Later(() => OnSessionFailed?.Invoke("The service has not been started."));
            return;
        }

        _hasSession = true;
        _journal.Write("session", _config.IsProduction ? "Production" : "Sandbox");
        Later(() => OnSessionTracked?.Invoke("Session recorded."));
    }

    public void TrackEvent(string token)
    {
        // While disabled, a token is neither journaled nor answered, so neither event is raised
        // for it.
        if (!_isEnabled)
            return;

        if (string.IsNullOrEmpty(token))
        {
            Later(() => OnEventFailed?.Invoke("The event has no token."));
            return;
        }

        _journal.Write("event", token);
        Later(() => OnEventTracked?.Invoke($"Event {token} recorded."));
    }
}
