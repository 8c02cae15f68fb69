/*
 * Plays the rush-hour level in simulated time and checks its clock, bumps, crowd placement and
 * endings. Most tests open a fresh level, subscribe to its events before the starting tap, then
 * advance time with Do, Pass or a wait and read the public state. BringInFront and OutOfTheWay
 * stage collisions by moving groups along the road, so a test need not wait for the crowd to
 * arrive. The placement test instead spawns the level's template directly and inspects the groups
 * without playing.
 */
using _RushHourMiniGame.Scripts;
using Swervolane.Playtest;
using UI.Panels.MiniGames;

namespace Swervolane.Game.Tests;

public sealed class RushHourTests : GameTest
{
    private const int LevelId = 1001;

    /// <summary>
    /// The first pair of digits is whole seconds and the second is hundredths, not minutes and
    /// seconds. 0.04f is stored slightly below 0.04, so cutting its hundredths off at higher
    /// precision would give 03 instead of 04.
    /// </summary>
    [Theory]
    [InlineData(7.25f, "07:25")]
    [InlineData(12.5f, "12:50")]
    [InlineData(0.04f, "00:04")]
    [InlineData(0, "00:00")]
    public void TheClockShowsSecondsAndHundredths(float seconds, string shown) =>
        Assert.Equal(shown, RushHourMiniGameUI.Format(seconds));

    [Fact]
    public void TheLimitRunsToTheFinishBeforeTheRoadsEndAndAWinStopsTheClockThere()
    {
        var game = Open<RushHourMiniGame>(LevelId);
        var road = game.walkerController.forwardRoad;
        var finish = Assert.Single(road.TriggerFractions);
        Assert.InRange(finish, PlayerManager.StairsTo, 0.99f);
        // The quotient is cut to whole seconds and one is added, so a run of 20.4 seconds gives 21
        // plus the extra time, and so does a run of exactly 20.
        Assert.Equal(MathF.Truncate(road.DistanceAt(finish) / game.player.speed) + 1 + game.extraTimeToFinish,
            game.timeToFinishRoad);

        var clock = Scene.Root.GetAllInChildren<RushHourMiniGameUI>().Single();
        var leftAtFinish = new List<float>();
        var stairsShownAt = new List<double>();
        // The winning run is expected to raise this event twice. Equal readings both times, and
        // again after a further second, show that the clock stopped at the first.
        game.OnMiniGamePlayFinish += () => leftAtFinish.Add(clock.TimeLeft);
        Play.OnTicked += () =>
        {
            if (game.player.stairs.Enabled)
                stairsShownAt.Add(game.player.splinePercent);
        };
        Play.PlayLevel(() => Bot.For(game).PlayToWin(game));
        Pass(1);

        Assert.Equal(2, leftAtFinish.Count);
        Assert.InRange(leftAtFinish[0], 0.01f, game.timeToFinishRoad);
        Assert.Equal(leftAtFinish[0], leftAtFinish[1]);
        Assert.Equal(leftAtFinish[0], clock.TimeLeft);
        Assert.NotEmpty(stairsShownAt);
        // The stairs may show for 0.001 of the road past their upper bound, but not before their
        // lower one.
        Assert.All(stairsShownAt, at => Assert.InRange(at, PlayerManager.StairsFrom, PlayerManager.StairsTo + 0.001));
        Assert.True(Play.WaitForVerdict());
    }

    [Fact]
    public void ABumpSlowsTheRunnerForHalfASecondAndFeelsNoOtherMeanwhile()
    {
        var game = Open<RushHourMiniGame>(LevelId);
        var (player, groups) = (game.player, game.walkerController.spawnPointsForward);
        var hits = 0;
        player.OnHitPlayer += () => hits++;
        Do(Tap(Screen.Center), NextTick);

        BringInFront(game, groups[0].parent);
        Do(Until(() => hits > 0));
        Assert.Equal(player.speedDiscrease, player.speed);
        Assert.True(player.IsAlreadyHit);
        Assert.Equal(0.8f, player.animator.Speed);

        var second = groups[1].parent;
        BringInFront(game, second);
        // A disabled walker collider proves that the second group really touched the runner.
        // Without this wait, an unchanged hit count could just mean that nobody had met.
        Do(Until(() => second.walkerList.Any(walker => !walker.collider.Enabled)));
        Assert.Equal(1, hits);

        // Both groups must go before the wait, or a new contact could slow the runner again and
        // hide the recovery. The 0.6 seconds just outlast the half-second slowdown.
        OutOfTheWay(groups[0].parent, second);
        Pass(0.6f);
        Assert.True(player.speed > player.speedDiscrease);

        BringInFront(game, groups[2].parent);
        Do(Until(() => hits > 1));
        OutOfTheWay(groups[2].parent);
        Pass(1);
        Assert.Equal(2, hits);
        Assert.False(player.IsAlreadyHit);
        Assert.Equal(0, player.animator.Layers[PlayerManager.HitLayer].Weight);
        Assert.Equal(0.8f, player.animator.Speed);
    }

