/*
 * Checks how a CameraDirector chooses among virtual cameras and moves the real camera between
 * them. The director sits on the camera's node; View adds virtual cameras to the scene, and the
 * choice shows up on the next tick. Tests then compare the camera's position, direction and field
 * of view with values worked out by hand. Ticks are a sixtieth of a second, so a blend of 1 s
 * takes 60 of them.
 */
namespace Swervolane.Engine.Tests;

public class CameraDirectorTests : EngineTest
{
    private readonly Camera _camera = Place(new Camera());
    private readonly CameraDirector _director;

    public CameraDirectorTests() => _director = _camera.Node.Attach(new CameraDirector());

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.InOutCubic)]
    [InlineData(Ease.OutBack)]
    public void ABlendTakesTheShapeOfItsEaseAndArrivesAtItsDuration(Ease ease)
    {
        var arrivals = new List<VirtualCamera>();
        _director.OnArrived += arrivals.Add;
        var wide = View(new(0, 10, -10), priority: 0, fieldOfView: 60);
        // With no view before it, the first one is taken at once, without a blend, and still
        // counts as an arrival.
        Tick();
        Near.Equal(wide.Node.Position, _camera.Node.Position);

        var close = View(new(4, 2, 0), priority: 1, fieldOfView: 30);
        close.BlendIn = new(1, ease);
        // The tick that first sees the new view has share 0 and leaves the camera in place; tick
        // 60 has share 1 and ends the blend. OutBack runs past 1 on the way, so the camera must be
        // free to overshoot.
        for (var tick = 0; tick <= 60; tick++)
        {
            Tick();
            var share = ease.At(tick / 60f);
            Near.Equal(Vector3.Lerp(wide.Node.Position, close.Node.Position, share), _camera.Node.Position);
            Near.Equal(60 - 30 * share, _camera.FieldOfView);
            Assert.Equal(tick < 60, _director.IsBlending);
        }

        Assert.Equal([wide, close], arrivals);
        Near.Equal(close.Node.Forward, _camera.Node.Forward);
    }

    [Fact]
    public void TheHighestPriorityIsLiveAndTheNewestAmongEquals()
    {
        var (low, high) = (View(new(1, 0, 0), priority: 1), View(new(2, 0, 0), priority: 5));
        Tick();
        Assert.Same(high, _director.Live);

        var equal = View(new(3, 0, 0), priority: 5);
        // The newest view of all, but at priority 4 it must lose to the fives.
        View(new(4, 0, 0), priority: 4);
        Tick();
        Assert.Same(equal, _director.Live);

        low.Priority = 9;
        Tick();
        Assert.Same(low, _director.Live);

        // One view is disabled and the other has its node switched off; either takes a view out of
        // the choice, which leaves high as the best.
        low.Enabled = false;
        equal.Node.Active = false;
        Tick();
        Assert.Same(high, _director.Live);
        Assert.True(_director.IsBlending);
    }

    [Fact]
    public void ABlendCutShortGoesOnFromWhereTheCameraIsAndAnAimedOneKeepsItsSubjectInView()
    {
        var subject = Scene.Root.AddEmpty("Subject", at: new(0, 1, 20));
        View(new(-10, 5, 0), priority: 0, aimAt: subject);
        Tick();
        View(new(10, 5, 0), priority: 1, aimAt: subject).BlendIn = new(1, Ease.Linear);
        Play(0.5f);
        // Halfway the camera is at (0, 5, 0), where neither view stands, so the subject is centred
        // only if the aim is worked out from there.
        Near.Equal(new Vector2(0.5f), _camera.WorldToViewport(subject.Position).XY);

        var (before, third) = (_camera.Node.Position, View(new(0, 30, 0), priority: 2));
        Tick();
        // The new blend begins at share 0 from the camera's own place, not from either of the
        // views it was between.
        Near.Equal(before, _camera.Node.Position);

        // The third view sets no BlendIn, so the director's default applies.
        Play(_director.DefaultBlend.Seconds);
        Near.Equal(third.Node.Position, _camera.Node.Position);
        Assert.False(_director.IsBlending);
    }

    [Fact]
    public void AFollowerKeepsItsOffsetInTheHeadingOfWhatItFollows()
    {
        var runner = Scene.Root.AddEmpty("Runner");
        var close = View(default, priority: 0, aimAt: runner);
        close.Follow = runner;
        close.FollowOffset = new(0, 2, -4);
        var lagging = View(default, priority: 0);
        (lagging.Follow, lagging.FollowOffset, lagging.FollowSpace, lagging.FollowLag) =
            (runner, new(0, 2, -4), FollowSpace.World, 0.3f);

        // A runner who leans forwards as she turns to +X: the view stays level behind her.
        (runner.Position, runner.Rotation) = (new(5, 0, 5), Rotations.Euler(30, 90, 0));
        Tick();

        // Only the heading of 90 degrees turns the offset: (0, 2, -4) becomes (-4, 2, 0), which
        // puts the view at (1, 2, 5). Following the lean as well would change its height.
        Near.Equal(new(1, 2, 5), close.Node.Position);
        Near.Equal((runner.Position - close.Node.Position).Normalized(), close.Node.Forward);
        // In world space the offset is not turned, so the goal is (5, 2, 1), and after one tick
        // the lag must still hold the view back.
        Assert.True(Vector3.Distance(new(5, 2, 1), lagging.Node.Position) > 1);

        // Ten times the lag of 0.3 s, enough to close the gap to within 0.01.
        Play(3);
        Near.Equal(new(5, 2, 1), lagging.Node.Position, 0.01f);
    }

    private static VirtualCamera View(Vector3 at, int priority, float fieldOfView = 60, SceneObject? aimAt = null) =>
        Scene.Root.Add(new VirtualCamera { Priority = priority, FieldOfView = fieldOfView, AimAt = aimAt }, at);
}
