using _TransportTexterMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>The player's vehicle, seen from the driver's seat: the wheel, the speed lever and the caution lamp.</summary>
internal static class Cab
{
    /// <summary>The driver of a working vehicle sits right at its front.</summary>
    private const float Nose = 1.6f;

    private const float WheelX = -0.05f;

    /// <summary>The driver looks down a little, which lifts the road clear of the chat.</summary>
    private const float DownwardLook = 8;

    private static readonly Vector3 LeverSpot = new(0.2f, -0.98f, 0.68f);
    private static readonly Vector3 LampSpot = new(0.03f, -0.28f, 1.02f);

    public static (TransportPlayerController Player, Cockpit Cockpit) Build(SceneObject root, Haul haul, Spline road)
    {
        var vehicle = root.AddEmpty(haul.Vehicle.ToString()).With(new Rigidbody { IsKinematic = true });
        vehicle.Attach(new BoxCollider(new(2.1f, 1.6f, Nose), new(0, 1, Nose / 2)) { IsTrigger = true });

        var cockpit = vehicle.Add(Cockpit.Create(haul.Paint, sleeve: haul.Sleeve, wheelX: WheelX), at: Vector3.Up * haul.SeatLift);
        cockpit.Camera.Node.LocalEuler = new(DownwardLook, 0, 0);
        vehicle.Attach(new Knocks { Cockpit = cockpit });

        var player = vehicle.Attach(new TransportPlayerController
        {
            splinePath = road,
            wheelTransform = cockpit.Wheel,
            gearTransform = cockpit.AddLever(LeverSpot, Palette.Coral),
            caution = cockpit.AddCautionLamp(LampSpot),
            fullSpeed = Haul.FullSpeed,
            gearMovementMax = CabinControls.LeverTravel,
            gearCoefficient = 0.25f,
            roadTriggers = HaulTraffic.Triggers(haul, road),
        });
        return (player, cockpit);
    }
}
