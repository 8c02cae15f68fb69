/*
 * Checks that inverse kinematics bends limbs and turns heads onto goals in the scene. Limb builds
 * a two-bone chain with Chain and binds an IKRig to it; a test then sets a target and weight,
 * ticks the engine and measures where the joints ended up. Since both bones are 1 long and hang
 * from Root, expected positions follow from plain geometry. The fade test also builds a chain
 * without a rig, as a control that shows the clip's own pose.
 */
namespace Swervolane.Engine.Tests;

public sealed class IKRigTests : EngineTest
{
    private static readonly Vector3 Root = new(0, 2, 0);

    /// <summary>
    /// The goals lie 1.2 to 1.6 from Root, inside the reach of 2, so the middle joint has to bend.
    /// The last lies straight below Root, along the limb's rest pose, where only the hint can say
    /// which way to bend.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1.2f, 0.8f, 0, 0, 1)]
    [InlineData(0.5f, 1.2f, 0.8f, 0, 0, -1)]
    [InlineData(1.2f, 2, 0, 0, -1, 0.3f)]
    [InlineData(-0.3f, 0.6f, 0.2f, 1, 0, 0)]
    [InlineData(0, 0.4f, 0, 1, 0, 0)]
    public void AGoalInReachIsMetWithTheMiddleBentTowardItsHint(float x, float y, float z, float bendX, float bendY, float bendZ)
    {
        var (limb, upper, lower, end) = Limb();
        var bend = new Vector3(bendX, bendY, bendZ);
        limb.Hint = Scene.Root.AddEmpty("Hint", at: Root + 3 * bend);
        (limb.Target, limb.PositionWeight) = (Scene.Root.AddEmpty("Goal", at: new(x, y, z)), 1);

        Tick();

        Near.Equal(new(x, y, z), end.Position);
        Near.Equal(1, Vector3.Distance(upper.Position, lower.Position));
        // Both the middle joint's offset and the hint lose their part along the line from Root to
        // the end; what is left is the direction of the bend, and the two must agree within half a
        // degree.
        var along = (end.Position - Root).Normalized();
        var side = lower.Position - Root - along * Vector3.Dot(lower.Position - Root, along);
        Assert.True(side.AngleTo(bend - along * Vector3.Dot(bend, along)) < 0.5f, $"The middle is out to {side}.");
    }

    /// <summary>
    /// Two goals lie far beyond the reach, one exactly at its limit of 2, and the last on Root
    /// itself, which gives no direction to stretch in.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 0)]
    [InlineData(0, 2, -30)]
    [InlineData(0, 0, 0)]
    [InlineData(0, 2, 0)]
    public void AGoalOutOfReachStraightensTheLimbTowardItAndNothingIsEverNaN(float x, float y, float z)
    {
        var (limb, upper, lower, end) = Limb();
        limb.Bend = Vector3.Forward;
        var goal = new Vector3(x, y, z);
        (limb.Target, limb.PositionWeight) = (Scene.Root.AddEmpty("Goal", at: goal), 1);

        Tick(3);

        Assert.All([upper, lower, end], joint => Assert.True(float.IsFinite(joint.Position.LengthSquared()
            + joint.LocalRotation.LengthSquared())));
        // A goal on Root has no direction to normalize, so there only the finite check above
        // applies.
        if (goal != Root)
            Near.Equal(Root + 2 * (goal - Root).Normalized(), end.Position);
    }

    [Fact]
    public void WeightZeroIsTheClipsPoseExactlyAndAFadeBlendsInAndBackOut()
    {
        var clip = Clip.Loop(1).Turn("Upper", (0, 0), (0.5f, 40, 0, 20));
        var (limb, upper, lower, end) = Limb(clip);
        var (_, twinUpper, twinLower, twinEnd) = Chain("Twin", clip);
        // The clip turns only the upper joint, so the lower one is bent by hand, alike on both
        // chains.
        lower.LocalRotation = twinLower.LocalRotation = Rotations.Euler(-30, 0, 0);
        limb.Target = Scene.Root.AddEmpty("Goal", at: new(0.8f, 1.5f, 0.9f));

        Play(0.3f);
        AssertPosedAlike();

        limb.FadeTo(1, 0.5f);
        Play(0.25f);
        // Halfway through the fade the end must be clearly away from both poses: at least 0.1 from
        // the goal and at least 0.1 nearer to it than the twin is.
        Assert.InRange(Vector3.Distance(end.Position, limb.Target.Position), 0.1f, Vector3.Distance(twinEnd.Position,
            limb.Target.Position) - 0.1f);
        Play(0.3f);
        Near.Equal(limb.Target.Position, end.Position);

        // Solving directly, without a tick, keeps the rest of the engine out of the allocation
        // count.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            IKRig.SolveAll();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        limb.FadeTo(0, 0.5f);
        Play(0.6f);
        AssertPosedAlike();

        void AssertPosedAlike()
        {
            // These comparisons are exact, not near: at weight zero the rig may not leave even a
            // rounding error in the pose.
            Assert.Equal(twinUpper.LocalRotation, upper.LocalRotation);
            Assert.Equal(twinLower.LocalRotation, lower.LocalRotation);
            Assert.Equal(twinEnd.Position, end.Position);
        }
    }

