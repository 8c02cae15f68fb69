/*
 * Remembers across runs when the player first started and which experiment was last reported.
 * RecordFirstSession runs in OnCreate, before start-up hands these values to remote config and the
 * managers. RemoteConfig_OnLoadingCompleted runs later, once the game has declared its remote
 * values read.
 */
namespace Vendrel.MarketingSDK;

public sealed partial class MarketingSDK
{
    /// <summary>
    /// These keys name data already saved on players' devices. Changing one makes an old player
    /// look new or loses the stored value.
    /// </summary>
    public const string FirstSessionFlagDataKey = "MarketingSDK_AnalyticsFirstSessionFlag";
    public const string FirstSessionTimeDataKey = "MarketingSDK_FirstSessionTime";
    public const string FirstSessionDateTimeDataKey = "MarketingSDK_FirstSessionDateTime";
    public const string LastExperimentIDDataKey = "MarketingSDK_LastExperimentID";

    /// <summary>True for the whole of the first run.</summary>
    public bool IsFirstSession { get; private set; }

    /// <summary>The first run has begun, be it this one or an earlier.</summary>
    public bool FirstSessionFlagData => Prefs.GetInt(FirstSessionFlagDataKey) > 0;

    /// <summary>The digits yyMMddHHmm as a number.</summary>
    public long FirstSessionTime => Invariant.TryParse(Prefs.GetString(FirstSessionTimeDataKey), out long time) ? time : 0;

    /// <summary>
    /// Ticks outside the range of DateTime would make its constructor throw, so they are treated
    /// like unreadable text. The fallback is the current moment, so it differs from one read to the
    /// next.
    /// </summary>
    public DateTime FirstSessionDateTime =>
        Invariant.TryParse(Prefs.GetString(FirstSessionDateTimeDataKey), out long ticks)
        && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
            ? new(ticks, DateTimeKind.Utc)
            : DateTime.UtcNow;

    public string LastExperimentID => Prefs.GetString(LastExperimentIDDataKey);

    private void RecordFirstSession()
    {
        // The flag has to be read before it is set below, or no run would ever count as the first.
        IsFirstSession = !FirstSessionFlagData;
        if (!IsFirstSession)
            return;

        var now = DateTime.UtcNow;
        Prefs.SetInt(FirstSessionFlagDataKey, 1);
        // Ten digits need a long: a year ending in 30 gives more than 3,000,000,000, past the int
        // limit of 2,147,483,647.
        Prefs.SetString(FirstSessionTimeDataKey, Invariant.Text(now, "yyMMddHHmm"));
        Prefs.SetString(FirstSessionDateTimeDataKey, Invariant.Text(now.Ticks));
    }

    private void RemoteConfig_OnLoadingCompleted()
    {
        Ads.SetInterstitialCooldown(MarketingSDKRemoteConfigs.InterstitialCooldown);

        var experiment = MarketingSDKRemoteConfigs.ExperimentID;
        // With "A" stored, a later run that gets "A" reports nothing, and one that gets "B" logs
        // "Experiment_B" and stores it. The first session reports even an unchanged ID.
        if (experiment == LastExperimentID && !IsFirstSession)
            return;

        Analytics.LogGenericEvent("Experiment_" + experiment);
        Analytics.SetUserProperty("ExperimentID", experiment);
        Prefs.SetString(LastExperimentIDDataKey, experiment);
    }
}
