/*
 * Clip copies the polygon into one buffer and runs it past the planes in turn, each Cut reading
 * one buffer and writing the other before the two swap. The caller's polygon is never written to.
 */
namespace Swervolane.Engine;

/// <summary>Cuts convex polygons with planes, in buffers of its own.</summary>
internal sealed class FlatClipper
{
    private FlatVertex[] _current = [];
    private FlatVertex[] _next = [];

    /// <summary>The part in front of every plane, valid until the next call.</summary>
    public Span<FlatVertex> Clip(ReadOnlySpan<FlatVertex> polygon, ReadOnlySpan<Plane> planes)
    {
        // A plane crosses a convex outline at most twice, so two extra vertices per plane are
        // always enough.
        var room = polygon.Length + 2 * planes.Length;
        if (_current.Length < room)
            (_current, _next) = (new FlatVertex[room], new FlatVertex[room]);

        polygon.CopyTo(_current);
        var count = polygon.Length;
        foreach (var plane in planes)
        {
            // Most of the cost is saved here for polygons wholly inside; an empty one also passes,
            // so Cut can rely on a last vertex.
            if (IsInFront(_current.AsSpan(0, count), plane))
                continue;

            count = Cut(_current.AsSpan(0, count), plane, _next);
            (_current, _next) = (_next, _current);
            if (count < 3)
                return [];
        }

        return _current.AsSpan(0, count);
    }

    private static bool IsInFront(ReadOnlySpan<FlatVertex> polygon, Plane plane)
    {
        foreach (ref readonly var vertex in polygon)
        {
            if (Plane.DotCoordinate(plane, vertex.Position) < 0)
                return false;
        }

        return true;
    }

    private static int Cut(ReadOnlySpan<FlatVertex> polygon, Plane plane, Span<FlatVertex> kept)
    {
        var count = 0;
        // Starting from the last vertex includes the closing edge.
        var start = polygon[^1];
        foreach (var end in polygon)
        {
            var (before, after) = (Plane.DotCoordinate(plane, start.Position), Plane.DotCoordinate(plane, end.Position));
            // Distances 3 and -1 give 3 / 4, so the new vertex lies three quarters of the way to
            // the end. The signs differ, so the divisor is not zero.
            if (before < 0 != after < 0)
                kept[count++] = Between(start, end, before / (before - after));
            if (after >= 0)
                kept[count++] = end;
            start = end;
        }

        return count;
    }

    private static FlatVertex Between(in FlatVertex start, in FlatVertex end, float t) => start with
    {
        Position = Vector3.Lerp(start.Position, end.Position, t),
        Uv = Vector2.Lerp(start.Uv, end.Uv, t),
        Color = Color.Lerp(start.Color, end.Color, t),
    };
}
