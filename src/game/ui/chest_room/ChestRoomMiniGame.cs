namespace MiniGame.ChestRoom;

/// <summary>The bonus level. It is played entirely through its panel.</summary>
public sealed class ChestRoomMiniGame : BaseMiniGame
{
    public required ChestRoomPanel chestRoomPanel;

    /// <summary>The player has earned the reward of an advertisement in this room.</summary>
    public bool RewardedWatched { get; private set; }

    protected override void OnMiniGamePrepare()
    {
        chestRoomPanel.OnHidePanel += () => FinishMiniGame(0);
        chestRoomPanel.OnRewardedWatched += () => RewardedWatched = true;
        chestRoomPanel.OnGoldRewardEarned += GameData.AddCurrencyWithScreenPos;
        chestRoomPanel.ApplySettings(GameData.chestRoomRewards ?? "", GameData.PlayerLinearLevelIndex);
        chestRoomPanel.ShowPanel();
    }

    protected override void OnMiniGameStart() { }
}
