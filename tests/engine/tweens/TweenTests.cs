/*
 * Checks tweens, sequences, delayed calls and routines by setting them up on one node and
 * advancing the clock with Play. Most expected values follow from the time played and the ease in
 * use. Other tests cover what ends a tween early: killing, completing, pausing or destroying its
 * object. Tweens.LiveCount shows whether anything is left running.
 */
namespace Swervolane.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly SceneObject _node = Scene.Root.AddEmpty("Node");

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal((0, 1), (ease.At(0), ease.At(1)));
            // A change below 0.02 in a thousandth of the time lets steep eases pass but catches a
            // break between two pieces of a curve.
            for (var step = 0; step < 1000; step++)
                Assert.True(MathF.Abs(ease.At((step + 1) / 1000f) - ease.At(step / 1000f)) < 0.02f, $"{ease} at {step}");
        }
    }

    [Fact]
    public void ATweenWaitsEasesOutAndLandsExactlyOnTime()
    {
        var completions = 0;
        _node.MoveTo(Axis3.X, 8, 1).Delayed(0.5f).OnComplete(() => completions++);
        // Set after the tween was made but before its delay ends, so it must start from 4. At 1 s
        // it is halfway in time, and the default ease has covered three quarters: 4 + 0.75 * 4 =
        // 7.
        _node.LocalPosition = new(4, 1, 0);

        Play(1);
        Near.Equal(new Vector3(7, 1, 0), _node.Position);
        Play(0.5f);
        Assert.Equal((8, 1), (_node.Position.X, completions));
        Assert.Equal(0, Tweens.LiveCount);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 1)]
    [InlineData(LoopMode.Yoyo, 3)]
    [InlineData(LoopMode.Incremental, 5)]
    public void LoopsRepeat(LoopMode mode, float expected)
    {
        _node.MoveTo(Axis3.X, 4, 1).Linear().Looped(mode: mode);
        // A quarter into the second pass: Restart is at 1 again, Yoyo is on its way back at 3, and
        // Incremental goes on from 4 to 5.
        Play(1.25f);
        Near.Equal(expected, _node.Position.X);
    }

    [Fact]
    public void RelativeBySpeedAndShortestTurn()
    {
        _node.LocalPosition = new(1, 0, 0);
        _node.LocalEuler = new(0, 350, 0);
        // Relative makes the target 1 + 10 = 11, and by speed the 5 means units a second, so one
        // second reaches 6. The turn goes from 350 up through 0 to 30, which is 40 degrees, and is
        // halfway at 10.
        _node.MoveLocalTo(new Vector3(10, 0, 0), 5).Relative().BySpeed().Linear();
        _node.RotateLocalTo(new Vector3(0, 30, 0), 2).Linear();
        Play(1);
        Near.Equal(6, _node.Position.X);
        Near.Equal(10, _node.LocalEuler.Y);
    }

    [Fact]
    public void ASequenceReadsStartValuesLateAndLoopsFromTheFirstPass()
    {
        var calls = 0;
        // Join starts with the tween before it, and its own delay puts the Y move at 1 to 1.5 s.
        // The call follows at 1.5, and the last move starts from the 2 that X has reached by then.
        // One pass lasts 2 s.
        _node.Sequence()
            .Append(_node.MoveTo(Axis3.X, 2, 1).Linear())
            .Join(_node.MoveTo(Axis3.Y, 2, 0.5f).Delayed(1).Linear())
            .AppendCall(() => calls++)
            .Append(_node.MoveTo(Axis3.X, 4, 0.5f).Linear())
            .Looped();

        Play(1.75f);
        Near.Equal(new Vector3(3, 2, 0), _node.Position);
        // At 2.5 s the second pass is half a second old. X and Y have gone back to where the first
        // pass began, so Y is 0 again.
        Play(0.75f);
        Near.Equal(new Vector3(1, 0, 0), _node.Position);
        Play(1.25f);
        Assert.Equal(2, calls);
    }

    [Fact]
    public void KillingStopsWhereItIsAndCompletingJumpsToTheEnd()
    {
        var calls = new List<string>();
        _node.MoveTo(Axis3.X, 2, 1).Linear().OnComplete(() => calls.Add("moved")).OnEnd(() => calls.Add("ended"));
        Play(0.5f);
        // Killing runs OnEnd but not OnComplete, and leaves X halfway at 1.
        _node.KillTweens();
        _node.Sequence().AppendInterval(1).AppendCall(() => calls.Add("called")).Append(_node.ScaleTo(3, 1));
        // Completing runs the calls still ahead and applies the final values at once; the time
        // played afterwards must not run them again.
        _node.CompleteTweens();
        Play(3);

        Assert.Equal(["ended", "called"], calls);
        Near.Equal(1, _node.Position.X);
        Assert.Equal(new Vector3(3), _node.LocalScale);
    }

    [Fact]
    public void PausesAreCountedAndStopTweensButNotDelayedCalls()
    {
        var isCalled = false;
        var (first, second) = (Time.Pause(), Time.Pause());
        _node.MoveTo(Axis3.X, 1, 0.1f);
        _node.After(0.1f, () => isCalled = true);
        first.Dispose();
        // Disposing the same pause twice counts once, so the second pause still holds.
        first.Dispose();
        Play(1);
        Assert.Equal((true, 0), (isCalled, _node.Position.X));

        second.Dispose();
        Play(0.1f);
        Assert.Equal(1, _node.Position.X);
    }

    [Fact]
    public void OverlappingAndKilledWobblesLeaveNothingBehind()
    {
        _node.ShakePosition(1, new Vector3(0, 2, 0));
        _node.PunchScale(Vector3.One, 0.3f);
        Play(0.1f);
        Assert.NotEqual(0, _node.Position.Y);
        // This shake starts while the first is running and is killed at 0.8 s. The first ends at 1
        // s and the check comes at 1.1 s, when the offsets of both must be gone and only the move
        // remains.
        var killed = _node.ShakePosition(5, Vector3.One);
        _node.MoveTo(new Vector3(3, 0, 0), 0.5f);
        Play(0.7f);
        killed.Kill();
        Play(0.3f);

        Assert.Equal((new Vector3(3, 0, 0), Vector3.One), (_node.Position, _node.LocalScale));
    }

    [Fact]
    public void NothingOfADestroyedObjectFires()
    {
        var child = _node.AddEmpty("Child").Attach(new Camera());
        var fired = 0;
        // Due in the same tick as the child's call below but registered first, so the child is
        // gone before its call comes up. Unlike a kill, destroying does not run OnEnd either.
        _node.After(0.1f, _node.Destroy);
        child.After(0.1f, () => fired++);
        child.Node.MoveTo(Vector3.One, 0.2f).OnEnd(() => fired++);
        child.Sequence().AppendInterval(0.2f).AppendCall(() => fired++).Looped();
        child.StartRoutine(Steps());
        Play(1);

        Assert.Equal((0, 0), (fired, Tweens.LiveCount));

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(0.2f);
            fired++;
        }
    }

    [Fact]
    public void RoutinesAndZeroDelaysResumeOnTheRightTick()
    {
        var ticks = new List<int>();
        _node.After(0, () => _node.StartRoutine(Steps()));
        Play(1);
        // EndOfTick resumes within tick 1, NextTick in tick 2, and half a second takes 30 ticks
        // more. The last wait does not end, so -1 is not added.
        Assert.Equal([1, 1, 2, 32], ticks);

        IEnumerable<Wait> Steps()
        {
            foreach (var wait in new[] { Wait.EndOfTick, Wait.NextTick, Wait.Seconds(0.5f), Wait.Until(() => false) })
            {
                ticks.Add(Time.TickCount);
                yield return wait;
            }

            ticks.Add(-1);
        }
    }
}
