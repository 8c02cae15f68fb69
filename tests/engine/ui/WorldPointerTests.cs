/*
 * Checks how fingers reach objects in the world through a PointerRay on the camera. Prop makes a
 * box with an Ear, which writes each pointer message it gets into _heard and the event itself into
 * _pointers. Tests aim with ScreenOf, which turns a world point into a screen point, then compare
 * the lines heard, often in exact order. The constructor has to set up the camera first, since
 * both the ray and ScreenOf depend on it.
 */
namespace Swervolane.Engine.Tests;

public sealed class WorldPointerTests : EngineTest
{
    private const int PropLayer = 3;

    private readonly List<string> _heard = [];
    private readonly List<PointerEvent> _pointers = [];

    public WorldPointerTests()
    {
        var camera = Scene.Root.Add(new Camera { FieldOfView = 40 }, at: new(0, 0, -10));
        camera.Node.Attach(new PointerRay { Layers = LayerMask.Of(PropLayer) });
    }

    [Fact]
    public void ACollidersObjectIsPressedDraggedAndReleasedWithThePointsUnderTheFinger()
    {
        var left = Prop("Left", new(-2, 0, 0));
        Prop("Right", new(2, 0, 0));
        // Lies half way along the finger's path, but on a layer the ray leaves out, so the finger
        // finds nothing there.
        Prop("Hidden", new(0, 0, 0)).Layer = 0;
        var (from, to) = (ScreenOf(left), ScreenOf(new Vector3(2, 0, 0)));

        Run.Input.Press(0, from);
        Tick();
        // The steps aim at x = -1, 0, 1 and 2 on the plane z = 0. The first three find nothing and
        // the last finds Right.
        for (var step = 1; step <= 4; step++)
        {
            Run.Input.Move(0, Vector2.Lerp(from, to, step / 4f));
            Tick();
        }

        Run.Input.Release(0, to);
        Tick();

        // Left, where the press began, keeps getting the drag, the up and the drag end while the
        // finger is over Right. Right hears its enter and exit alone, and nobody hears a click.
        Assert.Equal(
            ["Left enter", "Left down", "Left exit", "Left drag start", "Left drag over nothing", "Left drag over nothing",
                "Left drag over nothing", "Right enter", "Left drag over Right", "Left up", "Left drag end", "Right exit"],
            _heard);
        // Hear adds to both lists together, so an index in one fits the other.
        var overRight = _pointers[_heard.IndexOf("Left drag over Right")];
        // The ray from (0, 0, -10) towards (2, 0, 0) meets the box's front face at z = -0.5, after
        // 9.5 of 10 units of depth: x = 2 * 0.95 = 1.9.
        Near.Equal(new Vector3(1.9f, 0, -0.5f), overRight.WorldHit!.Value.Point, 0.01f);
        Assert.Null(_pointers[_heard.IndexOf("Left drag over nothing")].WorldHit);
    }

    /// <summary>
    /// A label lets the finger through though it fills the screen, while an image catches it. A
    /// modal blocks the tap even though it lies far outside the modal's own 100 by 100 square.
    /// </summary>
    [Theory]
    [InlineData("nothing", true)]
    [InlineData("label", true)]
    [InlineData("image", false)]
    [InlineData("modal", false)]
    public void OnlyAFingerThatNoInterfaceInFrontCatchesReachesTheWorld(string inFront, bool reachesTheProp)
    {
        var prop = Prop("Prop", Vector3.Zero);
        var screen = Scene.Root.Add(new Canvas()).RectNode;
        if (inFront == "label")
            screen.Add(new Label("Score")).Fill();
        if (inFront == "image")
            screen.Add(new Image()).Sized(300, 300);
        if (inFront == "modal")
            screen.Add(new Modal()).Sized(100, 100).At(-400, 800);

        Tap(ScreenOf(prop));

        Assert.Equal(reachesTheProp, _heard.Contains("Prop down"));
    }

    [Fact]
    public void AModalOpenedDuringADragCancelsItAndTheDragEnds()
    {
        var prop = Prop("Prop", Vector3.Zero);
        Run.Input.Press(0, ScreenOf(prop));
        Run.Input.Move(0, ScreenOf(prop) + new Vector2(80, 0));
        Tick(2);
        // By now the finger is down and has moved 80 pixels, so the modal interrupts a running
        // drag.
        Scene.Root.Add(new Canvas()).RectNode.Add(new Modal()).Fill();
        Run.Input.Move(0, ScreenOf(prop) + new Vector2(160, 0));
        Tick(2);

        // A cancelled drag still closes with exit, up and drag end, so a listener that cleans up
        // in those calls needs no case of its own. IsCanceled on the event tells the difference.
        Assert.Equal(["Prop exit", "Prop up", "Prop drag end"], _heard[^3..]);
        Assert.True(_pointers[^1].IsCanceled);
        Assert.DoesNotContain(_heard, line => line.StartsWith("Prop click", StringComparison.Ordinal));
    }

