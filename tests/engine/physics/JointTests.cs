/*
 * Checks that joints hold bodies together, keep to their limits and let go when the body at the
 * other end is gone. The ragdoll nests each limb's node under its parent's, with the node's origin
 * at the joint, so a limb's local position is its socket and stays the same while the joint holds.
 * The tests let the solver run and then compare these positions, or the angles reached.
 */
namespace Swervolane.Engine.Tests;

public class JointTests : PhysicsTest
{
    [Theory]
    [InlineData(0, 75, 130, true)]
    [InlineData(0, -106, 106, true)]
    [InlineData(0, 0, 150, true)]
    [InlineData(0, -150, 0, false)]
    [InlineData(30, -20, 145, false)]
    public void AThrownRagdollStaysInOnePieceAndAboveTheGround(float x, float y, float z, bool onlyTheChest)
    {
        Ground();
        var limbs = Ragdoll();
        var sockets = limbs.Select(limb => limb.Node.LocalPosition).ToArray();
        // Index 1 is the chest: in these rows the joints alone must pull the other ten limbs
        // along.
        foreach (var limb in onlyTheChest ? [limbs[1]] : limbs)
            limb.AddForce(new(x, y, z), ForceMode.VelocityChange);

        for (var tick = 0; tick < 600; tick++)
        {
            Tick();
            Assert.All(limbs, limb => Assert.True(limb.CenterOfMass.Y > -0.3f));
            AssertJoined(slack: 0.3f);
        }

        // A joint may give by 0.3 while the ragdoll tumbles, but must have closed again once the
        // 10 seconds are over.
        AssertJoined(slack: 0.02f);
        Assert.All(limbs, limb => Assert.True(limb.CenterOfMass.Y > 0));

        void AssertJoined(float slack)
        {
            for (var i = 1; i < limbs.Count; i++)
                Near.Equal(sockets[i], limbs[i].Node.LocalPosition, slack);
        }
    }

    [Fact]
    public void LimitsAreMeasuredFromRestAndAWeldHolds()
    {
        var post = Put(default, new Rigidbody { IsKinematic = true }).Require<Rigidbody>();
        var hinged = Arm(
            new HingeJoint { ConnectedBody = post, MinAngle = -5, MaxAngle = 40, RestRotation = Quaternion.Identity }, 0);
        var swung = Arm(new BallJoint { ConnectedBody = post, Axis = Vector3.Forward, SwingLimit = 25 }, 2);
        var welded = Arm(new FixedJoint { ConnectedBody = post }, 4);
        // Turned away from the rest set above. If this pose of 20 degrees were taken for rest, the
        // arm would sink to 60, not 40.
        hinged.Turn(Vector3.Right, 20);

        Play(3);

        Near.Equal(40, hinged.Euler.X, 2);
        Near.Equal(25, swung.Euler.X, 2);
        Near.Equal(Vector3.Forward, welded.Forward, 0.03f);

        post.DestroyComponent();
        Play(1);
        Assert.True(welded.Position.Y < -3);

        // The box runs from the node out to z 1, so the arm is held at its end and gravity swings
        // it down.
        static SceneObject Arm(Joint joint, float x) =>
            Put(new(x, 0, 0), new BoxCollider(new(0.2f, 0.2f, 1), new(0, 0, 0.5f)), new Rigidbody(), joint);
    }

    private static List<Rigidbody> Ragdoll()
    {
        List<Rigidbody> limbs = [Drop(new BoxCollider(new Vector3(0.35f, 0.2f, 0.2f)), new(0, 1, 0))];
        limbs[0].Mass = 3;
        var chest = Limb(limbs[0], new(0, 0.1f, 0), 0.15f, 0.5f, mass: 4);
        Limb(chest, new(0, 0.5f, 0), 0.2f, 0.4f, mass: 1.5f);
        foreach (var side in new[] { -1, 1 })
        {
            Limb(Limb(chest, new(side * 0.25f, 0.45f, 0), 0.06f, -0.3f), new(0, -0.3f, 0), 0.05f, -0.3f, isHinged: true);
            Limb(Limb(limbs[0], new(side * 0.1f, -0.1f, 0), 0.08f, -0.45f), new(0, -0.45f, 0), 0.07f, -0.43f, isHinged: true);
        }

        return limbs;

        // A negative length hangs the capsule below its joint: -0.3 gives a height of 0.3 with its
        // centre at -0.15. In nested calls the inner limb is made first, so a parent comes before
        // its child in the list.
        Rigidbody Limb(Rigidbody parent, Vector3 at, float radius, float length, float mass = 1, bool isHinged = false)
        {
            limbs.Add(parent.Node.Add(new Rigidbody { Mass = mass }, at));
            limbs[^1].Node.With(
                new CapsuleCollider(radius, MathF.Abs(length), Vector3.Up * length / 2),
                isHinged
                    ? new HingeJoint { ConnectedBody = parent, MinAngle = 0, MaxAngle = 120 }
                    : new BallJoint { ConnectedBody = parent });
            return limbs[^1];
        }
    }
}
