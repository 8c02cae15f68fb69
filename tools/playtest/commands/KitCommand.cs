/*
 * Draws the sheets named, or all of them if none are, and reports the cost of each. Draw builds a
 * sheet in a fresh run, takes its picture, adds a strip if it has one and then measures; Execute
 * finally puts the pictures on one contact sheet. The album is shared by all of them, so TakeStrip
 * has to set its pictures aside and put them back.
 */
namespace Swervolane.Playtest;

/// <summary>Draws the kit's sheets and measures each.</summary>
public static class KitCommand
{
    public static void Execute(Workshop workshop, IReadOnlyList<string> names)
    {
        var sheets = Discovery.All<KitSheet>().OrderBy(sheet => sheet.Name).ToDictionary(sheet => sheet.Name);
        foreach (var name in names.Count > 0 ? names : [.. sheets.Keys])
        {
            workshop.Report(name.PadRight(18), () => sheets.TryGetValue(name, out var sheet)
                ? Draw(workshop, sheet)
                : throw new MissException($"no such sheet; there are {string.Join(", ", sheets.Keys)}"));
        }

        workshop.Album.WriteContactSheet("kit");
    }

    /// <summary>Puts the sheet's motion on a page of its own, <c>NAME-strip-sheet.png</c>, beside the kit's.</summary>
    private static void TakeStrip(Workshop workshop, WatchedRun run, KitSheet sheet)
    {
        var kitPictures = workshop.Album.SetAside();
        // Frame 0 is the moment already reached, so 4 strip frames make 5 pictures over 4
        // intervals.
        workshop.Album.Take($"{sheet.Name}-0");
        for (var frame = 1; frame <= sheet.StripFrames; frame++)
        {
            run.Play(sheet.StripInterval);
            workshop.Album.Take($"{sheet.Name}-{frame}");
        }

        workshop.Album.WriteContactSheet($"{sheet.Name}-strip");
        workshop.Album.PutBack(kitPictures);
    }

    private static string Draw(Workshop workshop, KitSheet sheet)
    {
        using var run = new WatchedRun(sheet.IsListening ? workshop.Options with { Audio = new DiscardingOutput() } : workshop.Options);
        sheet.Build(Scene.Root.AddEmpty("Stage"));
        run.Play(sheet.Seconds);
        // Taken before the strip, which plays the run on and sets this picture aside with the
        // kit's.
        workshop.Album.Take(sheet.Name);
        if (sheet.StripFrames > 0)
            TakeStrip(workshop, run, sheet);

        var (frames, ticks) = (new FrameMeter(workshop.Renderer), new TickMeter());
        frames.Sample();
        // Attached only now, so that building, settling and the strip stay out of the tick
        // figures; frames are sampled before and after the two measured seconds.
        run.Meter = ticks;
        run.Play(2);
        frames.Sample();
        var figures = Budget.Describe(ticks, frames);
        return !sheet.IsHeldToBudget || Budget.Holds(ticks, frames) ? figures : throw new MissException($"over budget: {figures}");
    }
}
