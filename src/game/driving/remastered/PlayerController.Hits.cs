/*
 * Turns contacts into consequences for the player's car, according to the mode stored by
 * Initialize. SetCollidersStates enables one of the two triggers, and a car that enters it reaches
 * HitCar, which loses the run in Mode1 and pushes the other car aside in the other modes. A person
 * is met through a collision and just raises a vibration event.
 */
using Vendrel.LinearRoadTrafficCreator;
using static Swervolane.Game.Framework.GameData;

namespace MiniGame.SwervoPlayerController;

public sealed partial class PlayerController : ITriggerEnterListener, ICollisionListener
{
    /// <summary>The trigger that finds cars in the modes where they are pushed aside.</summary>
    public required BoxCollider carPusherCollider;

    /// <summary>The trigger that finds cars in the mode where a hit loses the level.</summary>
    public required BoxCollider carFailerCollider;

    public required SceneObject brokenGlass;
    public required ParticleEmitter failParticleSystem;

    private SwervolaneModeType _modeType;

    public event Action? OnVibrationRequestedOnHitCar;
    public event Action? OnVibrationRequestedOnHitPerson;

    public void OnTriggerEnter(Collider other)
    {
        // Finish clears IsActive, so a second car in the same crash cannot report the end again.
        if (IsActive && other.Tag == DrivingTags.Car)
            HitCar(other.Node.Require<TrafficVehicle>());
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Tag == DrivingTags.Person)
            OnVibrationRequestedOnHitPerson?.Invoke();
    }

    private void SetCollidersStates()
    {
        carFailerCollider.Enabled = _modeType == SwervolaneModeType.Mode1;
        carPusherCollider.Enabled = !carFailerCollider.Enabled;
    }

    private void HitCar(TrafficVehicle car)
    {
        if (_modeType == SwervolaneModeType.Mode1)
        {
            _miniGameCamera.Node.ShakePosition(1, new(0.25f), vibrato: 10);
            Finish(success: false);
            return;
        }

        if (_modeType == SwervolaneModeType.Mode4)
        {
            OnVibrationRequestedOnHitCar?.Invoke();
            _miniGameCamera.Node.ShakePosition(0.25f, new(0.1f), vibrato: 50);
        }

        // The argument is true when the player has the greater X, as with the player at 2 and the
        // car at 1.
        car.MoveSide(left: Node.Position.X > car.Node.Position.X);
    }
}
