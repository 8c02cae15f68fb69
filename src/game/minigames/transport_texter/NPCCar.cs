namespace _TransportTexterMiniGame.Scripts;

/// <summary>
/// A car of the traffic on a road of its own. An oncoming one drives whenever it is active and starts its road again at
/// the end; one that goes the player's way waits for its trigger on the player's road.
/// </summary>
public sealed class NPCCar : Component
{
    public bool isActive;
    public required Spline roadSpline;

    /// <summary>World units per second.</summary>
    public float speed = 8;

    public bool isReverse;

    /// <summary>Where it starts, and then where it is.</summary>
    public double splinePercent;

    public int triggerNo;

    /// <summary>Seconds from its trigger to its start.</summary>
    public float waitTime;

    /// <summary>Front left, front right, rear left, rear right; they roll forward about their X.</summary>
    public SceneObject[] wheels = [];

    public float wheelRadius = 0.4f;

    private bool _isPlayerAtFinal;
    private bool _isTriggered;

    public bool IsMoving => isActive && (isReverse || _isTriggered);

    public void Initialize()
    {
        PositionCarInitially(splinePercent);
        _isPlayerAtFinal = false;
    }

    public void PositionCarInitially(double percent)
    {
        var place = roadSpline.Evaluate(percent);
        Node.Teleport(place.Position with { Y = Node.Position.Y });
        Node.Rotation = place.Rotation;
    }

    public void SplineTriggered(int triggerNumber)
    {
        if (triggerNumber != triggerNo)
            return;

        if (waitTime == 0)
            ActivateTrigger();
        else
            this.After(waitTime, ActivateTrigger);
    }

    public void ActivateTrigger() => _isTriggered = true;

    /// <summary>Its road's end: an oncoming car goes round again, unless the player is nearly home.</summary>
    public void FinishRoad()
    {
        if (_isPlayerAtFinal)
            return;

        splinePercent = 0;
        PositionCarInitially(0);
    }

    public void PlayerAlmostFinished() => _isPlayerAtFinal = true;

    public void MoveOnSpline()
    {
        var travelled = roadSpline.DistanceAt(splinePercent) + Time.Delta * speed;
        splinePercent = roadSpline.FractionAt(travelled);
        var point = roadSpline.PositionAt(splinePercent) with { Y = Node.Position.Y };
        var step = point - Node.Position;
        if (step.LengthSquared() > 0)
            Node.LookAt(point);
        Node.Position = point;
        foreach (var wheel in wheels)
            wheel.Turn(Vector3.Right, step.Length() / wheelRadius * Maths.RadiansToDegrees);

        if (isReverse && splinePercent >= 1)
            FinishRoad();
    }

    protected override void OnTick()
    {
        if (IsMoving)
            MoveOnSpline();
    }
}
