/*
 * Normalises the direction on construction, so that distances along the ray are true lengths.
 */
namespace Swervolane.Engine;

/// <summary>A half line. <see cref="Direction"/> has length 1.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    public Vector3 Direction { get; } = direction.Normalized();

    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    public bool TryHitPlane(Vector3 pointOnPlane, Vector3 normal, out float distance)
    {
        var approach = Vector3.Dot(Direction, normal);
        // A ray nearly parallel to the plane gets -1, which the sign test below reports as a miss,
        // like a plane behind the origin.
        distance = MathF.Abs(approach) > 1e-7f ? Vector3.Dot(pointOnPlane - Origin, normal) / approach : -1;
        return distance >= 0;
    }
}
