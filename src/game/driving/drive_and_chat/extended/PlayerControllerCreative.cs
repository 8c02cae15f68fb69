/*
 * Drives the player's car along its spline, sharing each touch between the phone and the steering.
 * Initialize must run first: it stores the level's settings, enables one of the two hit colliders
 * and sets the car off. Each tick then handles input, moves the car and lets the pacing half of
 * the class decide on messages. A crash in the fatal mode and a fall both end in a request to
 * finish the level as lost.
 */
using MiniGame.GeneralMiniGame;

namespace MiniGame.GeneralMiniGameCreative;

/// <summary>A car that, by the remote hit mode, either pushes others aside or crashes into them.</summary>
public sealed partial class PlayerControllerCreative : PlayerCar
{
    /// <summary>How far left the body may go with the old settings, whatever its limits say.</summary>
    public const float OldSettingsMinX = -17.5f;

    private const float ShakeSeconds = 1;
    private const float ShakeStrength = 0.25f;
    private const float FallSpeed = 15;

    private static readonly Vector3 FallTorque = new(10, 0, 5);

    public required BoxCollider carPusherCollider;
    public required BoxCollider carFailerCollider;
    public required SceneObject brokenGlass;
    public required ParticleEmitter failParticleSystem;

    private bool _isNewSettings;
    private float _speedOnSpline;
    private GameData.SwervolaneModeType _modeType;
    private Camera _miniGameCamera = null!;

    public override float Speed => _speedOnSpline;

    /// <summary>
    /// Only the left limit is replaced with the old settings; the right one still comes from
    /// xOffsetLimits.
    /// </summary>
    public override Vector2 OffsetLimits => _isNewSettings ? xOffsetLimits : xOffsetLimits with { X = OldSettingsMinX };

    /// <summary>
    /// Decides both which collider Initialize enables and which branch Hit takes, so the two must
    /// keep to the same test.
    /// </summary>
    private bool IsHitFatal => _modeType == GameData.SwervolaneModeType.Mode1;

    public void Initialize(
        List<CarCreative> carsSameDirection, float distanceForTheFinalAnswer, GameData.SwervolaneModeType modeType,
        Camera miniGameCamera, bool isNewSettings, float speedOnSpline)
    {
        (_carsSameDirection, _distanceForTheFinalAnswer) = (carsSameDirection, distanceForTheFinalAnswer);
        (_modeType, _miniGameCamera, _isNewSettings, _speedOnSpline) = (modeType, miniGameCamera, isNewSettings, speedOnSpline);
        (carPusherCollider.Enabled, carFailerCollider.Enabled) = (!IsHitFatal, IsHitFatal);
        // The Z of the spline's far end, from which the pacing measures the distance that is left.
        _finalPositionZ = spline.PositionAt(1).Z;
        SetOff(miniGameCamera);
    }

    public void ShakeTheCamera() => _miniGameCamera.Node.ShakePosition(ShakeSeconds, new(ShakeStrength));

    /// <summary>Hands the car over to gravity, which loses the level.</summary>
    internal void Fall(Rigidbody body)
    {
        Stop();
        (body.UsesGravity, body.IsKinematic) = (true, false);
        body.Velocity = Node.Forward * FallSpeed;
        body.AddTorque(FallTorque);
        RequestFinish(isSuccess: false);
    }

    protected override void OnTick()
    {
        if (!isActive)
            return;

        var isButtonHit = false;
        // A press that the phone takes does not grip the wheel. If it also lands on a button,
        // steering is skipped for this tick; a press on the phone beside the buttons still lets
        // Steer run.
        if (InputHandler.GetMouseButtonDown() && !TryTapPhone(out isButtonHit))
            Steering.Grip();
        if (!isButtonHit)
        {
            var input = InputHandler.GetHorizontal();
            Steer(input);
            if (input == 0 && InputHandler.GetMouseButtonUp())
                Steering.LetGo();
        }

        MovePlayerOnSpline();
        // Runs after the move, so cars are compared with this tick's position. At the end of the
        // road no further message is raised.
        if (percent < 1)
            PaceMessages();
    }

    protected override void Hit(Car car)
    {
        // Mode1 shakes and loses, Mode4 shakes and pushes, and the other modes only push.
        if (IsHitFatal || _modeType == GameData.SwervolaneModeType.Mode4)
            ShakeTheCamera();
        // Pushing needs a CarCreative, as the cast throws for another kind of car. A car to the
        // left of the player's body is sent left, otherwise right.
        if (!IsHitFatal)
        {
            ((CarCreative)car).MoveSide(left: childModel.Position.X > car.Node.Position.X);
            return;
        }

        brokenGlass.Active = true;
        failParticleSystem.Play();
        RequestFinish(isSuccess: false);
    }
}
