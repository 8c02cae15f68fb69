namespace Swervolane.Tests.Desktop;

/// <summary>This assembly as a program: a real window whose run prints what reaches it, and sounds each touch.</summary>
internal sealed class Probe : Component
{
    public const string Title = "Swervolane probe";

    /// <summary>With the arguments <c>pilot DIR</c> it is the <see cref="Pilot"/> instead.</summary>
    private static void Main(string[] arguments)
    {
        if (arguments is ["pilot", var dataFolder])
        {
            Pilot.Fly(dataFolder);
            return;
        }

        using var window = GameWindow.Open(Title);
        using var loudspeaker = Loudspeaker.TryOpen();
        using var run = Run.Start(new RunOptions { Audio = loudspeaker });
        run.OnSuspendedChanged += isSuspended => Console.WriteLine($"Suspended {isSuspended} {Time.TickCount}");
        Scene.Root.Add(new Probe());
        window.Play(run);
    }

    protected override void OnFirstTick() => Console.WriteLine("Ready");

    protected override void OnTick()
    {
        foreach (var touch in Touches.Current.Where(touch => touch.Phase is not (TouchPhase.Moved or TouchPhase.Stationary)))
        {
            Console.WriteLine($"{touch.Phase} {touch.Position.X} {touch.Position.Y}");
            Haptics.Play(HapticPattern.Selection);
        }

        foreach (var key in Enum.GetValues<Key>().Where(Keyboard.WasPressed))
            Console.WriteLine($"Key {key}");
    }

    protected override void OnDestroy() => Console.WriteLine("Destroyed");
}
