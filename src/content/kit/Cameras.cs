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
        var points = subject.GetAllInChildren<MeshRenderer>()
            .SelectMany(part => CornersOf(part.Mesh.Bounds).Select(part.Node.ToWorldPoint));
        return Framing(points, fill, pitch, yaw, fieldOfView);
    }

    public static Camera Framing(
        Bounds subject, float fill = 0.8f, float pitch = 15, float yaw = 0, float fieldOfView = CalmFieldOfView) =>
        Framing(CornersOf(subject), fill, pitch, yaw, fieldOfView);

    /// <summary>Centres some points, from just far enough for them to take <paramref name="fill"/> of the stage.</summary>
    /// <param name="pitch">Degrees above the level.</param>
    /// <param name="yaw">0 looks along +Z.</param>
    public static Camera Framing(
        IEnumerable<Vector3> points, float fill = 0.8f, float pitch = 15, float yaw = 0, float fieldOfView = CalmFieldOfView)
    {
        var rotation = Rotations.Euler(pitch, yaw, 0);
        var spread = new Vector2(Screen.Aspect, StageHeight) * fill * MathF.Tan(fieldOfView / 2 * Maths.DegreesToRadians);

        // Each side of the view is pushed in until it touches a point; the eye is where opposite sides then meet.
        Vector2 high = new(float.MinValue), low = new(float.MaxValue);
        foreach (var point in points.Select(point => Quaternion.Conjugate(rotation).Rotate(point)))
            (high, low) = (Vector2.Max(high, point.XY - spread * point.Z), Vector2.Min(low, point.XY + spread * point.Z));
        var depth = (low - high) / (2 * spread);
        var eye = rotation.Rotate(new((high + low) / 2, MathF.Min(depth.X, depth.Y)));
        return new SceneObject("Camera") { LocalPosition = eye, LocalRotation = rotation }
            .Attach(new Camera { FieldOfView = fieldOfView });
    }

    private static IEnumerable<Vector3> CornersOf(Bounds box) =>
        Enumerable.Range(0, 8).Select(i => box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2));
}
