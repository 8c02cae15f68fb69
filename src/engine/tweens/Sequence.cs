namespace Swervolane.Engine;

/// <summary>
/// Tweens and calls on one time line. Set a child up fully before adding it; from then on only the sequence plays it.
/// In a loop, every pass starts from the values that the first pass read.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Tween)> _children = [];
    private float _lastAppendedAt;
    private float _shownTime = -1;

    internal Sequence(IOwner owner)
        : base(owner, 0)
    {
    }

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = PassLength, tween);

    /// <summary>Adds a tween that starts together with the last appended tween, call or interval.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendedAt = PassLength;
        PassLength += MathF.Max(0, seconds);
        return this;
    }

    public Sequence AppendCall(Action action) => InsertCall(_lastAppendedAt = PassLength, action);

    public Sequence InsertCall(float at, Action action) => Insert(at, new ProgressTween(Owner, 0).OnComplete(action));

    public Sequence Insert(float at, Tween tween)
    {
        tween.JoinSequence(this);
        var index = _children.FindLastIndex(child => child.At + child.Tween.Delay <= at + tween.Delay) + 1;
        _children.Insert(index, (at, tween));
        PassLength = MathF.Max(PassLength, at + tween.TotalLength);
        return this;
    }

    // Children are visited in the direction of time, so the last to write a shared value is the right one.
    private protected override void Show(float time, int passesAdded)
    {
        var isForward = time >= _shownTime;
        _shownTime = time;
        for (var i = 0; i < _children.Count; i++)
        {
            var (at, child) = _children[isForward ? i : _children.Count - 1 - i];
            child.GoTo(time - at);
        }
    }

    private protected override void Rewind() => Show(-1, 0);
}
