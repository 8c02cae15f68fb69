namespace Swervolane.Content.Kit;

/// <summary>Cameras composed for the portrait screen. Each is to be added to the object whose space its points are in.</summary>
public static class Cameras
{
    private const float CalmFieldOfView = 35;

    /// <summary>The share of the screen's height that stays clear of the level label and of the bottom edge.</summary>
    private const float StageHeight = 0.8f;

    public static Camera Looking(Vector3 from, Vector3 at, float fieldOfView = 60) =>
        new SceneObject("Camera") { LocalPosition = from, LocalRotation = Rotations.Look(at - from) }
            .Attach(new Camera { FieldOfView = fieldOfView });

    /// <summary>Frames the meshes of a subject where it stands in its tree; add the camera to that tree's root.</summary>
    public static Camera Framing(
        SceneObject subject, float fill = 0.8f, float pitch = 15, float yaw = 0, float fieldOfView = CalmFieldOfView)
    {
        var parts = subject.GetAllInChildren<MeshRenderer>().Select(part => part.WorldBounds);
        return Framing(parts.Aggregate((all, part) => all.Including(part)), fill, pitch, yaw, fieldOfView);
    }

    /// <summary>Looks at the middle of a box from just far enough for it to take <paramref name="fill"/> of the stage.</summary>
    /// <param name="pitch">Degrees above the level.</param>
    /// <param name="yaw">0 looks along +Z.</param>
    public static Camera Framing(
        Bounds subject, float fill = 0.8f, float pitch = 15, float yaw = 0, float fieldOfView = CalmFieldOfView)
    {
        var rotation = Rotations.Euler(pitch, yaw, 0);
        var spread = new Vector2(Screen.Aspect, StageHeight) * fill * MathF.Tan(fieldOfView / 2 * Maths.DegreesToRadians);
        var distance = 0f;
        for (var i = 0; i < 8; i++)
        {
            var side = new Vector3(i & 1, i >> 1 & 1, i >> 2) * 2 - Vector3.One;
            var corner = Quaternion.Conjugate(rotation).Rotate(subject.Extents * side);
            var depthNeeded = Vector2.Abs(corner.XY) / spread;
            distance = MathF.Max(distance, MathF.Max(depthNeeded.X, depthNeeded.Y) - corner.Z);
        }

        var eye = subject.Center - rotation.Rotate(Vector3.Forward) * distance;
        return new SceneObject("Camera") { LocalPosition = eye, LocalRotation = rotation }
            .Attach(new Camera { FieldOfView = fieldOfView });
    }
}
