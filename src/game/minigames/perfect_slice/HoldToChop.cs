namespace Swervolane.Game.MiniGames;

/// <summary>
/// The stroke that drives the blade: while a finger is held it chops down to the board and back, and between strokes
/// it steps along the food. Let go on the way down and it rises without cutting. Every return at the far end of the
/// row calls the level's finish.
/// </summary>
public sealed class HoldToChop : Component
{
    private enum Phase
    {
        Resting,
        Falling,
        Rising,
        Stepping,
    }

    public required PerfectSliceMiniGame game;
    public required Cutter cutter;

    /// <summary>The blade's move from one stroke to the next, in its parent's space.</summary>
    public Vector3 step = new(0, 0, -0.3f);

    /// <summary>The steps that carry the blade from its first stroke past the end of the food.</summary>
    public int steps = 14;

    /// <summary>How far the blade falls from rest to just below the board's face.</summary>
    public float drop = 1.2f;

    public float fallSpeed = 7;
    public float riseSpeed = 4.5f;
    public float stepSeconds = 0.12f;

    /// <summary>Shown until the first press.</summary>
    public SceneObject? holdHint;

    private Phase _phase;
    private Vector3 _rest;
    private float _depth;
    private float _stepTime;
    private int _stepsTaken;
    private bool _reachedBoard;

    /// <summary>From 0 at the first stroke to 1 when the blade is past the food.</summary>
    public float Progress => (float)_stepsTaken / steps;

    public bool IsPastTheFood => _stepsTaken >= steps;

    protected override void OnFirstTick() => _rest = cutter.Node.LocalPosition;

    protected override void OnTick()
    {
        var isHeld = InputHandler.GetMouseButton();
        switch (_phase)
        {
            case Phase.Resting when isHeld:
                if (holdHint is not null)
                    holdHint.Active = false;
                _phase = Phase.Falling;
                break;
            case Phase.Falling:
                Fall(isHeld);
                break;
            case Phase.Rising:
                Rise();
                break;
            case Phase.Stepping:
                Step();
                break;
        }

        cutter.Node.LocalPosition = _rest + Vector3.Lerp(Vector3.Zero, step, _stepTime) - Vector3.Up * _depth;
    }

    // The blade gathers speed as it falls, as a chop does.
    private void Fall(bool isHeld)
    {
        _depth = MathF.Min(_depth + fallSpeed * Time.Delta * (0.4f + _depth / drop), drop);
        _reachedBoard = _depth >= drop;
        if (_reachedBoard || !isHeld)
            _phase = Phase.Rising;
    }

    private void Rise()
    {
        _depth = MathF.Max(_depth - riseSpeed * Time.Delta, 0);
        if (_depth > 0)
            return;

        if (!_reachedBoard)
            _phase = Phase.Resting;
        else
        {
            cutter.OnCutterUp();
            _reachedBoard = false;
            if (IsPastTheFood)
                EndOfTheRow();
            else
                _phase = Phase.Stepping;
        }
    }

    private void Step()
    {
        _stepTime = MathF.Min(_stepTime + Time.Delta / stepSeconds, 1);
        if (_stepTime < 1)
            return;

        (_rest, _stepTime) = (_rest + step, 0);
        _stepsTaken++;
        if (IsPastTheFood)
            EndOfTheRow();
        else
            _phase = Phase.Resting;
    }

    private void EndOfTheRow()
    {
        _phase = Phase.Resting;
        game.FinishGame();
    }
}
