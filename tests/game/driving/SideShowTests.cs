/*
 * Taps through the food sideshow of level 303 and checks when its items appear, how many taps use
 * each one up, and how the scenario's end relates to the level's. A test first calls Start, which
 * opens the level, swaps in its own scenario and hooks the two counters; until then _game is null
 * and Show cannot be read. EatNextItem then plays one item at a time.
 */
using _SideShow.Scripts;
using _SideShow.Scripts.Items;
using MiniGame.SwervoRemasteredMiniGame;

namespace Swervolane.Game.Tests;

public sealed class SideShowTests : GameTest
{
    private const float Cooldown = 1;

    private SwervoRemasteredMiniGame _game = null!;
    private int _shown;
    private int _finished;

    private SideshowController Show => _game.sideShow;

    [Theory]
    [InlineData(ItemType.Burger, 6)]
    [InlineData(ItemType.Coke, 10)]
    [InlineData(ItemType.Fries, 11)]
    [InlineData(ItemType.Flies, 6)]
    public void PressesAnywhereUseAnItemUpAndWinTheLevel(ItemType type, int taps)
    {
        Start(type);

        Assert.Equal(taps, EatNextItem());
        Pass(2.1f);
        Assert.Equal((1, true), (_finished, Play.HasWon));
    }

    [Fact]
    public void AnEmptyScenarioIsFinishedAtOnce()
    {
        Start();
        Pass(Cooldown);

        Assert.Equal((0, 1), (_shown, _finished));
    }

    [Fact]
    public void ARepeatedItemIsSkippedAndTheLastBiteMayBeSmall()
    {
        // With this value at 0 the level stays active after the scenario has finished, as the last
        // assertion checks.
        Remote["SWVRe_CanFinishWithSideMission"] = "0*0";
        Start(ItemType.Burger, ItemType.Burger, ItemType.Flies, ItemType.Burger);
        Show.items.OfType<Burger>().Single().bitePerTap = 4;

        // At 4 per tap the burger is gone after 2 taps, then the flies take their usual 6. The two
        // later burgers are not shown, so _shown stops at 2.
        Assert.Equal((2, 6), (EatNextItem(), EatNextItem()));
        Pass(3);
        Assert.Equal((2, 1, true), (_shown, _finished, _game.IsActive));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void NothingAppearsAfterTheLevelHasEnded(int itemsEaten)
    {
        Start(ItemType.Burger, ItemType.Coke);
        if (itemsEaten > 0)
            EatNextItem();

        _game.playerController.Node.Teleport(new(5, 0, _game.roadTrafficCreator.MapController.PlayerMaxWorldZ));
        // Two cooldowns leave time for a further item to appear if the ended level still let one
        // through.
        Pass(2 * Cooldown);

        Assert.Equal((true, itemsEaten), (Play.HasWon, _shown));
    }

    private void Start(params ItemType[] order)
    {
        Remote["SWVRe_MessageCooldown"] = $"0*{Cooldown}";
        _game = Open<SwervoRemasteredMiniGame>(303);
        Show.scenario = new(order);
        Show.ItemShown += () => _shown++;
        Show.ScenarioFinished += () => _finished++;
        // The tap comes last, so that the scenario and both handlers are in place before play
        // begins.
        Do(Tap(Screen.Center));
    }

    private int EatNextItem()
    {
        Play.WaitUntil(() => Show.CurrentItem is { IsShown: true }, "an item");
        var (item, taps) = (Show.CurrentItem!, 0);
        // The limit of 20 keeps an item that never finishes from hanging the test; the count then
        // fails the caller's assertion.
        for (; !item.IsFinished && taps < 20; taps++)
            Do(Tap(Screen.Center), Pause(0.1f));
        return taps;
    }
}
