namespace Swervolane.Engine;

/// <summary>The ends of a body that a rig can aim.</summary>
public enum IKGoal
{
    LeftHand,
    RightHand,
    LeftFoot,
    RightFoot,
}

/// <summary>
/// A limb of two bones whose end is drawn to a target over the pose of the clips: weight 0 is the clip's pose and 1 the
/// target's. Weights are plain numbers, so any tween can drive them.
/// </summary>
public sealed class IKLimb
{
    private readonly IOwner _rig;
    private readonly SolvedJoint _upper;
    private readonly SolvedJoint _lower;
    private readonly SolvedJoint _end;

    internal IKLimb(IOwner rig, SceneObject upper, SceneObject lower, SceneObject end, Vector3 bend)
    {
        (_rig, _upper, _lower, _end, Bend) = (rig, new(upper), new(lower), new(end), bend);
    }

    /// <summary>What the end reaches for: its position, and its rotation as far as <see cref="RotationWeight"/> says.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>From 0, the clip's pose, to 1, the end on the target.</summary>
    public float PositionWeight { get; set; }

    /// <summary>From 0, the clip's turn of the end, to 1, the target's turn.</summary>
    public float RotationWeight { get; set; }

    /// <summary>A point that the middle joint bends toward, in place of <see cref="Bend"/>.</summary>
    public SceneObject? Hint { get; set; }

    /// <summary>Which way the middle joint bends, in the space of the limb's parent; zero bends it as the clip does.</summary>
    public Vector3 Bend { get; set; }

    public SceneObject End => _end.Node;

    public ValueTween FadeTo(float weight, float seconds) =>
        _rig.TweenValue(() => PositionWeight, value => PositionWeight = value, weight, seconds);

    public ValueTween FadeRotationTo(float weight, float seconds) =>
        _rig.TweenValue(() => RotationWeight, value => RotationWeight = value, weight, seconds);

    internal void Restore()
    {
        _upper.Restore();
        _lower.Restore();
        _end.Restore();
    }

    internal void Solve()
    {
        Restore();
        if (Target is { IsDestroyed: false } target)
        {
            if (PositionWeight > 0)
                Reach(Vector3.Lerp(End.Position, target.Position, Maths.Clamp01(PositionWeight)));
            if (RotationWeight > 0)
                End.Rotation = Maths.Slerp(End.Rotation, target.Rotation, RotationWeight);
        }

        _upper.Keep();
        _lower.Keep();
        _end.Keep();
    }

    private void Reach(Vector3 goal)
    {
        var (upper, lower) = (_upper.Node, _lower.Node);
        var root = upper.Position;
        var bend = Hint is { IsDestroyed: false } hint ? hint.Position - root
            : Bend != Vector3.Zero ? upper.Parent?.ToWorldDirection(Bend) ?? Bend
            : lower.Position - root;
        var middle = root + TwoBoneIK.Middle(
            goal - root, Vector3.Distance(root, lower.Position), Vector3.Distance(lower.Position, End.Position), bend);

        upper.Rotation = Rotations.FromTo(lower.Position - root, middle - root) * upper.Rotation;
        lower.Rotation = Rotations.FromTo(End.Position - lower.Position, goal - lower.Position) * lower.Rotation;
    }
}
