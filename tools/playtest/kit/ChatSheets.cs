/*
 * Plays a chat on a phone fixed to the cockpit's camera, with a routine that taps the answers.
 * ChatSheet does the work: it builds the cockpit and the phone, initializes the phone, then runs
 * Chat, which fetches messages and answers through the run's input. Its subclasses only choose the
 * canvas type, the scenario and the number of answers. CastSheet stands apart and lays out the
 * picture files of two folders in grids.
 */
using MiniGame.Commons;

namespace Swervolane.Playtest;

/// <summary>A presentation of the chat phone, seen from the driver's seat after some answers.</summary>
public abstract class ChatSheet(ChatPhone.CanvasType type, string scenario, int answers)
    : BusyStreetSheet(Landscape.Town, Moods.MorningTown)
{
    private const float ExchangeSeconds = 2;

    /// <summary>
    /// Each answer takes one exchange, and the closing message one more; the picture comes 0.8 of
    /// the way into that last one. With two answers this is 2.8 * 2 = 5.6 s, 1.6 s after the last
    /// message was fetched.
    /// </summary>
    public override float Seconds => (answers + 0.8f) * ExchangeSeconds;

    protected override SceneObject AddDriver(SceneObject stage, Vector3 seat)
    {
        var cockpit = stage.Add(Cockpit.Create(Palette.Coral), seat with { Y = 0 });
        stage.Add(new LocalizationManager());
        var (ring, knob) = Widgets.JoystickPictures(stage.AddRect("Joystick"));
        stage.Add(new InputHandler { joystickBackground = ring, joystickImage = knob });
        var phone = cockpit.Camera.Node.Add(ChatPhones.Build(cockpit.Camera, Scenarios.Load(scenario)));
        phone.Initialize(new GameData { isActiveChatPhone = true, chatPhoneType = type }, ChatPhone.TransitionSide.FromRight);
        phone.StartRoutine(Chat(phone));
        return cockpit.Node;
    }

    private IEnumerable<Wait> Chat(ChatPhone phone)
    {
        // Runs one round more than there are answers, so the chat ends on a message left
        // unanswered; with no answers it fetches one message and taps nothing.
        for (var i = 0; i <= answers; i++)
        {
            phone.GetNextMessage();
            yield return Wait.Seconds(ExchangeSeconds * 0.75f);
            // When NextTap gives null, the round passes with its waits alone, which keeps the
            // timing that Seconds counts on.
            if (i < answers && Chatting.NextTap(phone, toWin: true) is { } target)
            {
                Run.Current.Input.Press(0, target.Node.ScreenCenter);
                Run.Current.Input.Release(0, target.Node.ScreenCenter);
            }

            yield return Wait.Seconds(ExchangeSeconds * 0.25f);
        }
    }
}

public sealed class VoiceChatSheet() : ChatSheet(ChatPhone.CanvasType.VoiceChat, "boss", answers: 2)
{
    public override string Name => "chat-voice";
}

public sealed class VoicePhotoSheet() : ChatSheet(ChatPhone.CanvasType.VoiceChat, "mum", answers: 1)
{
    public override string Name => "chat-voice-photo";
}

public sealed class VoiceReplySheet() : ChatSheet(ChatPhone.CanvasType.VoiceChat, "gran", answers: 2)
{
    public override string Name => "chat-voice-reply";
}

public sealed class TransparentChatSheet() : ChatSheet(ChatPhone.CanvasType.Transparent, "crush", answers: 1)
{
    public override string Name => "chat-transparent";
}

public sealed class PhoneChatSheet() : ChatSheet(ChatPhone.CanvasType.Phone, "mum", answers: 2)
{
    public override string Name => "chat-phone";
}

public sealed class NotificationSheet() : ChatSheet(ChatPhone.CanvasType.PhoneWithNotification, "pizza", answers: 0)
{
    public override string Name => "chat-notification";
}

public sealed class CastSheet : KitSheet
{
    public override string Name => "chat-cast";

    public override void Build(SceneObject stage)
    {
        var screen = stage.Add(Ui.ScreenCanvas()).Node;
        screen.Add(Ui.Gradient(Palette.Blue.Paler(0.3f), Palette.Violet.Paler(0.3f)));
        var portraits = screen.Add(new GridLayout(4, new(240)) { Spacing = 16 }).Dock(Anchor.Top, 1060).Node;
        foreach (var picture in PicturesIn("portraits"))
            Bubbles.Portrait(portraits.AddRect("Portrait").Sized(240)).Sprite = picture;

        var photos = screen.Add(new GridLayout(4, new(256, 192)) { Spacing = 12 }).Dock(Anchor.Bottom, 860).Node;
        foreach (var picture in PicturesIn("photos"))
            photos.Add(Ui.Picture(picture, 256));
    }

    /// <summary>
    /// GetFiles promises no order, so the paths are sorted to keep the pictures in the same places
    /// from run to run.
    /// </summary>
    private static IEnumerable<Sprite> PicturesIn(string folder) =>
        Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "assets", "pictures", folder)).Order()
            .Select(file => Sprites.Load($"{folder}/{Path.GetFileNameWithoutExtension(file)}"));
}
