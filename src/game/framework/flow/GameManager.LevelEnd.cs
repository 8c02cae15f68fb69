/*
 * Decides what happens when a level is won, lost, retried or skipped. Winning and skipping go
 * through MovePastLevel, which logs, advances the index and saves; losing leaves the index alone,
 * so a retry opens the same level. Leaving a level goes through FullyFinishGameplay, which may
 * show an interstitial and then opens the next level or its offer. The settings in GameData decide
 * whether the interstitial comes at the result or on leaving.
 */
using MiniGame.ChestRoom;

namespace Swervolane.Game.Framework;

public sealed partial class GameManager
{
    private const string RateUsKey = "IsShownRateUs";

    /// <summary>False when the balloon has paid in this level and that is to spare the player an interstitial.</summary>
    public bool IsShowInterReasonRewardedBalloon =>
        gameData.isShowInterstitialAfterRewardedBalloon || !gameData.IsWatchedRewardedFromBalloon;

    private bool IsInterstitialBeforeOffer => gameData.isShowInterstitialBeforeOffer;

    /// <summary>Leaves the level behind for the one at the current index, or for the offer of it.</summary>
    public void FullyFinishGameplay(bool isPassLevel, bool canShowInterstitial) => AfterInterstitial(
        isDue: canShowInterstitial && !IsSpecialLevel(LevelIndex) && IsShowInterReasonRewardedBalloon,
        () => FullyFinish(isPassLevel, IsSpecialLevel(LevelIndex)));

    /// <summary>
    /// The index has not moved after a loss, so this opens the same level again. With the
    /// interstitial placed before the offer, the failure handler has already dealt with it.
    /// </summary>
    public void RetryGameplay(bool fromReward, bool isInstantRestart) =>
        FullyFinishGameplay(isPassLevel: false, canShowInterstitial: !IsInterstitialBeforeOffer && !fromReward);

    public void SkipGameplay()
    {
        MovePastLevel(miniGameController.ActiveMiniGame!.ID, LevelStatus.Skip);
        FullyFinishGameplay(isPassLevel: true, canShowInterstitial: !IsInterstitialBeforeOffer);
    }

    public void SkipSpecialLevel(int levelId, bool isFirstSkip = false)
    {
        // A skipped offer never starts a mini game, so its start is logged here to give the skip
        // event a matching start.
        LogLevelEvent(levelId, LevelStatus.Start);
        MovePastLevel(levelId, LevelStatus.Skip);
        FullyFinishGameplay(isPassLevel: true, canShowInterstitial: !isFirstSkip && !IsInterstitialBeforeOffer);
    }

    private static void AfterInterstitial(bool isDue, Action next)
    {
        if (isDue)
            MarketingSDK.Ads.ShowInterstitial(next);
        else
            next();
    }

    private void MiniGameController_OnMiniGameFinished(BaseMiniGame miniGame)
    {
        // A player who watched a rewarded video in the chest room is spared the interstitial, both
        // here and on leaving.
        var hasWatchedRewarded = miniGame is ChestRoomMiniGame { RewardedWatched: true };
        // The index still points at the level just won, so the next one is at LevelIndex + 1. If
        // that is a special level, the interstitial waits unless it is set to come before offers.
        var isInterstitialDue = gameData.isShowInterstitialAtSuccess
            && (IsInterstitialBeforeOffer || !IsSpecialLevel(LevelIndex + 1))
            && IsShowInterReasonRewardedBalloon
            && !hasWatchedRewarded;

        // A player who quits during the advertisement keeps the win.
        if (isInterstitialDue && !IsTesting)
            _saveManager.SaveData(gameData, uncountedLevels: 1);

        // The early save does not count the win twice: at index 5 it stores 6, then the index
        // itself moves to 6 and is saved as 6.
        AfterInterstitial(isInterstitialDue, () =>
        {
            // The finish panel pays by the index of the level just won, so the state changes before the index does.
            if (miniGame.miniGameType == MiniGameType.Regular)
                ChangeCurrentGameState(GameState.Finish);
            MovePastLevel(miniGame.ID, LevelStatus.Success, miniGame.LevelTime);
            // The chest room has no finish state and moves on by itself. It allows an interstitial
            // here only when the one at success is switched off, so the two never both show.
            if (miniGame.miniGameType == MiniGameType.ChestRoom)
                FullyFinishGameplay(isPassLevel: true, !gameData.isShowInterstitialAtSuccess && !hasWatchedRewarded);
        });
    }

    private void MiniGameController_OnMiniGameFailed(BaseMiniGame miniGame) =>
        AfterInterstitial(IsInterstitialBeforeOffer && IsShowInterReasonRewardedBalloon, () =>
        {
            ChangeCurrentGameState(GameState.Lose);
            LogLevelEvent(miniGame.ID, LevelStatus.Fail, miniGame.LevelTime);
            SaveGame();
        });

    private void MovePastLevel(int levelId, LevelStatus status, float? time = null)
    {
        // Logged before the index moves, since the event reports LevelIndex + 1: a win at index 4
        // is logged as level 5.
        LogLevelEvent(levelId, status, time);
        if (!IsTesting)
            gameData.PlayerLinearLevelIndex++;
        SaveGame();
    }

    private void FullyFinish(bool isPassLevel, bool isNextSpecialLevel)
    {
        // Shown once per installation's preferences and only after a passed level. The index has
        // already moved on by now.
        if (isPassLevel && !IsTesting && Prefs.GetInt(RateUsKey) == 0 && LevelIndex >= RemoteConfigs.RateUsAfterLevel)
        {
            MarketingSDK.Native.ShowRateUsPopup();
            Prefs.SetInt(RateUsKey, 1);
        }

        if (isNextSpecialLevel)
        {
            // The offer is a state without a running level, so the old one is cleared first.
            miniGameController.ClearLevel();
            ChangeCurrentGameState(GameState.SpecialLevel);
        }
        else
        {
            CreateCurrentLevel(CurrentLevelId);
        }

        // Comes after the rating flag is set, and ends in Prefs.Save.
        SaveGame();
    }

    private void LogLevelEvent(int levelId, LevelStatus status, float? time = null)
    {
        if (!IsTesting)
            MarketingSDK.Analytics.LogLevelEvent(LevelIndex + 1, Invariant.Text(levelId), status, time);
    }
}
