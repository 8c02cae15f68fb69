/*
 * Makes the list of a chat and its rows, each of which holds the typing dots, the opponent's
 * bubble and the player's bubble side by side in one MessageItem. Row builds these three from a
 * ChatStyle through Speaker, which lays out portrait and bubble. What a row will say is not known
 * yet, so handlers on OnMessageCreated adapt it afterwards to its speaker and to pictures, and
 * they depend on the order in which they are added.
 */
using MiniGame.ChatMiniGame;
using MiniGame.Commons;

namespace Swervolane.Content.Kit;

/// <summary>The list of a chat and the rows that go into it.</summary>
public static class ChatRows
{
    private const float PortraitGap = 14;
    private const float PhotoFrame = 10;
    /// <summary>
    /// Height kept free at the top of a spoken bubble: a voice bar of the default 44, and 6 to
    /// spare before the text.
    /// </summary>
    private const float VoiceStrip = 50;
    private const float VoiceWidth = 326;

    public static ScrollArea List(float spacing = 16, float margin = 18) => ScrollArea.List(spacing, margin);

    public static MessageItem Row(ChatStyle style)
    {
        var strip = style.IsSpoken ? VoiceStrip : 0;
        // The portrait sets a floor for short messages. At font size 44 a written line needs 55 +
        // 2 * 17.6 = 90.2, so a portrait of 96 decides; a voice strip makes it 140.2, and then the
        // text decides.
        var height = MathF.Max(style.LineHeight + 2 * style.Padding.Y + strip, style.PortraitSize);
        var row = new RectNode("Message").Sized(style.TextWidth, height);
        var item = new MessageItem
        {
            writingPopup = Typing(row, style, strip),
            opponentDialog = Written(row, style, DialogSide.Opponent, strip),
            playerDialog = style.IsSpoken ? Spoken(row, style) : Written(row, style, DialogSide.Player, strip),
            messageItemFitter = row.Attach(new TextSizeFitter
            {
                axis = TextSizeFitter.Axis.Vertical,
                bottomPadding = 2 * style.Padding.Y + strip,
                limitSizeY = new(height, float.PositiveInfinity),
            }),
        };
        if (style.IsSpoken)
            AddVoices(item, row, style);
        // This has to be added after the handler in AddVoices, since handlers run in that order:
        // for a picture it hides the bar that the other has just shown and replaces the row
        // padding.
        item.OnMessageCreated += _ => FramePhoto(item, style);
        if (style.FadesOut)
            row.Attach(new RowFade { group = row.Attach(new CanvasGroup()) });
        return row.Attach(item);
    }

    // The opponent's bar lies over both of their bubbles, so that it plays on as the one gives way to the other.
    private static void AddVoices(MessageItem item, RectNode row, ChatStyle style)
    {
        item.playerVoice = item.playerDialog.Node.GetInChildren<Voice>();
        item.opponentVoice = row.Add(Bubbles.VoiceBar(Palette.Violet, style.OpponentBubble))
            .At(Anchor.TopLeft, Indent(style) + style.Padding.X, -style.Padding.Y);
        item.OnMessageCreated += _ =>
        {
            item.opponentVoice.Node.Active = item.Side == DialogSide.Opponent;
            // The player's caption hangs below the bubble, so the row needs neither the strip nor
            // a second padding.
            if (item.Side == DialogSide.Player)
                item.messageItemFitter.bottomPadding = style.Padding.Y;
        };
    }

    /// <summary>A picture gets the style's size and a narrow frame, and is never dressed as speech.</summary>
    private static void FramePhoto(MessageItem item, ChatStyle style)
    {
        var dialog = item.CurrentDialog;
        // A scale above 1 marks a picture message; Scenarios loads its pictures with a scale of 4
        // lines.
        if (dialog.messageText is not { SpriteSheet: { Scale: > 1 } photo } text)
            return;

        text.Text = SpriteSheet.Tag(0);
        // The scale counts lines of text, so it is the wanted height over the height of a line:
        // 150 / (36 * 1.25) = 3.33. It goes by the label's own font size because the player's
        // caption is smaller than the style's.
        text.SpriteSheet = photo with { Scale = style.PhotoHeight / (text.FontSize * ChatStyle.LineSpacing) };
        text.Alignment = Anchor.TopLeft;
        text.At(Anchor.TopLeft, PhotoFrame, -PhotoFrame);
        item.opponentVoice?.Node.Active = false;
        item.playerVoice?.Node.Active = false;
        item.messageItemFitter.bottomPadding = 2 * PhotoFrame;
        // The minimum width goes as well, since it only made room for a voice bar that is now
        // hidden.
        if (dialog.messageBoxFitter is { } box)
        {
            (box.rightPadding, box.bottomPadding, box.limitSizeX.X) = (2 * PhotoFrame, 2 * PhotoFrame, 0);
            return;
        }

        // The player's voice bubble is never fitted, and its row makes room for a bar that is not shown here.
        ((RectNode)text.Node.Parent!).Size = text.Measure() + new Vector2(2 * PhotoFrame);
        item.messageItemFitter.bottomPadding -= MessageItem.PlayerVoiceHeight;
    }

