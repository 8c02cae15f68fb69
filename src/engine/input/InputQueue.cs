namespace Swervolane.Engine;

/// <summary>
/// Where a host or a bot reports fingers and keys, at any moment. Each tick takes at most one press or lift per finger
/// from it, so a click that is over within a tick is still seen as a press and then a lift.
/// </summary>
public sealed class InputQueue
{
    private readonly List<Touch> _reports = [];
    private readonly List<Touch> _touches = [];
    private readonly HashSet<int> _settledFingers = [];

    public void Press(int fingerId, Vector2 position) => _reports.Add(new(fingerId, TouchPhase.Began, position));

    /// <summary>Ignored for a finger that is not down: there is no hover.</summary>
    public void Move(int fingerId, Vector2 position) => _reports.Add(new(fingerId, TouchPhase.Moved, position));

    public void Release(int fingerId, Vector2 position) => _reports.Add(new(fingerId, TouchPhase.Ended, position));

    public void SetKey(Key key, bool isDown) => Keyboard.Report(key, isDown);

    /// <summary>Ends every touch without a click and lets go of every key, as when the window loses focus.</summary>
    public void CancelAll()
    {
        foreach (var fingerId in _touches.Concat(_reports).Select(touch => touch.FingerId).Distinct().ToList())
            _reports.Add(new(fingerId, TouchPhase.Canceled, default));
        Keyboard.ReleaseAll();
    }

    internal void Deliver()
    {
        _touches.RemoveAll(static touch => touch.IsLifted);
        for (var i = 0; i < _touches.Count; i++)
            _touches[i] = _touches[i] with { Phase = TouchPhase.Stationary, Delta = default };

        _settledFingers.Clear();
        var waiting = 0;
        for (var i = 0; i < _reports.Count; i++)
        {
            if (_settledFingers.Contains(_reports[i].FingerId))
                _reports[waiting++] = _reports[i];
            else
                Apply(_reports[i]);
        }

        _reports.RemoveRange(waiting, _reports.Count - waiting);
        Touches.Publish(_touches);
        Keyboard.Advance();
    }

    private void Apply(Touch report)
    {
        var index = _touches.IndexOfFinger(report.FingerId);
        if (index < 0)
        {
            if (report.Phase != TouchPhase.Began)
                return;

            _touches.Add(report);
            _settledFingers.Add(report.FingerId);
            return;
        }

        var touch = _touches[index];
        var position = report.Phase == TouchPhase.Canceled ? touch.Position : report.Position;
        var delta = touch.Delta + position - touch.Position;
        var phase = report.IsLifted ? report.Phase : delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
        _touches[index] = new(touch.FingerId, phase, position, delta);
        if (report.IsLifted)
            _settledFingers.Add(report.FingerId);
    }
}
