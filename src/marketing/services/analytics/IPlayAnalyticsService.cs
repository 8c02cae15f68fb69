namespace Vendrel.MarketingSDK.Services;

public enum ProgressionStatus
{
    Undefined,
    Start,
    Complete,
    Fail,
}

public enum AdAction
{
    Undefined,
    Request,
    Loaded,
    Show,
    FailedShow,
    Clicked,
    RewardReceived,
}

public enum AdError
{
    Unknown,
    NoFill,
    InternalError,
    Offline,
}

/// <summary>Analytics in fixed forms for design, progression and advertisement events.</summary>
public interface IPlayAnalyticsService
{
    /// <summary>While it is off, events are dropped.</summary>
    void SetSubmissionEnabled(bool isEnabled);

    /// <param name="host">The object that the service may attach itself to.</param>
    void Start(SceneObject host);

    void SendDesignEvent(string id);

    void SendProgressionEvent(ProgressionStatus status, string first, string second, string third);

    void SendAdEvent(AdAction action, AdFormat format, string network, string placement, AdError? error = null);
}
