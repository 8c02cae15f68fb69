/*
 * Owns the managers and controllers and gives static access to them through the one live
 * component. OnCreate claims the shared slot, builds the managers, wires their events and records
 * the session, and OnFirstTick then begins the start-up. The instance and the settings live in
 * Shared, which is held per run, while the managers belong to the instance. Once OnDestroy has
 * emptied the slot, the static accessors throw.
 */
using Vendrel.MarketingSDK.Services;

namespace Vendrel.MarketingSDK;

/// <summary>The game's one way into the marketing layer. It must be in the scene before any accessor is used.</summary>
public sealed partial class MarketingSDK : Component
{
    public const string Version = "2.3.0";
    public const string SettingsFileName = "MarketingSettings";

    private Managers? _managers;
    private InfoDialogPanel? _infoDialogPanel;

    public static AdManager Ads => Current.Ads;

    public static AppTrackingManager AppTracking => Current.AppTracking;

    public static AnalyticsManager Analytics => Current.Analytics;

    public static RemoteConfigManager RemoteConfig => Current.RemoteConfig;

    public static NativeController Native => Current.Native;

    public static GDPRController GDPRController => Current.Consent;

    /// <summary>Loaded on first use. A missing or unreadable file is logged and gives the defaults.</summary>
    public static Settings Settings
    {
        // Assigning Settings before the first read avoids loading the file. The managers receive
        // the object when they are built, so a later assignment does not replace the one they were
        // given.
        get => State.Settings ??= Settings.Load(SettingsFileName);
        set => State.Settings = value;
    }

    /// <summary>What the adapters talk to: the local services, unless others are given.</summary>
    public ServiceSet Services { get => field ??= new(Settings.Services); init; }

    private static Shared State => PerRun<Shared>.Value;

    /// <summary>
    /// Throws not just without an instance but also while the managers are still being constructed,
    /// because _managers is assigned after their constructors return. Constructors must therefore
    /// use the host they are given, not the static accessors.
    /// </summary>
    private static Managers Current =>
        State.Instance?._managers ?? throw new InvalidOperationException("There is no MarketingSDK in the scene.");

    protected override void OnCreate()
    {
        // Comes first so that the messages below already follow the configured level.
        SDKLog.SetLogLevel(Settings.LogLevel);
        if (State.Instance is not null)
        {
            SDKLog.Error("Can only have one Marketing SDK component at a time! Destroying second instance!");
            // The duplicate leaves before it builds managers or subscribes to their events, so the
            // first instance keeps the slot.
            DestroyComponent();
            return;
        }

        // Both assignments must precede ListenToManagers, which reaches the managers through
        // Current.
        State.Instance = this;
        _managers = new(this);
        ListenToManagers();
        Run.Current.OnSuspendedChanged += OnApplicationPause;
        RecordFirstSession();
        SDKLog.Info($"Marketing SDK created with Version {Version}.");
    }

    protected override void OnFirstTick()
    {
        // The panel is created before the managers start, so that messages raised during their
        // initialization can be shown.
        if (Settings.InfoDialogPanelTemplate is { } toast)
        {
            _infoDialogPanel = Node.Spawn(toast);
            _infoDialogPanel.Initialize(Settings);
        }

        SDKInitialize();
        this.StartRoutine(CheckInternetAndStartSDK());
    }

    protected override void OnDestroy()
    {
        Run.Current.OnSuspendedChanged -= OnApplicationPause;
        // A destroyed duplicate is not the registered instance and must leave the slot alone.
        if (State.Instance == this)
            State.Instance = null;
    }

    private static void OnApplicationPause(bool pause) =>
        Array.ForEach(Current.All, manager => manager.OnApplicationPause(pause));

    private sealed class Managers
    {
        public readonly AppTrackingManager AppTracking;
        public readonly AdManager Ads;
        public readonly AnalyticsManager Analytics;
        public readonly RemoteConfigManager RemoteConfig;
        /// <summary>
        /// The managers that take part in start-up waves, pause and consent notices. A new manager
        /// has to be added here to receive them; Native and Consent are not managers in this sense.
        /// </summary>
        public readonly ManagerBase[] All;
        public readonly NativeController Native;
        public readonly GDPRController Consent;

        public Managers(MarketingSDK host)
        {
            AppTracking = new(host, Settings);
            Ads = new(host, Settings);
            Analytics = new(host, Settings);
            RemoteConfig = new(host, Settings);
            All = [AppTracking, Ads, Analytics, RemoteConfig];
            Native = new(host);
            // Built after AppTracking, which it takes as an argument.
            Consent = new(host, Settings, AppTracking);
        }
    }

    private sealed class Shared
    {
        public MarketingSDK? Instance;
        public Settings? Settings;
    }
}
