/*
 * Turns a sequence of waits into a routine that runs on one shared component, so that code without
 * a component can start one. The static helpers build a sequence and pass it to HandleRoutine,
 * which wraps it in a RoutineState and starts it. The state feeds the sequence through Steps,
 * which checks Running and Paused before each move, so Pause and Stop take effect once the current
 * wait is over.
 */
namespace ThirdParty;

/// <summary>Runs routines for objects that are not components themselves.</summary>
public sealed class RoutineHandler : Component
{
    private static RoutineHandler? _instance;

    public delegate bool UpdateWhileDelegate(float timeElapsed);

    public delegate bool WaitUntilDelegate();

    /// <summary>
    /// Adds a handler to the root scene on first use, and again after the old one was destroyed.
    /// </summary>
    public static RoutineHandler Instance =>
        _instance is { IsDestroyed: false } ? _instance : _instance = Scene.Root.Add(new RoutineHandler());

    public static RoutineState HandleRoutine(IEnumerable<Wait> routine)
    {
        var state = new RoutineState(routine);
        state.Start();
        return state;
    }

    public static RoutineState WaitSeconds(float time) => HandleRoutine([Wait.Seconds(time)]);

    public static RoutineState WaitEndOfFrame() => HandleRoutine([Wait.EndOfTick]);

    public static RoutineState WaitPhysicsStep() => HandleRoutine([Wait.Until(() => Time.Delta > 0)]);

    /// <summary>Calls back on every tick from the next one on, for as long as the answer is true. Not started.</summary>
    public static IEnumerable<Wait> UpdateWhile(UpdateWhileDelegate callback)
    {
        var elapsed = 0f;
        do
        {
            yield return Wait.NextTick;
            elapsed += Time.Delta;
        }
        while (callback(elapsed));
    }

    /// <summary>Ends when the callback answers false.</summary>
    public static RoutineState WaitUntil(WaitUntilDelegate callback) => HandleRoutine(UpdateWhile(_ => callback()));

    /// <summary>
    /// The last call gets exactly sec: with sec 1 and ticks reaching 0.9 and then 1.1, the callback
    /// gets 0.9, then 1, and the routine ends.
    /// </summary>
    public static RoutineState UpdateForSeconds(float sec, Action<float> callback) => HandleRoutine(UpdateWhile(elapsed =>
    {
        callback(Maths.Clamp(elapsed, 0, sec));
        return elapsed < sec;
    }));

    public sealed class RoutineState(IEnumerable<Wait> routine)
    {
        private readonly IEnumerator<Wait> _routine = routine.GetEnumerator();
        private Action? _onFinished;

        public bool Running { get; private set; }

        public bool Paused { get; private set; }

        public bool Stopped { get; private set; }

        public void Start()
        {
            // Set before Steps is handed over, since its loop ends at once while this is false.
            Running = true;
            Instance.StartRoutine(Steps());
        }

        public void Pause() => Paused = true;

        public void Resume() => Paused = false;

        public void Stop() => (Stopped, Running) = (true, false);

        /// <summary>Also called for a routine that was stopped.</summary>
        public RoutineState OnComplete(Action onFinished)
        {
            // Holds one callback: a second call replaces the first, and one set after the steps
            // have ended is not called.
            _onFinished = onFinished;
            return this;
        }

        private IEnumerable<Wait> Steps()
        {
            while (Running)
            {
                if (Paused)
                    yield return Wait.NextTick;
                else if (_routine.MoveNext())
                    yield return _routine.Current;
                else
                    Running = false;
            }

            _onFinished?.Invoke();
        }
    }
}
