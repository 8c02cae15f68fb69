using Swervolane.Game.Phone;

namespace Swervolane.Content.Kit;

/// <summary>
/// The card that states a level's task, with its dark filter. Add it last, so that the filter covers all else, and fill
/// <c>Card</c> with <c>Write</c> or by hand.
/// </summary>
public static class Instructions
{
    private const float PictureMargin = 18;
    private const float Radius = 38;

    extension(InstructionSequence instruction)
    {
        public RectNode Card => (RectNode)instruction.infoTransform;

        /// <summary>Puts a text on the card, to the right of a picture if one is given.</summary>
        public Label Write(string text, Sprite? picture = null, float size = 52)
        {
            var (card, side) = (instruction.Card, instruction.Card.Height - 2 * PictureMargin);
            if (picture is not null)
                card.Add(Ui.Picture(picture, side)).At(Anchor.Left, PictureMargin + 8, 4);

            var label = card.Add(Ui.Body(text, size)).Fill(new(picture is null ? 30 : side + 2 * PictureMargin + 6, 14, 24, 6));
            (label.Font, label.LineSpacing) = (Font.ExtraBold, 0.9f);
            return label;
        }
    }

    /// <summary>On a phone: the card rests below the top of the screen, and rises out of the glass towards its middle.</summary>
    /// <param name="top">The gap above the card at rest.</param>
    /// <param name="path">The card's two local positions, in any unit; the card is hung so that they suit the screen.</param>
    public static InstructionSequence OnPhone(
        RectNode screen, float top, float height = 136, Color? color = null, (Vector3 AtRest, Vector3 InFront)? path = null)
    {
        const float Margin = 30, Drop = 420;
        var (rest, front) = path ?? (new(0, 0.19f, 0), new(0, 0.02f, -0.04f));
        var unit = Drop / (rest.Y - front.Y);
        var instruction = Build(screen, new(screen.Width - 2 * Margin, height), color, rest, front);
        var hook = instruction.Node;
        hook.LocalPosition = new Vector3(0, screen.Area.Max.Y - top - height / 2, 0) - rest * unit;
        (hook.LocalScale, instruction.Card.LocalScale) = (new(unit), new(1 / unit));
        return instruction;
    }

    /// <summary>On a mini-game's panel: the heights are measured from the middle of the screen.</summary>
    public static InstructionSequence OnPanel(
        RectNode panel, float restY, float frontY = 0, float height = 170, Color? color = null) =>
        Build(panel, new(880, height), color, new(0, restY, 0), new(0, frontY, 0));

    private static InstructionSequence Build(RectNode parent, Vector2 size, Color? color, Vector3 rest, Vector3 front)
    {
        var filter = parent.Add(Ui.Backdrop(1)).Node.Attach(new CanvasGroup());
        var hook = parent.AddEmpty("Instruction");
        var card = hook.Add(Ui.Card(size.X, size.Y, color ?? Color.White, Radius));
        card.Attach(new CanvasGroup { BlocksRaycasts = false });
        return hook.Attach(new InstructionSequence
        {
            infoTransform = card,
            filter = filter,
            restPosition = rest,
            frontPosition = front,
        });
    }
}
