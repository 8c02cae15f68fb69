namespace Swervolane.Content.Kit;

/// <summary>
/// A limp copy of a figure's body, with the same children in the same order. It is inactive until it is needed.
/// </summary>
public sealed class RagdollTwin
{
    private readonly List<Rigidbody> _bodies = [];

    internal RagdollTwin(Figure figure)
    {
        (Root, var face) = Anatomy.Build("Ragdoll", figure.Look);
        Root.Active = false;
        face.Expression = Expression.Scared;

        // The trunk has most of the mass, so that a push on the spine alone carries the rest along.
        var hips = Bone("Hips", 6, new SphereCollider(0.15f));
        Spine = Bone("Spine", 20, new CapsuleCollider(0.18f, 0.46f, new(0, 0.21f, 0)), Ball(hips, swing: 30));
        Bone("Head", 4, new SphereCollider(0.27f, Skull.Center), Ball(Spine, swing: 30));
        foreach (var side in new[] { "Left", "Right" })
        {
            var arm = Bone(side + "Arm", 2, Limb(0.06f, Anatomy.UpperArmLength), Ball(Spine, swing: 140));
            Bone(side + "Forearm", 1.5f, Limb(0.055f, Anatomy.ForearmLength + 0.14f), Hinge(arm, -120, 0));
            var thigh = Bone(side + "Thigh", 3, Limb(0.085f, Anatomy.ThighLength), Ball(hips, swing: 80));
            Bone(side + "Shin", 2, Limb(0.08f, Anatomy.ShinLength + 0.08f), Hinge(thigh, 0, 120));
        }

        figure.Node.Add(Root.With(new Sockets([.. _bodies.Skip(1).Select(body => (body.Node, body.Node.LocalPosition))])));
    }

    public SceneObject Root { get; }

    public Rigidbody Spine { get; }

    public IReadOnlyList<Rigidbody> Bodies => _bodies;

    private static CapsuleCollider Limb(float radius, float length) => new(radius, length, new(0, -length / 2, 0));

    private static BallJoint Ball(Rigidbody parent, float swing) =>
        new() { ConnectedBody = parent, SwingLimit = swing, RestRotation = Quaternion.Identity };

    private static HingeJoint Hinge(Rigidbody parent, float from, float to) =>
        new() { ConnectedBody = parent, MinAngle = from, MaxAngle = to, RestRotation = Quaternion.Identity };

    private Rigidbody Bone(string joint, float mass, params ReadOnlySpan<Component> parts)
    {
        _bodies.Add(Root.Find(joint)!.With(parts).Attach(new Rigidbody { Mass = mass, AngularDamping = 1 }));
        return _bodies[^1];
    }

    /// <summary>
    /// A hard throw or landing stretches the joints for a few ticks; this puts each limb back before it is seen.
    /// </summary>
    private sealed class Sockets((SceneObject Limb, Vector3 Socket)[] limbs) : Component
    {
        private const float Slack = 0.03f;

        protected override void OnLateTick()
        {
            foreach (var (limb, socket) in limbs)
            {
                if (Vector3.Distance(limb.LocalPosition, socket) > Slack)
                    limb.LocalPosition = socket;
            }
        }
    }
}
