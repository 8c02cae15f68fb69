namespace Swervolane.Engine;

/// <summary>Where a camera is, which way it looks and how wide it sees.</summary>
/// <param name="FieldOfView">Vertical, in degrees.</param>
/// <param name="Focus">The point that it looks at, for a view aimed at something.</param>
public readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView, Vector3? Focus = null)
{
    public static CameraPose Of(Camera camera) => new(camera.Node.Position, camera.Node.Rotation, camera.FieldOfView);

    /// <summary>
    /// The pose a share of the way from one to the other. Between two aimed views it looks at a point that goes from one
    /// focus to the other, so that what both look at stays in the picture. The share is not clamped, so that an ease that
    /// overshoots carries the camera past its goal and back.
    /// </summary>
    public static CameraPose Blend(CameraPose from, CameraPose to, float share)
    {
        var position = Vector3.Lerp(from.Position, to.Position, share);
        var fieldOfView = from.FieldOfView + (to.FieldOfView - from.FieldOfView) * share;
        if (from.Focus is not { } start || to.Focus is not { } end)
            return new(position, Quaternion.Normalize(Quaternion.Slerp(from.Rotation, to.Rotation, share)), fieldOfView);

        var focus = Vector3.Lerp(start, end, share);
        return new(position, Rotations.Look(focus - position), fieldOfView, focus);
    }

    public void ApplyTo(Camera camera)
    {
        (camera.Node.Position, camera.Node.Rotation) = (Position, Rotation);
        camera.FieldOfView = FieldOfView;
    }
}
