/*
 * Flies the bird through the course with taps and checks the start, the crashes, the pay for gaps,
 * the finish and the layout. To reach one situation without playing up to it, the tests teleport
 * the bird before the first tap, and FlyLevel also takes its gravity away so that it holds a
 * chosen height. FirstGap and LowerPostHeights read the posts from the scene, since their heights
 * depend on the seed.
 */
using MiniGame.BirdCourse;
using UI.Panels.MiniGames;

namespace Swervolane.Game.Tests;

public sealed class BirdCourseTests : GameTest
{
    private const int LevelId = 3101;

    /// <summary>Clear of a post's mouth by a little more than the bird's radius.</summary>
    private const float MouthClearance = 0.8f;

    private static readonly Vector2 Thumb = new(Screen.Center.X, 640);

    [Fact]
    public void TheFirstTapOnlyStartsTheFlightAndPutsTheHandAwayAndTheNextTapKicks()
    {
        var game = Open<BirdCourseMiniGame>(LevelId);
        var (bird, hand) = (game.bird, Scene.Find<BirdCourseMiniGameUI>()!.tutorial.Node);
        Pass(1);
        Assert.True(hand.IsActiveInScene);

        Do(Press(Thumb), NextTick);
        Assert.True(game.IsActive);
        Assert.False(hand.IsActiveInScene);
        Assert.Equal(bird.moveSpeed, bird.birdRigidbody.Velocity.X, 3);
        // A kick would send the bird upwards, so a vertical speed of zero or less shows that this
        // tap only set it moving.
        Assert.True(bird.birdRigidbody.Velocity.Y <= 0);

        // The thumb is still down from the first press and has to lift before a second press can
        // count.
        Do(Release, Press(Thumb), NextTick);
        // The margin of a tenth allows for the speed gravity takes off within the tick.
        Assert.True(bird.birdRigidbody.Velocity.Y > bird.jumpStrength * 0.9f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGrassAndTheCloudsCrashTheBirdLongBeforeThePosts(bool keepsTapping)
    {
        var game = Open<BirdCourseMiniGame>(LevelId);
        var bird = game.bird;
        bird.Node.Teleport(bird.Node.Position with { Y = keepsTapping ? 12 : 8 });

        Do(Tap(Thumb));
        while (game.IsActive && keepsTapping)
            Do(Tap(Thumb));
        // The height limit ends the wait for a bird that slips past the grass or the clouds.
        // HasWon is then still null, and Assert.False fails on null, so the test fails instead of
        // hanging.
        Do(Until(() => Play.HasWon is not null || MathF.Abs(bird.Node.Position.Y) > 40));

        Assert.False(Play.HasWon);
        Assert.Equal(0, game.PipeCount);
        // The first posts stand one obstacle distance from the origin, so half of that is well
        // short of them.
        Assert.True(bird.Node.Position.X < game.obstacleHorizontalDistance / 2);
        Assert.True(keepsTapping ? bird.Node.Position.Y > 14 : bird.Node.Position.Y < 2);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    [InlineData(1)]
    public void AGapCountsAndPaysWhereverInItTheBirdFliesThrough(float share)
    {
        var game = Open<BirdCourseMiniGame>(LevelId);
        var (low, high) = FirstGap(game);
        // A share of 0 flies 0.8 above the lower mouth, 1 flies 0.8 below the upper one and 0.5
        // goes through the middle.
        var height = Maths.Lerp(low + MouthClearance, high - MouthClearance, share);
        FlyLevel(game, height);

        // The wait also ends on a crash; the assertion on IsActive tells the two endings apart.
        Do(Tap(Thumb), Until(() => game.bird.Node.Position.X > game.obstacleHorizontalDistance + 2 || !game.bird.IsActive));

        Assert.True(game.IsActive);
        // Integer division drops the remainder, so one gap pays 33 points.
        Assert.Equal((1, 200 / 6), (game.PipeCount, GameData.GamePoints));
        Assert.Equal("1", game.counter.Text);
    }

    [Fact]
    public void ABirdThatHasCrashedStillCountsTheGapItDriftsInto()
    {
        var game = Open<BirdCourseMiniGame>(LevelId);
        var (low, high) = FirstGap(game);
        var bird = game.bird;
        // One unit above the upper mouth the bird meets the upper post instead of the gap.
        FlyLevel(game, high + 1);

        Do(Tap(Thumb), Until(() => !bird.IsActive));
        Assert.Equal(0, game.PipeCount);
        // The crashed bird is set 3 units before the gap at its middle height and given its speed
        // by hand. Its gravity is still off, so it does not sink out of the gap on the way.
        bird.Node.Teleport(new(game.obstacleHorizontalDistance - 3, (low + high) / 2, bird.Node.Position.Z));
        bird.birdRigidbody.Velocity = Vector3.Right * bird.moveSpeed;
        Pass(1);

        Assert.False(Play.HasWon);
        Assert.Equal((1, 200 / 6), (game.PipeCount, GameData.GamePoints));
    }

    [Theory]
    [InlineData(2.6f, false)]
    [InlineData(13.5f, true)]
    public void TheFinishWallStopsABirdAtAnyHeight(float height, bool kicks)
    {
        var game = Open<BirdCourseMiniGame>(LevelId);
        var bird = game.bird;
        var wall = game.finishZone.Require<Collider>().WorldBounds.Min.X;
        bird.Node.Teleport(bird.Node.Position with { X = wall - 2, Y = height });

        Do(Tap(Thumb));
        // The first tap only starts the flight, so a kick takes a second one.
        if (kicks)
            Do(Tap(Thumb));
        // A bird that falls below the ground or gets 5 units past the wall ends the wait too, and
        // the missing win then fails the test.
        Do(Until(() => Play.HasWon is not null || bird.Node.Position.Y < 0 || bird.Node.Position.X > wall + 5));

        Assert.True(Play.HasWon);
        Assert.InRange(bird.Node.Position.X, wall - 1, wall);
    }

    [Fact]
    public void TheCourseIsLaidOutAfreshFromEachSeedWithinItsBounds()
    {
        // The heights are copied into an array before the level is opened again with another seed,
        // so the first layout remains available for comparison.
        var first = LowerPostHeights(Open<BirdCourseMiniGame>(LevelId));
        Options = Options with { Seed = 2 };
        var game = Open<BirdCourseMiniGame>(LevelId);
        var second = LowerPostHeights(game);

        Assert.Equal(game.obstacleCount, second.Length);
        Assert.NotEqual(first, second);
        Assert.All(second, height => Assert.InRange(height, game.obstacleBounds.X, game.obstacleBounds.Y));
        // The finish stands one spacing beyond the last pair: n pairs put it at n + 1 spacings.
        Assert.Equal(game.obstacleHorizontalDistance * (game.obstacleCount + 1), game.finishZone.Position.X, 3);
    }

    /// <summary>Takes gravity off the bird, so that it flies straight on at that height once it starts.</summary>
    private static void FlyLevel(BirdCourseMiniGame game, float height)
    {
        game.bird.birdRigidbody.UsesGravity = false;
        game.bird.Node.Teleport(game.bird.Node.Position with { Y = height });
    }

    /// <summary>The heights of the mouths of the first pair of posts.</summary>
    private static (float Low, float High) FirstGap(BirdCourseMiniGame game)
    {
        // The two pipes nearest the start form the first pair. Sorting their mouths by height
        // makes the result independent of which of them the scene lists first.
        var mouths = Pipes(game).Take(2).Select(pipe => pipe.topPoint.Position.Y).Order().ToArray();
        return (mouths[0], mouths[1]);
    }

    /// <summary>
    /// A lower post has its mouth above its own position and an upper post below it, which is how
    /// the two are told apart.
    /// </summary>
    private static float[] LowerPostHeights(BirdCourseMiniGame game) =>
        [.. Pipes(game).Where(pipe => pipe.topPoint.Position.Y > pipe.Node.Position.Y).Select(pipe => pipe.Node.Position.Y)];

    private static IEnumerable<CoursePipe> Pipes(BirdCourseMiniGame game) =>
        game.obstacleParent.GetAllInChildren<CoursePipe>().OrderBy(pipe => pipe.Node.Position.X);
}
