using Vendrel.LinearRoadTrafficCreator;

namespace _TrafficRacer.Scripts;

/// <summary>
/// The player's car: it drives straight ahead by itself and is steered sideways by the finger. A bump slows it for a
/// moment; the end of the road sends it into its parking bay, where its drift ends the level.
/// </summary>
public sealed partial class PlayerCar : Component, ITriggerEnterListener
{
    /// <summary>What the end of the road carries.</summary>
    public const string End = "End";

    public const string Drift = "Drift";
    public const string CarOpeningEvent = "CarOpening";
    public const string DriftEndEvent = "DriftEnd";

    /// <summary>What a bump leaves of the forward speed.</summary>
    public const float BumpSpeed = 1;

    public const float RecoveredSpeed = 15;
    public const float RecoveredSteering = 1.6f;

    private const float RecoveryDelay = 0.2f;
    private const float RecoverySeconds = 0.8f;
    private const float ParkingSpeed = 15;

    /// <summary>Forward speed, in units a second.</summary>
    public float moveSpeed = RecoveredSpeed;

    /// <summary>Sideways speed per screen pixel of the smoothed finger.</summary>
    public float horizontalSpeed = RecoveredSteering;

    /// <summary>Where the glide at the end of the road stops and the drift into the bay begins.</summary>
    public required SceneObject beforeParkingPosition;

    public required SceneObject smoke;

    /// <summary>Crash effects, shown in turn, one a bump.</summary>
    public required List<SceneObject> failParticles;

    /// <summary>Plays the drift, whose events open the door and end the level.</summary>
    public required Animator anim;

    public SceneObject[] wheels = [];
    public float wheelRadius = 0.4f;

    private bool _isMoving;
    private bool _isParking;
    private bool _isParked;
    private int _failCount;
    private Tween? _speedRecovery;
    private Tween? _steeringRecovery;

    public event Action<bool>? OnFinishGameplayRequested;

    public event Action? OnLevelEndParking;

    public event Action? OnDoorOpening;

    public bool IsMoving => _isMoving;

    /// <summary>From the end of the road on, nothing the traffic does reaches the car.</summary>
    public bool IsParking => _isParking;

    /// <summary>The crash effect that the next bump shows.</summary>
    public int FailCount => _failCount;

    public void StartMoving()
    {
        _isMoving = true;
        smoke.Active = true;
    }

    public void MoveForward()
    {
        var step = Time.Delta * moveSpeed;
        Node.Position += Vector3.Forward * step;
        foreach (var wheel in wheels)
            wheel.Turn(Vector3.Right, step / wheelRadius * Maths.RadiansToDegrees);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == DrivingTags.Car)
            Bump();
        else if (other.Tag == End)
            ReachEnd();
    }

    public void PlayFailParticle()
    {
        foreach (var effect in failParticles)
            effect.Active = false;
        failParticles[_failCount].Active = true;
        _failCount = (_failCount + 1) % 3;
    }

    /// <summary>Glides to the spot before the bay and squares up, all at parking speed.</summary>
    public void PrepareParking()
    {
        _isMoving = false;
        var to = beforeParkingPosition.Position;
        var seconds = Vector3.Distance(Node.Position, to) / ParkingSpeed;
        this.Sequence()
            .Append(Node.MoveTo(to, seconds).Linear())
            .Join(Node.RotateTo(Quaternion.Identity, seconds).Linear())
            .AppendCall(LevelEndParking);
        OnLevelEndParking?.Invoke();
    }

    /// <summary>Starts the drift into the bay, once however often it is asked for.</summary>
    public void LevelEndParking()
    {
        if (_isParked)
            return;

        _isParked = true;
        anim.SetTrigger(Drift);
    }

    public void CarOpening()
    {
        OnDoorOpening?.Invoke();
        smoke.Active = false;
    }

    public void DriftEnd() => OnFinishGameplayRequested?.Invoke(true);

    protected override void OnCreate() => anim.OnEvent += OnClipEvent;

    protected override void OnTick()
    {
        if (!_isMoving)
            return;

        MoveForward();
        Steer();
    }

    // A bump finishes only this car's own recovery: the glide into the bay and everything else in the level play on.
    private void Bump()
    {
        if (_isParking)
            return;

        _speedRecovery?.Complete();
        _steeringRecovery?.Complete();
        moveSpeed = BumpSpeed;
        this.StartRoutine(Recover());
        PlayFailParticle();
        HorizontalBounce();
    }

    private IEnumerable<Wait> Recover()
    {
        yield return Wait.Seconds(RecoveryDelay);
        _speedRecovery = this.TweenValue(() => moveSpeed, value => moveSpeed = value, RecoveredSpeed, RecoverySeconds);
        _steeringRecovery =
            this.TweenValue(() => horizontalSpeed, value => horizontalSpeed = value, RecoveredSteering, RecoverySeconds);
    }

    private void ReachEnd()
    {
        if (_isParking)
            return;

        _isParking = true;
        moveSpeed = ParkingSpeed;
        PrepareParking();
    }

    private void OnClipEvent(string name)
    {
        if (name == CarOpeningEvent)
            CarOpening();
        else if (name == DriftEndEvent)
            DriftEnd();
    }
}
