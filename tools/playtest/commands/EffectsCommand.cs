namespace Swervolane.Playtest;

/// <summary>
/// Times a drawn frame with no camera effect, with each alone and with all of them, on the passes sheet's street and on
/// levels. The looks take turns on the very same frames, so a busy machine slows them alike; the processor time beside the
/// clock's is steadier still.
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
        var columns = new List<(string Title, FrameMeter[] Meters)> { ("street", MeasureStreet()) };
        foreach (var id in levelIds)
            columns.Add(($"level {id}", MeasureLevel(id)));

        Console.WriteLine($"{"median frame ms",-18}{string.Concat(columns.Select(column => $"{column.Title,22}"))}");
        Console.WriteLine($"{"",-18}{string.Concat(columns.Select(_ => $"{"clock",11}{"processor",11}"))}");
        for (var look = 0; look < Looks.Length; look++)
        {
            var figures = columns.Select(column => column.Meters[look])
                .Select(meter => $"{meter.MedianMilliseconds,11:F1}{meter.MedianProcessorMilliseconds,11:F1}");
            Console.WriteLine($"{Looks[look].Name,-18}{string.Concat(figures)}");
        }
    }

    private FrameMeter[] MeasureStreet()
    {
        using var run = new WatchedRun(workshop.Options);
        var (camera, subject) = PassesSheet.BuildStreet(Scene.Root.AddEmpty("Stage"));
        run.Play(0.5f);
        var meters = NewMeters();
        for (var round = 0; round < StreetRounds; round++)
            SampleEach(meters, camera, subject);
        return meters;
    }

    private FrameMeter[] MeasureLevel(int levelId)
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
        return meters;
    }

    private FrameMeter[] NewMeters() => [.. Looks.Select(_ => new FrameMeter(workshop.Renderer))];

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
