/*
 * Plays the app-sorting level with simulated fingers and then reads the boxes to see where the
 * icons ended up. Most tests open level 2901 and wait in OpenBoard until the board is active; the
 * normal deal is checked on a game spawned by hand. Snatch moves an icon so quickly that its
 * flight can still be running when the next step begins, so tests pass some time before they read
 * Item.
 */
using Swervolane.Content.Levels;
using Swervolane.Game.Phone;

namespace Swervolane.Game.Tests;

public sealed class AppSortTests : GameTest
{
    [Fact]
    public void TheHintedMoveCountsOnlyAfterTheInstructionAndLocksItsFolder()
    {
        var board = Open<AppSortMiniGame>(2901).sortBoxClusterManager;
        var (from, to) = board.TutorialMove;

        Do(Drag(from, to), Until(() => board.IsActive));
        Assert.Null(to.Item);
        // The drag that did nothing during the instruction now counts. The pull back must fail:
        // from stays empty because the sorted folder no longer gives up its icons.
        Do(Drag(from, to), Pause(1), Drag(to, from), Pause(0.3f));

        Assert.True(board.sortBoxClusters[0].IsClusterSorted());
        Assert.Null(from.Item);
    }

    [Fact]
    public void TwoIconsReleasedOverOneBoxEndUpInTwo()
    {
        var board = OpenBoard();
        var boxes = board.sortBoxClusters[1].sortBoxes;
        var (goal, sources) = (boxes.Single(box => box.IsFree), boxes.FindAll(box => !box.IsFree));
        var first = sources[0].Item;

        // Neither icon has landed when both are released, which the null Item below confirms: a
        // box gets its item on landing, not on release.
        Snatch(sources[0].Node, goal);
        Snatch(sources[1].Node, goal);
        Assert.Null(goal.Item);
        Pass(0.5f);

        Assert.Same(first, goal.Item);
        // A full count of twelve shows that the second icon found another box instead of vanishing
        // or replacing the first.
        Assert.Equal(12, Boxes(board).Count(box => box.Item is not null));
    }

    [Fact]
    public void AnIconCaughtInFlightGivesUpTheBoxItWasBoundFor()
    {
        var board = OpenBoard();
        var (from, to) = board.TutorialMove;
        var icon = from.Item!;

        Snatch(from.Node, to);
        // Grabs the icon by its own node while it is still flying, and sends it back to the box it
        // left.
        Snatch(icon.Node, from);
        Pass(0.5f);

        Assert.Same(icon, from.Item);
        Assert.True(to.IsFree);
    }

    [Fact]
    public void ANormalDealPutsThreeIconsInEachFolderAndFourOfEachKindOnTheBoard()
    {
        Launch();
        var game = (AppSortMiniGame)Scene.Root.Spawn(new AppSortContent().Templates["AppSort"]);
        var board = game.sortBoxClusterManager;

        // Initialised by hand because the flag has to be false here; the other tests rely on the
        // deal with a TutorialMove.
        board.Initialize(game.miniGameCamera, game.dragFollowSpeed, isTutorialLevel: false);

        Assert.Equal([1, 1, 1, 1], board.sortBoxClusters.Select(folder => folder.sortBoxes.Count(box => box.IsFree)));
        var items = Boxes(board).Select(box => box.Item).OfType<SortItem>();
        Assert.Equal([4, 4, 4], items.CountBy(item => item.SortItemType).Select(kind => kind.Value));
    }

    [Fact]
    public void AStrokeThatIsOverInOneTickDropsTheIconWhereTheFingerLifts()
    {
        var (from, to) = OpenBoard().TutorialMove;
        var icon = from.Item;

        Stroke(from.Node.ScreenCenter, to.Node.ScreenCenter);
        Pass(0.5f);

        Assert.Same(icon, to.Item);
    }

    [Fact]
    public void AnIconLandingAfterTheEndPaysNothingMore()
    {
        var game = Open<AppSortMiniGame>(2901);
        var board = game.sortBoxClusterManager;
        var points = new List<int>();
        game.OnGamePointsChangeRequested += points.Add;
        Do(Until(() => board.IsActive));
        while (board.IsActive)
        {
            var (from, to) = NextMove(board);
            Snatch(from.Node, to);
            // The icon has to land before NextMove reads the boxes again, or the next choice would
            // rest on an old position.
            Pass(0.6f);
        }

        // What a box reports when an icon that was released before the end lands in it.
        var landing = Boxes(board).First(box => box.Item is not null);
        landing.OnItemReceived(landing.Item!);
        Pass(1.5f);

        Assert.Equal([150], points);
    }

    /// <summary>Fills the folder nearest to done: a stray goes out, or a missing icon comes in.</summary>
    private static (SortBox From, SortBox To) NextMove(SortBoxClusterManager board)
    {
        var folders = board.sortBoxClusters.Where(folder => !folder.IsClusterSorted()).ToList();
        // Picks the folder and kind with the highest count. For A, A, B and a gap that is A with
        // 2: an A comes in, then B goes out, then the last A fills the gap.
        var (home, kind, _) = folders
            .SelectMany(folder => folder.sortBoxes.Select(box => box.Item).OfType<SortItem>().CountBy(item => item.SortItemType)
                .Select(group => (Folder: folder, Kind: group.Key, Count: group.Value)))
            .MaxBy(candidate => candidate.Count);
        var elsewhere = folders.Except([home]).SelectMany(folder => folder.sortBoxes);
        // Sorted folders were filtered out above, so no move touches a locked one. Without a gap
        // the folder is full but unsorted, so it must hold a stray.
        return home.sortBoxes.Find(box => box.IsFree) is { } gap
            ? (elsewhere.First(box => box.Item?.SortItemType == kind), gap)
            : (home.sortBoxes.First(box => box.Item?.SortItemType != kind), elsewhere.First(box => box.IsFree));
    }

    private static IEnumerable<SortBox> Boxes(SortBoxClusterManager board) =>
        board.sortBoxClusters.SelectMany(folder => folder.sortBoxes);

    private SortBoxClusterManager OpenBoard()
    {
        var board = Open<AppSortMiniGame>(2901).sortBoxClusterManager;
        Do(Until(() => board.IsActive));
        return board;
    }

    /// <summary>A drag that is over sooner than an icon's flight, which is faster than a bot can be.</summary>
    private void Snatch(SceneObject from, SortBox to)
    {
        var (input, goal) = (Run.Current.Input, to.Node.ScreenCenter);
        // Press, move and release fall in separate ticks, five in all.
        input.Press(0, from.ScreenCenter);
        Do(NextTick);
        input.Move(0, goal);
        Do(NextTick, NextTick, NextTick);
        input.Release(0, goal);
        Do(NextTick);
    }
}
