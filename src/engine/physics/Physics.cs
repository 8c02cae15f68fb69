namespace Swervolane.Engine;

/// <summary>
/// The rules of the physics world, and questions to it.
/// <para>
/// Two colliders are in contact when they meet, however they were moved and whether or not they have a body: a trigger contact
/// if either is a trigger, else a collision. The exceptions are colliders of one object or one body, bodies joined to each
/// other, layers set not to collide, and two pieces of scenery: colliders with no body that have never moved.
/// </para>
/// <para>
/// Each step sweeps a collider along the straight line from where it was at the last one, so nothing is skipped over.
/// Only a body that is not kinematic is stopped or pushed by what it meets.
/// </para>
/// </summary>
public static partial class Physics
{
    /// <summary>A longer move in one tick is a jump: it touches nothing on the way.</summary>
    public const float TeleportDistance = 10;

    public static Vector3 Gravity
    {
        get => PhysicsWorld.Current.Gravity;
        set => PhysicsWorld.Current.Gravity = value;
    }

    /// <summary>On to begin with.</summary>
    public static bool QueriesHitTriggers
    {
        get => PhysicsWorld.Current.QueriesHitTriggers;
        set => PhysicsWorld.Current.QueriesHitTriggers = value;
    }

    /// <summary>All layers meet each other to begin with. Set this before the colliders come into play.</summary>
    public static void SetLayersCollide(int first, int second, bool collide) =>
        PhysicsWorld.Current.Filter.SetLayersCollide(first, second, collide);

    /// <summary>Puts an object somewhere else without touching anything on the way, however short that is.</summary>
    public static void Teleport(this SceneObject node, Vector3 position)
    {
        node.Position = position;
        node.ForEachInChildren<Collider>(static collider => collider.Proxy?.Jump());
    }
}
