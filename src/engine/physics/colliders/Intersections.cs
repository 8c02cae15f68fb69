using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Swervolane.Engine;

/// <summary>Where two solids meet. The normal points from the first to the second.</summary>
/// <param name="Fraction">How much of a sweep was done by then.</param>
internal readonly record struct Meeting(Vector3 Point, Vector3 Normal, float Fraction = 1);

/// <summary>Each test works around the first solid's centre, so it is as exact far down a road as at the origin.</summary>
internal static class Intersections
{
    /// <summary>Whether it overlaps any of the pieces, without the cost of finding where.</summary>
    public static bool Overlaps(this in Convex solid, ReadOnlySpan<Convex> pieces)
    {
        var center = solid.Center;
        foreach (ref readonly var piece in pieces)
        {
            if (NarrowPhase.Overlap(solid.Moved(-center), piece.Moved(-center), JQuaternion.Identity, JVector.Zero))
                return true;
        }

        return false;
    }

    public static bool Overlaps(this in Convex solid, ReadOnlySpan<Convex> pieces, out Meeting meeting)
    {
        var center = solid.Center;
        foreach (ref readonly var piece in pieces)
        {
            if (NarrowPhase.MprEpa(
                solid.Moved(-center), piece.Moved(-center), JQuaternion.Identity, JVector.Zero,
                out var point, out _, out var normal, out _))
            {
                meeting = new(center + (Vector3)point, normal);
                return true;
            }
        }

        meeting = default;
        return false;
    }

    /// <summary>Finds the first piece that it runs into on its way. One that it starts in does not count.</summary>
    public static bool SweepsInto(this in Convex solid, Vector3 motion, ReadOnlySpan<Convex> pieces, out Meeting meeting)
    {
        var center = solid.Center;
        meeting = new(default, default, float.PositiveInfinity);
        foreach (ref readonly var piece in pieces)
        {
            var hits = NarrowPhase.Sweep(
                solid.Moved(-center), piece.Moved(-center), JQuaternion.Identity, JVector.Zero, -motion,
                out var point, out _, out var normal, out var fraction);
            if (hits && fraction > 0 && fraction < meeting.Fraction)
                meeting = new(center + (Vector3)point + motion * fraction, normal, fraction);
        }

        return meeting.Fraction <= 1;
    }

    public static bool IsHitBy(this in Convex solid, Ray ray, out float distance, out Vector3 normal)
    {
        var center = solid.Center;
        var hits = NarrowPhase.RayCast(solid.Moved(-center), ray.Origin - center, ray.Direction, out distance, out var outward);
        normal = outward;
        return hits && distance > 0;
    }
}
