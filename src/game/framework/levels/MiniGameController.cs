/*
 * Builds one level at a time under its node and passes that level's events on to listeners that
 * outlive it. OnCreate must run first, since it fills the id table against which
 * InitializeAfterLoading checks each entry of the level order. After that the path is CreateLevel,
 * PrepareLevel, StartLevel, with ClearLevel run by CreateLevel itself before a replacement goes
 * in. PrepareLevel hands the level the game data stored by InitializeAfterLoading, and the same
 * object takes the point changes that the level asks for.
 */
namespace Swervolane.Game.Framework;

/// <summary>Knows the catalogue and the level order, builds the current level below its object and relays its events.</summary>
public sealed partial class MiniGameController : Component
{
    public const string TemplateFolder = "MiniGames/";

    /// <summary>Every level is <see cref="testMiniGameId"/>, and none counts as progress.</summary>
    public bool enableLevelTesting;
    public int testMiniGameId;
    public int testLevelTextNumber = 1;
    public int testLevelGamePoints;

    /// <summary>Every level is <see cref="testMiniGameLevel"/>.</summary>
    public bool enableSpecificLevelTesting;
    public Template<BaseMiniGame>? testMiniGameLevel;

    public readonly List<MiniGamesInfo.MiniGameInfo> miniGames = [];
    public required SpecialLevelData specialLevelData;

    /// <summary>
    /// Template name by level id. It also decides which ids of the level order are accepted, as
    /// ParseLevelOrder skips an id that has no entry here.
    /// </summary>
    private readonly Dictionary<int, string> _miniGameIdTable = [];
    /// <summary>
    /// Null until InitializeAfterLoading runs, so a level can be neither prepared nor awarded
    /// points before then.
    /// </summary>
    private GameData _gameData = null!;

    public event Action<HapticPattern>? OnVibrationRequested;

    public event Action<BaseMiniGame>? OnMiniGamePrepared;

    public event Action<BaseMiniGame>? OnMiniGameStarted;

    public event Action<BaseMiniGame>? OnMiniGameFinished;

    public event Action<BaseMiniGame>? OnMiniGameFailed;

    /// <summary>The level is about to be destroyed, whether it has ended or not.</summary>
    public event Action<BaseMiniGame>? OnMiniGameClearing;

    public event Action<int>? OnGamePointsChanged;

    /// <summary>The level created last. It stays set after that level is cleared.</summary>
    public BaseMiniGame? ActiveMiniGame { get; private set; }

    /// <summary>Replaces the current level. When the new one cannot be built, that is logged and the current one stays.</summary>
    public bool CreateLevel(int miniGameId)
    {
        // The new level is built before the old one is touched, so a failed build returns with the
        // current level still running.
        if (Build(enableLevelTesting ? testMiniGameId : miniGameId) is not { } miniGame)
            return false;

        // Must come before the assignment below, because ClearLevel finds the level to unsubscribe
        // and destroy through ActiveMiniGame.
        ClearLevel();
        ActiveMiniGame = Node.Add(miniGame);
        // Each subscription made here has its counterpart in ClearLevel; a handler added to one
        // list belongs in the other too.
        miniGame.OnMiniGamePrepared += MiniGame_OnMiniGamePrepared;
        miniGame.OnMiniGameStarted += MiniGame_OnMiniGameStarted;
        miniGame.OnMiniGameFinished += MiniGame_OnMiniGameFinished;
        miniGame.OnMiniGameFailed += MiniGame_OnMiniGameFailed;
        miniGame.OnVibrationRequested += MiniGame_OnVibrationRequested;
        miniGame.OnGamePointsChangeRequested += MiniGame_OnGamePointsChangeRequested;
        Resources.UnloadUnused();
        return true;
    }

    public void ClearLevel()
    {
        // ActiveMiniGame keeps pointing at a cleared level, so the destroyed check, not only the
        // null check, makes a second call do nothing.
        if (ActiveMiniGame is not { IsDestroyed: false } miniGame)
            return;

        // Raised first, so listeners still get a level that is subscribed and not yet destroyed.
        OnMiniGameClearing?.Invoke(miniGame);
        miniGame.OnMiniGamePrepared -= MiniGame_OnMiniGamePrepared;
        miniGame.OnMiniGameStarted -= MiniGame_OnMiniGameStarted;
        miniGame.OnMiniGameFinished -= MiniGame_OnMiniGameFinished;
        miniGame.OnMiniGameFailed -= MiniGame_OnMiniGameFailed;
        miniGame.OnVibrationRequested -= MiniGame_OnVibrationRequested;
        miniGame.OnGamePointsChangeRequested -= MiniGame_OnGamePointsChangeRequested;
        // Removes every child of the node, not just the level, so nothing that must outlast a
        // level can be placed under it.
        Node.DestroyChildren();
    }

    public void PrepareLevel() => ActiveMiniGame?.PrepareMiniGame(_gameData);

    public void StartLevel() => ActiveMiniGame?.StartMiniGame();

    protected override void OnCreate()
    {
        miniGames.AddRange(MiniGamesInfo.Load().miniGameInfos);
        // Add throws on a repeated id; MiniGamesInfo.Load has already dropped later rows with the
        // same id. If the catalogue cannot be read, the list is empty and each later Build fails.
        foreach (var row in miniGames)
            _miniGameIdTable.Add(row.levelId, row.prefabString);
        specialLevelData.CreateLevelDict(miniGames);
    }

    private BaseMiniGame? Build(int miniGameId)
    {
        // The id is checked even when a specific test template is set, so testing that way still
        // needs an id from the catalogue.
        if (!_miniGameIdTable.TryGetValue(miniGameId, out var templateName))
        {
            Log.Error("Invalid mini game id.");
            return null;
        }

        var template = enableSpecificLevelTesting ? testMiniGameLevel : null;
        // A test template short-circuits the lookup; otherwise TryGet fills the same variable from
        // the folder and the catalogue name.
        if (template is not null || Resources.TryGet(TemplateFolder + templateName, out template))
            return template();

        Log.Error($"Level {miniGameId} cannot be created: there is no template \"{templateName}\".");
        return null;
    }

    private void MiniGame_OnMiniGamePrepared(BaseMiniGame miniGame) => OnMiniGamePrepared?.Invoke(miniGame);

    private void MiniGame_OnMiniGameStarted(BaseMiniGame miniGame) => OnMiniGameStarted?.Invoke(miniGame);

    private void MiniGame_OnMiniGameFinished(BaseMiniGame miniGame) => OnMiniGameFinished?.Invoke(miniGame);

    private void MiniGame_OnMiniGameFailed(BaseMiniGame miniGame) => OnMiniGameFailed?.Invoke(miniGame);

    private void MiniGame_OnVibrationRequested(HapticPattern pattern) => OnVibrationRequested?.Invoke(pattern);

    private void MiniGame_OnGamePointsChangeRequested(int change)
    {
        // The change is signed: a loss of 5 arrives as -5. The total is updated before the event,
        // so a listener that reads it sees the new value, while the event itself carries only the
        // change.
        _gameData.GamePoints += change;
        OnGamePointsChanged?.Invoke(change);
    }
}
