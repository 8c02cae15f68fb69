using MiniGame.ChatMiniGame;

namespace Swervolane.Content.Levels;

/// <summary>The words of a face-to-face chat: the character's above their head, and the player's over the table.</summary>
internal static class SpeechBubbles
{
    private const float Radius = 52;

    /// <summary>The rules lift the player's bubble by a length in the world, which is worth this many pixels a unit.</summary>
    private const float PixelsPerUnit = 300;

    /// <summary>It grows from the tip of its tail.</summary>
    public static DialogContainer AddOpponent(SceneObject screen)
    {
        var holder = screen.AddRect("Opponent").Sized(0).At(0, 524);
        var bubble = holder.AddRect("Bubble").At(Anchor.Bottom, 0, 30);
        return Dress(holder, bubble, Color.White, Ui.Body("", 56).Sized(800, 220), tailAt: Anchor.Bottom);
    }

    public static DialogContainer AddPlayer(SceneObject screen)
    {
        var holder = screen.Add(new RectNode("Player's place").Sized(0).At(490, -530), scale: PixelsPerUnit)
            .AddRect("Player").Sized(0);
        var bubble = holder.Add(new RectNode("Pixels").Sized(0), scale: 1 / PixelsPerUnit)
            .AddRect("Bubble").At(Anchor.BottomRight).With(new PopIn());
        return Dress(holder, bubble, Palette.Violet, Ui.Body("", 42, Color.White).Sized(700, 170), tailAt: new(0.8f, 0));
    }

    public static (Image Portrait, Label Name) AddNamePlate(SceneObject screen)
    {
        var plate = screen.Add(Ui.Pill(230, 80)).At(Anchor.Right, -30, 482).Node;
        return (Bubbles.Portrait(plate.AddRect("Portrait").Sized(100).At(Anchor.Left, -10)),
            plate.Add(Ui.Heading("", 48)).Fill(new(92, 0, 20, 0)));
    }

    private static DialogContainer Dress(RectNode holder, RectNode bubble, Color color, Label text, Vector2 tailAt)
    {
        bubble.Add(Ui.DropShadow(Radius, blur: 16, drop: 8));
        bubble.Add(Ui.Patch(color, 8), turn: new(0, 0, 45)).Sized(64).At(tailAt, 0, 12).Pivoted(Anchor.Center);
        bubble.Add(Ui.Patch(color, Radius)).Fill();
        bubble.Add(text);
        var fitter = bubble.Attach(new TextSizeFitter
        {
            targetText = text,
            rightPadding = 2 * Radius,
            bottomPadding = text.FontSize,
            limitSizeX = new(4 * Radius, float.PositiveInfinity),
        });
        return holder.Attach(new DialogContainer { messageText = text, messageBoxFitter = fitter });
    }
}
