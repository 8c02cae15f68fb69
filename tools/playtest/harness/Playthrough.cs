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
            Flow.miniGameController.OnMiniGamePrepared += _ => HasWon = null;
            Flow.miniGameController.OnMiniGameFinished += _ => HasWon = true;
            Flow.miniGameController.OnMiniGameFailed += _ => HasWon = false;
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

    /// <summary>How the current level ended; null until the flow has been told.</summary>
    public bool? HasWon { get; private set; }

    /// <summary>A level is in play, uncovered and undecided.</summary>
    public bool IsInLevel => Flow.CurrentGameState == GameState.Gameplay && !Screens.transitionPanel.IsPlaying
        && Flow.miniGameController.ActiveMiniGame is { IsPrepared: true, IsDestroyed: false };

    public void WaitForLevel() => WaitUntil(() => IsInLevel, "a level");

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

    public void Dispose() => Run.Dispose();

    private void Tick()
    {
        Run.Tick();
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
