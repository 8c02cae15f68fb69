namespace Swervolane.Engine;

/// <summary>The space that a follow offset is in.</summary>
public enum FollowSpace
{
    World,

    /// <summary>Turned with the followed object's heading, but not with its pitch or roll.</summary>
    Heading,
}

/// <summary>
/// A view that a <see cref="CameraDirector"/> shows while it is the live one: of the enabled views, the one with the highest
/// priority, the newest among equals. It may follow an object at an offset and aim at another, each with some lag.
/// </summary>
public sealed class VirtualCamera : Component
{
    /// <summary>Late ticks run in this order, after whatever moves the objects that a view follows.</summary>
    internal const int LateTickOrder = 1000;

    public int Priority { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The blend by which a director comes to this view; without one, the director's own.</summary>
    public CameraBlend? BlendIn { get; set; }

    public SceneObject? Follow { get; set; }

    public Vector3 FollowOffset { get; set; }

    public FollowSpace FollowSpace { get; set; } = FollowSpace.Heading;

    /// <summary>About the seconds in which the view makes up two thirds of the way to its place; 0 keeps it there.</summary>
    public float FollowLag { get; set; }

    public SceneObject? AimAt { get; set; }

    /// <summary>From the aimed-at object's origin, in world units.</summary>
    public Vector3 AimOffset { get; set; }

    /// <summary>As <see cref="FollowLag"/>, for turning to the object aimed at.</summary>
    public float AimLag { get; set; }

    /// <summary>Its focus, when it is aimed, lies straight ahead, as far off as what it aims at, even while it turns.</summary>
    public CameraPose Pose => new(Node.Position, Node.Rotation, FieldOfView, AimAt is { } aimed
        ? Node.Position + Node.Forward * Vector3.Distance(Node.Position, aimed.Position + AimOffset)
        : null);

    private static ActiveList<VirtualCamera> Running => PerRun<ActiveList<VirtualCamera>>.Value;

    protected internal override int TickOrder => LateTickOrder;

    /// <summary>The view that directors show now, if any.</summary>
    public static VirtualCamera? Live()
    {
        VirtualCamera? live = null;
        foreach (var view in Running)
        {
            if (live is null || view.Priority >= live.Priority)
                live = view;
        }

        return live;
    }

    /// <summary>Goes to its place and aim at once, as after its targets have jumped.</summary>
    public void Snap() => Settle(snaps: true);

    protected override void OnEnable()
    {
        Running.Add(this);
        Snap();
    }

    protected override void OnDisable() => Running.Remove(this);

    protected internal override void OnLateTick() => Settle(snaps: false);

    private void Settle(bool snaps)
    {
        if (Follow is { } followed)
        {
            var place = followed.Position + OffsetFrom(followed);
            Node.Position = snaps || FollowLag <= 0 ? place : Vector3.Lerp(Node.Position, place, Catch(FollowLag));
        }

        if (AimAt is { } aimed)
        {
            var aim = Rotations.Look(aimed.Position + AimOffset - Node.Position);
            Node.Rotation = snaps || AimLag <= 0 ? aim : Maths.Slerp(Node.Rotation, aim, Catch(AimLag));
        }
    }

    private Vector3 OffsetFrom(SceneObject followed)
    {
        if (FollowSpace == FollowSpace.World)
            return FollowOffset;

        var heading = followed.Forward with { Y = 0 };
        return heading == Vector3.Zero ? FollowOffset : Rotations.Look(heading).Rotate(FollowOffset);
    }

    // The share of the gap made up in one tick, whatever the tick's length: a lag is a time constant.
    private static float Catch(float lag) => 1 - MathF.Exp(-Time.Delta / lag);
}
