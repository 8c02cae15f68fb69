/*
 * Checks the runner who collects pieces into a stack and spends them at the level's end. Tests
 * fill the stack through AddPieces, usually on a promenade cleared of pickups, so the number held
 * is known exactly. One group of tests runs to the end and checks the battery steps, the points
 * and the vibration; another drives the wall ending through its own operations. The level must be
 * opened before its speed or pickups are changed, and the stack filled before the runner sets off.
 */
using MiniGame.StackRunnerMiniGame;

namespace Swervolane.Game.Tests;

public sealed class StackRunnerTests : GameTest
{
    private const int LevelId = 201;

    /// <summary>So that a test runs the whole promenade in a few seconds.</summary>
    private const float Faster = 4;

    [Fact]
    public void TheLevelEndStandsOnThePathAndTheStackStartsWithinItsRows()
    {
        var game = Open<StackRunnerMiniGame>(LevelId);
        var end = Scene.Root.GetAllInChildren<Collider>().Single(collider => collider.Tag == PlayerController.LevelEnd);
        var path = game.splinePath;

        // The end must lie at least a tenth of the path beyond the start, and early enough that
        // the runner meets it before the path runs out.
        Assert.InRange(path.Project(end.Node.Position).Fraction, game.player.percent + 0.1, 0.95);
        Assert.InRange(game.stackManager._initialActivatedStackRowCount, 0, StackManager.MaxStackRowCount);
    }

    [Fact]
    public void ThePathsEndEndsTheLevelWhenNoLevelEndIsMet()
    {
        var game = OpenEmptyPromenade();
        // With the end collider gone, only reaching the end of the path can finish the level.
        Scene.Root.GetAllInChildren<Collider>().Single(collider => collider.Tag == PlayerController.LevelEnd).Node.Destroy();
        AddPieces(game, 9);

        Do(Tap(Screen.Center));
        Play.WaitUntil(() => Play.HasWon is not null, "the result");

        Assert.True(Play.HasWon);
        // Nine pieces give 9 / 8 = 1 whole step; the ninth piece earns nothing.
        Assert.Equal(1, game.stackPhoneUI.LitSteps);
        Assert.Equal(1, game.player.percent, 0.01);
    }

    /// <summary>
    /// Seven pieces fall one short of a step. Twenty give 20 / 8 = 2 steps, two light taps and 100
    /// points. A hundred tests the limits: the number held is cut to the stack's capacity, and taps
    /// and points follow from that number.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(7, 0)]
    [InlineData(20, 2)]
    [InlineData(100, 6)]
    public void AtTheEndEveryEightPiecesLightABatteryStepAndPay(int pieces, int steps)
    {
        var game = OpenEmptyPromenade();
        var (points, taps) = (0, 0);
        game.OnGamePointsChangeRequested += gained => points += gained;
        game.OnVibrationRequested += pattern => taps += pattern == HapticPattern.LightImpact ? 1 : 0;
        AddPieces(game, pieces);
        var stack = game.stackManager;
        var held = stack.stackPieceNumber;

        // The runner loses control first and leaves the spline afterwards, so the two waits must
        // stay in this order.
        Do(Tap(Screen.Center), Until(() => !game.player.canMove), Until(() => !game.player.movePlayerOnSpline));
        if (held > 1)
        {
            // The highest piece must go while the one below it is still there, which shows that
            // the stack empties from the top. This takes at least two pieces.
            Do(Until(() => !stack.Piece(held - 1).isActivated));
            Assert.True(stack.Piece(held - 2).isActivated);
        }

        Play.WaitUntil(() => Play.HasWon is not null, "the result");

        Assert.True(Play.HasWon);
        Assert.Equal(Math.Min(pieces, stack.MaxStackPieceNumber), held);
        Assert.Equal(steps, game.stackPhoneUI.LitSteps);
        Assert.Equal((held / 8, held / 8 * 50), (taps, points));
        Assert.Equal(steps > 0, !game.stackPhoneUI.electricImage.Enabled);
        Assert.Equal(game.stackPhoneUI.greenColor == game.stackPhoneUI.defaultBar.Color, steps > 0);
    }

