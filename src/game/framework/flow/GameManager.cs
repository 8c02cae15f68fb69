/*
 * Boots the game in a fixed order. OnCreate publishes Instance and loads the save, OnFirstTick
 * subscribes to the controller and enters Loading, and InitializeAfterLoading then applies the
 * remote values and opens the first level. From there the controller's events drive the level
 * flow, and each state change goes out through ChangeCurrentGameState.
 */
namespace Swervolane.Game.Framework;

/// <summary>
/// The spine of the game: it owns the game state and the saved progress, and decides what follows every level. It draws
/// nothing; the screens follow <see cref="OnGameStateChanged"/> and call back into the flow.
/// </summary>
public sealed partial class GameManager : Component
{
    private const string VibrationKey = "IsVibrationEnabled";

    public required DynamicSettings dynamicSettings;
    public required MiniGameController miniGameController;
    public required GameData gameData;
    public required RenderSettingsChanger renderSettingsChanger;
    public DebugConsole? debugConsole;

    private readonly SaveManager _saveManager = new();
    private IDisposable? _consolePause;

    static GameManager() => RunState.OnReset(() => Instance = null!);

    /// <summary>The old state, the new one, and for a new level the action to run while the screen is covered.</summary>
    public event Action<GameState, GameState, Action?>? OnGameStateChanged;

    public static GameManager Instance { get; private set; } = null!;

    public GameState CurrentGameState { get; private set; }

    /// <summary>
    /// Relies on the numeric order of GameState: None and Loading are not finished, everything
    /// above them is.
    /// </summary>
    public bool IsLoadingFinished => CurrentGameState > GameState.Loading;

    public bool IsVibrationEnabled
    {
        // A missing key reads as 1, so vibration is on until the player turns it off.
        get => Prefs.GetInt(VibrationKey, 1) == 1;
        set
        {
            if (value == IsVibrationEnabled)
                return;

            Prefs.SetInt(VibrationKey, value ? 1 : 0);
            Haptics.IsEnabled = value;
        }
    }

    /// <summary>
    /// Must run after the first tick, as the handlers it triggers are subscribed there.
    /// </summary>
    public void InitializeAfterLoading()
    {
        Time.TargetFrameRate = RemoteConfigs.TargetFrameRate;
        MarketingSDK.RemoteConfig.SetLoadingCompleted();
        // A duration of 0 means the test ends only through StopTest. If a verdict for this frame
        // rate is already stored, the finished event is raised inside this call.
        dynamicSettings.Initialize(RemoteConfigs.PerformanceMinFPS, 0);
        // Fills GameData before the controller receives it on the next line.
        SetFirebaseValues();
        miniGameController.InitializeAfterLoading(gameData);

        if (TryGetSpecialLevel(out var special))
        {
            miniGameController.ClearLevel();
            // A session never opens on the offer it was left at: that one is skipped without an
            // interstitial. If the level after it is special too, its offer is shown.
            SkipSpecialLevel(special.levelId, isFirstSkip: true);
        }
        else
        {
            CreateCurrentLevel(CurrentLevelId);
        }
    }

    /// <summary>What the menu's start button calls. The flow never enters the menu, so there is nothing to start.</summary>
    public void StartGameplay() { }

    public void SaveGame() => _saveManager.SaveData(gameData);

    public void Vibrate(HapticPattern pattern) => Haptics.Play(pattern);

    protected override void OnCreate()
    {
        Instance = this;
        debugConsole?.OnVisibilityChanged += DebugConsole_OnVisibilityChanged;
        _saveManager.LoadData(gameData);
    }

    protected override void OnFirstTick()
    {
        // A failed test turns shadows off; a passed one leaves them as they were and does not turn
        // them on.
        dynamicSettings.OnTestFinished += testPassed => Lighting.Current.HasShadows &= testPassed;
        miniGameController.OnMiniGamePrepared += MiniGameController_OnMiniGamePrepared;
        miniGameController.OnMiniGameStarted += miniGame => LogLevelEvent(miniGame.ID, LevelStatus.Start);
        miniGameController.OnMiniGameFinished += MiniGameController_OnMiniGameFinished;
        miniGameController.OnMiniGameFailed += MiniGameController_OnMiniGameFailed;
        miniGameController.OnVibrationRequested += Vibrate;
        // Pushed directly, because the property's setter returns early when the value is unchanged
        // and would not reach Haptics.
        Haptics.IsEnabled = IsVibrationEnabled;
        // Comes last, so the controller's events already have their handlers when listeners react
        // to the state.
        ChangeCurrentGameState(GameState.Loading);
    }

    protected override void OnDisable() => renderSettingsChanger.SetDefaultRenderSettings();

    private void ChangeCurrentGameState(GameState newState, Action? fadeAction = null)
    {
        var oldState = CurrentGameState;
        // Set before the event, so a listener that reads CurrentGameState sees the new state.
        CurrentGameState = newState;
        OnGameStateChanged?.Invoke(oldState, newState, fadeAction);
    }

    private void SetFirebaseValues()
    {
        MarketingSDK.Analytics.LogGenericEventWithParams("LevelOrderID", ("LevelOrderID", RemoteConfigs.LevelOrderID));
        MarketingSDK.Analytics.SetUserProperty("LevelOrderID", Invariant.Text(RemoteConfigs.LevelOrderID));
        gameData.CopyRemoteValues();
    }

    private void DebugConsole_OnVisibilityChanged(bool isVisible)
    {
        // The earlier pause is released first, so showing the console twice in a row still holds
        // just one pause.
        _consolePause?.Dispose();
        _consolePause = isVisible ? Time.Pause() : null;
    }
}
