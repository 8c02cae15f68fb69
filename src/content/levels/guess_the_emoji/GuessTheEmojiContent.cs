/*
 * Builds a quiz in which two pictures make up one word. Build creates the QuestionGenerator and
 * the ButtonController first, because the host and the solution line subscribe to their events.
 * OnGenerateAnswers sets the host pondering and masks the solution; OnClickedAnAnswer updates the
 * score, changes the host's face and shows the word.
 */
using _GuessTheEmojiMiniGame.Scripts;

namespace Swervolane.Content.Levels;

public sealed class GuessTheEmojiContent : MiniGameContent
{
    private const int QuestionCount = 5;
    private const float PuzzleY = 60;

    public override Dictionary<string, Template<BaseMiniGame>> Templates => new() { ["GuessTheEmoji"] = () => Build(1601) };

    private static GuessTheEmojiMiniGame Build(int id) => Level.Create(id, Rooms.Bed.Mood, root =>
    {
        var set = Rooms.Bed.WithPhone(root, Palette.Mint);
        var screen = set.Screen;
        screen.Add(Ui.Gradient(Palette.Sun, Palette.Orange));
        screen.Add(Widgets.SunRays(Color.White.WithAlpha(0.3f), 1500)).At(0, PuzzleY);
        Apps.Open(set, "Emojumble", Emoji.Picture(Emoji.Wink), Palette.Violet, Palette.Sun);

        var questions = AddPuzzle(screen);
        var buttons = AddAnswers(screen);
        // The callback from AddScore takes the same bool as the event, so it subscribes directly.
        // The generator is given the same QuestionCount, and the two must stay equal.
        buttons.OnClickedAnAnswer += Quizzes.AddScore(screen, QuestionCount, y: 540);
        AddHost(screen, questions, buttons);
        AddSolution(screen, questions, buttons);

        var game = new GuessTheEmojiMiniGame
        {
            miniGameCamera = set.Camera,
            questionGenerator = questions,
            buttonController = buttons,
            correctParticle = Quizzes.AddSparkles(screen, PuzzleY, Palette.Pink),
            wrongAnswerFeedback = Quizzes.AddWrongAnswerFeedback(screen, PuzzleY),
        };
        Quizzes.AddTrophy(screen, game, PuzzleY - 20, Palette.Violet);
        return game;
    });

    private static QuestionGenerator AddPuzzle(RectNode screen)
    {
        var (first, second) = (AddPicture(side: -1), AddPicture(side: 1));
        screen.Add(Ui.Picture(Sprites.Load("quiz/plus"), 104)).At(0, PuzzleY + 6);
        // The words are read once, in the language current at build time, so a later change of
        // language does not alter this list.
        return screen.Attach(new QuestionGenerator
        {
            allQuestions = CompoundWords.In(LocalizationManager.CurrentLanguage),
            questionCount = QuestionCount,
            generateWithCorrectAnswer = true,
            firstImage = first,
            secondImage = second,
        });

        Image AddPicture(int side)
        {
            // With side -1 or 1 the cards lean 3 degrees in opposite directions. Centres at ±184
            // and a width of 330 leave about 38 between them, so the plus, 104 wide, overlaps
            // both; each picture is shifted 8 away from it.
            var card = screen.Add(Ui.Card(330, 390, Color.White), turn: new(0, 0, side * -3)).At(side * 184, PuzzleY);
            return card.AddRect("Picture").At(side * 8, 6).Add(Ui.Picture(Emoji.Picture(Emoji.Think), 270));
        }
    }

    private static ButtonController AddAnswers(RectNode screen)
    {
        var (left, right) = (Quizzes.AddAnswer(screen, side: -1), Quizzes.AddAnswer(screen, side: 1));
        return screen.Attach(new ButtonController
        {
            answerLeft = Animated(left),
            answerRight = Animated(right),
            buttonLeft = left.Button,
            buttonRight = right.Button,
        });

        static AnswerButton Animated(AnswerKey key) => key.Button.Node.Attach(new AnswerButton
        {
            answerText = key.Text,
            buttonImage = key.Plate,
            defaultColor = Quizzes.OpenPlate,
            correctColor = Quizzes.RightPlate,
            inCorrectColor = Quizzes.WrongPlate,
        });
    }

    /// <summary>A face that states the task, ponders each question and takes each answer to heart.</summary>
    private static void AddHost(RectNode screen, QuestionGenerator questions, ButtonController buttons)
    {
        var card = screen.Add(Ui.Card(690, 180, Palette.Violet, radius: 60)).At(0, 378);
        // The left inset of 182 keeps the text clear of the face: the text starts at -345 + 182 =
        // -163, and the face, 152 wide around -246, ends at -170.
        card.Add(Ui.Heading("", 54)).Fill(new(182, 20, 20, 6)).Localized("GuessEmojiTask");
        var face = card.AddRect("Host").At(-246, 7).Add(Ui.Picture(Emoji.Picture(Emoji.Think), 152));
        face.Node.Bobbing(4);
        questions.OnGenerateAnswers += (_, _) => face.Sprite = Emoji.Picture(Emoji.Think);
        buttons.OnClickedAnAnswer += isCorrect => face.Sprite = Emoji.Picture(isCorrect ? Emoji.Party : Emoji.Cry);
    }

    private static void AddSolution(RectNode screen, QuestionGenerator questions, ButtonController buttons)
    {
        var slot = screen.Add(Ui.Pill(620, 124, Palette.Paper)).At(0, -256).Node;
        var line = slot.Add(Ui.Body("", 76, Palette.Violet.Darker(0.2f))).Fill(new(36, 8)).Heavy();
        // Both handlers below share this variable, which outlives the method. When right is
        // "sunflower", a new question stores it and shows the question marks, and the next answer
        // reveals it, whether correct or not.
        var solution = "";
        questions.OnGenerateAnswers += (right, _) => (solution, line.Text) = (right, "?  ?  ?");
        buttons.OnClickedAnAnswer += _ => line.Text = solution;
    }
}
