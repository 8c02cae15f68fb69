/*
 * Fills the public static fields of classes marked with RemoteConfigDefinitionClassAttribute,
 * matching each field to a remote value by its name. Initialize goes through
 * FirebaseSDKController; when that is ready the fields are collected, defaults built from them are
 * registered, the active values are written and a fetch begins. A successful fetch is activated
 * and written over the same fields. Once IsLoadingCompleted is true nothing more is written, so
 * values do not change after loading.
 */
using System.Reflection;
using Vendrel.MarketingSDK.Services;

namespace Vendrel.MarketingSDK.Production.RemoteConfig;

/// <summary>Writes the values of the last activation into the remote fields, then those of a new fetch.</summary>
public sealed class FirebaseRemoteConfigPlatform(MarketingSDK hostComponent, Settings settings)
    : RemoteConfigPlatformBase(hostComponent, settings)
{
    /// <summary>
    /// Empty until the shared start-up has ended, so an earlier DisplayData writes nothing.
    /// </summary>
    private readonly List<FieldInfo> _publicStaticFieldInfos = [];

    private IRemoteValuesService Service => HostComponent.Services.RemoteValues;

    public override void Initialize(bool dataSharable) =>
        FirebaseSDKController.Initialize(HostComponent.Services.EventAnalytics, dataSharable, FirebaseSDKPostInitialize);

    public override void DataSharableChanged(bool dataSharable) => FirebaseSDKController.DataSharableChanged(dataSharable);

    /// <summary>Writes the active values again, unless loading has completed.</summary>
    public void DisplayData() => SetValues();

    private void FirebaseSDKPostInitialize()
    {
        var records = GetStaticTypesWithAttribute(typeof(RemoteConfigDefinitionClassAttribute));
        if (records.Count == 0)
        {
            SDKLog.Warning("Could not find any class with RemoteConfigDefinitionClass attribute, "
                + "stopping Firebase remote config initialization.");
            return;
        }

        // Constants and readonly fields are left out, as neither can take a new value.
        _publicStaticFieldInfos.AddRange(records
            .SelectMany(record => record.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(field => field is { IsLiteral: false, IsInitOnly: false }));
        Service.SetDefaults(GetDefaultValuesDictionary(_publicStaticFieldInfos), DefaultsSet);
    }

    private void DefaultsSet()
    {
        SDKLog.Info("Firebase, remote config configured and ready.");
        // Written before the fetch begins, so the fields hold the active values even if the fetch
        // is slow or fails. InitializeFinished does not wait for the fetch either.
        SetValues();
        FetchDataAsync();
        InitializeFinished();
        SDKLog.Info("Firebase, remote config initialized.");
    }

    private void SetValues()
    {
        if (IsLoadingCompleted)
            return;

        SDKLog.Info("Firebase, set values triggered.");
        foreach (var field in _publicStaticFieldInfos)
            WriteField(field, Service.GetText(field.Name));
    }

    private void FetchDataAsync()
    {
        SDKLog.Info("Firebase, fetching data...");
        Service.Fetch(FetchComplete);
    }

    private void FetchComplete(FetchEnd end)
    {
        if (IsLoadingCompleted)
        {
            SDKLog.Info("Canceling fetch result due to already completed loading screen.");
            return;
        }

        SDKLog.Info("Firebase, fetch completed.");
        if (end == FetchEnd.Canceled)
            SDKLog.Warning("Firebase, fetch canceled.");
        else if (end == FetchEnd.Faulted)
            SDKLog.Error("Firebase, fetch encountered an error.");
        else
            SDKLog.Info("Firebase, fetch completed successfully.");

        // The status of the last fetch decides what happens next; the end passed in only chooses a
        // log message.
        var fetch = Service.LastFetch;
        if (fetch.Status == FetchStatus.Success)
            Service.Activate(_ => Activated(fetch));
        else if (fetch.Status == FetchStatus.Pending)
            SDKLog.Warning("Firebase, latest fetch call still pending.");
        else if (fetch.Status == FetchStatus.Throttled)
            SDKLog.Error($"Firebase, fetch throttled until {fetch.ThrottledUntil}");
        else
            SDKLog.Error("Firebase, fetch failed for unknown reason!");
        // Reached after failed fetches as well as good ones, and it does not wait for Activated to
        // have run.
        RemoteFetched();
    }

    private void Activated(FetchInfo fetch)
    {
        SDKLog.Info($"Firebase, remote data loaded and ready (last fetch time {fetch.FetchTime}).");
        // Loading may have completed since the fetch ended, so SetValues checks that again before
        // it writes.
        SetValues();
    }
}
