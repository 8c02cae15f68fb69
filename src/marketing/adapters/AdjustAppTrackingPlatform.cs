/*
 * Starts the attribution service and passes events and consent changes on to it. Initialize gives
 * up without an app token; otherwise it hooks up the logging, starts the service with the consent
 * it was given and reports itself initialized at once, without waiting for a session result.
 * Events that come before that are dropped.
 */
using Vendrel.MarketingSDK.Services;

namespace Vendrel.MarketingSDK.Production.AppTracking;

/// <summary>It starts before consent is known, so the service comes up disabled unless consent is stored.</summary>
public sealed class AdjustAppTrackingPlatform(MarketingSDK hostComponent, Settings settings)
    : AppTrackingPlatformBase(hostComponent, settings)
{
    private const string NoResponse = "Null Response";

    private string AdjustAppToken => Settings.SDKConfigs.AdjustAppToken;

    private IAttributionService Service => HostComponent.Services.Attribution;

    public override void Initialize(bool dataSharable)
    {
        if (string.IsNullOrEmpty(AdjustAppToken))
        {
            SDKLog.Warning("Adjust, adjust app token not set canceling initialization.");
            return;
        }

        // Subscribed before the start, so that a session result raised during it is logged too.
        LogResponses();
        // Only the Production environment makes the second argument true; every other setting
        // makes it false.
        Service.Start(new(AdjustAppToken, Settings.AdjustEnvironment == VNAdjustEnvironment.Production, dataSharable)
        {
            OpensDeferredDeepLinks = true,
            BuffersEvents = false,
            SendsInBackground = false,
            LogsErrorsOnly = true,
        });
        InitializeFinished();
        SDKLog.Info("Adjust, app tracking initialized.");
    }

    public override void DataSharableChanged(bool dataSharable) => Service.SetEnabled(dataSharable);

    public override void TrackEvent(string eventKey)
    {
        if (!IsInitialized)
            return;

        Service.TrackEvent(eventKey);
        SDKLog.Info($"Adjust, track event with token '{eventKey}' sent.");
    }

    /// <summary>
    /// Conversion values are accepted and ignored.
    /// </summary>
    public override void UpdateConversionValue(int conversionValue) { }

    /// <summary>
    /// A fixed answer: nothing is asked of the service or the system.
    /// </summary>
    public override ATTStatus GetATTStatus() => ATTStatus.NotAvailable;

    /// <summary>
    /// The handlers only log and change no state; a null message is written as the NoResponse text.
    /// </summary>
    private void LogResponses()
    {
        Service.OnSessionTracked += message => SDKLog.Info($"Adjust, session successfully tracked - {message ?? NoResponse}");
        Service.OnSessionFailed += message => SDKLog.Warning($"Adjust, session track failed - {message ?? NoResponse}");
        Service.OnEventTracked += message => SDKLog.Info($"Adjust, event successfully tracked - {message ?? NoResponse}");
        Service.OnEventFailed += message => SDKLog.Warning($"Adjust, event track failed - {message ?? NoResponse}");
    }
}
