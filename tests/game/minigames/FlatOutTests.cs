/*
 * Plays one level through simulated input and checks its flight: how the speed at the tap sets the
 * flight time, how steering behaves near the edge, and what the hoops do when they pop. The tests
 * open the level with Open, drive it with Do, and read the state that is left. Where a full run is
 * needed, a bot plays to the win inside Play.PlayLevel.
 */
using _FlatOutMiniGame.Scripts;
using Swervolane.Playtest;

namespace Swervolane.Game.Tests;

public sealed class FlatOutTests : GameTest
{
    private const int LevelId = 901;

    [Theory]
    [InlineData(FlatOutMiniGame.LowSpeed, "80", 1)]
    [InlineData(FlatOutMiniGame.HighSpeed, "160", 5)]
    public void TheSpeedAtTheTapIsShownAndLengthensTheFlight(int speed, string shown, float extraSeconds)
    {
        var game = Open<FlatOutMiniGame>(LevelId);
        // Read before the tap because the tap changes this same field: at HighSpeed it must end up
        // 5 seconds above the value saved here.
        var designTime = game.ragdoll.baseFlyTime;
        Do(Until(() => game.SwingSpeed == speed));

        Run.Current.Input.Press(0, Screen.Center);
        Do(NextTick, Release);

        Assert.True(game.IsActive);
        Assert.Equal(shown, game.speed.Text);
        Assert.Equal(designTime + extraSeconds, game.ragdoll.baseFlyTime, 0.001f);
    }

    [Fact]
    public void AStillFingerKeepsTheLineAndSteeringOutwardPastTheEdgePushesBack()
    {
        var game = Open<FlatOutMiniGame>(LevelId);
        var hip = game.ragdoll.Hip;
        Do(Tap(Screen.Center), Until(() => game.ragdoll.IsRiseDone), Press(Screen.Center), Pause(0.3f));
        Assert.Equal(0, hip.Velocity.X);

        var pushedBack = false;
        for (var tick = 0; tick < 60 && game.ragdoll.IsFlying; tick++)
        {
            // Sampled before the nudge, while the velocity is read after it, so a push back counts
            // only if the hip was already past 1.5 when the step began.
            var wasBeyond = hip.Node.Position.X > 1.5f;
            Do(Nudge(Vector2.UnitX * 12));
            pushedBack |= wasBeyond && hip.Velocity.X == -1;
        }

        Assert.True(pushedBack);
        Assert.InRange(hip.Node.Position.X, 1.3f, 1.9f);
    }

    [Fact]
    public void HoopsPopWhereTheyStoodAndPayNothing()
    {
        var game = Open<FlatOutMiniGame>(LevelId);
        var points = new List<int>();
        var popped = new List<Vector3>();
        game.OnGamePointsChangeRequested += points.Add;
        PointCollector.OnPointCollected += (_, at) =>
        {
            // The event belongs to the class rather than to one hoop, so the handler itself keeps
            // only pops made while this game is active.
            if (game.IsActive)
                popped.Add(at);
        };
        // Listed before play so that hoops destroyed on the way can still be checked afterwards.
        var hoops = Scene.Root.GetAllInChildren<PointCollector>().ToList();

        Play.PlayLevel(() => Bot.For(game).PlayToWin(game));
        Play.WaitUntil(() => Play.HasWon is not null, "the result");

        Assert.True(Play.HasWon);
        Assert.NotEmpty(popped);
        Assert.Equal(popped.Last(), game.explodeParticle.Node.Position);
        Assert.All(popped, at => Assert.DoesNotContain(hoops, hoop => hoop.Node.Position == at && !hoop.Node.IsDestroyed));
        Assert.Empty(points);
    }

    [Fact]
    public void ALevelLeftInFlightHearsNothingOfTheNextOnesHoops()
    {
        var first = Open<FlatOutMiniGame>(LevelId);
        Do(Tap(Screen.Center), Until(() => first.ragdoll.IsFlying));
        var burst = first.explodeParticle.Node;
        var restingAt = burst.Position;

        DebugOptions.ResetLevel();
        // Comparing with the first game matters: without it the wait could end on the level that
        // is being left.
        Play.WaitUntil(() => Play.IsInLevel && Play.Game != first, "the level again");
        var second = (FlatOutMiniGame)Play.Game;
        Play.PlayLevel(() => Bot.For(second).PlayToWin(second));

        // The second run must have moved its own burst, or the unmoved first one would prove
        // nothing.
        Assert.NotEqual(restingAt, second.explodeParticle.Node.Position);
        Assert.Equal(restingAt, burst.Position);
    }
}
