namespace Swervolane.Content.Kit;

/// <summary>A hand for close-ups, with its wrist at its object's origin.</summary>
public sealed class Hand : Component
{
    public required MeshRenderer Skin { get; init; }

    public required SceneObject Sleeve { get; init; }

    /// <summary>The sleeve keeps running towards this, however the hand moves; without it, it runs along -Y.</summary>
    public SceneObject? Elbow { get; set; }

    public required HandPose Pose
    {
        get;
        set => (field, Skin.Mesh) = (value, value.Mesh);
    }

    /// <summary>The tip of the index finger, in the world.</summary>
    public Vector3 Fingertip => Skin.Node.ToWorldPoint(Pose.IndexTip);

    protected override void OnLateTick()
    {
        if (Elbow is not null)
            Sleeve.LocalRotation = Rotations.FromTo(Vector3.Down, Node.ToLocalPoint(Elbow.Position));
    }
}
