namespace MiniGame.ParkingDrawMiniGame;

/// <summary>A car, the spot it belongs in and the path drawn for it; it knows whether the car is parked.</summary>
public sealed class ParkingDrawVehicleSpotPair
{
    /// <summary>How near its spot, on the ground, a car must stop to count as parked.</summary>
    public const float ParkedDistance = 1.5f;

    private const float MissShakeSeconds = 0.1f;
    private const float MissShakeStrength = 0.2f;

    public required ParkingDrawVehicle vehicle;
    public required ParkingDrawParkingSpot parkingSpot;
    public bool showTutorial;

    private Camera _gameCamera = null!;

    public event Action? OnPairCompleted;

    public event Action? OnVehicleCrash;

    public event Action? OnPathDrawStarted;

    public bool IsCompleted { get; private set; }

    public ParkingDrawPathSpline PathSpline { get; private set; } = null!;

    public void Initialize(Template<ParkingDrawPathSpline> template, float vehicleMoveSpeed, int pairIndex, Camera gameCamera)
    {
        _gameCamera = gameCamera;

        // The path hangs below the car, which never moves, so its points stay where they were drawn.
        PathSpline = vehicle.Node.Spawn(template);
        (PathSpline.Node.Position, PathSpline.Node.Rotation, PathSpline.Node.LocalScale) =
            (Vector3.Zero, Quaternion.Identity, Vector3.One);
        PathSpline.Initialize(vehicle.mainColor, parkingSpot.Node.Position, pairIndex);
        PathSpline.OnPathDrawStarted += PathSpline_OnPathDrawStarted;

        vehicle.Initialize(vehicle.mainColor, vehicleMoveSpeed);
        vehicle.OnMovementStarted += Vehicle_OnMovementStarted;
        vehicle.OnMovementFinished += Vehicle_OnMovementFinished;
        vehicle.OnCrash += Vehicle_OnCrash;
        vehicle.OnReturnedToStart += Vehicle_OnReturnedToStart;

        parkingSpot.Initialize(vehicle.mainColor);
    }

    private void PathSpline_OnPathDrawStarted() => OnPathDrawStarted?.Invoke();

    private void Vehicle_OnMovementStarted() => Unpark();

    // A car that is back at its start is not in its spot, whatever it was before.
    private void Vehicle_OnReturnedToStart() => Unpark();

    private void Vehicle_OnMovementFinished()
    {
        if (ParkingDrawUtilities.DistanceXZ(vehicle.Body.Position, parkingSpot.Node.Position) <= ParkedDistance)
        {
            IsCompleted = true;
            parkingSpot.PlayCompleted();
            OnPairCompleted?.Invoke();
            return;
        }

        Haptics.Play(HapticPattern.Failure);
        _gameCamera.Node.ShakePosition(MissShakeSeconds, new(MissShakeStrength), vibrato: 10, randomness: 90);
    }

    private void Vehicle_OnCrash() => OnVehicleCrash?.Invoke();

    private void Unpark()
    {
        IsCompleted = false;
        parkingSpot.Reset();
    }
}
