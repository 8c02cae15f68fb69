namespace MiniGame.GeneralMiniGame;

/// <summary>Something that goes along a spline which runs essentially along Z, and turns with it.</summary>
public abstract class SplineTraveller : Component
{
    private const float TurnDegreesPerSecond = 150;

    public required Spline spline;

    /// <summary>How far along the spline it is, from 0 to 1.</summary>
    public double percent;

    private double _initialPercent;
    private float _travelDistance;

    public bool IsMoving { get; protected set; }

    /// <summary>Sets out from the place on the spline that is nearest.</summary>
    protected void JoinSpline()
    {
        percent = _initialPercent = spline.Project(Node.Position).Fraction;
        (_travelDistance, IsMoving) = (0, true);
    }

    /// <summary>Goes on by a distance and turns towards the spline's heading; returns the place that it has reached.</summary>
    protected Vector3 Travel(float distance)
    {
        _travelDistance += distance;
        percent = spline.Travel(_initialPercent, _travelDistance);
        var sample = spline.Evaluate(percent);
        var yaw = Node.Euler.Y;
        var turn = Maths.MoveTowards(0, Maths.DeltaAngle(yaw, sample.Rotation.ToEuler().Y), TurnDegreesPerSecond * Time.Delta);
        Node.Euler = new(0, yaw + turn, 0);
        return sample.Position;
    }

    /// <summary>How traffic moves: only its Z follows the spline, and it leaves the scene at the end.</summary>
    protected void FollowInZ(float speed)
    {
        Node.Position = Node.Position with { Z = Travel(speed * Time.Delta).Z };
        if (percent >= 1)
            IsMoving = Node.Active = false;
    }
}
