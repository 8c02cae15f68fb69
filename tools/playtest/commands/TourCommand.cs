using System.Diagnostics;

namespace Swervolane.Playtest;

/// <summary>A tour of many levels, with a count of what is alive each time the level order starts again.</summary>
public static class TourCommand
{
    private const int MostMegabytes = 500;
    private const int TicksBetweenFrames = 3 * Time.TicksPerSecond;

    // The renderer keeps what it drew in the last five seconds, so a census taken sooner would count the end of the level
    // before, which is won or lost, and paid or offered, differently from lap to lap.
    private const float CensusSeconds = 6;

    public static void Execute(Workshop workshop, int levelCount)
    {
        using var play = new Playthrough(workshop.Options);
        var tour = new Tour(play, workshop.Album);
        var laps = new SortedDictionary<int, Census>();
        var (dueLap, dueAt) = (0, float.MaxValue);

        // Drawing now and then gives the renderer something to leak, and makes the pictures and models that a player would see.
        play.OnTicked += () =>
        {
            if (Time.Now >= dueAt)
            {
                Draw(workshop);
                laps[dueLap] = Census.Take(play, workshop);
                dueAt = float.MaxValue;
            }
            else if (Time.TickCount % TicksBetweenFrames == 0)
            {
                Draw(workshop);
            }
        };

        // Each lap is counted at the same moment: a little way into its first level.
        tour.OnLevelReached += () =>
        {
            Draw(workshop);
            var lap = tour.LevelIndex / play.Flow.miniGameController.LevelIdList.Count;
            if (lap > 0 && !laps.ContainsKey(lap) && dueAt == float.MaxValue)
                (dueLap, dueAt) = (lap, Time.Now + CensusSeconds);
        };

        workshop.Report("start", () =>
        {
            play.WaitUntil(() => play.Flow.IsLoadingFinished, "loading to end");
            return $"{play.Flow.miniGameController.LevelIdList.Count} levels a lap";
        });
        for (var level = 0; level < levelCount && workshop.Misses == 0; level++)
            workshop.Report(play.Flow.miniGameController.LevelIdAt(tour.LevelIndex), tour.PassLevel);

        workshop.Album.WriteContactSheet("tour");
        workshop.Report(
            "ways", () => string.Join(", ", tour.WaysTaken.Order().CountBy(way => way).Select(way => $"{way.Key} {way.Value}")));
        if (laps.Count == 0)
            workshop.Report("end", () => $"less than a lap: {Census.Take(play, workshop)}");
        else
            Compare(workshop, laps);
        workshop.Report("peak", () => JudgePeakMemory(workshop));
    }

    private static void Draw(Workshop workshop) => workshop.Renderer.Draw(Screen.Width / 2, Screen.Height / 2);

    /// <summary>Holds every lap to the first, so that slow growth shows as well as a jump.</summary>
    private static void Compare(Workshop workshop, SortedDictionary<int, Census> laps)
    {
        var first = laps.Values.First();
        foreach (var (lap, census) in laps)
        {
            workshop.Report($"lap {lap}", () => census.IsWithin(first)
                ? $"{census}"
                : throw new MissException($"grew: {census}"));
        }
    }

    // Screenshots take buffers that the game itself never needs.
    private static string JudgePeakMemory(Workshop workshop)
    {
        using var process = Process.GetCurrentProcess();
        var megabytes = process.PeakWorkingSet64 >> 20;
        return megabytes < MostMegabytes || workshop.Options.Shots is not null
            ? $"{megabytes} MB"
            : throw new MissException($"over budget: {megabytes} MB");
    }

    private sealed record Census(int Objects, int ShellObjects, int Tweens, int GlResources, long Megabytes)
    {
        public static Census Take(Playthrough play, Workshop workshop)
        {
            var objects = Scene.Root.Subtree(includeInactive: true).Count();
            var inLevel = play.Flow.miniGameController.Node.Subtree(includeInactive: true).Count();
            return new(objects, objects - inLevel, Engine.Tweens.LiveCount, workshop.Renderer.LiveResourceCount,
                Environment.WorkingSet >> 20);
        }

        // A level's random content, and coins still in flight, make the counts wander a little.
        public bool IsWithin(Census first) => ShellObjects <= first.ShellObjects * 1.05 && Tweens <= first.Tweens + 20
            && GlResources <= first.GlResources * 1.25;

        public override string ToString() =>
            $"{Objects} objects ({ShellObjects} outside the level), {Tweens} tweens, {GlResources} GL resources, {Megabytes} MB";
    }
}
