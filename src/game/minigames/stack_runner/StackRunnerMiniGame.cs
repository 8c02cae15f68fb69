/*
 * Wires the runner, stack, hands, wall and phone together by events and turns their results into
 * points and the end of the game. Preparing subscribes the handlers, builds the stack and puts the
 * runner on the path, idle; starting lets it run. At the level end the runner raises the camera
 * event and then has the stack spend its pieces, which reports back every 8 pieces and once when
 * all are gone. That last report, or the hands' report of a finished wall, leads to
 * FinishMiniGame.
 */
namespace MiniGame.StackRunnerMiniGame;

/// <summary>
/// A runner on a path: slide it through the pickups to stack up charge, and at the end the stack charges the phone, a
/// battery step for every 8 pieces. It cannot be lost, and it starts on the first touch.
/// </summary>
public sealed class StackRunnerMiniGame : BaseMiniGame
{
    private const float TiltSeconds = 0.75f;
    private const float FinishDelay = 0.3f;
    private const int PointsPerCharge = 50;

    private static readonly Vector3 PhoneTilt = new(15, 0, 0);

    public required PlayerController player;
    public required PlayerIK playerIK;
    public required StackManager stackManager;
    public required LevelEndWallManager levelEndWallManager;
    public required StackPhoneUI stackPhoneUI;

    /// <summary>Where pooled and dropped objects go.</summary>
    public required SceneObject garbageParent;

    public required Spline splinePath;

    public int levelEndWallInitialHeight;
    public bool playRowCompleteParticles;
    public bool limitTheBrickCount;

    /// <summary>Single rows, or else rows of two.</summary>
    public bool singleRowOr2x1Row;

    public bool isGameOver;

    private static StackRunnerMiniGame? _instance;

    /// <summary>
    /// The static reference would outlive a run, so a reset of the run state clears it.
    /// </summary>
    static StackRunnerMiniGame() => RunState.OnReset(() => _instance = null);

    public StackRunnerMiniGame() => isAutoStartMiniGame = false;

    public static StackRunnerMiniGame? Instance => _instance;

    /// <summary>
    /// Handles both the spent stack and the finished wall, whose events share this signature; the
    /// wall flag does not affect the result. Unsubscribing first keeps a later event from ending
    /// the game twice.
    /// </summary>
    public void FinishMiniGame(bool result, bool isWallCompleted)
    {
        Unsubscribe();
        isGameOver = player.isGameOver = true;
        EndMiniGame(result, FinishDelay);
    }

    public void Player_OnCameraToPhone() => miniGameCamera.Node.RotateLocalTo(PhoneTilt, TiltSeconds);

    /// <summary>
    /// A remainder below 8 earns nothing: 20 pieces bring two calls, so two bars and 2 × 50 points.
    /// Once the battery is full its bars stay as they are, but points and vibration continue.
    /// </summary>
    public void On8PiecesSpent()
    {
        stackPhoneUI.StateCompleted();
        GainGamePoints(PointsPerCharge);
        Vibrate(HapticPattern.LightImpact);
    }

    /// <summary>
    /// Set on creation because ObjectPooler looks here for garbageParent on its first tick.
    /// </summary>
    protected override void OnCreate() => _instance = this;

    protected override void OnMiniGamePrepare()
    {
        Subscribe();
        stackManager.InitializeStack(player, garbageParent, levelEndWallManager.levelEndWallMaxWidth,
            levelEndWallManager.levelEndWallMaxHeight, levelEndWallInitialHeight, limitTheBrickCount, singleRowOr2x1Row,
            playRowCompleteParticles);
        // The path must be set before the runner may move, since its physics tick evaluates it.
        player.InitializePlayer(splinePath);
        player.SetCanMove(false);
    }

    protected override void OnMiniGameStart() => player.SetCanMove(true);

    protected override void OnTick() => StartOnFirstTouch();

    private void Subscribe()
    {
        levelEndWallManager.OnBrickTransformsReady += stackManager.SetBrickTransformsList;
        levelEndWallManager.OnParticleSystemsReady += stackManager.SetParticleSystems;
        stackManager.stackIsReadyToBuilt += playerIK.OnStackIsReady;
        // Subscribed before FinishMiniGame, so the wall reacts before the game ends.
        playerIK.OnWallIsDone += levelEndWallManager.WallIsCompleted;
        playerIK.OnWallIsDone += FinishMiniGame;
        player.OnCameraToPhone += Player_OnCameraToPhone;
        stackManager.stackManagerOn8PieceAreSpent += On8PiecesSpent;
        stackManager.stackPiecesAreSpent += FinishMiniGame;
    }

    /// <summary>
    /// Mirrors Subscribe line for line; a handler added there must be removed here too, or it stays
    /// attached after the finish.
    /// </summary>
    private void Unsubscribe()
    {
        levelEndWallManager.OnBrickTransformsReady -= stackManager.SetBrickTransformsList;
        levelEndWallManager.OnParticleSystemsReady -= stackManager.SetParticleSystems;
        stackManager.stackIsReadyToBuilt -= playerIK.OnStackIsReady;
        playerIK.OnWallIsDone -= levelEndWallManager.WallIsCompleted;
        playerIK.OnWallIsDone -= FinishMiniGame;
        player.OnCameraToPhone -= Player_OnCameraToPhone;
        stackManager.stackManagerOn8PieceAreSpent -= On8PiecesSpent;
        stackManager.stackPiecesAreSpent -= FinishMiniGame;
    }
}