    [Fact]
    public void TheStackFillsBottomFirstUpToItsRowsAndEmptiesNoFurtherThanNothing()
    {
        var stack = Open<StackRunnerMiniGame>(LevelId).stackManager;
        var perRow = stack.PiecesPerRow;

        AddPieces(stack, perRow + 1);
        // One piece more than a row holds leaves the second row neither empty nor complete.
        Assert.Equal((true, false, false), (stack.stackRows[0].isComplete, stack.stackRows[1].isEmpty, stack.stackRows[1].isComplete));
        // Pieces are indexed from zero, bottom first, so index perRow is the first piece of the
        // second row.
        Assert.True(stack.Piece(perRow).isActivated && stack.Piece(perRow).meshRenderer.Enabled);

        // A full stack's worth is added to the pieces already there, so perRow + 1 of them have no
        // room and must be ignored.
        AddPieces(stack, StackManager.MaxStackRowCount * perRow);
        Assert.Equal((StackManager.MaxStackRowCount * perRow, true), (stack.stackPieceNumber, stack.stackPieceNumberReachedMax));
        Assert.Equal(StackManager.MaxStackRowCount, stack.CountOfNotEmptyStackRows());

        // The three extra removals hit an empty stack, where the count must stay at zero instead
        // of going negative.
        for (var i = 0; i < stack.MaxStackPieceNumber + 3; i++)
            stack.PieceToManupulate(false);
        Assert.Equal((0, 0, false, false), (stack.stackPieceNumber, stack.CountOfStackPieces(), stack.isThereFuel, stack.stackPieceNumberReachedMax));
    }

    /// <summary>The wall ending, which the level leaves dormant, driven from its own operations.</summary>
    [Theory]
    [InlineData(7, false)]
    [InlineData(14, true)]
    public void TheHandsPassThePiecesToTheWallTopFirst(int pieces, bool fillsTheWall)
    {
        var game = OpenEmptyPromenade(faster: 1);
        var (wall, stack, relay) = (game.levelEndWallManager, game.stackManager, game.playerIK);
        AddPieces(game, pieces);
        Do(Tap(Screen.Center));

        // A wall already 3 rows high needs places only for the rows above, so both the places and
        // the row effects are counted from the maximum height less 3.
        wall.SetTheLevelEndBrickTransforms(1, levelEndInitialHeight: 3);
        var places = stack.BrickTransforms;
        Assert.Equal((wall.levelEndWallMaxHeight - 3) * wall.levelEndWallMaxWidth, places.Count);
        Assert.Equal(wall.levelEndWallMaxHeight - 3, stack.RowParticles.Count);
        // Kept before sending, so the same piece can be found again at the wall's first place.
        var top = stack.Piece(pieces - 1);

        var hands = new[] { IKGoal.LeftHand, IKGoal.RightHand }.Select(goal => game.player.playerIK.basicBoneIK.rig[goal]).ToArray();
        var chosen = new[] { relay.leftHandChoosenTransform, relay.rightHandChoosenTransform };
        var reached = new bool[2];
        // Null means that the event has not come yet, which keeps waiting apart from a wall
        // reported as incomplete.
        var wallDone = (bool?)null;
        relay.OnWallIsDone += (_, isCompleted) => wallDone = isCompleted;
        stack.SendBricksToTheWall();
        Play.WaitUntil(() =>
        {
            // The or-assignment remembers a touch, because a hand may be at full weight and within
            // 0.1 of its target for only a moment.
            for (var hand = 0; hand < 2; hand++)
                reached[hand] |= hands[hand].PositionWeight == 1 && Vector3.Distance(hands[hand].End.Position, chosen[hand].Position) < 0.1f;
            return wallDone is not null;
        }, "the wall");
        Play.WaitUntil(() => Play.HasWon is not null, "the result");

        Assert.True(Play.HasWon);
        Assert.Equal(fillsTheWall, wallDone);
        Assert.Equal([true, true], reached);
        Assert.All(hands, hand => Assert.Equal(0, hand.PositionWeight));
        Assert.Equal(places[0].Position, top.Node.Position, new Vector3Comparer(0.001f));
        var sent = relay.activeStackPieces;
        Assert.Equal(Math.Min(pieces, places.Count), sent.Count);
        // The piece sent at a given index must land on the place with that index, so the order of
        // sending is checked as well.
        Assert.All(sent.Index(), item => Assert.Equal(places[item.Index].Position, item.Item.Node.Position, new Vector3Comparer(0.001f)));
        Assert.Equal(fillsTheWall, wall.wallCompleteParticleSystem.IsPlaying);
    }

    /// <summary>The level with nothing to pick up, and a runner that runs the promenade in a few seconds.</summary>
    private StackRunnerMiniGame OpenEmptyPromenade(float faster = Faster)
    {
        var game = Open<StackRunnerMiniGame>(LevelId);
        // Copied to a list first, because destroying nodes while walking the scene would change
        // what is being walked.
        foreach (var pickup in Scene.Root.GetAllInChildren<Collectable>().ToList())
            pickup.Node.Destroy();
        game.player.speedOnSpline *= faster;
        return game;
    }

    private static void AddPieces(StackRunnerMiniGame game, int count) => AddPieces(game.stackManager, count);

    private static void AddPieces(StackManager stack, int count)
    {
        for (var i = 0; i < count; i++)
            stack.PieceToManupulate(true);
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Nearness within a tolerance is not transitive, so no useful hash could agree with
        /// Equals. One constant value keeps the rule that equal items share a hash.
        /// </summary>
        public int GetHashCode(Vector3 vector) => 0;
    }
}
