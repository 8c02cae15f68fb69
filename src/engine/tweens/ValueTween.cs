namespace Swervolane.Engine;

/// <summary>Takes up to four numbers from what they are when it starts to a goal.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Vector4> _read;
    private readonly Action<Vector4> _write;
    private Vector4 _from;
    private Vector4 _to;
    private bool _isRelative;
    private bool _isBySpeed;

    internal ValueTween(IOwner owner, Func<Vector4> read, Action<Vector4> write, Vector4 to, float duration)
        : base(owner, duration) => (_read, _write, _to) = (read, write, to);

    /// <summary>The numbers are angles, and each takes the short way round.</summary>
    internal bool IsAngular { get; init; }

    /// <summary>The goal is an amount to add to the start.</summary>
    public ValueTween Relative()
    {
        _isRelative = true;
        return this;
    }

    /// <summary>The duration is a speed in units per second. Not for use in a sequence, which must know its length.</summary>
    public ValueTween BySpeed()
    {
        _isBySpeed = true;
        return this;
    }

    private protected override void ReadStart()
    {
        _from = _read();
        if (_isRelative)
            _to += _from;
        else if (IsAngular)
            _to = _from + new Vector4(Turn(0), Turn(1), Turn(2), 0);
        if (_isBySpeed && PassLength > 0)
            PassLength = Vector4.Distance(_from, _to) / PassLength;

        float Turn(int axis) => -Maths.DeltaAngle(_to[axis], _from[axis]);
    }

    private protected override void Show(float time, int passesAdded)
    {
        var progress = EasedProgress(time) + passesAdded;
        _write(progress == 1 ? _to : _from + (_to - _from) * progress);
    }

    private protected override void Rewind() => _write(_from);
}
