/*
 * Checks the traffic game: steering, bumps, which cars drive, the parking finish, and whether
 * traffic leaves a way through. Drive starts a level and moves the traffic 40 units aside, giving
 * a clear road, and BlockTheWay brings one of those cars back in front of the player. Tests of the
 * finish place the car just before the end of the snow road instead of driving there. The lane and
 * bot tests leave the traffic where it is, because its own movement is what they judge.
 */
using _TrafficRacer.Scripts;

namespace Swervolane.Game.Tests;

public sealed class TrafficRacerTests : GameTest
{
    private const int LevelId = 2501;

    private static readonly Vector2 Thumb = new(Screen.Center.X, 520);

    /// <summary>
    /// A drag of 60 pixels moves the car 1.6 units, while 600 pixels would carry it far off the
    /// road and must stop at the side limit.
    /// </summary>
    [Theory]
    [InlineData(60, 1.6f)]
    [InlineData(-60, -1.6f)]
    [InlineData(600, PlayerCar.SideLimit)]
    [InlineData(-600, -PlayerCar.SideLimit)]
    public void ADragSlidesTheCarByItsLengthAndNeverOffTheRoad(float pixels, float expectedX)
    {
        var (game, car) = Drive();
        Do(Press(Thumb), Pause(0.1f));
        // The drag is made of steps of 10 pixels, so 60 pixels take six nudges.
        for (var moved = 0f; MathF.Abs(moved) < MathF.Abs(pixels); moved += MathF.Sign(pixels) * 10)
            Do(Nudge(new(MathF.Sign(pixels) * 10, 0)));
        Do(Pause(0.8f));

        Assert.True(game.IsActive);
        Assert.Equal(expectedX, car.Node.Position.X, 0.15f);
        Do(Release, Pause(1));
        // An angle just under 360 counts as nearly straight, because the difference is taken
        // across the wrap.
        Assert.Equal(0, Maths.DeltaAngle(0, car.Node.LocalEuler.Y), 0.5f);
    }

    [Fact]
    public void BumpsSlowTheCarShowTheNextCrashEffectAndAngerTheOtherDriver()
    {
        var (_, car) = Drive();
        var shown = new List<int>();
        for (var bump = 0; bump < 4; bump++)
        {
            var other = BlockTheWay(car);
            Do(Until(() => car.moveSpeed == PlayerCar.BumpSpeed));
            Assert.Equal(0, car.horizontalSpeed);
            Assert.True(other.anger.Active);
            shown.Add(car.failParticles.FindIndex(effect => effect.Active));
            Assert.Single(car.failParticles, effect => effect.Active);
            Do(Pause(0.5f));
            // Removed so that the used car neither touches the player again nor stands in the way
            // of the next bump.
            other.Node.Destroy();
        }

        // There are three effects, so the fourth bump starts again at the first.
        Assert.Equal([0, 1, 2, 0], shown);
        // With the half second at the end of the loop, 1.6 seconds have passed since the last bump
        // was noticed.
        Do(Pause(1.1f));
        Assert.Equal((PlayerCar.RecoveredSpeed, PlayerCar.RecoveredSteering), (car.moveSpeed, car.horizontalSpeed));
    }

    /// <summary>
    /// Cars drive from 12 units behind the player to 80 ahead, both ends included. One unit further
    /// either way they stand still.
    /// </summary>
    [Theory]
    [InlineData(-13, false)]
    [InlineData(-12, true)]
    [InlineData(80, true)]
    [InlineData(81, false)]
    public void TrafficDrivesOnlyNearThePlayer(float gap, bool drives)
    {
        var (game, car) = Drive();
        var other = game.npcs[0];
        // The player stands still so that the gap keeps its tested value during the tick.
        car.moveSpeed = 0;
        car.Node.Position = car.Node.Position with { Z = 100 };
        other.Node.Position = new(20, 0, 100 + gap);
        var before = other.Node.Position.Z;
        Do(NextTick);

        Assert.Equal(drives, other.Node.Position.Z > before);
    }

    // A bump on the way into the bay used to finish every tween in the level, the glide among them, and the level hung.
    [Fact]
    public void ABumpOnTheGlideIntoTheBayLeavesTheGlideAndTheGetawaysAlone()
    {
        var (game, car) = Drive();
        var doors = 0;
        car.OnDoorOpening += () => doors++;
        var gettingAway = game.npcs[^1];
        car.Node.Position = car.Node.Position with { X = 0, Z = SnowRoadEnd(game) - 3 };
        gettingAway.Node.Position = new(40, 0, car.Node.Position.Z + 20);
        Do(Until(() => car.IsParking));

        var other = BlockTheWay(car, ahead: 3);
        // The blocking car is stopped so that the gliding player runs into it.
        other.moveSpeed = 0;
        Do(Pause(0.3f));
        Assert.True(other.anger.Active);
        // The getaway car must still be changing speed. Had the bump finished its tween, the speed
        // would have jumped to its final value.
        Assert.InRange(gettingAway.moveSpeed, 10, 39.9f);

        Do(Until(() => !game.IsActive), Pause(1.5f));
        Assert.Equal(car.beforeParkingPosition.Position, car.Node.Position);
        Assert.Equal(1, doors);
        Assert.Equal(GameState.Finish, Play.Flow.CurrentGameState);
    }

