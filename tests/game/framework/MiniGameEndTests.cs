/*
 * Checks that a level's time runs on through the delay between its decision and its end, and that
 * the end action is called before the finished event.
 */
namespace Swervolane.Game.Tests;

public sealed class MiniGameEndTests : FlowTest
{
    [Fact]
    public void LevelTimeCountsTheFinishDelayAndTheEndActionComesFirst()
    {
        Start();
        var (game, heard) = ((TinyMiniGame)Play.Game, new List<string>());
        game.endAction = () => heard.Add($"end action, level time {game.LevelTime:0.00}");
        Play.Flow.miniGameController.OnMiniGameFinished += _ => heard.Add("finished");
        var decidedAt = 0f;
        game.OnMiniGamePreFinished += _ => decidedAt = Time.Now;
        Pass(1.5f);

        Do(TinyMiniGame.WinIt);
        WaitFor(GameState.Finish);

        // The tolerance is one and a half ticks of a sixtieth of a second, about 0.025 seconds.
        Assert.Equal(decidedAt - game.StartedAt + TinyMiniGame.EndDelay, game.LevelTime, tolerance: 1.5f / 60);
        Assert.Equal([$"end action, level time {game.LevelTime:0.00}", "finished"], heard);
    }
}
