using Swervolane.Game.Phone;

namespace Swervolane.Content.Kit;

/// <summary>A quiz's answer: the button, whose image is the plate that changes with the verdict, and its text.</summary>
public sealed record AnswerKey(Button Button, Image Plate, Label Text);

/// <summary>What the quiz apps are made of.</summary>
public static class Quizzes
{
    private const float PipSide = 68;

    public static Sprite OpenPlate => Sprites.Load("quiz/plate_open");

    public static Sprite RightPlate => Sprites.Load("quiz/plate_right");

    public static Sprite WrongPlate => Sprites.Load("quiz/plate_wrong");

    /// <param name="side">-1 for the left answer and 1 for the right.</param>
    public static AnswerKey AddAnswer(RectNode screen, int side)
    {
        var button = screen.Add(Ui.Slab(new Button().Sized(342, 280), Color.White, radius: 54)).At(side * 181, -505);
        var plate = button.Face.Add(new Image(OpenPlate) { CatchesTouches = false }).Fill(10);
        button.Image = plate;
        return new(button, plate, button.Face.Add(Ui.Heading("", 58)).Fill(new(22, 24, 22, 92)));
    }

    /// <summary>A row of pips, one per question. Tell the action returned how each answer went.</summary>
    public static Action<bool> AddScore(RectNode screen, int questionCount, float y)
    {
        const float Pitch = PipSide + 20;
        var row = screen.Add(Ui.Pill(questionCount * Pitch + 12, PipSide + 28, Palette.Violet.Darker(0.6f))).At(0, y).Node;
        var marks = new Queue<Image>();
        for (var i = 0; i < questionCount; i++)
        {
            var pip = row.Add(Ui.Disc(Palette.Violet.Darker(0.2f), PipSide)).At((i - (questionCount - 1) / 2f) * Pitch, 0).Node;
            pip.Add(Ui.Body(Invariant.Text(i + 1), 42, Color.White)).Fill().Heavy();
            var mark = pip.Add(Ui.Picture(Icons.Right, PipSide + 14));
            mark.Node.With(new PopIn()).Active = false;
            marks.Enqueue(mark);
        }

        return isCorrect =>
        {
            var mark = marks.Dequeue();
            (mark.Sprite, mark.Node.Active) = (isCorrect ? Icons.Right : Icons.Wrong, true);
        };
    }

    public static ParticleEmitter AddSparkles(RectNode screen, float y, Color color) =>
        screen.Add(Effects.Sparkles(color), at: new(0, y, 0), scale: Effects.ScreenScale);

    public static WrongAnswerFeedback AddWrongAnswerFeedback(RectNode screen, float y)
    {
        const float RisePixels = 170, Unit = RisePixels / WrongAnswerFeedback.Rise;
        var origin = screen.Add(new SceneObject("Wrong answer"), at: new(0, y, 0), scale: Unit);
        return origin.Attach(new WrongAnswerFeedback { image = origin.Add(Ui.Picture(Icons.Wrong, 250), scale: 1 / Unit) });
    }

    /// <summary>The card that ends a quiz, however it went.</summary>
    public static void AddTrophy(RectNode screen, BaseMiniGame game, float y, Color color)
    {
        var trophy = Apps.Verdict(screen, Sprites.Load("quiz/trophy"), "QuizDone", color).At(0, y);
        game.OnMiniGamePreFinished += _ => trophy.Active = true;
    }
}
