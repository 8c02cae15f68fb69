namespace Swervolane.Playtest;

/// <summary>
/// Times a drawn frame with no camera effect, with each alone and with all of them, on the passes sheet's street and on
/// levels. The looks take turns on the very same frames, so a busy machine slows them alike.
/// </summary>
public sealed class EffectsCommand(Workshop workshop)
{
    private const int StreetRounds = 7;
    private const int LevelMoments = 7;
    private const int TicksBetweenMoments = 60;

    private static readonly (string Name, Action<Camera, MeshRenderer?> Apply)[] Looks =
        [("Plain", (_, _) => { }), .. EffectLooks.Each, (EffectLooks.AllOfThem, EffectLooks.ApplyAll)];

    public void Execute(IReadOnlyList<int> levelIds)
    {
        var columns = new List<(string Title, double[] Milliseconds)> { ("street", MeasureStreet()) };
        foreach (var id in levelIds)
            columns.Add(($"level {id}", MeasureLevel(id)));

        Console.WriteLine($"{"frame ms, median",-18} {string.Join(" ", columns.Select(column => $"{column.Title,10}"))}");
        for (var look = 0; look < Looks.Length; look++)
            Console.WriteLine($"{Looks[look].Name,-18} {string.Join(" ", columns.Select(column => $"{column.Milliseconds[look],10:F1}"))}");
    }

    private double[] MeasureStreet()
    {
        using var run = new WatchedRun(workshop.Options);
        var (camera, subject) = PassesSheet.BuildStreet(Scene.Root.AddEmpty("Stage"));
        run.Play(0.5f);
        var meters = NewMeters();
        for (var round = 0; round < StreetRounds; round++)
            SampleEach(meters, camera, subject);
        return Medians(meters);
    }

    private double[] MeasureLevel(int levelId)
    {
        // The first play warms the kit and the compiler up, as earlier levels do for a player.
        new LevelTrials(workshop.Options).Win(levelId);
        using var play = new Playthrough(workshop.Options, levelId);
        play.WaitForLevel();
        var (meters, moments) = (NewMeters(), 0);
        play.OnTicked += () =>
        {
            if (Time.TickCount % TicksBetweenMoments == 0 && moments++ < LevelMoments && Camera.Main is { } camera)
                SampleEach(meters, camera, Scene.Find<MiniGame.GeneralMiniGame.PlayerCar>()?.childModel.GetInChildren<MeshRenderer>());
        };
        var bot = Bot.For(play.Game);
        play.PlayLevel(() => bot.PlayToWin(play.Game));
        return Medians(meters);
    }

    private FrameMeter[] NewMeters() => [.. Looks.Select(_ => new FrameMeter(workshop.Renderer))];

    private static double[] Medians(FrameMeter[] meters) => [.. meters.Select(meter => meter.MedianMilliseconds)];

    private static void SampleEach(FrameMeter[] meters, Camera camera, MeshRenderer? subject)
    {
        var ownPasses = camera.Passes.ToList();
        for (var look = 0; look < Looks.Length; look++)
        {
            EffectLooks.Clear(camera, subject);
            Looks[look].Apply(camera, subject);
            meters[look].Sample();
        }

        EffectLooks.Clear(camera, subject);
        camera.Passes.AddRange(ownPasses);
    }
}
