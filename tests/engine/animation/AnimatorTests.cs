/*
 * Plays clips on a small tree of scene objects and checks the arm's pose, the events raised and
 * the errors reported. Start collects the animator's events and puts the model into the scene;
 * then time is run on and the arm is compared with its rest pose plus the keyed offsets. The
 * model, the arm and the event list are shared by the steps of a test.
 */
namespace Swervolane.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    private readonly SceneObject _model = new("Model");
    private readonly SceneObject _arm;
    private readonly List<string> _events = [];

    /// <summary>
    /// The arm rests at a height of 5, so a key that moves it by 4 along x is expected at (4, 5,
    /// 0).
    /// </summary>
    public AnimatorTests() => _arm = _model.AddEmpty("Body").AddEmpty("Arm", at: new(0, 5, 0));

    [Fact]
    public void KeysAreOffsetsFromRestAndTheCurveHoldsWithoutOvershoot()
    {
        Start(Animator.Playing(Clip.Once(2)
            .Move("Arm", (0, 0), (0.5f, 4, 0, 0), (1.5f, 4, 0, 0), (2, 1, 0, 0))
            .Turn("Arm", (0, 0), (2, 0, 450, 0))
            .Scale("", (0, 1), (2, 3))
            .Show("Arm", (0, true), (1.5f, false))));

        // One second lies between two equal keys, where a curve that overshoots would pass 4. The
        // turn is half of 450 degrees, so it must go the long way round.
        Play(1);
        Near.Equal(new Vector3(4, 5, 0), _arm.LocalPosition);
        Near.Equal(225, _arm.LocalEuler.Y, 0.1f);
        Assert.True(_arm.Active);

        // Four seconds in all, past the clip's two: the last keys hold. The empty target name
        // stands for the model itself.
        Play(3);
        Near.Equal(new Vector3(1, 5, 0), _arm.LocalPosition);
        Near.Equal(new Vector3(3), _model.LocalScale);
        Assert.False(_arm.Active);
    }

    [Fact]
    public void ALoopClosesItselfStartsAtItsPhaseAndRaisesItsEventsEachLap()
    {
        // At 60 ticks a second, 75 ticks at double speed cover 2.5 laps. From 0.25 that ends at
        // 2.75, halfway back from 2 to 0, and passes the start of a lap twice.
        var animator = Animator.Playing(Clip.Loop(1).Move("Arm", (0, 0), (0.5f, 2, 0, 0)).Event(0, "step"));
        (animator.StartPhase, animator.Speed) = (0.25f, 2);
        Start(animator);

        for (var i = 0; i < 75; i++)
        {
            // Triggering on each tick must not start the clip again, or the lap would never be
            // finished.
            animator.SetTrigger("play");
            Tick();
        }

        Near.Equal(1, _arm.LocalPosition.X);
        Assert.Equal(["step", "step"], _events);
    }

    [Fact]
    public void AStateRaisesItsEventsOnceThenReturnsAndFreesWhatItDrove()
    {
        // The events are added out of order and one sits at the very end of the clip; both must
        // come, sorted by time.
        var animator = Start(new Animator()
            .Add("idle", Clip.Loop(1))
            .Add("jump", Clip.Once(0.5f).Move("Arm", (0, 2)).Event(0.5f, "land").Event(0, "leap"), next: "idle"));

        animator.SetTrigger("jump");
        Play(1);
        Assert.Equal(["leap", "land"], _events);
        Assert.Equal("idle", animator.State);
        Near.Equal(new Vector3(0, 5, 0), _arm.LocalPosition);

        // The idle clip keys nothing, so a position set from outside must survive the next tick.
        _arm.LocalPosition = Vector3.One;
        Tick();
        Assert.Equal(Vector3.One, _arm.LocalPosition);
    }

    [Fact]
    public void AnInterruptedFadeNeverJumps()
    {
        var animator = Start(new Animator().Add("rest", Clip.Loop(1)).Add("right", At(1), fade: 0.5f)
            .Add("left", At(-1), fade: 0.5f));
        Tick();

        foreach (var state in new[] { "right", "left", "right", "left", "left" })
        {
            animator.SetTrigger(state);
            // At 60 ticks a second, 16 ticks are about half of a fade, so each new state
            // interrupts the last. Only the repeated "left" at the end gives a fade time to
            // finish.
            for (var i = 0; i < 16; i++)
            {
                var before = _arm.LocalPosition.X;
                Tick();
                Near.Equal(before, _arm.LocalPosition.X, 0.11f);
            }
        }

        Near.Equal(-1, _arm.LocalPosition.X);
    }

    [Fact]
    public void AnUpperLayerCoversOnlyWhatItKeysByItsWeight()
    {
        var animator = Start(Animator.Playing(At(2).Scale("Arm", (0, 3))));
        // A quarter of the way from 2 to 10 is 4. The layer has no key for the scale, which stays
        // at 3.
        animator.AddLayer(new AnimatorState("hurt", At(10))).Weight = 0.25f;

        Tick();

        Near.Equal(4, _arm.LocalPosition.X);
        Near.Equal(3, _arm.LocalScale.X);
    }

    [Fact]
    public void PausingOrDisablingHoldsThePoseAndSteadyPlayAllocatesNothing()
    {
        var animator = Start(new Animator().Add("swing", Clip.Loop(1).Move("Arm", (0, 0), (0.5f, 1))).Add("right", At(1)));
        Play(0.2f);
        var held = _arm.LocalPosition;
        using (Time.Pause())
            Tick(5);
        animator.Enabled = false;
        Tick(5);
        Assert.Equal(held, _arm.LocalPosition);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            animator.SetTrigger(i % 20 < 10 ? "swing" : "right");
            // Advanced directly, so that what else a tick may allocate isn't counted.
            animator.Advance(Time.TickLength);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void AFarAnimatorWaitsForTheCamera()
    {
        // At a distance of 50 the camera is beyond the 20 set below, so the arm must stay at rest
        // until it comes near.
        var camera = Scene.Root.Add(new Camera(), at: new(0, 0, -50));
        Start(Animator.Playing(At(1))).SleepDistance = 20;
        Tick();
        Near.Equal(0, _arm.LocalPosition.X);

        camera.Node.Position = Vector3.Zero;
        Tick();
        Near.Equal(1, _arm.LocalPosition.X);
    }

    [Fact]
    public void AMisspeltTriggerOrTargetIsReported()
    {
        Start(Animator.Playing(Clip.Loop(1).Move("Leg", (0, 1)))).SetTrigger("dance");
        Tick(2);

        ExpectError("no state \"dance\"");
        ExpectError("\"Leg\"");
    }

    private static Clip At(float x) => Clip.Loop(1).Move("Arm", (0, x, 0, 0));

    private Animator Start(Animator animator)
    {
        // Attached before the animator enters the scene, so that events of its first tick are
        // caught.
        animator.OnEvent += _events.Add;
        return Scene.Root.Add(_model).Attach(animator);
    }
}
