/*
 * Draws lines between pictures on the two sides of a board and checks ticks, line colours and
 * which pairs come up. Partners are found through the game's own list of pairs, so the tests do
 * not depend on where a picture is placed. Tie makes a whole match in one gesture, while the
 * wrong-line test spells the gesture out to look at the line before the finger lifts.
 */
using MiniGame.DrawMatch;

namespace Swervolane.Game.Tests;

public sealed class DrawMatchTests : GameTest
{
    private const float Drawing = 0.5f;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APictureThatIsUntiedLosesItsTick(bool pressesLeft)
    {
        var game = OpenBoard();
        var left = game.MatchArea.LeftMatchItems[0];
        var right = PartnerOf(game, left);
        Do(Tie(game, left, right));
        Assert.All([left, right], item => Assert.True(item.tickBackground.Active));

        // Touching either end of a finished tie must undo both ends, hence one case for the left
        // picture and one for the right.
        Do(Tap(At(game, pressesLeft ? left : right)), Pause(0.2f));

        Assert.Empty(game.MatchArea.Matches);
        Assert.All([left, right], item => Assert.Equal(ItemStatus.None, item.Status));
        Assert.All([left, right], item => Assert.False(item.tickBackground.Active));
    }

    [Fact]
    public void AWrongTieTurnsTheLineRedOnlyUntilTheLineIsDrawnAgain()
    {
        var game = OpenBoard();
        var left = game.MatchArea.LeftMatchItems[0];
        var stranger = game.MatchArea.RightMatchItems.First(item => item != PartnerOf(game, left));
        // The normal colour is noted before any line is drawn, as the value to which the line must
        // return.
        var drawn = left.LineRenderer.Color;

        Do(Press(At(game, left)), MoveTo(Towards(game, stranger), Drawing), MoveTo(At(game, stranger), 0.2f));
        // The finger is still down here: the line turns red on reaching the wrong picture, not on
        // release.
        Assert.Equal(game.MatchArea.WrongLineColor, left.LineRenderer.Color);
        Assert.Empty(game.MatchArea.Matches);
        Do(Release, Pause(0.2f));

        Do(Press(At(game, left)), MoveTo(At(game, Vector3.Zero), Drawing));
        Assert.Equal(ItemStatus.Selected, left.Status);
        Assert.Equal(drawn, left.LineRenderer.Color);
        Do(Release);
    }

    [Fact]
    public void ABoardContinuesThePairsAfterTheEndOfTheListAndAWinMovesThemOn()
    {
        // TryAdd leaves a value alone if the test has already set one.
        Remote.TryAdd(nameof(RemoteConfigs.RewardedBalloonType), (int)RewardedBalloonType.None);
        // The stored index is written before the level loads, so the board is built from pair 10
        // on.
        Launch(1701, beforeLoad: () => Prefs.SetInt(DrawMatchMiniGame.CurrentPairIndexKey, 10));
        Play.WaitForLevel();
        var game = Assert.IsType<DrawMatchMiniGame>(Play.Game);
        Do(Until(() => game.IsActive && game.MatchArea.LeftMatchItems.Count > 0));

        var shown = game.MatchArea.LeftMatchItems.Select(item => item.ID).Order();
        // Four pairs from index 10 run past the end and go on at 0 and 1. Both sides are sorted
        // because the order on the board does not matter here.
        Assert.Equal(new[] { 10, 11, 0, 1 }.Select(k => game.Pairs[k].first.id).Order(), shown);

        foreach (var left in game.MatchArea.LeftMatchItems)
            Do(Tie(game, left, PartnerOf(game, left)));
        Assert.All(game.MatchArea.LeftMatchItems, item => Assert.False(item.Enabled));
        Do(Until(() => !game.IsActive));
        // The index moves on by the four pairs shown and wraps as well: 10, 11, 0 and 1 are used,
        // so 2 comes next.
        Assert.Equal(2, Prefs.GetInt(DrawMatchMiniGame.CurrentPairIndexKey));
    }

    private DrawMatchMiniGame OpenBoard()
    {
        var game = Open<DrawMatchMiniGame>(1701);
        Do(Until(() => game.IsActive && game.MatchArea.LeftMatchItems.Count > 0));
        return game;
    }

    private static MatchItem PartnerOf(DrawMatchMiniGame game, MatchItem left)
    {
        // The left picture's id is looked up among the first halves of the pairs, and its second
        // half names the partner on the right. First throws if there is none, so the board must
        // show both halves.
        var wanted = game.Pairs.First(pair => pair.first.id == left.ID).second.id;
        return game.MatchArea.RightMatchItems.First(item => item.ID == wanted);
    }

    // Across the gap to the target's row first, so that no other picture of its column is crossed on the way.
    private static Gesture Tie(DrawMatchMiniGame game, MatchItem from, MatchItem to) =>
        Chain(Press(At(game, from)), MoveTo(Towards(game, to), Drawing), MoveTo(At(game, to), 0.2f), Pause(0.1f), Release);

    /// <summary>
    /// Stops 0.9 units short of the picture on the side of the board's middle: a picture at x = 2
    /// gives 1.1, one at -2 gives -1.1.
    /// </summary>
    private static Aim Towards(DrawMatchMiniGame game, MatchItem item) =>
        At(game, item.Node.Position - new Vector3(MathF.Sign(item.Node.Position.X) * 0.9f, 0, 0));

    private static Aim At(DrawMatchMiniGame game, MatchItem item) => At(game, item.Node.Position);

    private static Aim At(DrawMatchMiniGame game, Vector3 worldPoint) =>
        new(() => game.miniGameCamera.WorldToScreen(worldPoint).XY);
}
