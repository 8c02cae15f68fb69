/*
 * Plays an instruction card on a bare panel laid over level 1201 and samples it at set times.
 * While the card is in front, a filter blocks the button beneath; once the card is back at restY,
 * the hand appears and stays until a touch.
 */
namespace Swervolane.Game.Tests;

public sealed class InstructionSequenceTests : GameTest
{
    [Fact]
    public void TheFilterBlocksWhileTheCardIsInFrontAndTheHandStaysUntilATouch()
    {
        Open<BaseMiniGame>(1201);
        var panel = Scene.Root.Add(Ui.ScreenCanvas(sortOrder: 90)).RectNode;
        var button = panel.Add(new Button()).Sized(300);
        var instruction = Instructions.OnPanel(panel, restY: 650);
        var hand = instruction.tutorial = panel.AddRect("Hand");
        var completions = 0;

        instruction.Play(() => completions++);
        Pass(1);
        // Playing again starts the sequence over: 1.8 s later the card is still in front, and only
        // one of the two callbacks ever runs.
        instruction.Play(() => completions++);
        Pass(1.8f);
        Assert.Equal((0f, 0.5f, false, false), State());

        Pass(0.6f);
        Assert.Equal((650f, 0f, true, true), State());
        Do(Tap(button));
        Assert.Equal((false, 1), (hand.Active, completions));

        (float CardY, float Filter, bool IsTouchable, bool HasHand) State() =>
            (instruction.Card.LocalPosition.Y, instruction.filter.Alpha, button.Node.IsTouchable, hand.Active);
    }

    [Fact]
    public void AFingerAlreadyDownWhenTheCardGoesBackBringsNoHand()
    {
        Open<BaseMiniGame>(1201);
        var panel = Scene.Root.Add(Ui.ScreenCanvas(sortOrder: 90)).RectNode;
        var instruction = Instructions.OnPanel(panel, restY: 650);
        var hand = instruction.tutorial = panel.AddRect("Hand");

        instruction.Play();
        // The card is back within 2.4 s, as the test above shows, so at 3 s the finger has been
        // down throughout its return.
        Do(Pause(0.5f), Press(Screen.Center), Pause(2.5f));

        Assert.False(hand.Active);
        Do(Release);
    }
}
