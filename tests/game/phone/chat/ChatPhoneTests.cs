/*
 * Plays a small scripted chat on each kind of phone canvas and checks the rows it adds, the events
 * it raises and where it stands on the screen. A test builds its scenario with TwoRounds, bends it
 * if needed, and passes it to Open before it steps the chat with Ask, Answer and Play, all
 * inherited from ChatPhoneRig. Says builds the single dialogs, and the texts given there are what
 * the assertions look for.
 */
using MiniGame.ChatMiniGame;
using MiniGame.Commons;
using static MiniGame.Commons.ChatPhone;

namespace Swervolane.Game.Tests;

public sealed class ChatPhoneTests : ChatPhoneRig
{
    [Theory]
    [InlineData("dialog")]
    [InlineData("message")]
    [InlineData("answer")]
    public void AGapInAScenarioIsLoggedOnceAndStopsTheChat(string gap)
    {
        // The gap is cut into dialog 1, which both answers of dialog 0 lead to. The first round is
        // therefore whole, and the chat runs into the gap only after an answer.
        var scenario = TwoRounds();
        if (gap == "dialog")
            scenario.dialogs.Remove(1);
        else if (gap == "message")
            scenario.dialogs[1].opponentItems = [];
        else
            scenario.dialogs[1].option2 = null;
        Open(scenario, CanvasType.Phone);

        Ask();
        Answer();
        // Asking twice after the answer gives the chat the chance to report the same gap again,
        // which Assert.Single would catch.
        Ask();
        Ask();

        Assert.Single(Logged, entry => entry.Level == LogLevel.Error);
        ExpectError("dialog 1");
        // The negated "or" demands that all three are false: a broken chat neither waits, nor
        // counts as completed, nor stays on screen.
        Assert.False(Chat.IsWaitingAnswer || Chat.IsScenarioCompleted || Chat.IsPhoneOnScreen);
    }

    [Theory]
    [InlineData(CanvasType.Transparent)]
    [InlineData(CanvasType.VoiceChat)]
    public void HiddenAnswersTakeNoTaps(CanvasType type)
    {
        Open(TwoRounds(), type);
        Ask();
        // Shows that the answer could take a tap before HideUI, so the chat still waiting at the
        // end is down to the hiding.
        Assert.True(Chat.OptionItem1!.Node.IsTouchable);

        Chat.HideUI(null!);
        Answer();

        Assert.True(Chat.IsWaitingAnswer);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHostWithNoCooldownGetsEachMessageAndTheEndingOnce(bool chatDecides)
    {
        Open(TwoRounds(), CanvasType.VoiceChat, chatDecides);
        var (choices, outcomes) = (0, new List<bool>());
        // The next message is requested within the choice itself, with no pause between. The
        // separate Ask after the second answer comes on top of that and must not add a row or a
        // second ending.
        Chat.OnOptionSelected += Chat.GetNextMessage;
        Chat.OnOptionsCreated += () => choices++;
        Chat.OnScenarioCompleted += outcomes.Add;

        Ask();
        Answer();
        Play(1);
        Answer();
        Ask();
        Play(2);

        // Dialog 0 gives "Hi", dialog 1 "One" and "Two", dialog 2 "Bye", with the player's "(Yes)"
        // after each of the first two. Only those two offer a choice, hence 2, and the Success
        // type of dialog 2 gives the single true when the chat decides.
        Assert.Equal(["Hi", "(Yes)", "One", "Two", "(Yes)", "Bye"], Rows.Select(row => row.CurrentDialog.messageText!.Text));
        Assert.Equal(2, choices);
        Assert.Equal(chatDecides ? [true] : [], outcomes);
        Assert.True(Chat.happyImage.Node.IsActiveInScene);
    }

    [Theory]
    [InlineData(CanvasType.Phone)]
    [InlineData(CanvasType.PhoneWithNotification)]
    public void AScenarioThatThePlayerOpensBringsThePhoneInAndAnAnswerSendsItOut(CanvasType type)
    {
        var scenario = TwoRounds();
        scenario.isFirstOpponent = false;
        Open(scenario, type);
        var slides = new List<string>();
        Chat.OnInScreenPhone += () => slides.Add("in");
        Chat.OnOutScreenPhone += () => slides.Add("out");

        Ask();
        // Dialog 0 does hold "Hi", but with isFirstOpponent off it must not appear: the player's
        // answer comes first.
        Assert.Empty(Rows);
        Answer();
        Play(2);

        Assert.Equal(["in", "out"], slides);
        // The point lies half of ScreenSize.Y towards negative x. When even that maps beyond
        // Screen.Width, the phone is out on the right.
        Assert.True(Chat.phoneCanvas.canvas.Node.ToScreenPoint(new(-Phones.ScreenSize.Y / 2, 0, 0)).X > Screen.Width);
    }

    [Fact]
    public void AnUnknownPresentationIsTheVoiceChat()
    {
        // A cast lets a number through that no case here names, and the voice chat canvas must
        // take it.
        Open(TwoRounds(), (CanvasType)17);
        Ask();
        Answer();
        Play(1);

        Assert.True(Chat.voiceChatCanvas.Node.IsActiveInScene);
        Assert.Equal("(Yes)", Rows.Last().CurrentDialog.messageText!.Text);
    }

    [Theory]
    [InlineData(TransitionSide.FromLeft, -1)]
    [InlineData(TransitionSide.FromRight, 1)]
    public void TheNotificationWaitsOneCanvasAwayAndItsTapBringsTheMessage(TransitionSide side, int direction)
    {
        Open(TwoRounds(), CanvasType.PhoneWithNotification, side: side);
        var button = Chat.notificationButton.RectNode;
        // FromLeft parks the button at minus one screen width and FromRight at plus one. It must
        // be back there once the tap has brought the message.
        Assert.Equal(direction * Screen.Width, button.AnchoredPosition.X);

        Ask();
        Assert.Empty(Rows);
        Tap(button.ScreenCenter);
        Play(1);

        Assert.Single(Rows);
        Assert.True(Chat.OptionItem1!.Node.IsTouchable);
        Assert.Equal(direction * Screen.Width, button.AnchoredPosition.X);
    }

    /// <summary>
    /// Dialog 0 leads to 1 and 1 to 2, whichever option is taken. Each call builds new objects, so
    /// a test may alter its scenario freely.
    /// </summary>
    private static Scenario TwoRounds() => new()
    {
        dialogs = { [0] = Says(next: 1, "Hi"), [1] = Says(next: 2, "One", "Two"), [2] = Says(next: null, "Bye") },
    };

    /// <summary>
    /// A null next makes the dialog a Success ending, whose options still get id 0. The first
    /// option's row reads "(Yes)" from playerText, not "Sure" from its button.
    /// </summary>
    private static Dialog Says(int? next, params string[] lines) => new()
    {
        dialogType = next is null ? Dialog.DialogType.Success : Dialog.DialogType.Default,
        opponentItems = [.. lines.Select(line => new Dialog.OpponentItem { opponentText = line })],
        option1 = new() { id = next ?? 0, optionText = "Sure", useCustomPlayerText = true, playerText = "Yes" },
        option2 = new() { id = next ?? 0, optionText = "No" },
    };
}
