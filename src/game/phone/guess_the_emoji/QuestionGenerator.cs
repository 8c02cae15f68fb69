namespace _GuessTheEmojiMiniGame.Scripts;

/// <summary>Draws the level's questions, makes up a wrong answer for each, and shows their pictures in turn.</summary>
public sealed class QuestionGenerator : Component
{
    private const float PictureGrowDuration = 0.5f;

    public required List<Question> allQuestions;

    /// <summary>At most as many as there are.</summary>
    public int questionCount;

    /// <summary>The wrong answer keeps one of the two right words.</summary>
    public bool generateWithCorrectAnswer;
    public required Image firstImage;
    public required Image secondImage;

    private readonly List<Question> _levelQuestionList = [];
    private readonly List<Answer> _levelAnswerList = [];
    private int _nextQuestionIndex;
    private Vector3 _defaultImageSize;

    /// <summary>The right and the wrong answer of the question that is about to appear.</summary>
    public event Action<string, string>? OnGenerateAnswers;

    /// <summary>The question's pictures are fully in view.</summary>
    public event Action? OnQuestionShown;

    public event Action? AllQuestionsCompleted;

    public void CreateQuestionList()
    {
        _levelQuestionList.Clear();
        _levelAnswerList.Clear();
        HashSet<int> taken = [];
        for (var i = allQuestions.Count - questionCount; i < allQuestions.Count; i++)
        {
            var drawn = i == 0 ? 0 : Rng.Range(0, i);
            var index = taken.Contains(drawn) ? i : drawn;
            taken.Add(index);
            _levelQuestionList.Add(allQuestions[index]);
            GenerateAnswer(index);
        }
    }

    public void NextQuestion()
    {
        if (_nextQuestionIndex >= questionCount)
        {
            AllQuestionsCompleted?.Invoke();
            return;
        }

        var (question, answer) = (_levelQuestionList[_nextQuestionIndex], _levelAnswerList[_nextQuestionIndex]);
        _nextQuestionIndex++;
        Show(question.ingredientFirst, firstImage);
        Show(question.ingredientSecond, secondImage).OnComplete(() => OnQuestionShown?.Invoke());
        OnGenerateAnswers?.Invoke(answer.right, answer.wrong);
    }

    protected override void OnCreate() => _defaultImageSize = firstImage.Node.LocalScale;

    private void GenerateAnswer(int questionIndex)
    {
        var (right, first, second) = allQuestions[questionIndex];
        var wrong = !generateWithCorrectAnswer ? Rng.Pick(first.similars) + Rng.Pick(second.similars)
            : Rng.Chance(0.5f) ? Rng.Pick(first.similars) + second.emojiName
            : first.emojiName + Rng.Pick(second.similars);
        _levelAnswerList.Add(new(right, wrong));
    }

    private Tween Show(EmojiInfo emoji, Image image) =>
        image.Node.ShrinkAndSwap(_defaultImageSize, PictureGrowDuration, () => image.Sprite = emoji.emojiImage);

    public readonly record struct Question(string questionName, EmojiInfo ingredientFirst, EmojiInfo ingredientSecond);

    private readonly record struct Answer(string right, string wrong);
}
