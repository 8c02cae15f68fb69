namespace _TrafficRacer.Scripts;

/// <summary>Keeps the distance to the car that it had at the start, all the way to the bay.</summary>
public sealed class CameraCarFollow : Component
{
    public required PlayerCar playerCar;

    private Vector3 _offset;
    private bool _isFollowOn;

    protected override void OnFirstTick() => (_offset, _isFollowOn) = (Node.Position - playerCar.Node.Position, true);

    protected override void OnLateTick()
    {
        if (_isFollowOn)
            Node.Position = playerCar.Node.Position + _offset;
    }
}
