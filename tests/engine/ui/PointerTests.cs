/*
 * Feeds finger input to canvases and checks which buttons click. AddButton makes a button write
 * its name into _clicks, so one list at the end shows missing clicks, extra ones and a wrong order
 * alike. Tests tick after an input before they look at its effect, as Drag does after each step.
 */
namespace Swervolane.Engine.Tests;

public sealed class PointerTests : EngineTest
{
    private readonly List<string> _clicks = [];
    private readonly RectNode _screen;

    public PointerTests() => _screen = Scene.Root.Add(new Canvas()).RectNode;

    [Fact]
    public void OnlyALiftOverThePressedButtonClicks()
    {
        var button = AddButton(_screen, "Go");
        button.Node.Add(new Image()).Fill();

        Run.Input.Press(0, Screen.Center);
        Tick();
        Assert.Equal(ControlState.Pressed, button.State);
        Run.Input.CancelAll();
        Tick();
        Assert.Equal(ControlState.Normal, button.State);
        // One drag leaves the button before the lift, the other starts outside and lifts over it.
        // Neither may click.
        Drag(Screen.Center, Vector2.Zero);
        Drag(Vector2.Zero, Screen.Center);
        Assert.Empty(_clicks);

        Tap(Screen.Center);
        Assert.Equal(["Go"], _clicks);
    }

    /// <summary>
    /// A disabled front button still blocks the one behind, so the second case clicks nothing. The
    /// group's alpha of 0 does not stop touches.
    /// </summary>
    [Theory]
    [InlineData(true, true, "Front")]
    [InlineData(false, true, null)]
    [InlineData(true, false, "Back")]
    public void AGroupDisablesOrLetsThroughEverythingBelowIt(bool interactable, bool blocks, string? clicked)
    {
        AddButton(_screen, "Back");
        var outer = _screen.Add(new CanvasGroup { Alpha = 0, Interactable = interactable, BlocksRaycasts = blocks });
        // The inner group has default settings and must not undo those of the outer one.
        AddButton(outer.Node.Add(new CanvasGroup()).Node, "Front");

        Tap(Screen.Center);

        // SingleOrDefault gives null for no click and throws if both buttons clicked.
        Assert.Equal(clicked, _clicks.SingleOrDefault());
    }

    [Fact]
    public void AModalTakesTouchesFromPlayAndFromWhatIsBehindIt()
    {
        var behind = AddButton(_screen, "Behind");
        Run.Input.Press(0, Screen.Center);
        Tick();
        // The modal opens while the button behind is held, which must drop the press. It is placed
        // 500 off the centre, yet a tap at the centre must not reach that button until the modal
        // is destroyed.
        var modal = Scene.Root.Add(new Canvas { SortOrder = 1 }).Node.Add(new Modal()).At(0, 500);
        var close = AddButton(modal.Node, "Close");
        Tick();
        Assert.Equal(ControlState.Normal, behind.State);
        Run.Input.Release(0, Screen.Center);
        Tick();

        Tap(Screen.Center);
        Assert.Empty(Touches.Current);
        Tap(close.Node.ScreenCenter);
        modal.Node.Destroy();
        Tap(Screen.Center);

        Assert.Equal(["Close", "Behind"], _clicks);
    }

    [Fact]
    public void ATiltedWorldCanvasIsTouchedThroughTheCameraAndOnlyFromTheFront()
    {
        Scene.Root.Add(new Camera(), at: new(0, 0, -2));
        // At this scale 1000 layout units make one world unit. The buttons are 110 units, or 0.11,
        // apart, so an inexact ray could click the wrong one.
        var phone = Scene.Root.Add(new Canvas { IsOverlay = false }, turn: new(30, 25, 10), scale: 0.001f).Node;
        AddButton(phone, "Left").At(-300, 200);
        var right = AddButton(phone, "Right").At(-190, 200);

        Tap(right.Node.ScreenCenter);
        phone.LocalEuler = new(0, 180, 0);
        // Half a turn shows the canvas from behind. The tap aims at the button's new place on the
        // screen and must still find nothing.
        Tap(right.Node.ScreenCenter);

        Assert.Equal(["Right"], _clicks);
    }

    [Fact]
    public void DraggingAListScrollsItWithoutAClickAndClippedRowsCannotBeTouched()
    {
        var list = _screen.Add(ScrollArea.List()).Sized(400, 300);
        // ToList runs the lazy Select once; enumerating it again would add more buttons.
        var rows = Enumerable.Range(0, 6).Select(row => AddButton(list.Content, $"Row {row}")).ToList();
        Tick();
        Assert.False(rows[5].Node.IsTouchable);

        Drag(Screen.Center, Screen.Center + new Vector2(0, 140));
        Play(2);
        Tap(rows[5].Node.ScreenCenter);

        Assert.Equal(["Row 5"], _clicks);
        Near.Equal(0, list.NormalizedPosition.Y);
    }

    private Button AddButton(SceneObject parent, string name)
    {
        var button = parent.Add(new Button());
        button.OnClick += () => _clicks.Add(name);
        return button;
    }

    /// <summary>
    /// Step 0 repeats the start point, then five equal steps lead to the end with a tick after
    /// each, so that the path is seen and not just its ends.
    /// </summary>
    private void Drag(Vector2 start, Vector2 end)
    {
        Run.Input.Press(0, start);
        for (var step = 0; step <= 5; step++)
        {
            Run.Input.Move(0, Vector2.Lerp(start, end, step / 5f));
            Tick();
        }

        Run.Input.Release(0, end);
        Tick();
    }
}
