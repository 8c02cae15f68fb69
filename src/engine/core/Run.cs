namespace Swervolane.Engine;

/// <summary>One life of the game, from start to exit. A host feeds it input and ticks it; there is one at a time.</summary>
public sealed class Run : IDisposable
{
    private static Run? _current;

    private Run(RunOptions options)
    {
        Options = options;
        Dice = new Dice(options.Seed);
    }

    /// <summary>Raised with true when the window is minimised and with false when it comes back.</summary>
    public event Action<bool>? OnSuspendedChanged;

    public static Run Current => _current ?? throw new InvalidOperationException("No run has been started.");

    public RunOptions Options { get; }

    public InputQueue Input { get; } = new();

    /// <summary>Set by the host while it does not tick, as when the window is minimised.</summary>
    public bool IsSuspended
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnSuspendedChanged?.Invoke(value);
        }
    }

    public bool IsEnded => _current != this;

    internal Dice Dice { get; }

    public static Run Start(RunOptions options) =>
        _current is null ? _current = new Run(options) : throw new InvalidOperationException("A run is already going on.");

    /// <summary>Advances the game by <see cref="Time.TickLength"/>.</summary>
    public void Tick()
    {
        var lifecycle = PerRun<Lifecycle>.Value;

        PerRun<PoseOffsets>.Value.Remove();
        Time.Advance();
        Input.Deliver();
        PerRun<PointerEvents>.Value.Dispatch();

        lifecycle.RunFirstTicks();

        lifecycle.RunPhysicsTicks();
        PhysicsWorld.Current.Step();

        lifecycle.RunTicks();
        Routines.Advance(isEndOfTick: false);
        PerRun<TweenPlayer>.Value.Advance();

        Animator.AdvanceAll();
        IKRig.SolveAll();

        lifecycle.RunLateTicks();
        Layout.Settle();

        Routines.Advance(isEndOfTick: true);
        lifecycle.FinishDestruction();
        AudioMixer.Current.Advance();
        PerRun<PoseOffsets>.Value.Apply();
    }

    public void Dispose()
    {
        if (IsEnded)
            return;

        Scene.Root.Destroy();
        PerRun<Lifecycle>.Value.FinishDestruction();
        Prefs.Save();
        RunState.Reset();
        _current = null;
    }
}
