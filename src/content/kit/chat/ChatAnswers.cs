using MiniGame.ChatMiniGame;

namespace Swervolane.Content.Kit;

/// <summary>Answer buttons. A plain one is blue, the truth is green with a halo, and a lie is red with horns.</summary>
public static class ChatAnswers
{
    private const float FontSize = 46;

    /// <summary>The ends of the pictures, which keep their width when a button is stretched.</summary>
    private static readonly Insets Ends = new(110, 0);

    public static Sprite Plain => Skin("plain");

    public static Sprite Truth => Skin("truth");

    public static Sprite Lie => Skin("lie");

    /// <summary>The top eighth of its height is left free for the halo or the horns.</summary>
    public static OptionItem Button(float width, float height)
    {
        var face = new RectNode("Face").Fill();
        var button = new AnswerButton(face).Sized(width, height);
        button.Node.AddRect("Pop").Fill().With(new PopIn()).Add(face);
        return button.Node.Attach(new OptionItem
        {
            optionButton = button,
            backgroundImage = face.Add(new Image(Plain) { BorderScale = height / Plain.Size.Y }).Fill(),
            optionText = face.Add(Ui.Heading("", MathF.Min(FontSize, height / 4)))
                .Span(new(0, 0.16f), new(1, 0.84f), new(28, 0)),
            lieSprite = Lie,
            truthSprite = Truth,
        });
    }

    public static RectNode SideBySide(float spacing = 16) => new RectNode("Answers").With(new RowLayout { Spacing = spacing });

    public static RectNode Stacked() => new RectNode("Answers").With(new ColumnLayout());

    private static Sprite Skin(string name) => Sprites.Load($"chat/answer_{name}").WithBorder(Ends);

    /// <summary>Squashes its face rather than itself, which the rules may be pulsing.</summary>
    private sealed class AnswerButton(RectNode face) : Button
    {
        protected override void ShowState(ControlState state, bool instant) =>
            face.LocalScale = new(state == ControlState.Pressed ? 0.94f : 1);
    }
}
