/*
 * Checks how raw pointer and key events, queued between ticks through Run.Input, are handed to the
 * game one tick at a time. Tests push events first and then tick, because Touches and Keyboard
 * change only when a tick takes the queue in.
 */
namespace Swervolane.Engine.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void ClicksWithinOneTickAreSpreadOverTicksWithNoHoverAndNoMovementOnThePress()
    {
        Run.Input.Move(0, new(1, 1));
        Run.Input.Press(0, new(10, 10));
        Run.Input.Move(0, new(20, 10));
        Run.Input.Release(0, new(30, 10));
        Run.Input.Press(0, new(50, 50));
        Run.Input.CancelAll();

        // The move before the press yields no touch, and the press carries no movement from (1,
        // 1).
        Assert.Equal(new Touch(0, TouchPhase.Began, new(10, 10)), Assert.Single(NextTouches()));
        // The move and the release merge into one touch, whose movement is the full 10 to 30.
        Assert.Equal(new Touch(0, TouchPhase.Ended, new(30, 10), new(20, 0)), Assert.Single(NextTouches()));
        Assert.Equal(new Touch(0, TouchPhase.Began, new(50, 50)), Assert.Single(NextTouches()));
        Assert.Equal(new Touch(0, TouchPhase.Canceled, new(50, 50)), Assert.Single(NextTouches()));
        Assert.Empty(NextTouches());
    }

    [Fact]
    public void ABlockCancelsTheTouchInProgressAndHidesThoseThatBeginUnderIt()
    {
        Run.Input.Press(0, Vector2.One);
        Tick();
        var block = Touches.Block();
        Run.Input.Press(1, Vector2.One);
        Assert.Equal(TouchPhase.Canceled, Assert.Single(NextTouches()).Phase);

        block.Dispose();
        // Both fingers are still down, yet neither comes back once the block is gone; only
        // Unblocked lists them.
        Assert.Empty(NextTouches());
        Assert.Equal(2, Touches.Unblocked.Count);
    }

    [Theory]
    [InlineData(Key.J, false, false)]
    [InlineData(Key.J, true, true)]
    [InlineData(Key.Escape, false, true)]
    public void DevelopmentKeysNeedDebugMode(Key key, bool isDebug, bool isSeen)
    {
        Restart(new() { IsDebug = isDebug });
        Run.Input.SetKey(key, true);
        // Released before any tick has run, the key must still count as pressed for exactly one
        // tick.
        Run.Input.SetKey(key, false);
        Tick();
        Assert.Equal(isSeen, Keyboard.WasPressed(key));
        Tick();
        Assert.False(Keyboard.WasPressed(key));
    }

    private IReadOnlyList<Touch> NextTouches()
    {
        Tick();
        return Touches.Current;
    }
}
