/*
 * Opens the level for the current index and recovers when it cannot be opened. CreateCurrentLevel
 * hands the work to the state change as an action, to be run while the screen is covered.
 * TryOpenLevel then creates, prepares and perhaps starts the level, in that order; a failure moves
 * the index on to the next regular level that works.
 */
using System.Diagnostics.CodeAnalysis;
using Swervolane.Game.Phone;

namespace Swervolane.Game.Framework;

public sealed partial class GameManager
{
    private int LevelIndex => gameData.PlayerLinearLevelIndex;

    private int CurrentLevelId => miniGameController.LevelIdAt(LevelIndex);

    private bool IsTesting => miniGameController.enableLevelTesting;

    public bool TryGetSpecialLevel([NotNullWhen(true)] out SpecialLevelInfo? specialLevelInfo) =>
        miniGameController.TryGetSpecialLevel(LevelIndex, out specialLevelInfo);

    public bool IsSpecialLevel(int levelIndex) => miniGameController.TryGetSpecialLevel(levelIndex, out _);

    public void StartSpecialLevel(int levelID) => CreateCurrentLevel(levelID);

    private void CreateCurrentLevel(int levelID) => ChangeCurrentGameState(GameState.Gameplay, () =>
    {
        // While testing, a broken level is left as it is, so the tester's choice is not replaced
        // and the index stays put.
        if (!TryOpenLevel(levelID) && !IsTesting)
            OpenNextWorkingLevel();
    });

    // A broken level must not leave the player on a screen with no way out. It is too late for an offer by now.
    private void OpenNextWorkingLevel()
    {
        var brokenIndex = LevelIndex;
        // Tries each following position at most once around the list: with 3 entries and a broken
        // index 5, it tries 6 and 7.
        for (var step = 1; step < miniGameController.LevelIdList.Count; step++)
        {
            gameData.PlayerLinearLevelIndex = brokenIndex + step;
            if (!IsSpecialLevel(LevelIndex) && TryOpenLevel(CurrentLevelId))
                return;
        }

        // Nothing opened, so the player keeps the old place.
        gameData.PlayerLinearLevelIndex = brokenIndex;
    }

    private bool TryOpenLevel(int levelID)
    {
        try
        {
            if (!miniGameController.CreateLevel(levelID))
                return false;

            var miniGame = miniGameController.ActiveMiniGame!;
            // Set before preparing and starting, so input during either already goes through the
            // new level's camera.
            InputHandler.SetGameCamera(miniGame.miniGameCamera);
            miniGameController.PrepareLevel();
            if (IsTesting)
                gameData.GamePoints = miniGameController.testLevelGamePoints;
            if (miniGame.isAutoStartMiniGame)
                miniGameController.StartLevel();
            // Cleared only once the new level is open, because the interstitial checks on leaving
            // the old one still need it.
            gameData.IsWatchedRewardedFromBalloon = false;
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Level {levelID} cannot be created");
            return false;
        }
    }

    private void MiniGameController_OnMiniGamePrepared(BaseMiniGame miniGame)
    {
        // Without a stage, or with environments switched off, the mini game's own render settings
        // apply.
        var stage = gameData.isActiveEnvironmentOnMiniGames ? miniGame.Node.GetInChildren<LightEnvironment>() : null;
        renderSettingsChanger.SetDefaultRenderSettings();
        renderSettingsChanger.ChangeRenderSettings(stage?.renderSettings ?? miniGame.renderSettings);
    }
}
