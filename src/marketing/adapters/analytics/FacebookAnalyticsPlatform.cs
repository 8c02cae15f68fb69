/*
 * Passes game events to the app events service, checking the stored consent each time. Initialize
 * needs an app id; it then starts the service, or goes straight to StartCompleted if the service
 * is already running. StartCompleted applies the consent, activates the app if that is allowed and
 * reports the platform initialized. From then on each return from a pause activates the app again.
 */
using Vendrel.MarketingSDK.Services;

namespace Vendrel.MarketingSDK.Production.Analytics;

/// <summary>The app events service sends whatever it is given, so without consent this gives it nothing.</summary>
public sealed class FacebookAnalyticsPlatform(MarketingSDK hostComponent, Settings settings)
    : AnalyticsPlatformBase(hostComponent, settings)
{
    private bool _dataSharable;

    public override string PlatformID => "Facebook";

    private IAppEventsService Service => HostComponent.Services.AppEvents;

    public override void Initialize(bool dataSharable)
    {
        // Stored before the start because StartCompleted reads it, by which time a later change
        // may have replaced it.
        _dataSharable = dataSharable;
        if (string.IsNullOrEmpty(Settings.SDKConfigs.FacebookAppId))
        {
            SDKLog.Warning("Facebook, Facebook app id not set canceling initialization.");
        }
        else if (Service.IsStarted)
        {
            SDKLog.Info("Facebook, SDK already initialized.");
            StartCompleted();
        }
        else
        {
            SDKLog.Info("Facebook, starting SDK initialize.");
            Service.Start(StartCompleted);
        }
    }

    public override void DataSharableChanged(bool dataSharable)
    {
        _dataSharable = dataSharable;
        // Until the service has started the choice is only stored; StartCompleted calls this
        // method again to apply it.
        if (Service.IsStarted)
            Service.LogsAutomaticEvents = Service.CollectsAdvertiserID = dataSharable;
    }

    public override void OnApplicationPause(bool pause)
    {
        if (pause || !Service.IsStarted || !_dataSharable)
            return;

        SDKLog.Info("Facebook, SDK already initialized, calling Activate App.");
        Service.ActivateApp();
    }

    public override void LogGenericEvent(string key)
    {
        if (!_dataSharable)
            return;

        Service.LogAppEvent(key);
        SDKLog.Info($"Facebook, log event with key '{key}' sent.");
    }

    public override void LogGenericEventWithParams(string key, params (string Name, object Value)[] parameters)
    {
        if (!HasParameters(parameters) || !_dataSharable)
            return;

        var values = new Dictionary<string, object?>();
        // A name given twice keeps its last value, where Add would throw.
        foreach (var (name, value) in parameters)
            values[name] = value;
        Service.LogAppEvent(key, values);
        SDKLog.Info($"Facebook, parametered log event with key '{key}' sent.");
    }

    private void StartCompleted()
    {
        // The callback alone does not prove success, so the service is asked whether it really
        // started.
        if (!Service.IsStarted)
        {
            SDKLog.Error("Facebook, failed to initialize SDK.");
            return;
        }

        // Sets the service's collection flags first, so that the activation below is made under
        // them.
        DataSharableChanged(_dataSharable);
        if (_dataSharable)
            Service.ActivateApp();
        SDKLog.Info("Facebook, SDK initialized.");
        InitializeFinished();
    }
}
