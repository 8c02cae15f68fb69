namespace Swervolane.Engine;

/// <summary>The way its object has come. It starts at the object and ends at the oldest point.</summary>
public sealed class TrailRenderer : Stroke
{
    private readonly List<(Vector3 Position, float Time)> _marks = [];
    private (Vector3 Position, float Time) _lastMove;

    /// <summary>Seconds until a stretch is gone.</summary>
    public float Lifetime { get; set; } = 0.5f;

    /// <summary>How far the object moves before a new point is left; like the width, it grows with the object's scale.</summary>
    public float Spacing { get; set; } = 0.1f;

    public void Clear() => _marks.Clear();

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected internal override void OnLateTick()
    {
        if (Node.Position != _lastMove.Position)
            _lastMove = (Node.Position, Time.Now);

        var spacing = Spacing * Vector3.Abs(Node.WorldScale).Largest;
        if (_marks.Count == 0 || Vector3.Distance(_marks[^1].Position, Node.Position) >= spacing)
            _marks.Add((Node.Position, Time.Now));

        // One expired point stays, for the tail to slide away from.
        while (_marks.Count > 1 && Time.Now - _marks[1].Time >= Lifetime)
            _marks.RemoveAt(0);
    }

    private protected override void Trace()
    {
        var (position, time, cutOff) = (Node.Position, _lastMove.Time, Time.Now - Lifetime);
        LineTo(position, 0);
        for (var i = _marks.Count - 1; i >= 0 && time > cutOff; i--)
        {
            var mark = _marks[i];
            var shown = mark.Time >= cutOff ? 1 : Maths.InverseLerp(time, mark.Time, cutOff);
            LineTo(Maths.Lerp(position, mark.Position, shown), (_marks.Count - i) / (float)_marks.Count);
            (position, time) = mark;
        }
    }
}
