/*
 * Runs a quiz in which an icon is matched to one of two names. Initialize shuffles the apps, wires
 * the buttons and puts up the first question; StartEntranceSequence plays the instruction and lets
 * answers in when it ends. A click is judged once, and after a pause either the next question is
 * dealt or the end is announced. _currentQuestionCount counts the questions already put up, so it
 * both picks the next app and tells when the last one is showing.
 */
namespace Swervolane.Game.Phone;

/// <summary>Shows an icon with its own name and another, question after question.</summary>
public sealed class GuessManager : Component
{
    /// <summary>
    /// Longer than the 0.35 s in which the icon shrinks, so the next sprite is set while the icon
    /// has no size.
    /// </summary>
    private const float PauseAfterAnswer = 0.75f;

    /// <summary>At least two.</summary>
    public required List<App> apps;
    public required ChoiceButton leftChoiseButton;
    public required ChoiceButton rightChoiseButton;
    public required Image guessAppImage;

    /// <summary>Around the icon; this is what shrinks and grows.</summary>
    public required Image guessTheAppParentImage;

    /// <summary>Played in turn.</summary>
    public required List<ParticleEmitter> correctAnswerParticles;
    public required WrongAnswerFeedback wrongAnswerFeedback;
    public required Sprite correctAnswerSprite;
    public required Sprite wrongAnswerSprite;
    public required InstructionSequence instruction;

    private int _maxQuestionCount;
    private int _currentQuestionCount;
    private int _particleIndex;
    private bool _isActive;
    private bool _canAnswer;
    private Vector3 _defaultScale;

    public event Action? OnCorrectAnswer;

    public event Action? OnWrongAnswer;

    public event Action<bool>? OnGuessIsFinished;

    public AppType ExpectedAppType { get; private set; }

    /// <summary>The first question is in view before the level starts, but is not open until the instruction is over.</summary>
    public bool TakesAnswer => _isActive && _canAnswer;

    /// <summary>
    /// The count rises when a question is put up, not when it is answered: of three questions, this
    /// turns true as the third appears.
    /// </summary>
    private bool IsLastQuestion => _currentQuestionCount >= _maxQuestionCount;

    /// <summary>
    /// Call it once: another call would add the click handlers again and go on from the current
    /// count.
    /// </summary>
    public void Initialize(int questionCount)
    {
        _maxQuestionCount = questionCount;
        // Taken before any tween runs, since later sizes are multiples of it.
        _defaultScale = guessTheAppParentImage.Node.LocalScale;
        Rng.Shuffle(apps);
        leftChoiseButton.SetColors(correctAnswerSprite, wrongAnswerSprite);
        rightChoiseButton.SetColors(correctAnswerSprite, wrongAnswerSprite);
        leftChoiseButton.button.OnClick += () => OnClickButton(isLeft: true);
        rightChoiseButton.button.OnClick += () => OnClickButton(isLeft: false);
        AskQuestion();
    }

    public void StartEntranceSequence() => instruction.Play(Activate);

    private void Activate() => _isActive = true;

    private void AskQuestion()
    {
        var isFirst = _currentQuestionCount == 0;
        // Wraps round when there are more questions than apps: with 16 apps, the 17th question
        // shows the first again.
        var index = _currentQuestionCount++ % apps.Count;
        // An offset of at least 1 and below the count cannot land on the asked app: with 4 apps
        // and index 3, offsets 1 to 3 give 0 to 2.
        var (asked, other) = (apps[index], apps[(index + Rng.Range(1, apps.Count)) % apps.Count]);
        var isLeft = Rng.Chance(0.5f);
        leftChoiseButton.SetButton(isLeft ? asked : other);
        rightChoiseButton.SetButton(isLeft ? other : asked);
        (ExpectedAppType, _canAnswer) = (asked.appType, true);
        // Nothing has been disabled or shrunk yet, so the first question needs only its sprite.
        if (isFirst)
        {
            guessAppImage.Sprite = asked.appSprite;
            return;
        }

        leftChoiseButton.EnableButton();
        rightChoiseButton.EnableButton();
        SetGuessImage(asked.appSprite);
    }

    /// <summary>
    /// The quiz ends with true however many answers were wrong.
    /// </summary>
    private void AskQuestionWithDelay(float delay) => this.After(delay, IsLastQuestion ? () => Finish(true) : AskQuestion);

    private void OnClickButton(bool isLeft)
    {
        if (!TakesAnswer)
            return;

        // Further taps are ignored until AskQuestion opens the next question. The clicked button
        // itself stays interactable, so this flag is what stops a second answer.
        _canAnswer = false;
        var (clicked, other) = isLeft ? (leftChoiseButton, rightChoiseButton) : (rightChoiseButton, leftChoiseButton);
        var isCorrect = clicked.AppType == ExpectedAppType;
        clicked.ScaleTween(isCorrect);
        other.DisableButton();
        OnAnswer(isCorrect);
    }

    private void OnAnswer(bool success)
    {
        // After the last question no other icon follows, so this one stays in view.
        if (!IsLastQuestion)
            GuessImageGoSmall();

        if (success)
        {
            OnCorrectAnswer?.Invoke();
            // Takes turns through the list, which must not be empty: two emitters play as 0, 1, 0.
            correctAnswerParticles[_particleIndex++ % correctAnswerParticles.Count].Play();
        }
        else
        {
            OnWrongAnswer?.Invoke();
            wrongAnswerFeedback.Play();
        }

        AskQuestionWithDelay(PauseAfterAnswer);
    }

    private void Finish(bool success)
    {
        _isActive = false;
        OnGuessIsFinished?.Invoke(success);
    }

    private void SetGuessImage(Sprite sprite)
    {
        guessAppImage.Sprite = sprite;
        ScaleGuessImage(1.2f, 0.2f);
    }

    private void GuessImageGoSmall() => ScaleGuessImage(0, 0.35f);

    private void ScaleGuessImage(float factor, float duration)
    {
        // Ends a shrink or growth still under way, so that two tweens never pull at the same
        // scale.
        guessTheAppParentImage.Node.KillTweens();
        guessTheAppParentImage.Node.ScaleTo(_defaultScale * factor, duration).Linear();
    }
}
