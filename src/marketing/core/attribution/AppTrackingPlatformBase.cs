/*
 * The contract AppTrackingManager relies on for events, conversion values and tracking permission.
 */
namespace Vendrel.MarketingSDK;

public abstract class AppTrackingPlatformBase(MarketingSDK hostComponent, Settings settings)
    : PlatformBase(hostComponent, settings)
{
    /// <param name="eventKey">The event's token.</param>
    public abstract void TrackEvent(string eventKey);

    public abstract void UpdateConversionValue(int conversionValue);

    /// <summary>
    /// By default no dialog appears and the current status is reported before the method returns.
    /// </summary>
    public virtual void ShowATTDialogOrGetStatus(Action<ATTStatus>? callback) => callback?.Invoke(GetATTStatus());

    public abstract ATTStatus GetATTStatus();
}
