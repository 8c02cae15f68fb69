namespace Swervolane.Engine;

/// <summary>What a follower does at the end of its spline.</summary>
public enum SplineWrap
{
    Stop,
    Loop,
    PingPong,
}

/// <summary>Carries its object along a spline and fires the triggers it passes.</summary>
public sealed class SplineFollower : SplinePositioner
{
    private bool _hasArrived;

    /// <summary>Raised each time it arrives at the end it is heading for.</summary>
    public event Action? OnEndReached;

    /// <summary>In world units per second. At 0 it moves only by <see cref="Move"/>.</summary>
    public float Speed { get; set; }

    public SplineWrap Wrap { get; set; }

    /// <summary>Goes back to the end that it sets out from.</summary>
    public void Restart()
    {
        _hasArrived = false;
        Fraction = IsReversed ? 1 : 0;
    }

    /// <summary>Goes on by a distance, the way it is heading.</summary>
    public void Move(float distance)
    {
        while (distance > 0 && Spline is { } spline)
        {
            var (start, end) = (MathF.Min(Distance, spline.Length), IsReversed ? 0 : spline.Length);
            var reached = Maths.MoveTowards(start, end, distance);
            var arrives = reached == end && (start != end || !_hasArrived);
            distance -= MathF.Abs(reached - start);
            (Distance, _hasArrived) = (reached, reached == end);

            spline.FireTriggers(spline.FractionAt(start), spline.FractionAt(reached));
            if (arrives)
                OnEndReached?.Invoke();

            // A listener that has put it elsewhere has the last word.
            if (reached != end || Distance != end || Wrap == SplineWrap.Stop || spline.Length == 0)
                return;

            IsReversed ^= Wrap == SplineWrap.PingPong;
            Restart();
        }
    }

    protected internal override void OnTick() => Move(Speed * Time.Delta);
}
