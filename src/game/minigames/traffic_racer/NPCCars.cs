using Vendrel.LinearRoadTrafficCreator;

/// <summary>
/// A car of the traffic, driving the player's way. It drives only near the player, glares when bumped, and at the end of
/// the road either speeds off or stops, by which side of the player it is on.
/// </summary>
public sealed class NPCCars : Component, ITriggerEnterListener
{
    private const float GetawaySpeed = 40;
    private const float GetawaySeconds = 0.8f;
    private const float AngerSeconds = 1;

    public float moveSpeed;
    public required SceneObject player;

    /// <summary>How far behind the player, as a negative distance, and ahead of it the car still drives.</summary>
    public float behindDistance = -12;
    public float forwardDistance = 80;

    /// <summary>Shown over the car for a moment after a bump.</summary>
    public required SceneObject anger;

    public SceneObject[] wheels = [];
    public float wheelRadius = 0.4f;

    private bool _isMoving;

    public bool IsMoving => _isMoving;

    /// <summary>Near enough to the player to be driving, whenever it is moving.</summary>
    public bool IsInRange
    {
        get
        {
            var gap = Node.Position.Z - player.Position.Z;
            return gap >= behindDistance && gap <= forwardDistance;
        }
    }

    public void StartMoving() => _isMoving = true;

    public void StopMoving()
    {
        if (Node.Position.Z > player.Position.Z)
            this.TweenValue(() => moveSpeed, value => moveSpeed = value, GetawaySpeed, GetawaySeconds);
        else
            _isMoving = false;
    }

    public void MoveForward()
    {
        var step = Time.Delta * moveSpeed;
        Node.Position += Node.Forward * step;
        foreach (var wheel in wheels)
            wheel.Turn(Vector3.Right, step / wheelRadius * Maths.RadiansToDegrees);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != DrivingTags.Player)
            return;

        this.StopRoutines();
        anger.Active = true;
        this.StartRoutine(HideAnger());
    }

    protected override void OnCreate() => anger.Active = false;

    protected override void OnTick()
    {
        if (_isMoving && IsInRange)
            MoveForward();
    }

    private IEnumerable<Wait> HideAnger()
    {
        yield return Wait.Seconds(AngerSeconds);
        anger.Active = false;
    }
}