    [Fact]
    public void ABigGroupTakesTheOtherSideFromTheGroupBeforeIt()
    {
        Launch();
        var pairs = new List<(int Side, int Size, int SideBefore)>();
        // Groups are gathered from six spawns because the checks below need both a big group and a
        // small one that repeats its neighbour's side.
        for (var i = 0; i < 6; i++)
        {
            var game = (RushHourMiniGame)Scene.Root.Spawn(Template);
            var groups = game.walkerController.spawnPointsForward;
            for (var g = 1; g < groups.Count; g++)
                pairs.Add((SideOf(groups[g]), groups[g].walkers.Count, SideOf(groups[g - 1])));
            game.Node.Destroy();
            Do(NextTick);
        }

        var big = pairs.Where(pair => pair.Size >= 6).ToList();
        Assert.NotEmpty(big);
        // Sides are signed numbers, so a big group after side 1 must have side -1.
        Assert.All(big, pair => Assert.Equal(-pair.SideBefore, pair.Side));
        // Strict alternation would also satisfy the check on big groups. This one requires that
        // some small group stays on the same side.
        Assert.Contains(pairs, pair => pair.Size < 6 && pair.Side == pair.SideBefore);
    }

    [Fact]
    public void ALevelLeftBehindIsNotMovedByTheNextOnesCrowd()
    {
        var first = Open<RushHourMiniGame>(LevelId);
        Do(Tap(Screen.Center), Pause(0.5f));
        DebugOptions.ResetLevel();
        Play.WaitUntil(() => Play.IsInLevel && Play.Game != first, "the level again");
        Assert.True(first.Node.IsDestroyed);
        // Read after the old level is destroyed, so a later change can only come from something
        // that still drives its controller while the next level runs.
        var farthest = first.walkerController.maxPercentToRender;

        Do(Tap(Screen.Center), Pause(1));

        Assert.Equal(farthest, first.walkerController.maxPercentToRender);
    }

    [Fact]
    public void AfterTheTimeOutTheGroupsStopAndBumpNobody()
    {
        var game = Open<RushHourMiniGame>(LevelId);
        // Shortened before the tap that starts the run, so the time-out comes long before the
        // finish.
        game.timeToFinishRoad = 1;
        var hits = 0;
        game.player.OnHitPlayer += () => hits++;
        Do(Tap(Screen.Center), Until(() => !game.InputEnable));
        Assert.Equal(PlayerManager.Fall, game.player.animator.State);

        var group = game.walkerController.spawnPointsForward[0].parent;
        BringInFront(game, group);
        // Taken after the group is put in the runner's way, so the later comparison shows that it
        // stood still there for 1.5 seconds.
        var standing = group.percent;
        Pass(1.5f);

        Assert.Equal(0, hits);
        Assert.Equal(standing, group.percent);
        Assert.All(game.walkerController.spawnPointsForward, point => Assert.False(point.parent.isActive));
        Assert.False(Play.WaitForVerdict());
    }

    private static Template<BaseMiniGame> Template =>
        MiniGameContent.All.SelectMany(content => content.Templates).Single(template => template.Key == "RushHour").Value;

    /// <summary>
    /// The first walker stands for the whole group, so the group must not be empty.
    /// </summary>
    private static int SideOf(WalkerSpawner.SpawnPointInfo group) => group.walkers[0].Require<Walker>().isRight;

    // A step ahead of the runner, with its leader in the runner's line.
    private static void BringInFront(RushHourMiniGame game, WalkingCharacter group)
    {
        var player = game.player;
        // The group is moved before its leader's position is read, and then the runner is shifted
        // sideways to match. Only the runner's X changes.
        group.percent = player.roadSpline.Travel(player.splinePercent, 1.2f);
        var leader = group.walkerList[0].Node.Position;
        player.playerCharacter.LocalPosition = player.playerCharacter.LocalPosition with { X = leader.X };
    }

    private static void OutOfTheWay(params WalkingCharacter[] groups)
    {
        // Fraction 1 is the end of the road, far from a runner who is still near the start.
        foreach (var group in groups)
            group.percent = 1;
    }
}
