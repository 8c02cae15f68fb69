namespace _DominoPhone.Scripts;

/// <summary>
/// Phones stand in a row like dominoes under a hand. Once the timing bar starts the run, the hand glides along the row
/// and each tap slaps down; the level is won when a falling phone reaches the finish or the hand reaches the end of its
/// path. Only missing the start three times loses.
/// </summary>
public sealed class DominoMiniGame : BaseMiniGame
{
    private const float FinishDelay = 1;
    private const float FailDelay = 0.5f;

    public required FinishPoint finishPoint;
    public required HandController handController;

    /// <summary>Taps slap while this is on.</summary>
    public bool canPush;

    /// <summary>The run is on: the start was hit.</summary>
    public bool isGameStarted;

    /// <summary>Starts the run: the hand sets off along the row and slaps once.</summary>
    public void StartGame()
    {
        isGameStarted = true;
        handController.follow = true;
        handController.MoveHand(followReset: true);
    }

    /// <summary>A missed start that leaves tries: one slap in place.</summary>
    public void FailToStart() => handController.MoveHand(followReset: false);

    /// <summary>The last try missed too.</summary>
    public void FailGame()
    {
        Unsubscribe();
        handController.MoveHand(followReset: false);
        FailMiniGame(FailDelay);
    }

    public void FinishLevel()
    {
        Unsubscribe();
        FinishMiniGame(FinishDelay);
    }

    public void HitDomino(Vector3 position) => Vibrate(HapticPattern.LightImpact);

    public void VibrateFail() => Vibrate(HapticPattern.Failure);

    protected override void OnMiniGamePrepare()
    {
        handController.handSpriteController.Initialize();
        DominoPhone.hitDomino += HitDomino;
        handController.onHandMoveFinished += FinishLevel;
        finishPoint.finishTriggered += FinishLevel;
        handController.onHandHitObstacle += VibrateFail;
    }

    protected override void OnMiniGameStart() => canPush = true;

    protected override void OnTick()
    {
        if (IsActive && isGameStarted && canPush && InputHandler.GetMouseButtonDown())
            handController.MoveHand(followReset: true);
    }

    // A level left before its end must not hear the phones of the next.
    protected override void OnDestroy() => Unsubscribe();

    private void Unsubscribe()
    {
        DominoPhone.hitDomino -= HitDomino;
        handController.onHandMoveFinished -= FinishLevel;
        finishPoint.finishTriggered -= FinishLevel;
        handController.onHandHitObstacle -= VibrateFail;
    }
}
