/*
 * Squeezes a generic event into a single colon-separated id, and a level event into a progression
 * status with three text fields. Initialize stops early unless both Android keys are set;
 * otherwise it passes on the consent, starts the service and then reports that it is ready. Later
 * consent changes go straight to the service.
 */
using Vendrel.MarketingSDK.Services;

namespace Vendrel.MarketingSDK.Production.Analytics;

/// <summary>Puts events into the fixed forms of the play analytics service, where a design event is just one id.</summary>
public sealed partial class GameAnalyticsPlatform(MarketingSDK hostComponent, Settings settings)
    : AnalyticsPlatformBase(hostComponent, settings)
{
    private const int MostDesignParameters = 4;

    public override string PlatformID => "GameAnalytics";

    private IPlayAnalyticsService Service => HostComponent.Services.PlayAnalytics;

    public override void Initialize(bool dataSharable)
    {
        var keys = Settings.SDKConfigs;
        // Returning here skips InitializeFinished, so IsInitialized stays false and
        // OnInitializeFinished isn't raised.
        if (string.IsNullOrEmpty(keys.GameAnalyticsAndroidGameKey) || string.IsNullOrEmpty(keys.GameAnalyticsAndroidSecretKey))
        {
            SDKLog.Warning("GameAnalytics, Game Analytics game key or secret key not set canceling initialization.");
            return;
        }

        SDKLog.Info("GameAnalytics, analytics starting SDK initialize.");
        // The consent goes in before Start, so that the service doesn't start up without the
        // player's answer.
        Service.SetSubmissionEnabled(dataSharable);
        Service.Start(HostComponent.Node);
        HostComponent.After(0, () =>
        {
            InitializeFinished();
            SDKLog.Info("GameAnalytics, analytics initialized.");
        });
    }

    public override void DataSharableChanged(bool dataSharable) => Service.SetSubmissionEnabled(dataSharable);

    public override void LogGenericEvent(string key)
    {
        Service.SendDesignEvent(key);
        SDKLog.Info($"GameAnalytics, log design event with key '{key}' sent.");
    }

    public override void LogGenericEventWithParams(string key, params (string Name, object Value)[] parameters)
    {
        if (!HasParameters(parameters))
            return;
        if (parameters.Length > MostDesignParameters)
            SDKLog.Warning("GameAnalytics, design event only supports up to four parameters. Ignoring other parameters.");

        // Only the values follow the key, so the names are lost and the order carries the meaning.
        // Key "shop" with the values 1, 2, 3, 4 and 5 gives "shop:1:2:3:4".
        var id = string.Join(':', parameters.Take(MostDesignParameters).Select(pair => TextOf(pair.Value)).Prepend(key));
        Service.SendDesignEvent(id);
        SDKLog.Info($"GameAnalytics, parametered log design event with key '{id}' sent.");
    }

    public override void LogLevelEvent(
        int levelProgressIndex, string levelID, LevelStatus status, float time, (string Name, object Value)[] parameters)
    {
        // Success is called Complete on the service's side, and a status without an arm goes out
        // as Undefined instead of throwing.
        var progression = status switch
        {
            LevelStatus.Start => ProgressionStatus.Start,
            LevelStatus.Success => ProgressionStatus.Complete,
            LevelStatus.Fail => ProgressionStatus.Fail,
            _ => ProgressionStatus.Undefined,
        };
        // Sent whether or not there are parameters; those follow separately through
        // LogLevelParameters, and a null array counts as none.
        Service.SendProgressionEvent(progression, TextOf(levelProgressIndex), TextOf(levelID), TextOf(time));
        if (parameters is { Length: > 0 })
            LogLevelParameters(levelProgressIndex, levelID, progression, time, parameters);
    }
}
