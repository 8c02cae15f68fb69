using Vendrel.LinearRoadTrafficCreator;

namespace _FlatOutMiniGame.Scripts;

/// <summary>
/// The driver, thrown out of the seat by the crash: it rises, flies straight ahead for a while with the finger steering it
/// sideways, and then falls.
/// </summary>
public sealed class RagdollMovement : Component
{
    /// <summary>How far out the hip may be steered; beyond it, steering outward pushes it back in.</summary>
    private const float Lane = 1.5f;

    private const float PushBack = 1;
    private const float RiseTestDelay = 1;
    private const float SteeringGripSeconds = 2;
    private const float StraightSpeed = 30;

    /// <summary>Below this vertical speed the rise is over.</summary>
    private const float TopOfRise = 0.05f;

    private static readonly Vector3 Throw = new(0, 20, 40);

    /// <summary>Of the seated driver.</summary>
    public required Animator anim;

    public required SceneObject phone;

    /// <summary>Swaps the seated body for its limp twin, whose bodies are listed below.</summary>
    public required Ragdoll limpTwin;

    /// <summary>Sideways speed per pixel of finger movement.</summary>
    public float horizontalSpeed;

    /// <summary>Seconds of straight flight, before the launch adds to them.</summary>
    public float baseFlyTime;

    /// <summary>The hip first, then the spine.</summary>
    public required List<Rigidbody> ragdollRigidbodies;

    private bool _flyStarted;
    private bool _check;
    private bool _riseDone;
    private bool _closeTutorial;
    private Rigidbody _rbHip = null!;

    public event Action? OnStartFalling;

    public event Action? OnJoystickInput;

    public bool IsFlying => _flyStarted;

    public bool IsRiseDone => _riseDone;

    public Rigidbody Hip => _rbHip;

    public void AdjustFlyTime(int inputSpeed) => baseFlyTime += inputSpeed / 20f;

    public void StartFlying()
    {
        _flyStarted = true;
        limpTwin.TurnToRagdoll();
        foreach (var body in ragdollRigidbodies)
            (body.IsKinematic, body.UsesGravity) = (false, true);
        anim.Enabled = false;
        phone.Active = false;
        foreach (var body in ragdollRigidbodies)
            body.AddForce(Throw, ForceMode.VelocityChange);
        this.AfterScaled(RiseTestDelay, () => _check = true);
        this.TweenValue(0, horizontalSpeed, SteeringGripSeconds, speed => horizontalSpeed = speed).Linear();
    }

    public void ChangeGravity(bool useGravity)
    {
        foreach (var body in ragdollRigidbodies)
        {
            body.UsesGravity = useGravity;
            body.Velocity = body.Velocity with { X = 0 };
        }
    }

    protected override void OnCreate()
    {
        (_flyStarted, _check, _riseDone, _closeTutorial) = (false, false, false, false);
        _rbHip = ragdollRigidbodies[0];
    }

    protected override void OnTick()
    {
        if (!_flyStarted)
            return;

        Steer(InputHandler.DeltaMousePosition.X * horizontalSpeed);
        if (!_check || _rbHip.Velocity.Y >= TopOfRise)
            return;

        (_check, _riseDone) = (false, true);
        _rbHip.Velocity = _rbHip.Velocity with { Y = 0 };
        ChangeGravity(false);
        this.AfterScaled(baseFlyTime, FlyStraightEnded);
    }

    private void Steer(float sideways)
    {
        if (sideways != 0 && !_closeTutorial)
        {
            _closeTutorial = true;
            OnJoystickInput?.Invoke();
        }

        var x = _rbHip.Node.Position.X;
        if (sideways > 0 && x > Lane)
            sideways = -PushBack;
        else if (sideways < 0 && x < -Lane)
            sideways = PushBack;
        _rbHip.Velocity = _riseDone ? new(sideways, 0, StraightSpeed) : _rbHip.Velocity with { X = sideways };
    }

    private void FlyStraightEnded()
    {
        ChangeGravity(true);
        _flyStarted = false;
        OnStartFalling?.Invoke();
    }
}
