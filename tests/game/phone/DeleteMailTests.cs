/*
 * Swipes rows of the inbox in level 701 and checks which gestures delete a mail. OpenInbox returns
 * once the instruction has stopped playing, and Offset then tells how far a row's top layer has
 * slid, with 0 as its place of rest.
 */
using MiniGame.DeleteMailMiniGame;
using Swervolane.Game.Phone;

namespace Swervolane.Game.Tests;

public sealed class DeleteMailTests : GameTest
{
    [Fact]
    public void ARowThatIsPressedWhileTheHintHoldsItReturnsToRest()
    {
        var spam = OpenInbox().MailItems.First(mail => mail.IsRequireDelete);

        // An offset above 0.05 without any touch means the hint is moving the row, which is the
        // moment the tap has to interrupt.
        Do(Until(() => Offset(spam) > 0.05f), Tap(spam), Pause(1));

        Assert.False(spam.IsDeleted);
        Assert.Equal(0, Offset(spam), 0.001f);
    }

    [Fact]
    public void AJitteryClickOrAShortDragDeletesNothingAndTheRowRestsBriefly()
    {
        var good = OpenInbox().MailItems.First(mail => !mail.IsRequireDelete);

        // The nudge of 45 is enough for InputHandler to report a swipe to the right, so the row
        // must ask for more than a direction before it deletes.
        Do(Press(good), Nudge(new(45, 0)), Release);
        Assert.Equal(SwipeDirection.Right, InputHandler.SwipeDirection);
        // The flick comes straight after the short drag and must be ignored, because the row is
        // still resting.
        Do(Pause(0.5f), Drag(good, good.Node.ScreenCenter + new Vector2(120, 0)), Flick(good, new(300, 0)), Pause(1));

        Assert.False(good.IsDeleted);
        Assert.Equal(0, Offset(good), 0.001f);
    }

    [Fact]
    public void WhenItCannotFailADeletedGoodMailCostsNothingAndTheListClosesUp()
    {
        Remote[nameof(RemoteConfigs.DeleteMailCanFail)] = 0;
        var mails = OpenInbox().MailItems;
        var index = Array.FindIndex(mails, mail => !mail.IsRequireDelete);
        var place = mails[index].Node.ScreenCenter;

        Do(Flick(mails[index], new(-300, 0)), Pause(1));

        Assert.True(mails[index].IsDeleted && Play.Game.IsActive);
        // The next row has moved up to the height the deleted one had before the swipe.
        Assert.Equal(place.Y, mails[index + 1].Node.ScreenCenter.Y, 1f);
    }

    [Fact]
    public void APauseInTheMiddleOfADragDeletesNothing()
    {
        var good = OpenInbox().MailItems.First(mail => !mail.IsRequireDelete);

        Do(Press(good), MoveTo(good.Node.ScreenCenter + new Vector2(300, 0), 0.4f), Pause(0.3f));
        PauseAndResume();

        Assert.False(good.IsDeleted);
        Assert.Equal(0, Offset(good), 0.001f);
    }

    [Fact]
    public void AMailLeavesTheWayItWasSwipedHoweverFast()
    {
        var spam = OpenInbox().MailItems.Last(mail => mail.IsRequireDelete);

        Stroke(spam.Node.ScreenCenter, spam.Node.ScreenCenter + new Vector2(2000, 0));
        Pass(0.5f);

        // However long the stroke, the row stops at 0.7, and the positive sign shows that it left
        // to the right.
        Assert.Equal(0.7f, Offset(spam), 0.001f);
    }

    private static float Offset(MailItem mail) => mail.topLayer.Node.LocalPosition.X;

    private MailBox OpenInbox()
    {
        var box = Open<DeleteMailMiniGame>(701).mailBox;
        Do(Until(() => !box.instruction.IsPlaying));
        return box;
    }
}
