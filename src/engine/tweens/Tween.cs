namespace Swervolane.Engine;

public enum LoopMode
{
    Restart,
    Yoyo,

    /// <summary>Each pass goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A change over time. It plays from the tick after it was made, reads its start values when it starts, and dies
/// silently with its owner. Set it up by chaining calls right after making it.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    // Summed tick lengths fall just short of a round duration.
    private const double Tolerance = 1e-4;

    private Sequence? _parent;
    private bool _isEnded;
    private bool _hasReadStart;
    private bool _isUnderway;
    private bool _isAtEnd;
    private int _pass;

    private protected Tween(IOwner owner, float passLength)
    {
        Owner = owner;
        PassLength = MathF.Max(0, passLength);
        PerRun<TweenPlayer>.Value.Add(this);
    }

    public IOwner Owner { get; }

    /// <summary>Neither completed nor killed, and its owner still exists.</summary>
    public bool IsAlive => !_isEnded && !Owner.IsDestroyed && _parent?.IsAlive != false;

    public bool IsPaused { get; set; }

    /// <summary>The delay and all passes. An endless tween counts one pass.</summary>
    public float TotalLength => Delay + PassLength * Math.Max(_loops, 1);

    internal int BirthTick { get; } = Time.TickCount;

    internal double Elapsed { get; set; }

    private protected float PassLength { get; set; }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill()
    {
        if (!IsAlive)
            return;

        Abandon();
        _onEnd?.Invoke();
    }

    /// <summary>Jumps to the end and makes the calls due on the way. An endless tween has no end, and is killed.</summary>
    public void Complete()
    {
        if (_loops != Forever)
            GoTo(double.MaxValue);
        Kill();
    }

    /// <summary>Ends the tween without any call.</summary>
    internal void Abandon()
    {
        _isEnded = true;
        PerRun<TweenPlayer>.Value.Remove(this);
    }

    internal void JoinSequence(Sequence parent)
    {
        _parent = parent;
        _loops = Math.Max(_loops, 1);
        PerRun<TweenPlayer>.Value.Remove(this);
    }

    /// <summary>Shows the state at a time since the tween was made. Only a sequence ever goes backwards.</summary>
    internal void GoTo(double time)
    {
        if (!IsAlive)
            return;

        time -= Delay;
        if (time < -Tolerance)
        {
            ReturnToStart();
            return;
        }

        Start();
        var isAtEnd = _loops != Forever && time >= (double)PassLength * _loops - Tolerance;
        if (isAtEnd && _isAtEnd)
            return;

        var pass = isAtEnd ? _loops - 1 : PassLength > 0 ? (int)((time + Tolerance) / PassLength) : 0;
        FinishPassesBefore(pass);
        if (!IsAlive)
            return;

        _isAtEnd = isAtEnd;
        ShowPass(isAtEnd ? PassLength : (float)Math.Max(0, time - (double)pass * PassLength));
        if (IsAlive)
            _onUpdate?.Invoke();
        if (isAtEnd && IsAlive)
            Finish();
    }

    /// <summary>Once, when the tween first starts.</summary>
    private protected virtual void ReadStart() { }

    /// <param name="time">Seconds into the pass.</param>
    /// <param name="passesAdded">Whole passes to add to the value, in an incremental loop.</param>
    private protected abstract void Show(float time, int passesAdded);

    private protected virtual void Rewind() => Show(0, 0);

    private void Start()
    {
        if (!_hasReadStart)
            ReadStart();
        _hasReadStart = true;
        if (_isUnderway)
            return;

        _isUnderway = true;
        _onStart?.Invoke();
    }

    private void FinishPassesBefore(int pass)
    {
        while (_pass < pass && IsAlive)
        {
            ShowPass(PassLength);
            _onPassEnd?.Invoke();
            _pass++;
            if (_loopMode != LoopMode.Yoyo && IsAlive)
                Rewind();
        }

        _pass = pass;
    }

    private void ShowPass(float time)
    {
        var isReturning = _loopMode == LoopMode.Yoyo && _pass % 2 == 1;
        Show(isReturning ? PassLength - time : time, _loopMode == LoopMode.Incremental ? _pass : 0);
    }

    private void ReturnToStart()
    {
        if (_isUnderway)
            Rewind();
        (_isUnderway, _isAtEnd, _pass) = (false, false, 0);
    }

    // A tween in a sequence stays alive, since the sequence may loop.
    private void Finish()
    {
        if (_parent is null)
            Abandon();
        _onPassEnd?.Invoke();
        _onComplete?.Invoke();
        _onEnd?.Invoke();
    }
}
