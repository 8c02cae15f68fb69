namespace Swervolane.Engine;

/// <summary>The ways of passing a trigger that set it off.</summary>
public enum SplinePassing
{
    Either,
    Forward,
    Backward,
}

public sealed partial class Spline
{
    private readonly List<Trigger> _triggers = [];
    private readonly List<float> _triggerFractions = [];

    /// <summary>Where the triggers are, in order along the spline: a time limit can be worked out from the distance to one.</summary>
    public IReadOnlyList<float> TriggerFractions => _triggerFractions;

    /// <param name="once">It is spent after its first call.</param>
    public void AddTrigger(float fraction, Action action, SplinePassing passing = SplinePassing.Either, bool once = false)
    {
        var index = _triggerFractions.FindLastIndex(other => other <= fraction) + 1;
        _triggers.Insert(index, new(fraction, action, passing, once));
        _triggerFractions.Insert(index, fraction);
    }

    /// <summary>
    /// Calls the triggers on a stretch in the order in which they are passed. One at its far end counts, and one at its near end
    /// does not, unless that is an end of the spline: so a chain of stretches calls each just once.
    /// </summary>
    public void FireTriggers(double from, double to)
    {
        var (start, end) = (Maths.Clamp01((float)from), Maths.Clamp01((float)to));
        if (start == end)
            return;

        var passing = end > start ? SplinePassing.Forward : SplinePassing.Backward;
        for (var i = 0; i < _triggers.Count; i++)
        {
            var trigger = _triggers[passing == SplinePassing.Forward ? i : _triggers.Count - 1 - i];
            var isOnStretch = trigger.Fraction >= MathF.Min(start, end) && trigger.Fraction <= MathF.Max(start, end);
            if (isOnStretch && (trigger.Fraction != start || start is 0 or 1))
                trigger.Fire(passing);
        }
    }

    private sealed class Trigger(float fraction, Action action, SplinePassing wanted, bool once)
    {
        private bool _isSpent;

        public float Fraction => fraction;

        public void Fire(SplinePassing passing)
        {
            if (_isSpent || wanted != SplinePassing.Either && wanted != passing)
                return;

            _isSpent = once;
            action();
        }
    }
}
