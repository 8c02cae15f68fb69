// The engine has one current run per process, so the tests of an assembly take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Swervolane.Tests;

/// <summary>A test inside a fresh headless run. An error that is logged and not expected fails it.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<LogEntry> _log = [];

    protected EngineTest()
    {
        Log.OnEntry += _log.Add;
        Run = Run.Start(new RunOptions());
    }

    protected Run Run { get; private set; }

    protected IReadOnlyList<LogEntry> Logged => _log;

    public virtual void Dispose()
    {
        Run.Dispose();
        Log.OnEntry -= _log.Add;
        Assert.Empty(_log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message));
    }

    protected void Restart(RunOptions options)
    {
        Run.Dispose();
        Run = Run.Start(options);
    }

    /// <summary>Puts a component into the scene, on an object of its own.</summary>
    protected static T Place<T>(T component)
        where T : Component => Scene.Root.Add(new SceneObject(typeof(T).Name)).Attach(component);

    protected void Tick(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Run.Tick();
    }

    protected void Play(float seconds) => Tick((int)MathF.Round(seconds / Time.TickLength));

    protected void PlayUntil(Func<bool> condition, float limitSeconds = 30)
    {
        for (var played = 0f; !condition(); played += Time.TickLength)
        {
            Assert.True(played < limitSeconds, $"The condition did not come true within {limitSeconds} s.");
            Tick();
        }
    }

    protected void Tap(Vector2 screenPoint)
    {
        Run.Input.Press(0, screenPoint);
        Run.Input.Release(0, screenPoint);
        Tick(2);
    }

    /// <summary>Asserts that such an error was logged, and excuses it.</summary>
    protected void ExpectError(string part) => Assert.True(
        _log.RemoveAll(entry => entry.Level == LogLevel.Error && entry.Message.Contains(part)) > 0,
        $"No error containing \"{part}\" was logged.");
}
