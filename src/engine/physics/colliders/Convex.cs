using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Swervolane.Engine;

/// <summary>
/// Any convex solid: a core laid out along three axes and padded by a radius. The core is the cube from -1 to 1, or the hull
/// of <paramref name="Points"/>. A sphere has no axes and a capsule has one.
/// </summary>
internal readonly record struct Convex(
    Vector3 Origin, Vector3 X = default, Vector3 Y = default, Vector3 Z = default, float Radius = 0, HullPoints? Points = null)
    : ISupportMappable
{
    private static readonly HullPoints UnitTriangle = new([Vector3.Zero, Vector3.UnitX, Vector3.UnitY]);

    public Vector3 Center => Points is null ? Origin : Place(Points.Center);

    public Bounds Bounds => new(
        new(Furthest(Vector3.Left).X, Furthest(Vector3.Down).Y, Furthest(Vector3.Back).Z),
        new(Furthest(Vector3.Right).X, Furthest(Vector3.Up).Y, Furthest(Vector3.Forward).Z));

    public static Convex Box(Vector3 center, Vector3 size, Quaternion rotation) =>
        new Convex(default, Vector3.UnitX * size / 2, Vector3.UnitY * size / 2, Vector3.UnitZ * size / 2)
            .Turned(rotation).Moved(center);

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c) => new(a, b - a, c - a, Points: UnitTriangle);

    public Convex Moved(Vector3 offset) => this with { Origin = Origin + offset };

    /// <summary>Turned about the origin of its space.</summary>
    public Convex Turned(Quaternion turn) =>
        this with { Origin = turn.Rotate(Origin), X = turn.Rotate(X), Y = turn.Rotate(Y), Z = turn.Rotate(Z) };

    /// <summary>The radius stays as it is.</summary>
    public Convex Transformed(in Matrix4x4 matrix) => this with
    {
        Origin = Vector3.Transform(Origin, matrix),
        X = Vector3.TransformNormal(X, matrix),
        Y = Vector3.TransformNormal(Y, matrix),
        Z = Vector3.TransformNormal(Z, matrix),
    };

    public bool IsCloseTo(in Convex other, float tolerance) => Points == other.Points && tolerance >
        Vector3.Distance(Origin, other.Origin) + Vector3.Distance(X, other.X) + Vector3.Distance(Y, other.Y)
        + Vector3.Distance(Z, other.Z) + MathF.Abs(Radius - other.Radius);

    public Vector3 Furthest(Vector3 direction)
    {
        var along = new Vector3(Vector3.Dot(X, direction), Vector3.Dot(Y, direction), Vector3.Dot(Z, direction));
        var corner = Place(Points?.Furthest(along) ?? Vector3.CopySign(Vector3.One, along));
        var length = Radius > 0 ? direction.Length() : 0;
        return length > 0 ? corner + direction * (Radius / length) : corner;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public void GetCenter(out JVector point) => point = Center;

    private Vector3 Place(Vector3 core) => Origin + X * core.X + Y * core.Y + Z * core.Z;
}
