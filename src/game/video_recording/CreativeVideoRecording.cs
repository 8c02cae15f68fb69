namespace Vendrel.Creative.VideoRecording;

/// <summary>
/// Dresses the running game for a promotional recording, as the settings record says. It lives, with everything that it
/// makes under its own object, for the whole run; the game never refers to it.
/// </summary>
public sealed class CreativeVideoRecording : Component
{
    public const string SettingsFileName = "VideoRecordingSettings";

    /// <summary>The game's icon, for the end card.</summary>
    public Sprite? gameIcon;

    private ComponentBase[] _allComponents = [];

    /// <summary>Loaded on first use; null when the record is missing or cannot be read.</summary>
    public static VideoRecordingSettings? Settings
    {
        get
        {
            if (!State.IsLoaded)
                (State.Settings, State.IsLoaded) = (Load(), true);
            return State.Settings;
        }
    }

    // The host and its record belong to one run, so the host of the next run in the process is a first one again.
    private static Shared State => PerRun<Shared>.Value;

    protected override void OnCreate()
    {
        if (State.Instance is { IsDestroyed: false })
        {
            Node.Destroy();
            Log.Warning("An existing creative video recording game object found. Destroying newly created instance");
            return;
        }

        if (Settings is null)
        {
            Log.Error("Could not find Video Recording Settings file in Resources folder. You can use top bar menu to create "
                + "one. Aborting Creative Video Recording initialization!");
            return;
        }

        State.Instance = this;
        (Node.LocalPosition, Node.LocalRotation, Node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        _allComponents =
        [
            new TagLineComponent(),
            new PointerVisualComponent(),
            new PostProcessingComponent(),
            new AudioPlayerComponent(),
            new EndCardComponent(gameIcon),
            new UtilitiesComponent(),
        ];
    }

    protected override void OnFirstTick()
    {
        foreach (var component in _allComponents)
            component.Initialize(this, Settings!);
    }

    protected override void OnTick()
    {
        foreach (var component in _allComponents)
            component.Tick();
    }

    protected override void OnLateTick()
    {
        foreach (var component in _allComponents)
            component.LateTick();
    }

    protected override void OnDestroy()
    {
        if (State.Instance == this)
            State.Instance = null;
    }

    private static VideoRecordingSettings? Load() =>
        Resources.TryReadText(SettingsFileName + ".json", out var text) && Json.TryRead(text, out VideoRecordingSettings? settings)
            && settings.IsWhole()
            ? settings
            : null;

    private sealed class Shared
    {
        public CreativeVideoRecording? Instance;
        public VideoRecordingSettings? Settings;
        public bool IsLoaded;
    }
}