    [Fact]
    public void ARuleEndsOneFingersDragAndThatFingerMovesNothingUntilLifted()
    {
        var (pen, dot, target) = (Prop("Pen", new(-2, 1.5f, 0)), Prop("Dot", new(-2, -1.5f, 0)), Prop("Target", new(2, 1.5f, 0)));
        // Ends the drag from inside the drag callback. Ear writes its line before it calls
        // OnDragged, so "Pen drag over Target" stands before "Pen drag end".
        pen.Require<Ear>().OnDragged = pointer =>
        {
            if (pointer.Over == target)
                pointer.EndDrag();
        };

        Run.Input.Press(0, ScreenOf(pen));
        Run.Input.Press(1, ScreenOf(dot));
        Tick();
        // Finger 0 aims at x = -2 + step * 5 / 6: step 5 gives 2.17, on Target, and step 6 gives
        // 3, past it. One more move thus follows the end of the drag, and it must send Pen
        // nothing.
        for (var step = 1; step <= 6; step++)
        {
            Run.Input.Move(0, Vector2.Lerp(ScreenOf(pen), ScreenOf(new Vector3(3, 1.5f, 0)), step / 6f));
            Run.Input.Move(1, ScreenOf(dot) + new Vector2(80 * step, 0));
            Tick();
        }

        // ToList takes the lines before the fingers lift, so the "Pen up" that comes later is not
        // among them.
        var afterEnd = _heard.SkipWhile(line => line != "Pen drag end").ToList();
        Run.Input.Release(0, ScreenOf(pen));
        Run.Input.Release(1, ScreenOf(dot) + new Vector2(480, 0));
        Tick();

        Assert.Equal(1, _heard.Count(line => line == "Pen drag over Target"));
        Assert.DoesNotContain(afterEnd, line => line.StartsWith("Pen", StringComparison.Ordinal) && line != "Pen drag end");
        Assert.Contains("Dot drag over nothing", afterEnd);
        // Finger 0 lifts over the pen itself, yet there is no second drag end, and nothing comes
        // between the two ups.
        Assert.Equal(["Pen up", "Dot up", "Dot drag end"], _heard[^3..]);
    }

    private Vector2 ScreenOf(SceneObject prop) => ScreenOf(prop.Position);

    private static Vector2 ScreenOf(Vector3 point) => Camera.Main!.WorldToScreen(point).XY;

    /// <summary>
    /// The box is one unit wide, so its front face lies 0.5 nearer to the camera than the point
    /// given. The layer must be the one PointerRay looks at, or the finger passes through.
    /// </summary>
    private SceneObject Prop(string name, Vector3 at)
    {
        var prop = Scene.Root.Add(new SceneObject(name) { Layer = PropLayer }, at);
        prop.Attach(new BoxCollider(Vector3.One));
        prop.Attach(new Ear(this));
        return prop;
    }

    private sealed class Ear(WorldPointerTests test) : Component, IPointerDown, IPointerUp, IPointerClick, IPointerDrag,
        IPointerCrossing
    {
        public Action<PointerEvent>? OnDragged { get; set; }

        public void OnPointerDown(PointerEvent pointer) => Hear("down", pointer);

        public void OnPointerUp(PointerEvent pointer) => Hear("up", pointer);

        public void OnPointerClick(PointerEvent pointer) => Hear("click", pointer);

        public void OnDragStart(PointerEvent pointer) => Hear("drag start", pointer);

        public void OnDrag(PointerEvent pointer)
        {
            Hear($"drag over {pointer.Over?.Name ?? "nothing"}", pointer);
            OnDragged?.Invoke(pointer);
        }

        public void OnDragEnd(PointerEvent pointer) => Hear("drag end", pointer);

        public void OnPointerEnter(PointerEvent pointer) => Hear("enter", pointer);

        public void OnPointerExit(PointerEvent pointer) => Hear("exit", pointer);

        private void Hear(string what, PointerEvent pointer)
        {
            test._heard.Add($"{Node.Name} {what}");
            test._pointers.Add(pointer);
        }
    }
}
