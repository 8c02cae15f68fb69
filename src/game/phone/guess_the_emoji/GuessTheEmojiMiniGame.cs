/*
 * Links the question generator, the buttons and the feedback into a loop. The generator deals two
 * words to the buttons and opens the question once its pictures are in view. The buttons judge the
 * tap and report it to QuestionAnswered, which after a pause asks for the next question; when none
 * is left, the game finishes.
 */
using Swervolane.Game.Phone;

namespace _GuessTheEmojiMiniGame.Scripts;

/// <summary>Two pictures make one word: pick it. Right or wrong, the next question follows, and the last one wins.</summary>
public sealed class GuessTheEmojiMiniGame : BaseMiniGame
{
    private const float PauseAfterRight = 0.7f;
    private const float PauseAfterWrong = 0.6f;
    private const float EndDelay = 1;

    public required QuestionGenerator questionGenerator;
    public required ButtonController buttonController;
    public required ParticleEmitter correctParticle;
    public required WrongAnswerFeedback wrongAnswerFeedback;

    protected override void OnCreate()
    {
        questionGenerator.OnGenerateAnswers += buttonController.NextQuestion;
        questionGenerator.OnQuestionShown += buttonController.OpenQuestion;
        questionGenerator.AllQuestionsCompleted += () => FinishMiniGame(EndDelay);
        buttonController.OnClickedAnAnswer += QuestionAnswered;
        // The handlers are added before this because NextQuestion raises its events at once, and
        // the list must be filled before a question is taken from it.
        questionGenerator.CreateQuestionList();
        questionGenerator.NextQuestion();
    }

    protected override void OnMiniGamePrepare() { }

    /// <summary>
    /// Lets taps count, and makes later text changes move instead of switching at once.
    /// </summary>
    protected override void OnMiniGameStart() => buttonController.ActivateButtons(true);

    private void QuestionAnswered(bool isCorrect)
    {
        if (isCorrect)
            correctParticle.Play();
        else
            wrongAnswerFeedback.Play();

        Vibrate(isCorrect ? HapticPattern.Success : HapticPattern.Failure);
        this.After(isCorrect ? PauseAfterRight : PauseAfterWrong, questionGenerator.NextQuestion);
    }
}
