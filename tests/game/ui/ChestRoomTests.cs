/*
 * Opens chests in the chest room and checks that each one is paid and that the room closes once.
 * EnterRoom starts the level and counts closings, OpenRegularChests returns the coins that are
 * due, and AssertLeftOnceWith compares both after the room has gone.
 */
using MiniGame.ChestRoom;

namespace Swervolane.Game.Tests;

public sealed class ChestRoomTests : FlowTest
{
    private int _closings;

    private ChestRoomPanel Room => ((ChestRoomMiniGame)Play.Game).chestRoomPanel;

    private List<ChestRoomChestItem> Chests => [.. Room.chestsContainer.GetAllInChildren<ChestRoomChestItem>()];

    /// <summary>
    /// An entry that is not a number is dropped; when none is left, the amounts 50 to 500 apply.
    /// </summary>
    [Theory]
    [InlineData("10, x,30", new[] { 10, 30 })]
    [InlineData("nothing", new[] { 50, 100, 250, 500 })]
    public void ChestsHoldTheListedAmountsAndTheBestIsSpecial(string rewards, int[] allowed)
    {
        Remote[nameof(RemoteConfigs.ChestRoomRewards)] = rewards;
        Start("chest");
        Assert.All(Chests, chest => Assert.Contains(chest.GoldRewardAmount, allowed));
        // The amounts are listed in ascending order, so the last is the best.
        Assert.Equal(allowed[^1], Assert.Single(Chests, chest => chest.IsSpecial).GoldRewardAmount);
    }

    [Fact]
    public void DecliningAtOnceStillPaysEveryOpenedChest()
    {
        EnterRoom();
        var due = OpenRegularChests(3);
        Do(Pause(0.4f), DoubleTap(Room.buttonsPanel.noThanksButton));
        AssertLeftOnceWith(due);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSpecialChestOpenedAtTheLastMomentHoldsTheRoomOpen(bool advertisementsTakeTime)
    {
        if (advertisementsTakeTime)
            UseReleaseServices();
        EnterRoom();
        var due = OpenRegularChests(3);
        Do(Pause(0.5f), DoubleTap(Room.buttonsPanel.rewardedButton), Pause(0.1f));
        due += OpenRegularChests(3);
        var special = Chests.Single(chest => chest.IsSpecial);
        // The special chest is opened late, 1.9 s after the last regular one, and its coins must
        // still be paid.
        Do(Pause(1.9f), DoubleTap(special));
        AssertLeftOnceWith(due + special.GoldRewardAmount);
    }

    private void EnterRoom()
    {
        Start("chest,plain");
        // Room is reached through the running game, so the handler can be added only after Start.
        Room.OnHidePanel += () => _closings++;
    }

    private int OpenRegularChests(int count)
    {
        // ToList fixes the choice before any tap. A lazy query would run again for the sum and
        // pass over the chests just opened.
        var chests = Chests.Where(chest => !chest.IsOpened && !chest.IsSpecial).Take(count).ToList();
        chests.ForEach(chest => Do(DoubleTap(chest)));
        return chests.Sum(chest => chest.GoldRewardAmount);
    }

    private void AssertLeftOnceWith(int coins)
    {
        Pass(10);
        // One closing and one level further, despite the double taps, with 500 coins owned from
        // the start.
        Assert.Equal((1, 1, 500 + coins), (_closings, LevelIndex, GameData.Currency));
    }
}