    [Fact]
    public void AskingForTheDriftAgainDoesNotStartItOver()
    {
        var (game, car) = Drive();
        var (doors, finishes) = (0, 0);
        car.OnDoorOpening += () => doors++;
        car.OnFinishGameplayRequested += _ => finishes++;
        car.Node.Position = car.Node.Position with { Z = SnowRoadEnd(game) - 3 };
        Do(Until(() => car.anim.State == PlayerCar.Drift), Pause(1.6f));
        // This second request arrives while the first drift is under way. A restart would open the
        // doors or finish the level twice.
        car.LevelEndParking();
        Do(Until(() => !game.IsActive), Pause(3));

        Assert.Equal((1, 1), (doors, finishes));
    }

    // Rows that set off one after another used to close up into three-lane walls halfway down the road.
    [Fact]
    public void TheTrafficLeavesALaneOpenAllTheWayToTheEnd()
    {
        var game = Open<TrafficRacerMiniGame>(LevelId);
        Do(Tap(Thumb));
        var car = game.player;
        // The player is moved far to the side, so its car passes no one and bumps cannot alter the
        // traffic. Its Z still decides which cars drive.
        car.Node.Position = car.Node.Position with { X = 40 };
        var end = SnowRoadEnd(game) - 30;
        while (car.Node.Position.Z < end)
        {
            Do(NextTick);
            var wall = WallAhead(game.npcs, car.Node.Position.Z);
            Assert.True(wall is null, $"all three lanes blocked at z {wall} when the player is at z {car.Node.Position.Z}");
        }
    }

    // The bot used to judge the traffic as seen a reaction time ago against where its car is now, and cut in front of cars.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheBotWeavesToTheEndWithoutABump(int seed)
    {
        // Set before the level opens, so that the level is created with this seed.
        Options = Options with { Seed = seed };
        var game = Open<TrafficRacerMiniGame>(LevelId);
        var (bumps, shown) = (0, game.player.FailCount);
        var bot = Bot.For(game);
        while (game.IsPrepared)
        {
            // The bot is asked for a new plan whenever the last one is used up. The callback ends
            // a plan early once the level is over.
            Play.Perform(bot.PlayToWin(game).Append(Release), () =>
            {
                // A bump is noticed as a change of FailCount, so the count's starting value does
                // not matter.
                bumps += game.player.FailCount == shown ? 0 : 1;
                shown = game.player.FailCount;
                return !game.IsPrepared;
            });
        }

        Assert.Equal((true, 0), (Play.WaitForVerdict(), bumps));
    }

    private (TrafficRacerMiniGame Game, PlayerCar Car) Drive()
    {
        var game = Open<TrafficRacerMiniGame>(LevelId);
        Do(Tap(Thumb));
        Assert.True(game.IsActive);
        foreach (var npc in game.npcs)
            npc.Node.Position += Vector3.Right * 40;
        return (game, game.player);
    }

    private static NPCCars BlockTheWay(PlayerCar car, float ahead = 4)
    {
        // Relies on Drive having put the cars beyond X 30, and fails if none is left there.
        var other = Scene.Root.GetAllInChildren<NPCCars>().First(npc => npc.Node.Position.X > 30);
        other.Node.Position = car.Node.Position + Vector3.Forward * ahead;
        return other;
    }

    /// <summary>
    /// The first place ahead where every lane holds a car, each car counted as long as the road that a player needs to pass
    /// it and swerve into the next lane; null if there is none.
    /// </summary>
    private static float? WallAhead(NPCCars[] traffic, float from)
    {
        const float passingRoom = 3.5f;
        var bodies = traffic.Select(npc => npc.Node.Require<Collider>().WorldBounds).ToList();
        for (var z = from; z < from + 80; z += 0.5f)
        {
            // A car from Z 10 to 14 blocks its lane between 6.5 and 17.5. Centres are rounded to
            // lane numbers, so two cars in one lane count once.
            var lanes = bodies.Where(body => body.Min.Z - passingRoom < z && z < body.Max.Z + passingRoom)
                .Select(body => MathF.Round(body.Center.X / Roads.LaneWidth)).Distinct().Count();
            if (lanes == 3)
                return z;
        }

        return null;
    }

    private static float SnowRoadEnd(TrafficRacerMiniGame game) =>
        game.Node.GetAllInChildren<Collider>(includeInactive: true).First(collider => collider.Tag == PlayerCar.End).Node.Position.Z;
}
