using System.Text.Json;

namespace Swervolane.Game.Tests;

/// <summary>A test of the real game, on assets and a save of its own. A logged error fails it unless it is expected.</summary>
public abstract class GameTest : IDisposable
{
    private readonly List<LogEntry> _log = [];
    private Playthrough? _play;

    protected GameTest() => Log.OnEntry += _log.Add;

    /// <summary>Files written here before the start replace the bundled assets.</summary>
    protected TemporaryFolder Assets { get; } = new();

    protected TemporaryFolder Data { get; } = new();

    /// <summary>Remote values for the next start, by key.</summary>
    protected Dictionary<string, object> Remote { get; } = [];

    protected PlaytestOptions Options { get; set; } = new();

    protected Playthrough Play => _play ?? throw new InvalidOperationException("The game has not been started.");

    protected GameData GameData => Play.Flow.gameData;

    protected IReadOnlyList<LogEntry> Logged => _log;

    public void Dispose()
    {
        _play?.Dispose();
        Log.OnEntry -= _log.Add;
        Assets.Dispose();
        Data.Dispose();
        Assert.All(Options.ExpectedErrors, expected => Assert.Contains(_log, entry => entry.Message.Contains(expected)));
        _play?.Run.ThrowIfErrorLogged();
    }

    /// <summary>These errors must be logged before the test ends, and no others. Call it before the start.</summary>
    protected void ExpectErrors(params string[] parts) => Options = Options with { ExpectedErrors = parts };

    /// <summary>Starts the game, or starts it again on the same save, and leaves it on its loading screen.</summary>
    protected void Launch(int? testLevelId = null, Action? beforeLoad = null)
    {
        _play?.Dispose();
        Assets.Write("remote-config.json", JsonSerializer.Serialize(Remote));
        _play = new Playthrough(Options with { Assets = Assets.Path, DataFolder = Data.Path }, testLevelId, beforeLoad);
    }

    /// <summary>Starts the game on one catalogue level, and plays on until that is uncovered.</summary>
    protected TGame Open<TGame>(int levelId)
        where TGame : BaseMiniGame
    {
        Remote.TryAdd(nameof(RemoteConfigs.RewardedBalloonType), (int)RewardedBalloonType.None);
        Launch(levelId);
        Play.WaitForLevel();
        return Assert.IsAssignableFrom<TGame>(Play.Game);
    }

    protected void Do(params Gesture[] gestures) => Play.Perform(gestures);

    protected void Pass(float seconds) => Do(Pause(seconds));

    /// <summary>A press, a move and a lift that all arrive between two ticks, as a mouse can deliver them.</summary>
    protected void Stroke(Vector2 from, Vector2 to)
    {
        Run.Current.Input.Press(0, from);
        Run.Current.Input.Release(0, to);
        Do(NextTick, NextTick);
    }

    /// <summary>Opens the settings over a finger that is down, lifts it, closes them and lets things settle.</summary>
    protected void PauseAndResume()
    {
        PressKey(Key.Escape);
        Do(NextTick, Release);
        PressKey(Key.Escape);
        Pass(1);
    }

    protected void PressKey(Key key)
    {
        Run.Current.Input.SetKey(key, isDown: true);
        Run.Current.Input.SetKey(key, isDown: false);
        Do(NextTick);
    }
}
