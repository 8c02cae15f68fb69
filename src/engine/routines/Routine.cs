/*
 * Drives an iterator one step at a time, holding the last yielded wait and the time left of it.
 * Begin runs to the first wait; Advance then resumes whenever that wait is over. An exception, the
 * iterator's end or Stop finishes it for good.
 */
namespace Swervolane.Engine;

/// <summary>Steps with waits between them, written as an iterator. It dies with its owner.</summary>
public sealed class Routine
{
    private const float Tolerance = 1e-4f;

    private readonly IEnumerator<Wait> _steps;
    private bool _isEnded;
    private Wait _wait;
    private float _remaining;
    private int _waitingSinceTick;

    internal Routine(IOwner owner, IEnumerable<Wait> steps) => (Owner, _steps) = (owner, steps.GetEnumerator());

    public IOwner Owner { get; }

    public bool IsAlive => !_isEnded && !Owner.IsDestroyed;

    public void Stop() => _isEnded = true;

    internal void Advance(bool isEndOfTick)
    {
        try
        {
            if (IsAlive && _wait.IsEndOfTick == isEndOfTick && (isEndOfTick || HasWaitedEnough()))
                Step();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Begin()
    {
        try
        {
            if (IsAlive)
                Step();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private bool HasWaitedEnough()
    {
        // The tick that began a wait does not count towards it; otherwise a zero-length wait could
        // end at once.
        if (_waitingSinceTick == Time.TickCount)
            return false;

        _remaining -= _wait.IsScaled ? Time.Delta : Time.UnscaledDelta;
        // The condition is asked only once the time is up, and having none counts as met.
        return _remaining <= Tolerance && _wait.Condition?.Invoke() != false;
    }

    private void Step()
    {
        if (_steps.MoveNext())
            (_wait, _remaining, _waitingSinceTick) = (_steps.Current, _steps.Current.Length, Time.TickCount);
        else
            Stop();
    }

    private void Fail(Exception exception)
    {
        Stop();
        Log.Exception(exception, Owner);
    }
}
