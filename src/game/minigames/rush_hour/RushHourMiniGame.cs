namespace _RushHourMiniGame.Scripts;

/// <summary>
/// A run down a busy street against the clock, dodging the people who walk the other way. The run starts on the first
/// touch; the finish point on the road wins, with a walk to the one who waits, and the clock running out first loses.
/// </summary>
public sealed class RushHourMiniGame : BaseMiniGame
{
    private const float FallDelay = 2.1f;
    private const float SuccessDelay = 2.5f;
    private const string PhoneClose = "PhoneClose";
    private const string Happy = "Happy";

    public required PlayerManager player;
    public required WalkerSpawner walkerController;

    /// <summary>Where the runner walks at the end.</summary>
    public required SceneObject targetPoint;

    public required ParticleEmitter girlParticle;
    public required Animator notification;
    public required Animator girlAnimator;

    /// <summary>The running view.</summary>
    public required VirtualCamera splineCamera;

    /// <summary>The ending view.</summary>
    public required VirtualCamera bodyCamera;

    /// <summary>In seconds, on top of the time that a run without a bump takes.</summary>
    public float extraTimeToFinish;

    /// <summary>The time limit, in seconds.</summary>
    public float timeToFinishRoad;

    public float passedTimeSinceStart;

    /// <summary>The run is live: the runner moves and the clock counts.</summary>
    public bool InputEnable;

    /// <summary>The run is over: raised at the finish point, and again when the runner reaches the target.</summary>
    public event Action? OnMiniGamePlayFinish;

    /// <summary>Called by the road's finish trigger.</summary>
    public void FinishRoad()
    {
        OnMiniGamePlayFinish?.Invoke();
        splineCamera.Enabled = false;
        bodyCamera.Enabled = true;
        InputEnable = false;
        walkerController.FinishRoad();
        player.WalkToTarget(targetPoint);
    }

    public void Success()
    {
        OnMiniGamePlayFinish?.Invoke();
        girlAnimator.SetTrigger(Happy);
        girlParticle.Play();
        FinishMiniGame(SuccessDelay);
    }

    protected override void OnCreate()
    {
        var road = walkerController.forwardRoad;
        if (road.TriggerFractions.Count == 0)
            throw new InvalidOperationException("The road has no finish trigger to give a time limit.");

        var seconds = road.DistanceAt(road.TriggerFractions[0]) / player.speed;
        timeToFinishRoad = MathF.Truncate(seconds) + 1 + extraTimeToFinish;
        player.OnHitPlayer += OnHitPlayer;
    }

    protected override void OnMiniGamePrepare()
    {
        player.OnReachedTarget += Success;
        player.OnFalGround += OnFalGround;
    }

    protected override void OnMiniGameStart() => notification.SetTrigger(PhoneClose);

    protected override void OnTick()
    {
        if (IsPrepared && !IsActive && InputHandler.GetMouseButtonDown())
        {
            StartMiniGame();
            walkerController.ActivateWalkers();
            player.Activate();
            InputEnable = true;
            return;
        }

        if (!IsActive || !InputEnable)
            return;

        player.MoveOnSpline();
        if (InputHandler.GetMouseButton())
        {
            player.HorizontalMove();
        }
        else
        {
            player.rotationY = 0;
            player.RotateCharacter(0.5f);
        }

        walkerController.PlayerCurrentPercent(player.splinePercent);
    }

    protected override void OnPhysicsTick()
    {
        if (!IsActive || !InputEnable)
            return;

        if (timeToFinishRoad > passedTimeSinceStart)
        {
            passedTimeSinceStart += Time.Delta;
            return;
        }

        // Nobody walks on into a runner who has fallen, nor bumps into one.
        player.Fail();
        InputEnable = false;
        walkerController.FinishRoad();
    }

    private void OnHitPlayer() => Vibrate(HapticPattern.MediumImpact);

    private void OnFalGround() => FailMiniGame(FallDelay);
}
