namespace _FlatOutMiniGame.Scripts;

/// <summary>Drives straight ahead once it is launched, faster and faster, until it meets an obstacle.</summary>
public sealed class DummyCar : Component, ITriggerEnterListener
{
    public const string Obstacle = "Obstacle";

    private const float SpeedUpSeconds = 2;

    /// <summary>Added to a tenth of the launch speed; while it drives, the speed it has.</summary>
    public float forwardSpeed;

    public required SceneObject smokes;

    /// <summary>Still until the launch.</summary>
    public required Animator anim;

    private bool _isStarted;

    public event Action? OnCrash;

    public bool IsStarted => _isStarted;

    public void StartToMove(int speedInput)
    {
        smokes.Active = true;
        _isStarted = true;
        anim.Enabled = true;
        this.TweenValue(0, speedInput / 10f + forwardSpeed, SpeedUpSeconds, speed => forwardSpeed = speed).Linear();
    }

    public void MoveForward() => Node.Position += Vector3.Forward * Time.Delta * forwardSpeed;

    public void OnTriggerEnter(Collider other)
    {
        if (!_isStarted || other.Tag != Obstacle)
            return;

        this.KillTweens();
        forwardSpeed = 0;
        _isStarted = false;
        OnCrash?.Invoke();
    }

    protected override void OnCreate() => anim.Enabled = false;

    protected override void OnTick()
    {
        if (_isStarted)
            MoveForward();
    }
}