    private static DialogContainer Typing(RectNode row, ChatStyle style, float strip)
    {
        var (dialog, bubble) = Speaker(row, style, DialogSide.Opponent, strip);
        // Placed from the bottom, so that in a spoken chat the dots stay clear of the strip with
        // the voice bar.
        bubble.Add(Bubbles.TypingDots(style.OpponentText.WithAlpha(0.45f), style.FontSize * 0.42f))
            .At(Anchor.BottomLeft, style.Padding.X, style.Padding.Y + style.FontSize * 0.36f);
        return dialog;
    }

    private static DialogContainer Written(RectNode row, ChatStyle style, DialogSide side, float strip)
    {
        var (dialog, bubble) = Speaker(row, style, side, strip);
        var ink = side == DialogSide.Player ? Color.White : style.OpponentText;
        AddText(dialog, style, bubble.Add(Ui.Body("", style.FontSize, ink, Anchor.TopLeft)))
            .At(Anchor.TopLeft, style.Padding.X, -style.Padding.Y - strip);
        // This has to follow AddText, which sets the messageText read here. A spoken bubble keeps
        // its starting width as a minimum, or a short message would make it narrower than its
        // voice bar.
        dialog.messageBoxFitter = bubble.Attach(new TextSizeFitter
        {
            targetText = dialog.messageText,
            rightPadding = 2 * style.Padding.X,
            bottomPadding = 2 * style.Padding.Y + strip,
            limitSizeX = new(style.IsSpoken ? bubble.Width : 0, float.PositiveInfinity),
        });
        return dialog;
    }

    private static DialogContainer Spoken(RectNode row, ChatStyle style)
    {
        var (dialog, bubble) = Speaker(row, style, DialogSide.Player, VoiceStrip);
        // Replaces the height from Speaker, and comes before the caption is placed, which uses it
        // to start 8 below the bubble. This dialog gets no messageBoxFitter, and FramePhoto tells
        // it apart by that.
        bubble.Height = MessageItem.PlayerVoiceHeight + 8;
        bubble.Add(Bubbles.VoiceBar(Color.White, style.PlayerBubble));
        var caption = AddText(dialog, style, bubble.Add(Ui.Heading("", style.FontSize * 0.9f)));
        (caption.Alignment, caption.LineSpacing) = (Anchor.TopRight, 1);
        caption.At(Anchor.TopRight, -8, -bubble.Height - 8);
        return dialog;
    }

    private static (DialogContainer, RectNode Bubble) Speaker(RectNode row, ChatStyle style, DialogSide side, float strip)
    {
        var isPlayer = side == DialogSide.Player;
        var root = row.AddRect(isPlayer ? "Player" : "Opponent").Fill();
        var portrait = root.AddRect("Portrait").Sized(style.PortraitSize).At(isPlayer ? Anchor.TopRight : Anchor.TopLeft);
        // 1.8 font sizes just hold the typing dots, which take 0.42 * 4.2 = 1.764.
        var width = style.IsSpoken ? VoiceWidth : style.FontSize * 1.8f;
        var bubble = root.Add(Bubbles.Bubble(isPlayer ? style.PlayerBubble : style.OpponentBubble, side))
            .Sized(width + 2 * style.Padding.X, style.LineHeight + 2 * style.Padding.Y + strip)
            .At(isPlayer ? -Indent(style) : Indent(style), 0);
        // The opponent's voice bar belongs to the row and would not move with a popping bubble;
        // the player's is inside the bubble and does.
        if (!style.IsSpoken || isPlayer)
            bubble.Attach(new PopIn());
        return (root.Attach(new DialogContainer { profilePicture = Bubbles.Portrait(portrait) }), bubble);
    }

    private static Label AddText(DialogContainer dialog, ChatStyle style, Label text)
    {
        (text.MinScale, text.RectNode.Width) = (1, style.TextWidth / 2);
        dialog.textExpander = text.Node.Attach(new TextExpander { targetText = text, limitSizeX = new(0, style.TextWidth) });
        return dialog.messageText = text;
    }

    /// <summary>
    /// Shared by the bubbles and the opponent's voice bar, which line up only while both start from
    /// the same offset.
    /// </summary>
    private static float Indent(ChatStyle style) => style.PortraitSize + PortraitGap;
}
