namespace MiniGame.StackRunnerMiniGame;

/// <summary>
/// The runner: it runs along the path by itself while the finger slides its body from side to side, picks up charge on the
/// way, and stops at the level end to charge the phone.
/// </summary>
public sealed class PlayerController : Component, ITriggerEnterListener
{
    public const string LevelEnd = "LevelEnd";
    public const string Run = "Run";
    public const string Idle = "Idle";

    private const float StopSeconds = 0.25f;
    private const float TurnDegreesPerSecond = 150;

    public required StackManager stackManager;
    public required PlayerIK playerIK;

    /// <summary>The body that slides sideways, in the runner's own space.</summary>
    public required SceneObject childPlayer;

    public required Animator animatorController;

    /// <summary>The share of the whole path run in a second.</summary>
    public float speedOnSpline = 0.05f;

    public float xOffset;

    /// <summary>The lowest and the highest sideways place of the body.</summary>
    public Vector2 xOffsetLimits = new(-2, 2);

    /// <summary>Units of sideways movement per inch of the finger's.</summary>
    public float horiztontalSensitivity = 1;

    public bool isGameOver;
    public bool canMove;
    public bool movePlayerOnSpline;
    public float childXpos;
    public double percent;

    private Spline _splinePath = null!;

    public event Action? OnCameraToPhone;

    public Spline SplinePath => _splinePath;

    public void InitializePlayer(Spline path)
    {
        _splinePath = path;
        InitialConnectToSpline();
    }

    public void InitialConnectToSpline()
    {
        percent = _splinePath.Project(Node.Position).Fraction;
        PlaceOnPath();
        childPlayer.LocalPosition = childPlayer.LocalPosition with { X = xOffset };
    }

    public void SetCanMove(bool canMove)
    {
        this.canMove = movePlayerOnSpline = canMove;
        animatorController.SetTrigger(canMove ? Run : Idle);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (isGameOver)
            return;

        if (other.Tag == Collectable.Tag && other.Node.GetInParents<Collectable>() is { } pickup)
        {
            pickup.Node.Active = false;
            for (var i = 0; i < pickup.stackWorth; i++)
                stackManager.PieceToManupulate(true);
        }
        else if (other.Tag == LevelEnd)
        {
            ReachLevelEnd();
        }
    }

    protected override void OnTick()
    {
        if (isGameOver || !canMove)
            return;

        var local = childPlayer.LocalPosition;
        childXpos = Maths.Clamp(local.X + InputHandler.DeltaMouseInchesPosition.X * horiztontalSensitivity,
            xOffsetLimits.X, xOffsetLimits.Y);
        childPlayer.LocalPosition = local with { X = childXpos };
    }

    protected override void OnPhysicsTick()
    {
        if (!movePlayerOnSpline)
            return;

        percent += Time.Delta * speedOnSpline;
        if (percent >= 1)
        {
            movePlayerOnSpline = false;

            // The level never fails, so the path's end stops the runner as the level end would, if it has not already.
            ReachLevelEnd();
            return;
        }

        PlaceOnPath();
        var along = _splinePath.Evaluate(percent).Forward;
        var own = Node.Euler;
        var wanted = Rotations.Euler(own.X, MathF.Atan2(along.X, along.Z) * Maths.RadiansToDegrees, own.Z);
        var angle = Node.Rotation.AngleTo(wanted);
        var most = Time.Delta * TurnDegreesPerSecond;
        Node.Rotation = Maths.Slerp(Node.Rotation, wanted, angle <= most ? 1 : most / angle);
    }

    /// <summary>Steering stops at once, and the runner a moment later, to show the phone.</summary>
    private void ReachLevelEnd()
    {
        if (!canMove)
            return;

        canMove = false;
        this.After(StopSeconds, () =>
        {
            movePlayerOnSpline = false;
            animatorController.SetTrigger(Idle);
            OnCameraToPhone?.Invoke();
            stackManager.StartChargingThePhone();
        });
    }

    // At the path's place, keeping its own height; projected back onto the path as it goes.
    private void PlaceOnPath()
    {
        var at = _splinePath.Evaluate(percent).Position;
        Node.Position = at with { Y = Node.Position.Y };
        percent = _splinePath.Project(Node.Position).Fraction;
    }
}
