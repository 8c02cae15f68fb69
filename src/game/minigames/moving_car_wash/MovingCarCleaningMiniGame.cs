/// <summary>
/// A drive-through wash: a queue of muddy cars, with obstacles among them, rides a conveyor through a gate of brushes
/// that wash while the finger is held. The level is won when the last car is through; it cannot be lost.
/// </summary>
public sealed class MovingCarCleaningMiniGame : BaseMiniGame
{
    private const int FinishPoints = 150;
    private const float FinishDelay = 1;

    public required MovingObjectManager movingObjectManager;
    public required WashingManager washingManager;
    public int carCountToFinish = 6;
    public float travelDistanceOfMovingObjects = 2.4f;
    public float slowedTravelDistance = 1.2f;
    public required Spline splinePath;

    /// <summary>The share of the spline between two queued objects.</summary>
    public double percentDifference = 0.1;

    /// <summary>Every so many queued objects one is an obstacle; 0 for none, else at least 2.</summary>
    public int obstacleRate;

    /// <summary>Plays when the last car is out, for the moment before the finish screen.</summary>
    public ParticleEmitter? finishEffect;

    public MovingCarCleaningMiniGame() => isAutoStartMiniGame = false;

    public void FinishGame()
    {
        movingObjectManager.OnNoMoreCarsLeftToClean -= FinishGame;
        washingManager.WashingManager_IsWashingStartedOrFinished -= movingObjectManager.ChangeSpeedOfMovingObjects;
        washingManager.Deactivate();
        finishEffect?.Play();
        GainGamePoints(FinishPoints);
        Vibrate(HapticPattern.Success);
        FinishMiniGame(FinishDelay);
    }

    protected override void OnMiniGamePrepare()
    {
        washingManager.Initialize();
        movingObjectManager.Initialize(
            splinePath, carCountToFinish, travelDistanceOfMovingObjects, obstacleRate, percentDifference, slowedTravelDistance);
        movingObjectManager.OnNoMoreCarsLeftToClean += FinishGame;
        washingManager.WashingManager_IsWashingStartedOrFinished += movingObjectManager.ChangeSpeedOfMovingObjects;
    }

    protected override void OnMiniGameStart()
    {
        movingObjectManager.StartSendingMovingObjects();
        washingManager.Activate();
    }

    protected override void OnTick() => StartOnFirstTouch();
}
