/*
 * Builds the two chat presentations that lie flat on the screen during a drive, one for spoken
 * messages and one for written ones. Both share one layout and differ only in chat style, accent
 * colour and icon. Build adds them to the phone's root and keeps them off until a presentation is
 * chosen; rows and answer buttons are made later, by the two factories given to the screen.
 */
using MiniGame.Commons;

namespace Swervolane.Content.Kit;

public static partial class ChatPhones
{
    private const float ContactHeight = 104;

    /// <summary>The rows end this far below the top of the screen, a little above the horizon.</summary>
    private const float SkyHeight = 780;

    private static PhoneScreenCanvas VoiceOverlay() => Overlay(
        new ChatStyle { FontSize = 44, TextWidth = 800, PortraitSize = 104, IsSpoken = true, FadesOut = true },
        Palette.Violet, "chat/microphone");

    private static PhoneScreenCanvas TransparentOverlay() => Overlay(
        new ChatStyle
        {
            FontSize = 44,
            TextWidth = 740,
            PortraitSize = 96,
            OpponentBubble = Palette.Ink.Paler(0.06f),
            OpponentText = Color.White,
            FadesOut = true,
        },
        Palette.Green, "chat/bubble");

    private static PhoneScreenCanvas Overlay(ChatStyle style, Color accent, string icon)
    {
        var canvas = Ui.ScreenCanvas(OverlayOrder);
        var screen = canvas.RectNode.With(new CanvasGroup());
        var listTop = Level.HeaderHeight + ContactHeight + 4;
        // Inset and height both use listTop, so the list ends at SkyHeight however tall the header
        // is: a listTop of 300 leaves 480 for the rows.
        var list = screen.Add(ChatRows.List(spacing: 14, margin: 14)).Dock(Anchor.Top, SkyHeight - listTop, new(14, listTop));

        // A drag across the sky steers; it must not scroll.
        list.Node.Attach(new CanvasGroup { BlocksRaycasts = false });

        var contact = screen.Add(Ui.Pill(540, ContactHeight, Palette.Ink.WithAlpha(0.82f)))
            .At(Anchor.TopLeft, 28, -Level.HeaderHeight).RectNode;
        contact.Add(Ui.Disc(accent, 76)).At(Anchor.Right, -14).Node.Add(Ui.Picture(Sprites.Load(icon), 52));
        // The insets keep the name clear of its neighbours. Of the pill's 540, the portrait and a
        // gap take 120 and the disc's side 100, which leaves 320.
        var name = contact.Add(Ui.Body("", 46, Color.White, Anchor.Left)).Fill(new(ContactHeight + 16, 6, 100, 6));
        return screen.Attach(new PhoneScreenCanvas
        {
            canvas = canvas,
            topBarProfilePicture = Bubbles.Portrait(contact.AddRect("Portrait").Sized(ContactHeight).At(Anchor.Left)),
            opponentNameText = name,
            scrollRect = list,
            messagesContainer = list.Content,
            optionsContainer = screen.Add(ChatAnswers.SideBySide()).Dock(Anchor.Bottom, 210, new(0, Level.BannerHeight + 6)),
            messageItemPrefab = () => ChatRows.Row(style),
            optionItemPrefab = () => ChatAnswers.Button(510, 210),
        });
    }
}
