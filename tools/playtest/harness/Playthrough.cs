using Swervolane.Content.Shell;

namespace Swervolane.Playtest;

/// <summary>The real game from its loading screen on, with a finger on it.</summary>
public sealed class Playthrough : IDisposable
{
    private const float PatienceSeconds = 600;

    private readonly Finger _finger = new();
    private readonly Finger _dismissingFinger = new();
    private readonly PlaytestOptions _options;

    /// <param name="testLevelId">The level to play again and again; null follows the level order.</param>
    /// <param name="beforeLoad">Runs in the new run before the main scene is built.</param>
    public Playthrough(PlaytestOptions options, int? testLevelId = null, Action? beforeLoad = null)
    {
        _options = options;
        Run = new WatchedRun(options);
        try
        {
            beforeLoad?.Invoke();
            MainScene.Load(testLevelId);
            Screens = Scene.Find<UIManager>()!;
            Verdict = new Verdict(Flow, Screens);
        }
        catch
        {
            Run.Dispose();
            throw;
        }
    }

    public event Action? OnTicked;

    public WatchedRun Run { get; }

    public GameManager Flow => GameManager.Instance;

    public UIManager Screens { get; }

    public BaseMiniGame Game => Flow.miniGameController.ActiveMiniGame ?? throw new MissException("no level has been created");

    public Verdict Verdict { get; }

    /// <summary>How the current level ended, as its screens show it; null until they do.</summary>
    public bool? HasWon => Verdict.HasWon;

    /// <summary>A level is in play, uncovered and undecided.</summary>
    public bool IsInLevel => Flow.CurrentGameState == GameState.Gameplay && !Screens.transitionPanel.IsPlaying
        && Flow.miniGameController.ActiveMiniGame is { IsPrepared: true, IsDestroyed: false };

    public void WaitForLevel() => WaitUntil(() => IsInLevel, "a level");

    /// <summary>Waits for the game to show how the level ended, and tells whether it was won.</summary>
    public bool WaitForVerdict()
    {
        var deadline = Time.Now + 30;
        Perform([Until(() => HasWon is not null)], () => Time.Now > deadline);
        var hasWon = HasWon ?? throw new MissException(Verdict.Delay);
        return hasWon == Verdict.Claimed
            ? hasWon
            : throw new MissException($"level {Verdict.Level!.ID} ended in a {(hasWon ? "loss" : "win")}, but the game shows "
                + $"the {(hasWon ? "finish" : "lose")} screen");
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        var deadline = Time.Now + 30;
        Perform([Until(condition)], () => Time.Now > deadline);
        if (!condition())
            throw new MissException($"waited in vain for {what}, in state {Flow.CurrentGameState}");
    }

    /// <summary>Plays the script, as often as it takes, until the level is decided.</summary>
    public void PlayLevel(Func<IEnumerable<Gesture>> script)
    {
        var game = Game;
        var deadline = Time.Now + PatienceSeconds;
        while (game.IsPrepared)
        {
            Perform(script().Append(Release).Append(Pause(0.5f)), () => !game.IsPrepared || Time.Now > deadline);
            if (Time.Now > deadline)
                throw new MissException($"level {game.ID} was not decided within {PatienceSeconds} s");
        }
    }

    public void Perform(params Gesture[] gestures) => Perform(gestures, () => false);

    public void Perform(IEnumerable<Gesture> gestures, Func<bool> isOver)
    {
        foreach (var _ in gestures.SelectMany(gesture => gesture(_finger)))
        {
            Tick();
            GetPastInterruptions();
            if (!isOver())
                continue;

            _finger.Lift();
            return;
        }
    }

    /// <summary>Shuts the game down, and misses if that logs an error.</summary>
    public void End() => Run.End();

    public void Dispose() => Run.Dispose();

    private void Tick()
    {
        Run.Tick();
        Sight.Current.Look();
        Verdict.Observe();
        OnTicked?.Invoke();
    }

    private void GetPastInterruptions()
    {
        var deadline = Time.UnscaledNow + 60;
        while (Interruptions.NextMove(_options) is { } move)
        {
            _finger.Lift();
            foreach (var _ in move(_dismissingFinger))
                Tick();
            if (Time.UnscaledNow > deadline)
                throw new MissException("a modal screen does not go away");
        }
    }
}
