namespace Vendrel.LinearRoadTrafficCreator;

/// <summary>A car that keeps to its lane. At the road's end it vanishes, or comes round again from the other end.</summary>
public sealed class TrafficVehicle : Component
{
    private const float PushDistance = 7;
    private const float PushSeconds = 0.75f;
    private const float SecondsAside = 4;
    private const float ReturnSeconds = 0.5f;

    public required SceneObject[] wheels;
    public float wheelRadius = 0.1f;

    private float _minMapZ;
    private float _maxMapZ;
    private float _initialX;
    private bool _cycleMove;
    private bool _move;

    public bool IsInitialized { get; private set; }

    /// <summary>Positive is towards +Z.</summary>
    public float Speed { get; private set; }

    public void Initialize(float speed, float minMapZ, float maxMapZ, bool cycleMove)
    {
        (Speed, _minMapZ, _maxMapZ, _cycleMove) = (speed, minMapZ, maxMapZ, cycleMove);
        _initialX = Node.Position.X;
        IsInitialized = true;
    }

    public void StartMoving() => _move = true;

    public void StopMoving()
    {
        _move = false;
        Node.KillTweens();
    }

    /// <summary>Is knocked out of its lane, and returns a while later. A new knock takes over from the last.</summary>
    public void MoveSide(bool left)
    {
        Node.KillTweens();
        Node.Sequence()
            .Append(Node.MoveTo(Axis3.X, left ? -PushDistance : PushDistance, PushSeconds).Relative().Linear())
            .AppendInterval(SecondsAside)
            .Append(Node.MoveTo(Axis3.X, _initialX, ReturnSeconds).Linear());
    }

    protected override void OnTick()
    {
        if (!_move)
            return;

        var step = Speed * Time.Delta;
        var position = Node.Position + Vector3.Forward * step;
        var isPastEnd = Speed > 0 ? position.Z >= _maxMapZ : position.Z <= _minMapZ;
        if (!isPastEnd)
            Node.Position = position;
        else if (_cycleMove)
            Node.Teleport(position + Vector3.Forward * (Speed > 0 ? _minMapZ - _maxMapZ : _maxMapZ - _minMapZ));
        else
            Node.Active = false;

        var roll = step * Node.Forward.Z / wheelRadius * Maths.RadiansToDegrees;
        foreach (var wheel in wheels)
            wheel.Turn(Vector3.Right, roll);
    }
}
