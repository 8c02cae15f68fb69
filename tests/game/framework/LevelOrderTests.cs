/*
 * Checks how the remote level order is read and which level follows from it, including unknown
 * ids, broken levels, special levels and level testing. Start takes the order as text and opens
 * the first playable level. ExpectErrors comes before it, because the errors are logged during the
 * start.
 */
namespace Swervolane.Game.Tests;

public sealed class LevelOrderTests : FlowTest
{
    private MiniGameController Controller => Play.Flow.miniGameController;

    [Fact]
    public void OnlyKeptItemsCountAndOneColonMarksASpecialLevel()
    {
        ExpectErrors("Couldn't parse special level index", "Couldn't find special level visual");
        Start(" plain , word, 4242:1, 9901:, 9901:1:1, plain:1");

        Assert.Equal([9801, 9901, 9901, 9801], Controller.LevelIdList);
        // Dropped items take no index, so "9901:" is at 1 although it is written fourth. The four
        // kept items repeat, which makes index 5 the same item again, and two colons leave index 2
        // an ordinary level.
        Assert.Equal([1, 5], Enumerable.Range(0, 8).Where(Play.Flow.IsSpecialLevel));
    }

    [Fact]
    public void AnOrderWithNoKnownLevelFallsBackOnTheDefault()
    {
        ExpectErrors("holds no known level");
        Start("4242");
        Assert.Equal(10, Play.Game.ID);
    }

    [Fact]
    public void LevelsThatCannotBeCreatedArePassedOver()
    {
        ExpectErrors("there is no template", "A broken template.");
        Start($"{TinyMiniGame.WithoutTemplate},{TinyMiniGame.Throwing},plain");
        // Both broken levels count as passed, so the plain one is played at index 2.
        Assert.Equal((TinyMiniGame.Plain, 2), (Play.Game.ID, LevelIndex));
    }

    [Fact]
    public void OfDuplicateCatalogueRowsTheFirstStays()
    {
        ExpectErrors("more than once");
        Assets.Write("MiniGamesInfo.json", """
            {"miniGameInfos": [{"levelId": 9801, "prefabString": "Plain"}, {"levelId": 9801, "prefabString": "ChestRoom"}]}
            """);
        Start();
        Assert.IsType<TinyMiniGame>(Play.Game);
    }

    [Fact]
    public void ASpecialLevelDueAtStartIsSkippedAndAFailedOneReturnsToItsOffer()
    {
        Start("special,plain");
        // A special level needs an offer first, so at the start index 0 is passed over.
        Assert.Equal((TinyMiniGame.Plain, 1), (Play.Game.ID, LevelIndex));

        Win();
        TakeOffer();
        Lose();
        Do(Tap(Play.Screens.losePanel.retryButton));
        TakeOffer();
        Win();
        // The 500 coins of a new game grow by 200 for the plain win and 600 for the special one;
        // the failed try adds nothing.
        Assert.Equal(500 + 200 + 600, GameData.Currency);

        void TakeOffer()
        {
            WaitFor(GameState.SpecialLevel);
            Do(Tap(Play.Screens.specialLevelPanel.takeOnButton));
            Play.WaitForLevel();
        }
    }

    [Fact]
    public void TestingAnUnknownIdKeepsTheLevelAndAKnownOneMakesNoProgress()
    {
        ExpectErrors("Invalid mini game id.");
        Start();
        var first = Play.Game;
        (DebugOptions.EnableLevelTesting, DebugOptions.TestLevelId) = (true, 4242);
        DebugOptions.ResetLevel();
        Play.WaitForLevel();
        Assert.False(first.IsDestroyed);

        // The id is set before the win, so the next level comes from it, and the index stays at 0.
        DebugOptions.TestLevelId = TinyMiniGame.WithIcon;
        Win();
        Play.WaitForLevel();
        Assert.Equal((TinyMiniGame.WithIcon, 0), (Play.Game.ID, LevelIndex));
    }
}
