namespace MiniGame.ParkingDrawMiniGame;

/// <summary>The trigger around a car's moving body. Two of them that meet are a crash, and each car hears of it.</summary>
public sealed class ParkingDrawVehicleHitCollider : Component, ITriggerEnterListener
{
    public ParkingDrawVehicle Vehicle { get; private set; } = null!;

    public void Initialize(ParkingDrawVehicle vehicle) => Vehicle = vehicle;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<ParkingDrawVehicleHitCollider>() is { Vehicle: { } otherVehicle } && otherVehicle != Vehicle)
            Vehicle.Crash(otherVehicle);
    }
}
