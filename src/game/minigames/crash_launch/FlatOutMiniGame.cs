namespace _FlatOutMiniGame.Scripts;

/// <summary>
/// Stop the swinging needle to launch a car into a wall; its driver flies out for longer the faster it went, and is
/// steered through the targets on the way. Nothing can be lost, and the level ends a while after the driver lands.
/// </summary>
public sealed class FlatOutMiniGame : BaseMiniGame
{
    public const int LowSpeed = 20;
    public const int HighSpeed = 100;

    /// <summary>The dial reads this much more than the launch speed.</summary>
    public const int ShownAbove = 60;

    private const float SwingSeconds = 0.5f;
    private const float SpeedometerSeconds = 1.5f;
    private const float SuccessDelay = 5;
    private const string Fly = "Fly";

    public required DummyCar car;
    public required RagdollMovement ragdoll;
    public required Speedometer speedometer;
    public required Label speed;
    public required ParticleEmitter explodeParticle;

    /// <summary>Moves the view out when the driver takes off.</summary>
    public required Animator cameraAnimator;

    private int _speed = HighSpeed;
    private int _shownSpeed = -1;

    public event Action<bool>? ShowSecondTutorial;

    /// <summary>The speed that a tap would launch with now.</summary>
    public int SwingSpeed => _speed;

    public void SpeedUp()
    {
        if (!IsActive)
            SwingTo(HighSpeed, SpeedDown);
    }

    public void SpeedDown()
    {
        if (!IsActive)
            SwingTo(LowSpeed, SpeedUp);
    }

    public void Crash()
    {
        ragdoll.StartFlying();
        ShowSecondTutorial?.Invoke(true);
        cameraAnimator.SetTrigger(Fly);
        miniGameCamera.Node.ShakePosition(0.15f, new(0, 2, 0), vibrato: 20, randomness: 3).Unscaled();
    }

    public void CloseTutorial() => ShowSecondTutorial?.Invoke(false);

    public void PointCollected(int point, Vector3 position)
    {
        explodeParticle.Node.Position = position;
        explodeParticle.Play();
    }

    public void FinishThisMini()
    {
        FinishMiniGame(SuccessDelay);
        PointCollector.OnPointCollected -= PointCollected;
        car.OnCrash -= Crash;
        ragdoll.OnStartFalling -= FinishThisMini;
        ragdoll.OnJoystickInput -= CloseTutorial;
    }

    protected override void OnMiniGamePrepare()
    {
        speedometer.Enabled = true;
        SwingTo(LowSpeed, SpeedUp);
    }

    protected override void OnMiniGameStart()
    {
        speedometer.Enabled = false;
        var launch = _speed;
        PointCollector.OnPointCollected += PointCollected;
        car.OnCrash += Crash;
        car.StartToMove(launch);
        ragdoll.AdjustFlyTime(launch);
        this.AfterScaled(SpeedometerSeconds, () => speedometer.Node.Active = false);
        ragdoll.OnStartFalling += FinishThisMini;
        ragdoll.OnJoystickInput += CloseTutorial;
    }

    protected override void OnTick()
    {
        if (IsActive)
            return;

        ShowSpeed();
        StartOnFirstTouch();
    }

    // A level left before its end must not be told of the targets of the next.
    protected override void OnDestroy() => PointCollector.OnPointCollected -= PointCollected;

    private void SwingTo(int to, Action then) =>
        this.TweenValue(() => _speed, value => _speed = (int)MathF.Round(value), to, SwingSeconds).Linear().OnComplete(then);

    private void ShowSpeed()
    {
        speedometer.Reading = _speed;
        if (_shownSpeed == _speed)
            return;

        _shownSpeed = _speed;
        speed.Text = Invariant.Text(_speed + ShownAbove);
    }
}
