/*
 * Builds the app-guessing quiz on a phone in a living room. Build stages the phone, and QuizShow
 * fills its screen and wires a GuessManager to the picture, the two answer buttons, the effects
 * and the score. QuestionCount goes to both the game and the score, so the two agree. The
 * manager's apps come from Catalogue, which pairs each AppType value with its icon.
 */
using Swervolane.Game.Phone;

namespace Swervolane.Content.Levels;

public sealed class GuessTheAppContent : MiniGameContent
{
    private const int QuestionCount = 6;
    private const float IconY = -8;

    /// <summary>In the order of <see cref="AppType"/>.</summary>
    private static readonly string[] Motifs =
    [
        "chat", "bird", "photo", "selfie", "dancer", "clapper", "palette", "book",
        "briefcase", "letter", "popcorn", "pin", "votes", "call", "headphones", "meeting",
    ];

    public override Dictionary<string, Template<BaseMiniGame>> Templates => new() { ["GuessTheApp"] = () => Build(2101) };

    /// <summary>
    /// The enum's number is the index into Motifs, so value 2 loads apps/photo. A new AppType value
    /// needs a motif at its own number; one past the end would throw here.
    /// </summary>
    public static List<App> Catalogue() =>
        [.. Enum.GetValues<AppType>().Select(type => new App(Sprites.Load($"apps/{Motifs[(int)type]}"), type))];

    private static GuessTheAppMiniGame Build(int id) => Level.Create(id, Rooms.LivingRoom.Mood, root =>
    {
        var stage = StagedPhone.Create(root, Rooms.LivingRoom, Palette.Sun, Moods.EveningCity);
        var game = new GuessTheAppMiniGame
        {
            miniGameCamera = stage.Set.Camera,
            lightEnvironment = stage.LightEnvironment,
            guessManager = QuizShow(stage.Set),
            questionCount = QuestionCount,
        };
        Quizzes.AddTrophy(stage.Set.Screen, game, IconY, Palette.Green);
        return game;
    });

    private static GuessManager QuizShow(PhoneSet set)
    {
        var (screen, logo, night) = (set.Screen, Sprites.Load("quiz/lens"), Palette.Violet.Darker(0.62f));
        screen.Add(Ui.Gradient(Palette.Violet.Darker(0.2f), night));
        screen.Add(Widgets.SunRays(Palette.Pink.WithAlpha(0.3f), 1400)).At(0, IconY);
        screen.Add(Ui.Picture(Sprites.Load("quiz/marquee"), 660)).At(0, IconY);
        Apps.Open(set, "Iconundrum", logo, night, night);

        // The frame measures 350 and the picture 326, which leaves a border of 12 all round. Both
        // stand at IconY, as do the rays, marquee and sparkles, so the group moves as one.
        var frame = screen.Add(Ui.Patch(Color.White, 90)).Sized(350).At(0, IconY);
        var score = Quizzes.AddScore(screen, QuestionCount, y: 390);
        var quiz = screen.Attach(new GuessManager
        {
            apps = Catalogue(),
            leftChoiseButton = AddChoice(screen, side: -1),
            rightChoiseButton = AddChoice(screen, side: 1),
            guessTheAppParentImage = frame,
            guessAppImage = frame.Node.Add(Ui.Picture(logo, 326)),
            correctAnswerParticles =
                [Quizzes.AddSparkles(screen, IconY, Palette.Sun), Quizzes.AddSparkles(screen, IconY, Palette.Mint)],
            wrongAnswerFeedback = Quizzes.AddWrongAnswerFeedback(screen, IconY - 60),
            correctAnswerSprite = Quizzes.RightPlate,
            wrongAnswerSprite = Quizzes.WrongPlate,
            instruction = Instructions.OnPhone(screen, Apps.BarHeight + 18),
        });
        quiz.instruction.Write("", logo).Localized("GuessAppTask");
        // AddScore returns one callback that takes whether the answer was right, while the quiz
        // has an event for each outcome, so each handler passes its own constant.
        quiz.OnCorrectAnswer += () => score(true);
        quiz.OnWrongAnswer += () => score(false);
        return quiz;
    }

    private static ChoiceButton AddChoice(RectNode screen, int side)
    {
        var key = Quizzes.AddAnswer(screen, side);
        return key.Button.Node.Attach(new ChoiceButton { button = key.Button, appNameTxt = key.Text });
    }
}
