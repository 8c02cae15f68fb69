namespace _TransportTexterMiniGame.Scripts;

/// <summary>
/// The player's vehicle. It keeps to its road, as fast as the lever says; the triggers along the road are numbered in
/// the order in which it passes them.
/// </summary>
public sealed partial class TransportPlayerController : Component
{
    /// <summary>Part of the last step driven that is checked for triggers once more, so none slips between two steps.</summary>
    private const float TriggerWindow = 1.1f;

    /// <summary>How far ahead on the road the vehicle first looks.</summary>
    private const double FirstLook = 0.005;

    /// <summary>Degrees of the wheel for each degree that the vehicle turns in a tick.</summary>
    private const float WheelPerDegree = 35;

    private const float WheelFollow = 0.1f;

    public bool isActive;
    public required Spline splinePath;
    public required SceneObject wheelTransform;
    public required SceneObject gearTransform;
    public required SceneObject caution;

    /// <summary>World units per second with the lever all the way up.</summary>
    public float fullSpeed = 12;

    /// <summary>How far the lever travels along its local Z from 0 to 100 %.</summary>
    public float gearMovementMax = 0.2f;

    /// <summary>Percent of speed for each pixel that the finger moves up or down.</summary>
    public float gearCoefficient = 0.25f;

    /// <summary>Fractions of the road, in order, where the numbered triggers lie.</summary>
    public float[] roadTriggers = [];

    private float _currentSpeed;
    private double _percent;
    private float _totalTravel;
    private Vector3 _wheelDefaultRot;
    private float _wheelTurn;

    public event Action? OnRoadCompleted;

    public event Action<int>? OnRoadTrigger;

    public event Action? OnCrash;

    public float CurrentSpeed => _currentSpeed;

    /// <summary>How far along the road it has driven.</summary>
    public float TotalTravel => _totalTravel;

    public double Percent => _percent;

    public void PositionPlayerInitially(double percent)
    {
        Node.Position = splinePath.PositionAt(percent) with { Y = Node.Position.Y };
        Node.LookAt(splinePath.PositionAt(percent + FirstLook) with { Y = Node.Position.Y });
    }

    /// <summary>Raises the next trigger's number. Each trigger calls it once, however often the vehicle passes.</summary>
    public void TriggerOccur() => OnRoadTrigger?.Invoke(_triggerCount++);

    public void FinishRoad()
    {
        _currentSpeed = 0;
        OnRoadCompleted?.Invoke();
    }

    public void MoveOnSpline()
    {
        if (_currentSpeed == 0)
        {
            ShowSign(false);
            return;
        }

        var step = _currentSpeed * Time.Delta;
        _totalTravel += step;
        var from = splinePath.FractionAt(_totalTravel - TriggerWindow * step);
        _percent = splinePath.FractionAt(_totalTravel);
        splinePath.FireTriggers(from, _percent);

        var yawBefore = Node.Euler.Y;
        var point = splinePath.PositionAt(_percent) with { Y = Node.Position.Y };
        if (point != Node.Position)
            Node.LookAt(point);
        Node.Position = point;

        // The heading reads from 0 to 360, so going straight ahead it jumps by a whole turn between two ticks.
        RotateWheel(Maths.DeltaAngle(Node.Euler.Y, yawBefore));
        if (_percent >= 1)
        {
            FinishRoad();
            return;
        }

        RayToCheck(splinePath.PositionAt(splinePath.FractionAt(_totalTravel + _currentSpeed)));
    }

    /// <summary>Eases the wheel a tenth of the way towards a turn for this change of heading, in degrees.</summary>
    public void RotateWheel(float difference)
    {
        // One signed angle, so the wheel always comes back through the middle and never spins round.
        _wheelTurn = Maths.Lerp(_wheelTurn, difference * WheelPerDegree, WheelFollow);
        wheelTransform.LocalEuler = _wheelDefaultRot with { Z = _wheelTurn };
    }

    protected override void OnCreate()
    {
        _currentSpeed = 0;
        PositionPlayerInitially(0);
        _wheelDefaultRot = wheelTransform.LocalEuler;
        _gearDefaultZ = gearTransform.LocalPosition.Z;
        _crashMoment = false;

        // Only forwards and only once: the checked stretches overlap, and a vehicle that rolls back passes again.
        foreach (var fraction in roadTriggers)
            splinePath.AddTrigger(fraction, TriggerOccur, SplinePassing.Forward, once: true);
    }

    protected override void OnTick()
    {
        if (!isActive)
            return;

        if (_crashMoment)
        {
            CrashOnSpline();
            return;
        }

        MoveOnSpline();
        MoveLever();
    }
}
