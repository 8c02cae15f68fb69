/*
 * Covers the life of scene objects, the order of their ticks, their poses and the camera's
 * conversions between world and screen. Recorder components write each callback with their node's
 * name into one shared list, which the tests compare as text. Adding a tree to the root starts its
 * callbacks, Tick runs them, and Destroy takes effect in two stages.
 */
namespace Swervolane.Engine.Tests;

public sealed class SceneTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ATreeComesAliveWhenAddedChildrenFirstAndDiesAtTheEndOfTheTick()
    {
        // The tree is built before it joins the scene, and nothing may be called until then. The
        // inactive child gets no callback at all, not even create.
        var parent = new SceneObject("parent").With(new Recorder(_calls));
        parent.AddEmpty("child").With(new Recorder(_calls));
        parent.Add(new SceneObject("hidden") { Active = false }).With(new Recorder(_calls));
        AssertCalls("");

        Scene.Root.Add(parent);
        AssertCalls("child create, child enable, parent create, parent enable");
        Tick();
        AssertCalls("child first, parent first, child tick, parent tick");

        // Destroying disables at once and hides the components from Find, but the destroy
        // callbacks wait for the next tick.
        parent.Destroy();
        AssertCalls("child disable, parent disable");
        Assert.Null(Scene.Find<Recorder>());
        Tick();
        AssertCalls("child destroy, parent destroy");
    }

    [Fact]
    public void TickOrderHoldsAndAnExceptionStopsNobodyElse()
    {
        // The nodes are added in the order broken, late, early. Only the order of -1 moves early
        // to the front; equal orders keep the order of adding.
        Scene.Root.AddEmpty("level").AddEmpty("broken").With(new Recorder(_calls) { Throws = true });
        Scene.Root.AddEmpty("late").With(new Recorder(_calls));
        Scene.Root.AddEmpty("early").With(new Recorder(_calls, order: -1));
        Tick();

        Assert.Equal(["early tick", "broken tick", "late tick"], _calls.Where(call => call.EndsWith("tick")));
        ExpectError("level/broken");
    }

    [Fact]
    public void PosesAreLeftHandedAndSurviveReparenting()
    {
        var car = Scene.Root.Add(new SceneObject("car"), at: new(1, 0, 0), turn: new(0, 90, 0), scale: 2);
        var seat = car.AddEmpty("seat", at: new(0, 0, 1), turn: new(-10, 0, 20));
        // A yaw of 90 turns the car's forward to +X. The seat, 1 ahead at scale 2, is therefore 2
        // further along X: 1 + 2 = 3. Its pitch of -10 reads back as 350.
        Near.Equal(new Vector3(3, 0, 0), seat.Position);
        Near.Equal(new Vector3(350, 90, 20), seat.Euler);

        // Reparenting keeps the world pose: the car's scale of 2 moves into the seat's local
        // scale, and moving the car no longer moves the seat.
        seat.SetParent(Scene.Root);
        car.Position = Vector3.Zero;
        Near.Equal(new Vector3(3, 0, 0), seat.Position);
        Near.Equal(new Vector3(2), seat.LocalScale);
        Near.Equal(seat.Forward, Rotations.Look(seat.Forward).Rotate(Vector3.Forward));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(5f)]
    public void ACameraRayPassesThroughWhatIsDrawnThere(float? orthographicSize)
    {
        var camera = Scene.Root.Add(new Camera { OrthographicSize = orthographicSize }, at: new(0, 3, -9), turn: new(15, 0, 0));
        var point = new Vector3(1, 2, 0);
        var onScreen = camera.WorldToScreen(point);
        var ray = camera.ScreenPointToRay(onScreen.XY);

        // The view's axis passes z = 0 at a height of about 0.59, below the point's 2, so the
        // point must appear above the centre, with screen Y growing upwards.
        Assert.True(onScreen.X > Screen.Center.X && onScreen.Y > Screen.Center.Y);
        Near.Equal(point, ray.PointAt(Vector3.Distance(ray.Origin, point)));
        Near.Equal(point, camera.ScreenToWorld(onScreen));
    }

    /// <summary>
    /// Clears the list after comparing, so the next check sees just the calls made since this one.
    /// </summary>
    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(", ", _calls));
        _calls.Clear();
    }

    private sealed class Recorder(List<string> calls, int order = 0) : Component
    {
        public bool Throws { get; init; }

        protected internal override int TickOrder => order;

        protected internal override void OnFirstTick() => Record("first");

        protected internal override void OnTick()
        {
            // Recorded before the throw, so that a failing tick still shows in the order.
            Record("tick");
            if (Throws)
                throw new InvalidOperationException();
        }

        protected override void OnCreate() => Record("create");

        protected override void OnEnable() => Record("enable");

        protected override void OnDisable() => Record("disable");

        protected override void OnDestroy() => Record("destroy");

        private void Record(string call) => calls.Add($"{Node.Name} {call}");
    }
}
