/*
 * Forwards analytics calls to the event analytics service that the host component provides.
 * Initialize goes through FirebaseSDKController, whose callback marks the adapter as initialized,
 * and consent changes go to that same controller. Events and user properties go to the service
 * directly, with parameter values first brought to long, double or text by Typed.
 */
using System.Globalization;
using Vendrel.MarketingSDK.Services;

namespace Vendrel.MarketingSDK.Production.Analytics;

public sealed class FirebaseAnalyticsPlatform(MarketingSDK hostComponent, Settings settings)
    : AnalyticsPlatformBase(hostComponent, settings)
{
    public override string PlatformID => "Firebase";

    private IEventAnalyticsService Service => HostComponent.Services.EventAnalytics;

    public override void Initialize(bool dataSharable)
    {
        SDKLog.Info("Firebase, analytics starting SDK initialize.");
        FirebaseSDKController.Initialize(Service, dataSharable, () =>
        {
            // Runs in the controller's callback, so IsInitialized stays false until the controller
            // reports back.
            InitializeFinished();
            SDKLog.Info("Firebase, analytics initialized.");
        });
    }

    public override void DataSharableChanged(bool dataSharable) => FirebaseSDKController.DataSharableChanged(dataSharable);

    public override void SetUserProperty(string propertyName, string value) => Service.SetUserProperty(propertyName, value);

    public override void LogGenericEvent(string key)
    {
        Service.LogEvent(key);
        SDKLog.Info($"Firebase, log event with key '{key}' sent.");
    }

    public override void LogGenericEventWithParams(string key, params (string Name, object Value)[] parameters)
    {
        // When HasParameters says no, nothing is sent, not even the bare key.
        if (!HasParameters(parameters))
            return;

        // An int 3 goes over as the long 3, a float 0.1 as the double 0.1, and a bool as the text
        // that TextOf makes of it.
        Service.LogEvent(key, Array.ConvertAll(parameters, pair => (pair.Name, Typed(pair.Value))));
        SDKLog.Info($"Firebase, parametered log event with key '{key}' sent.");
    }

    // A float goes over as the number that it reads as, 0.1 and not 0.10000000149011612.
    private static object? Typed(object? value) => value switch
    {
        int whole => (long)whole,
        float number => double.Parse(Invariant.Text(number), CultureInfo.InvariantCulture),
        long or double => value,
        _ => TextOf(value),
    };
}
