/*
 * Records what a cut scene does in one list, so that a single comparison checks which cues fired
 * and in what order. The constructor's end callback writes to the same list as the cues that Heard
 * makes. One test plays a scene through in slowed time, the other breaks it off early.
 */
namespace Swervolane.Engine.Tests;

public sealed class CutSceneTests : EngineTest
{
    private readonly List<string> _heard = [];
    private readonly CutScenePlayer _player;

    public CutSceneTests()
    {
        _player = Place(new CutScenePlayer());
        _player.OnEnded += isSkipped => _heard.Add(isSkipped ? "skipped" : "ended");
    }

    [Fact]
    public void AScenePlaysItsCuesInScaledTimeAndReportsItsEndOnceAfterItsLength()
    {
        var intro = new CutScene(2).At(1.5f, Heard("b")).At(0, Heard("a")).At(1.5f, Heard("c"));
        Time.Scale = 0.5f;
        _player.Play(intro);
        Assert.Equal(["a"], _heard);

        // At half speed 2.9 s is 1.45 s of scene, just short of the cues at 1.5; 1.05 s more makes
        // 1.975, just short of the end.
        Play(2.9f);
        Assert.Equal(["a"], _heard);
        Play(1.05f);
        Assert.Equal(["a", "b", "c"], _heard);
        Play(0.1f);
        Play(3);
        Assert.Equal(["a", "b", "c", "ended"], _heard);
        Assert.False(_player.IsPlaying);
    }

    [Fact]
    public void ASkipEndsTheSceneAtOnceInTheStateThatPlayingItThroughWouldReach()
    {
        var bow = Clip.Once(2).Move("", (0, 0), (2, 0, 3, 0));
        var actor = Place(new Animator(new AnimatorState("rest", Clip.Once(1)), new AnimatorState("bow", bow)));
        // The cues are added out of order, and the skip at 0.5 s must still fire them by time, 1
        // before 1.8.
        _player.Play(new CutScene(2).Animate(actor, "bow").At(1.8f, Heard("bell")).At(1, Heard("door")));

        Play(0.5f);
        _player.Skip();
        Play(3);

        Assert.Equal(["door", "bell", "skipped"], _heard);
        Near.Equal(new Vector3(0, 3, 0), actor.Node.LocalPosition);
    }

    private Action Heard(string cue) => () => _heard.Add(cue);
}
