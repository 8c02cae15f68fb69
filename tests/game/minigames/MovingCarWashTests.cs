/*
 * Checks a car wash in which a queue moves along a belt and holding a finger down sprays it and
 * slows it. Most tests open level 2701, hold or tap at one fixed point, and compare the travel
 * distance of queue members with the game's normal and slowed values. The queue-building test
 * instead spawns the template itself, so that it can choose the counts before the queue is made.
 */
using Swervolane.Content.Levels;

namespace Swervolane.Game.Tests;

public sealed class MovingCarWashTests : GameTest
{
    private static readonly Vector2 Finger = new(540, 800);

    [Fact]
    public void TheFirstHoldSpraysAndSlowsTheQueue()
    {
        var game = Open<MovingCarCleaningMiniGame>(2701);
        Do(Press(Finger), Pause(0.3f));

        Assert.True(game.IsActive);
        Assert.True(game.washingManager.IsSpraying);
        Assert.All(game.movingObjectManager.MovingObjects, item => Assert.Equal(game.slowedTravelDistance, item.TravelDistance));
        Do(Release, Pause(0.1f));
        Assert.All(game.movingObjectManager.MovingObjects, item => Assert.Equal(game.travelDistanceOfMovingObjects, item.TravelDistance));
    }

    [Fact]
    public void TheQueueStartsSpreadOutOnTheBeltBehindTheFirstCar()
    {
        var items = Open<MovingCarCleaningMiniGame>(2701).movingObjectManager.MovingObjects;

        Assert.Equal([true, true, true, true, false, true, true], items.Select(item => item.isCar));
        // Compares neighbours: the one behind must trail by at least 0.05 of the belt, yet already
        // be on it, and also be more than 5 units away in space.
        Assert.All(items.Zip(items.Skip(1)), pair =>
        {
            Assert.InRange(pair.Second.Percent, 0.01, pair.First.Percent - 0.05);
            Assert.True(Vector3.Distance(pair.First.Node.Position, pair.Second.Node.Position) > 5);
        });
    }

    [Theory]
    [InlineData(6, 3, "C CCCOCCOC", false)]
    [InlineData(4, 4, "C CCCCO", true)]
    [InlineData(3, 0, "C CCC", false)]
    public void ObstaclesTakeEverySoManyPlacesAndOneAtTheBackIsLeftStanding(
        int carCount, int obstacleRate, string expected, bool leavesOneStanding)
    {
        Launch();
        var game = (MovingCarCleaningMiniGame)Scene.Root.Spawn(new MovingCarWashContent().Templates["MovingCarWash"]);
        (game.carCountToFinish, game.obstacleRate, game.percentDifference) = (carCount, obstacleRate, 0.06);
        game.PrepareMiniGame(GameData);
        var manager = game.movingObjectManager;
        var spawned = manager.spawnedMovingObjectParent.GetAllInChildren<MovingObject>().ToList();

        var queue = string.Concat(spawned.Select(item => item.isCar ? 'C' : 'O'));
        // The leading C is written in by hand for the first car, which is not among the spawned
        // objects.
        Assert.Equal(expected, $"C {queue}");
        // An obstacle at the back is spawned but not listed as moving: in the second case 5 are
        // spawned, one is left out and the first car is added, giving 5.
        Assert.Equal(spawned.Count + (leavesOneStanding ? 0 : 1), manager.MovingObjects.Count);
        Assert.Same(manager.MovingObjects[^1], manager.LastMovingCar);

        var standing = spawned[^1].Node.Position;
        game.StartMiniGame();
        Pass(1);
        Assert.Equal(leavesOneStanding, spawned[^1].Node.Position == standing);
    }

    [Fact]
    public void ACarThatHasLeftTheGateKeepsItsSpeedWhileTheRestAreWashed()
    {
        var game = Open<MovingCarCleaningMiniGame>(2701);
        var items = game.movingObjectManager.MovingObjects;
        // Waits a little beyond DonePercent, then pauses so that the new speed can show.
        Do(Press(Finger), Until(() => items[0].Percent > MovingObject.DonePercent + 0.005), Pause(0.1f));
        Assert.True(game.washingManager.IsSpraying);

        Assert.Equal(game.travelDistanceOfMovingObjects, items[0].TravelDistance);
        Assert.Equal(game.slowedTravelDistance, items[2].TravelDistance);
    }

    [Fact]
    public void AnObstacleStunsTheBrushesWithoutStoppingTheirPaintAndAHoldAfterTheStunWashesAgain()
    {
        var game = Open<MovingCarCleaningMiniGame>(2701);
        var washer = game.washingManager;
        var behind = game.movingObjectManager.MovingObjects[^1];
        Do(Press(Finger), Until(() => washer.IsStunned));

        // The rollers stay enabled even though spraying has stopped, so the stun must not be read
        // from them.
        Assert.All(washer.hitThrough, roller => Assert.True(roller.Enabled));
        Assert.False(washer.IsSpraying);
        Assert.Equal(game.travelDistanceOfMovingObjects, behind.TravelDistance);
        // This new hold falls within the stun and must not end it early.
        Do(Release, Pause(0.2f), Press(Finger), Pause(0.2f));
        Assert.True(washer.IsStunned);
        Assert.False(washer.IsSpraying);

        // The finger is still down from the last press, so washing resumes without another touch.
        Do(Until(() => !washer.IsStunned), Pause(0.1f));
        Assert.True(washer.IsSpraying);
        Assert.Equal(game.slowedTravelDistance, behind.TravelDistance);
    }

    [Fact]
    public void TheWashIsWonWithoutWashing()
    {
        var game = Open<MovingCarCleaningMiniGame>(2701);
        // One tap starts the level; after that the queue runs to its end untouched.
        Do(Tap(Finger));

        Play.WaitUntil(() => Play.HasWon == true, "the win");
        Assert.False(game.washingManager.IsActive);
    }
}
