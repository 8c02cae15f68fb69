namespace Swervolane.Engine;

/// <summary>A camera's pose and lens at one moment. Its clip space runs from -1 to 1 on all three axes.</summary>
/// <param name="Spread">Half the width and the height seen: at depth 1 with perspective, at any depth without.</param>
public readonly record struct Viewpoint(
    Vector3 Eye, Quaternion Rotation, Vector2 Spread, bool IsPerspective, float Near, float Far)
{
    /// <summary>How the sky is looked at when there is no camera, and by a camera without perspective.</summary>
    public static Viewpoint Level { get; } = new(default, Quaternion.Identity, new Vector2(Screen.Aspect, 1) * 0.58f, true, 1, 2);

    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    public Matrix4x4 WorldToClip =>
        Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * Projection;

    private Matrix4x4 Projection
    {
        get
        {
            var m = new Matrix4x4 { M11 = 1 / Spread.X, M22 = 1 / Spread.Y };
            var range = Far - Near;
            return IsPerspective
                ? m with { M33 = (Far + Near) / range, M34 = 1, M43 = -2 * Far * Near / range }
                : m with { M33 = 2 / range, M43 = -(Far + Near) / range, M44 = 1 };
        }
    }

    public static Viewpoint Of(Camera camera) => new(
        camera.Node.Position, camera.Node.Rotation, camera.ViewSizeAt(1) / 2, camera.OrthographicSize is null,
        camera.NearPlane, camera.FarPlane);

    /// <summary>The same view, ending no further away than <paramref name="depth"/>.</summary>
    public Viewpoint UpTo(float depth) => this with { Far = Maths.Clamp(depth, Near + 0.01f, Far) };
}
