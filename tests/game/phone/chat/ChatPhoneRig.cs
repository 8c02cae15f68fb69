/*
 * Sets up a chat phone under a camera of its own, without a level around it. A test calls Open
 * first, since Chat is null until then, and afterwards alternates Ask and Answer.
 */
using MiniGame.ChatMiniGame;
using MiniGame.Commons;
using static MiniGame.Commons.ChatPhone;

namespace Swervolane.Game.Tests;

/// <summary>A test that is the host of a real chat phone.</summary>
public abstract class ChatPhoneRig : EngineTest
{
    protected ChatPhone Chat { get; private set; } = null!;

    protected IEnumerable<MessageItem> Rows => Chat.Node.GetAllInChildren<MessageItem>();

    protected void Open(
        Scenario scenario, CanvasType type, bool chatDecides = false, TransitionSide side = TransitionSide.FromRight)
    {
        // The handler is created only once, so a second Open in the same test reuses it.
        if (Scene.Find<InputHandler>() is null)
        {
            var (ring, knob) = Widgets.JoystickPictures(Scene.Root.AddRect("Joystick"));
            Place(new InputHandler { joystickBackground = ring, joystickImage = knob });
        }

        // The phone hangs under the camera, so removing the old camera also removes the phone of
        // an earlier Open.
        Camera.Main?.Node.Destroy();
        var camera = Scene.Root.Add(new Camera(), at: new(3, 1, 40), turn: new(5, 120, 0));
        Chat = camera.Node.Add(ChatPhones.Build(camera, scenario));
        var switches = new GameData { isActiveChatPhone = true, chatPhoneType = type, canFinishDriveWithChat = chatDecides };
        Chat.Initialize(switches, side);
    }

    protected void Ask()
    {
        Chat.GetNextMessage();
        Play(1);
    }

    /// <summary>
    /// Needs an answer on screen, because OptionItem1 may be null before that.
    /// </summary>
    protected void Answer() => Tap(Chat.OptionItem1!.Node.ScreenCenter);
}