    [Fact]
    public void ARotationGoalTurnsTheEndAsFarAsItsWeightAndADisabledRigLetsGo()
    {
        var (limb, _, _, end) = Limb();
        limb.Target = Scene.Root.AddEmpty("Goal", at: new(0.5f, 1, 0.5f), turn: new(0, 90, 0));

        limb.RotationWeight = 1;
        Tick();
        Assert.True(end.Rotation.AngleTo(limb.Target.Rotation) < 0.1f);

        limb.RotationWeight = 0.5f;
        Tick();
        // Half of the 90 degree turn, measured from the unposed limb. A blend that started from
        // the last solved pose would still stand at 90.
        Near.Equal(45, end.Rotation.AngleTo(Quaternion.Identity), 0.1f);

        // Four parents up from the end are the lower joint, the upper joint, Body and then the
        // model that holds the rig. No tick follows, so the pose must be given back as soon as the
        // rig is disabled.
        end.Parent!.Parent!.Parent!.Parent!.Require<IKRig>().Enabled = false;
        Assert.Equal(Quaternion.Identity, end.Rotation);
    }

    /// <summary>
    /// The eyes sit at height 2.2, so a target at 1.4 and 4 ahead is 11.3 degrees down. A target
    /// behind is held to 70 degrees of turn and one overhead to 35 of tilt. In the last case the
    /// limit comes before the weight: 90 to the side is cut to 70, then halved to 35.
    /// </summary>
    [Theory]
    [InlineData(2, 2.5f, 3, 1, 34, true)]
    [InlineData(0, 1.4f, 4, 1, 11.3f, true)]
    [InlineData(0, 2, -5, 1, 70, false)]
    [InlineData(0, 9, 0.1f, 1, 35, false)]
    [InlineData(-3, 2, 0, 0.5f, 35, false)]
    public void TheHeadTurnsToItsTargetWithinItsLimits(float x, float y, float z, float weight, float turn, bool facesIt)
    {
        var model = Scene.Root.AddEmpty("Model");
        var head = model.AddEmpty("Head", at: Root);
        var look = model.Attach(new IKRig()).BindLook(head, eyes: new(0, 0.2f, 0));
        (look.Target, look.Weight) = (Scene.Root.AddEmpty("Goal", at: new(x, y, z)), weight);

        Tick();

        Near.Equal(turn, head.Forward.AngleTo(Vector3.Forward), 0.2f);
        if (facesIt)
            Assert.True(head.Forward.AngleTo(look.Target.Position - head.ToWorldPoint(look.Eyes)) < 0.2f);
        Assert.True(head.Up.Y > 0, "The head is upside down.");
    }

    private static (IKLimb Limb, SceneObject Upper, SceneObject Lower, SceneObject End) Limb(Clip? clip = null)
    {
        var (model, upper, lower, end) = Chain("Model", clip);
        return (model.Attach(new IKRig()).Bind(IKGoal.RightHand, upper, lower, end), upper, lower, end);
    }

    /// <summary>A limb hanging straight down from <see cref="Root"/>, with two bones of length 1.</summary>
    private static (SceneObject Model, SceneObject Upper, SceneObject Lower, SceneObject End) Chain(string name, Clip? clip)
    {
        var model = Scene.Root.AddEmpty(name);
        var upper = model.AddEmpty("Body").AddEmpty("Upper", at: Root);
        var lower = upper.AddEmpty("Lower", at: Vector3.Down);
        var end = lower.AddEmpty("End", at: Vector3.Down);
        if (clip is not null)
            model.Attach(Animator.Playing(clip));
        return (model, upper, lower, end);
    }
}
