/*
 * Turns design, progression and ad events into journal lines through one gate, Submit. It opens
 * once both Start and SetSubmissionEnabled(true) have been called, in either order; what comes
 * earlier is dropped, not kept.
 */
namespace Vendrel.MarketingSDK.Services;

public sealed class LocalPlayAnalytics : IPlayAnalyticsService
{
    public const string Name = "play-analytics";

    private readonly EventJournal _journal = new(Name);
    private bool _isStarted;
    private bool _isSubmitting;

    public void SetSubmissionEnabled(bool isEnabled) => _isSubmitting = isEnabled;

    public void Start(SceneObject host) => _isStarted = true;

    public void SendDesignEvent(string id) => Submit("design", id);

    public void SendProgressionEvent(ProgressionStatus status, string first, string second, string third) =>
        Submit("progression", $"{status}", ("first", first), ("second", second), ("third", third));

    public void SendAdEvent(AdAction action, AdFormat format, string network, string placement, AdError? error = null) =>
        Submit("ad", $"{action}", ("format", format), ("network", network), ("placement", placement), ("error", error));

    /// <summary>
    /// Null values are left out of the record: an ad event without an error has just format,
    /// network and placement. Enum values reach the journal as their names.
    /// </summary>
    private void Submit(string kind, string name, params (string Name, object? Value)[] parameters)
    {
        if (_isStarted && _isSubmitting)
            _journal.Write(kind, name, parameters.Where(parameter => parameter.Value is not null));
    }
}
