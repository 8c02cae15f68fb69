/*
 * Feeds touches to the input handler and checks what it reports as swipe, joystick, pointer
 * position and world ray. The constructor starts the game, so each case begins in a running level.
 * Do advances the game with the steps it is given, and the values are read straight afterwards
 * because some last a single tick.
 */
namespace Swervolane.Game.Tests;

public sealed class InputHandlerTests : FlowTest
{
    public InputHandlerTests() => Start();

    [Theory]
    [InlineData(400, 0, 0.1f, SwipeDirection.Right)]
    [InlineData(400, 0, 0.5f, SwipeDirection.None)]
    [InlineData(-300, -300, 0.1f, SwipeDirection.Down)]
    [InlineData(0, 0, 0.1f, SwipeDirection.None)]
    public void AFastDragIsASwipeOnItsLiftTickOnly(float x, float y, float seconds, SwipeDirection expected)
    {
        // 400 pixels in 0.1 seconds are a swipe, but in 0.5 seconds too slow for one. The drag of
        // -300 on both axes is a tie, which goes to the vertical direction.
        Do(Press(Screen.Center), MoveTo(Screen.Center + new Vector2(x, y), seconds), Release);
        Assert.Equal((expected, new Vector2(x, y)), (InputHandler.SwipeDirection, InputHandler.DragVector));
        Do(NextTick);
        Assert.Equal(SwipeDirection.None, InputHandler.SwipeDirection);
    }

    [Fact]
    public void TheJoystickHasADeadZoneAndItsCentreFollowsTheFinger()
    {
        Do(Press(Screen.Center), Nudge(new(15, 0)));
        Assert.Equal(0, InputHandler.GetHorizontal());
        Do(MoveTo(Screen.Center + new Vector2(400, 0), 0.2f));
        // With the finger 400 pixels out, the centre is pulled along to 200 behind it and the
        // value stays at its maximum of 1.
        Assert.Equal((1, Screen.Center + new Vector2(200, 0)), (InputHandler.GetHorizontal(), InputHandler.JoystickCenter));
        Do(Release);
        Assert.Equal(Vector2.Zero, InputHandler.GetInput());
    }

    [Fact]
    public void TheRemainingFingerTakesOverWithoutAJump()
    {
        Do(Press(Screen.Center));
        Run.Current.Input.Press(1, new(200, 300));
        // The second finger goes down and up within one tick, yet its position is still reported
        // for that tick.
        Run.Current.Input.Release(1, new(200, 300));
        Do(NextTick);
        Assert.Equal(new Vector3(200, 300, 0), InputHandler.GetMousePosition());
        Do(NextTick, NextTick);
        Assert.Equal((Screen.Center, Vector2.Zero), (InputHandler.GetMousePosition().XY, InputHandler.DeltaMousePosition));
    }

    [Fact]
    public void RaysNeedATouchAndMeasureADragInTheWorld()
    {
        // The wall is 1 thick around Z 10.5, so its near face lies at 10, the depth used for the
        // drag's target.
        var wall = Scene.Root.Add(new BoxCollider(new Vector3(100, 100, 1)), at: new(0, 0, 10.5f));
        Assert.False(InputHandler.RaycastWithMousePosition(out _, 100));

        Do(Press(Screen.Center));
        // This first call on the pressed finger sets the point from which the next one measures.
        InputHandler.DeltaWorldPositionWithRay(out _, out _, 100, wall);
        Do(MoveTo(Play.Game.miniGameCamera.WorldToScreen(new(2, 1, 10)).XY, 0.2f));
        Assert.True(InputHandler.DeltaWorldPositionWithRay(out var moved, out _, 100, LayerMask.All));
        Near.Equal(new Vector3(2, 1, 0), moved, 0.01f);
    }
}
