/// <summary>
/// Something that rides the conveyor. Its distance along the spline is integrated, so a change of speed keeps its place in
/// the queue.
/// </summary>
public abstract class MovingObject : Component
{
    /// <summary>Past this share of the spline the object has left the gate and keeps its own speed.</summary>
    public const double DonePercent = 0.94;

    /// <summary>Past this share the object is out of the wash.</summary>
    public const double AfterWashPercent = 0.95;

    private const float TurnSpeed = 150;

    public bool isCar;
    public bool canBeSlowed;

    private Spline _splinePath = null!;
    private float _travelDistance;
    private float _calculatedDistance;
    private double _initialPercent;
    private bool _moveOnSpline;
    private float _initialTravelDistance;

    public event Action? OnReachedAfterWashPosition;

    public event Action<MovingObject>? OnReachedDonePosition;

    /// <summary>Its speed now, in units per second along the spline.</summary>
    public float TravelDistance => _travelDistance;

    public double Percent => _splinePath.Travel(_initialPercent, _calculatedDistance);

    public bool IsMoving => _moveOnSpline;

    public virtual void Initialize(Spline spline, float travelDistance, double initialPercent)
    {
        _travelDistance = _initialTravelDistance = travelDistance;
        (_splinePath, _initialPercent, canBeSlowed) = (spline, initialPercent, true);
        PositionPlayerInitially(initialPercent);
    }

    public void PositionPlayerInitially(double percent)
    {
        var point = _splinePath.PositionAt(percent);
        Node.Position = point with { Y = Node.Position.Y };
    }

    public void MoveOnSpline()
    {
        _calculatedDistance += _travelDistance * Time.Delta;
        var percent = Percent;
        var sample = _splinePath.Evaluate(percent);
        Node.Position = sample.Position with { Y = Node.Position.Y };

        var euler = Node.Euler;
        var yaw = euler.Y + Math.Clamp(Maths.DeltaAngle(euler.Y, sample.Rotation.ToEuler().Y), -1, 1) * TurnSpeed * Time.Delta;
        Node.Euler = euler with { Y = yaw };

        if (percent >= DonePercent)
        {
            canBeSlowed = false;
            _travelDistance = _initialTravelDistance;
            OnReachedDonePosition?.Invoke(this);
        }

        if (percent >= AfterWashPercent)
            OnReachedAfterWashPosition?.Invoke();
        if (percent >= 1)
            StopMoving();
    }

    public void StartMoving() => _moveOnSpline = true;

    public void StopMoving() => _moveOnSpline = false;

    public void ChangeSpeed(float newTravelDistance) => _travelDistance = newTravelDistance;

    protected override void OnTick()
    {
        if (_moveOnSpline)
            MoveOnSpline();
    }
}
