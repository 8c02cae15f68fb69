/*
 * Ties the quiz in GuessManager to the level: it prepares the quiz, starts its instruction with
 * the level, and turns its events into vibration, points and the ending.
 */
namespace Swervolane.Game.Phone;

/// <summary>Name the app by its icon. Wrong answers cost nothing.</summary>
public sealed class GuessTheAppMiniGame : StagedMiniGame
{
    private const int Points = 150;
    private const float EndDelay = 1;

    public required GuessManager guessManager;
    public int questionCount;

    protected override void OnMiniGamePrepare()
    {
        // This already puts up the first question, so it is in view during the entrance.
        guessManager.Initialize(questionCount);
        guessManager.OnCorrectAnswer += VibrateLightly;
        guessManager.OnWrongAnswer += VibrateLightly;
        guessManager.OnGuessIsFinished += FinishGame;
        StartAfterEntrance();
    }

    protected override void OnMiniGameStart() => guessManager.StartEntranceSequence();

    private void VibrateLightly() => Vibrate(HapticPattern.LightImpact);

    private void FinishGame(bool success)
    {
        // Given once for the whole quiz, before the result is looked at.
        GainGamePoints(Points);
        if (!success)
        {
            FailMiniGame(EndDelay);
            return;
        }

        Vibrate(HapticPattern.Success);
        FinishWithExit(EndDelay);
    }
}
