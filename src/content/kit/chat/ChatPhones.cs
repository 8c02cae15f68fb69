using MiniGame.ChatMiniGame;
using MiniGame.Commons;

namespace Swervolane.Content.Kit;

/// <summary>
/// The chat phone of the driving levels. Every presentation keeps to the sky and the dashboard, so that the road stays clear,
/// and has its answers low, where the finger steers.
/// </summary>
public static partial class ChatPhones
{
    /// <summary>Nearer than the wheel and the hands on it.</summary>
    private const float PhoneDepth = 0.42f;

    private const float PhonePixels = 1040;
    private const float PhoneMiddle = 416;
    private const int OverlayOrder = 10;

    /// <summary>Add it below <paramref name="camera"/>, or to an object in the same place.</summary>
    public static ChatPhone Build(Camera camera, params Scenario[] scenarios)
    {
        var root = new SceneObject("Chat phone");
        var notifications = root.Add(Ui.ScreenCanvas(OverlayOrder + 1));
        var faces = root.Add(Ui.ScreenCanvas(OverlayOrder + 2)).RectNode;
        var phone = root.Attach(new ChatPhone
        {
            scenarios = scenarios,
            phoneCanvas = SlidingPhone(root, camera),
            transparentCanvas = root.Add(TransparentOverlay()),
            voiceChatCanvas = root.Add(VoiceOverlay()),
            notificationCanvas = notifications,
            notificationButton = notifications.Node.Add(Notification()).At(0, PhoneMiddle - 90 - Screen.Center.Y),
            happyImage = AddFace(faces, Emoji.Party),
            sadImage = AddFace(faces, Emoji.Cry),
        });

        // Nothing shows until the host has chosen a presentation.
        phone.phoneCanvas.Node.Active = phone.transparentCanvas.Node.Active = phone.voiceChatCanvas.Node.Active = false;
        return phone;
    }

    /// <summary>It lies on its side in front of the wheel: upright, a phone large enough to read would hide the road.</summary>
    private static PhoneScreenCanvas SlidingPhone(SceneObject root, Camera camera)
    {
        var handset = Phones.Sideways(color: Palette.Sun).Themed(Palette.Violet, Palette.Violet.Paler(0.82f));
        var perPixel = camera.ViewSizeAt(PhoneDepth).Y / Screen.Height;
        var seat = new Vector3(0, (PhoneMiddle - Screen.Center.Y) * perPixel, PhoneDepth);

        // In the holder's units the phone is almost as long as its slide, so that all of the slide is seen.
        root.Add(new SceneObject("Phone holder"), seat, scale: PhonePixels * perPixel / handset.Size.X).Add(handset);
        foreach (var part in handset.Node.GetAllInChildren<MeshRenderer>())
            part.CastsShadow = false;
        handset.Canvas.Node.Attach(new CanvasGroup());

        var screen = handset.ScreenInPixels(PhonePixels);
        var contact = screen.Add(Ui.Patch(Palette.Violet)).Dock(Anchor.Left, 176, new(0, 166, 0, 0)).RectNode;
        var list = screen.Add(ChatRows.List(spacing: 8, margin: 8)).Fill(new(176, 166, 0, 0));
        var tray = screen.Add(Ui.Patch(Color.White)).Dock(Anchor.Bottom, 166).RectNode;
        var style = new ChatStyle { FontSize = 36, TextWidth = 656, PortraitSize = 68, PhotoHeight = 150 };
        return handset.Node.Attach(new PhoneScreenCanvas
        {
            canvas = handset.Canvas,
            topBarProfilePicture = Bubbles.Portrait(contact.AddRect("Portrait").Sized(128).At(Anchor.Top, 0, -22)),
            opponentNameText = contact.Add(Ui.Body("", 36, Color.White)).Dock(Anchor.Bottom, 110, new(6, 4)),
            scrollRect = list,
            messagesContainer = list.Content,
            optionsContainer = tray.Add(ChatAnswers.SideBySide(spacing: 8)).Fill(new(0, 8, 0, 0)),
            messageItemPrefab = () => ChatRows.Row(style),
            optionItemPrefab = () => ChatAnswers.Button(468, 164),
        });
    }

    private static Button Notification()
    {
        var button = Ui.Button("New message", Palette.Green, Sprites.Load("chat/bubble")).Sized(820, 180).Localized("NewMessage");
        var badge = button.Face.Add(Ui.Disc(Color.White, 88)).At(Anchor.TopRight, 18, 30).Node;
        badge.Add(Ui.Disc(Palette.Coral, 74));
        badge.Add(Ui.Body("1", 52, Color.White)).Fill();
        return button;
    }

    /// <summary>It stays for the rest of the drive, so it sits on the dashboard like a mascot.</summary>
    private static Image AddFace(RectNode canvas, int emoji)
    {
        var face = canvas.AddRect("Result").At(370, -330).AddRect("Bob").Bobbing().Add(Ui.Picture(Emoji.Picture(emoji), 250));
        face.Node.Active = false;
        return face;
    }
}
