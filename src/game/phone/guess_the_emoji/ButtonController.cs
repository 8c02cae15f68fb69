namespace _GuessTheEmojiMiniGame.Scripts;

/// <summary>Deals a question's two answers onto the buttons and judges the tap.</summary>
public sealed class ButtonController : Component
{
    public required AnswerButton answerRight;
    public required AnswerButton answerLeft;
    public required Button buttonRight;
    public required Button buttonLeft;

    /// <summary>Answers are taken, and change with a motion.</summary>
    public bool buttonsActive;

    private bool _isNextQuestionActive;

    /// <summary>The argument tells whether it was the right one.</summary>
    public event Action<bool>? OnClickedAnAnswer;

    public bool IsAnswerRightButton { get; private set; }

    public bool TakesAnswer => buttonsActive && _isNextQuestionActive;

    public void ActivateButtons(bool isActive) => buttonsActive = isActive;

    public void NextQuestion(string correctAnswer, string inCorrectAnswer)
    {
        answerRight.ResetAnswerColor();
        answerLeft.ResetAnswerColor();
        IsAnswerRightButton = Rng.Chance(0.5f);
        answerRight.Answer(IsAnswerRightButton ? correctAnswer : inCorrectAnswer, buttonsActive);
        answerLeft.Answer(IsAnswerRightButton ? inCorrectAnswer : correctAnswer, buttonsActive);
    }

    /// <summary>Until then a tap would be judged against labels that the player has not seen.</summary>
    public void OpenQuestion() => _isNextQuestionActive = true;

    protected override void OnCreate()
    {
        buttonRight.OnClick += () => IsCorrect(isRightClick: true);
        buttonLeft.OnClick += () => IsCorrect(isRightClick: false);
    }

    private void IsCorrect(bool isRightClick)
    {
        if (!TakesAnswer)
            return;

        _isNextQuestionActive = false;
        var isCorrect = isRightClick == IsAnswerRightButton;
        OnClickedAnAnswer?.Invoke(isCorrect);
        var (clicked, other) = isRightClick ? (answerRight, answerLeft) : (answerLeft, answerRight);
        clicked.IsAnswerCorrect(isCorrect);
        other.DisableAnswer();
    }
}
