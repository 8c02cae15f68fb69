namespace Swervolane.Engine;

public abstract partial class Tween
{
    private Ease _ease = Ease.OutQuad;
    private Curve? _curve;
    private int _loops = 1;
    private LoopMode _loopMode;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onPassEnd;
    private Action? _onComplete;
    private Action? _onEnd;

    internal float Delay { get; private set; }

    internal bool IsUnscaled { get; private set; }

    /// <summary>Out-quad unless set. A sequence's own time is always linear.</summary>
    public Tween Eased(Ease ease) => Set(out _ease, ease);

    public Tween Eased(Curve curve) => Set(out _curve, curve);

    public Tween Linear() => Eased(Ease.Linear);

    /// <summary>Waits before the first pass only.</summary>
    public Tween Delayed(float seconds)
    {
        Delay = MathF.Max(0, seconds);
        return this;
    }

    public Tween Looped(int passes = Forever, LoopMode mode = LoopMode.Restart)
    {
        (_loops, _loopMode) = (passes < 0 ? Forever : Math.Max(passes, 1), mode);
        return this;
    }

    /// <summary>There and back; each way counts as a pass.</summary>
    public Tween Yoyo(int passes = Forever) => Looped(passes, LoopMode.Yoyo);

    /// <summary>Goes on while the game is paused.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    public Tween OnStart(Action action) => Set(out _onStart, _onStart + action);

    public Tween OnUpdate(Action action) => Set(out _onUpdate, _onUpdate + action);

    public Tween OnPassEnd(Action action) => Set(out _onPassEnd, _onPassEnd + action);

    public Tween OnComplete(Action action) => Set(out _onComplete, _onComplete + action);

    /// <summary>When it completes or is killed, but not when it dies with its owner.</summary>
    public Tween OnEnd(Action action) => Set(out _onEnd, _onEnd + action);

    private protected float EasedProgress(float time)
    {
        var t = PassLength > 0 ? time / PassLength : 1;
        return _curve?.At(t) ?? _ease.At(t);
    }

    private Tween Set<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }
}
