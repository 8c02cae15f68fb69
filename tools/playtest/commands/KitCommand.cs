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

    private static string Draw(Workshop workshop, KitSheet sheet)
    {
        using var run = new WatchedRun(workshop.Options);
        sheet.Build(Scene.Root.AddEmpty("Stage"));
        run.Play(sheet.Seconds);
        workshop.Album.Take(sheet.Name);

        var (frames, ticks) = (new FrameMeter(workshop.Renderer), new TickMeter());
        frames.Sample();
        run.Meter = ticks;
        run.Play(2);
        frames.Sample();
        var figures = Budget.Describe(ticks, frames);
        return !sheet.IsHeldToBudget || Budget.Holds(ticks, frames) ? figures : throw new MissException($"over budget: {figures}");
    }
}
