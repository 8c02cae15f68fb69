using System.Diagnostics;

namespace Swervolane.Playtest;

/// <summary>Measures a level while the bot wins it.</summary>
public sealed class BenchCommand(Workshop workshop)
{
    private const int TicksBetweenFrames = 45;

    public string Measure(int levelId)
    {
        // The first play warms the kit and the compiler up, as earlier levels do for a player.
        new LevelTrials(workshop.Options).Win(levelId);
        var skyMilliseconds = MeasureEmptySky();

        using var play = new Playthrough(workshop.Options, levelId);
        var loadMilliseconds = MeasureLoad(play);
        var (ticks, frames) = (new TickMeter(), new FrameMeter(workshop.Renderer));
        play.Run.Meter = ticks;
        play.OnTicked += () =>
        {
            if (Time.TickCount % TicksBetweenFrames == 0)
                frames.Sample();
        };
        var bot = Bot.For(play.Game);
        play.PlayLevel(() => bot.PlayToWin(play.Game));

        var figures = $"load {loadMilliseconds,3:F0} ms  {Budget.Describe(ticks, frames)}"
            + $" ({frames.MedianMilliseconds / skyMilliseconds:F1}x sky)";
        return Budget.Holds(ticks, frames) ? figures : throw new MissException($"over budget: {figures}");
    }

    // The length of the tick in which the level is built and prepared.
    private static double MeasureLoad(Playthrough play)
    {
        var start = 0L;
        while (play.Flow.miniGameController.ActiveMiniGame is null)
        {
            start = Stopwatch.GetTimestamp();
            play.Perform(NextTick);
        }

        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        play.WaitForLevel();
        return milliseconds;
    }

    private double MeasureEmptySky()
    {
        using var run = new WatchedRun(workshop.Options);
        Scene.Root.Add(new Camera());
        var frames = new FrameMeter(workshop.Renderer);
        for (var i = 0; i < 5; i++)
            frames.Sample();
        return frames.MedianMilliseconds;
    }
}
