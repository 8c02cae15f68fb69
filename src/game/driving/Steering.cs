namespace Swervolane.Game.Driving;

/// <summary>How the player's car answers a sideways drag: its body turns and rolls, and its wheel follows the finger.</summary>
/// <param name="fullLockYaw">Degrees off the road's direction at full lock.</param>
/// <param name="zAngleFactor">How strongly the body rolls in a turn.</param>
public sealed class Steering(SceneObject body, SceneObject wheel, float fullLockYaw, float zAngleFactor)
{
    /// <summary>The share of the way to the wanted heading that is made up per second.</summary>
    public const float TurnRate = 5;

    private const float RollRate = 15;
    private const float WheelLock = -75;
    private const float HeldWheelSpeed = 300;
    private const float ReleasedWheelSpeed = 550;

    private readonly Vector3 _wheelDefaultRot = wheel.LocalEuler;
    private float _wheelSpeed = 250;

    public void Grip() => _wheelSpeed = HeldWheelSpeed;

    /// <summary>The wheel springs back faster than it turns.</summary>
    public void LetGo() => _wheelSpeed = ReleasedWheelSpeed;

    /// <summary>Steers for one tick, and returns how far to the right that takes a car of this speed.</summary>
    /// <param name="input">From -1, full lock to the left, to 1.</param>
    public float Steer(float input, float speed)
    {
        // The roll is added on every tick, so a paused car would slowly turn over.
        if (Time.Delta == 0)
            return 0;

        TurnBody(input);
        TurnWheel(input);
        return speed * Maths.SinDegrees(body.LocalEuler.Y) * Time.Delta;
    }

    private void TurnBody(float input)
    {
        var before = body.LocalRotation;
        var turned = Maths.Slerp(before, Rotations.Euler(0, input * fullLockYaw, 0), Time.Delta * TurnRate);

        // The quaternions' components serve as degrees here; zAngleFactor is tuned to that.
        var roll = Maths.Lerp(turned.Z, (turned.Y - before.Y) * zAngleFactor, Time.Delta * RollRate);
        body.LocalRotation = turned * Rotations.Euler(0, 0, roll);
    }

    private void TurnWheel(float input)
    {
        var (now, wanted) = (wheel.LocalRotation, Rotations.Euler(_wheelDefaultRot with { Z = input * WheelLock }));
        var (angle, step) = (now.AngleTo(wanted), Time.Delta * _wheelSpeed);
        wheel.LocalRotation = angle <= step ? wanted : Maths.Slerp(now, wanted, step / angle);
    }
}
