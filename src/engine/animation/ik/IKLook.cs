namespace Swervolane.Engine;

/// <summary>
/// Turns a head toward a target over the pose of the clips, as far as its limits let a neck turn: weight 0 is the clip's
/// pose and 1 faces the target.
/// </summary>
public sealed class IKLook
{
    private readonly IOwner _rig;
    private readonly SolvedJoint _head;

    internal IKLook(IOwner rig, SceneObject head, Vector3 eyes) => (_rig, _head, Eyes) = (rig, new(head), eyes);

    public SceneObject? Target { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Weight { get; set; }

    /// <summary>Degrees either way to the side from where the clip has the head face.</summary>
    public float YawLimit { get; set; } = 70;

    /// <summary>Degrees either way up and down from where the clip has the head face.</summary>
    public float PitchLimit { get; set; } = 35;

    /// <summary>Where the head looks from, in its own space; it faces its +Z.</summary>
    public Vector3 Eyes { get; set; }

    public SceneObject Head => _head.Node;

    public ValueTween FadeTo(float weight, float seconds) =>
        _rig.TweenValue(() => Weight, value => Weight = value, weight, seconds);

    internal void Restore() => _head.Restore();

    internal void Solve()
    {
        Restore();
        if (Target is { IsDestroyed: false } target && Weight > 0)
        {
            var way = Head.ToLocalDirection(target.Position - Head.ToWorldPoint(Eyes));
            var yaw = MathF.Atan2(way.X, way.Z) * Maths.RadiansToDegrees;
            var pitch = MathF.Atan2(-way.Y, MathF.Sqrt(way.X * way.X + way.Z * way.Z)) * Maths.RadiansToDegrees;
            var weight = Maths.Clamp01(Weight);
            Head.LocalRotation = Quaternion.Normalize(Head.LocalRotation * Rotations.Euler(
                weight * Maths.Clamp(pitch, -PitchLimit, PitchLimit), weight * Maths.Clamp(yaw, -YawLimit, YawLimit), 0));
        }

        _head.Keep();
    }
}
