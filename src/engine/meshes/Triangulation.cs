using System.Runtime.InteropServices;

namespace Swervolane.Engine;

/// <summary>
/// Cuts a simple polygon into triangles by clipping its ears. Only the corners that do not bulge outwards can lie inside
/// an ear, so those alone are tested, and a convex outline, as most lids are, clips in time in proportion to its corners
/// however many of them lie in a row. It keeps its room from one polygon to the next, so that a caller that keeps it, as a
/// cut in the middle of play does, allocates nothing.
/// </summary>
internal sealed class Triangulation
{
    // A corner that turns by less than this sine, about a twentieth of a degree, lies in a row with its neighbours: clipped,
    // it would leave a sliver. Points that a cut lays in a row stray from it by rounding far more than a tight row would.
    private const float StraightSine = 1e-3f;

    private Vector2[] _flat = [];
    private int[] _before = [], _after = [], _notches = [], _notchAt = [];
    private int _notchCount;

    /// <summary>Three of the polygon's indices for each triangle, wound as the polygon is around its normal.</summary>
    public static List<int> Of(int[] polygon, List<Vector3> points, Vector3 normal)
    {
        var triangles = new List<int>(3 * polygon.Length);
        new Triangulation().Clip(polygon, points, normal, triangles);
        return triangles;
    }

    /// <summary>Adds three of the polygon's indices to <paramref name="triangles"/> for each triangle.</summary>
    public void Clip(ReadOnlySpan<int> polygon, List<Vector3> points, Vector3 normal, List<int> triangles)
    {
        if (polygon.Length < 3)
            return;

        Lay(polygon, CollectionsMarshal.AsSpan(points), normal);
        var (corner, left, failed) = (0, polygon.Length, 0);
        while (left > 3)
        {
            // A whole round without an ear means an outline that crosses or touches itself. Clipping on keeps the lid
            // closed, at the cost of a fold where it is not simple.
            if (failed < left && !IsEar(corner))
            {
                (corner, failed) = (_after[corner], failed + 1);
                continue;
            }

            var (before, after) = (_before[corner], _after[corner]);
            triangles.AddRange(polygon[before], polygon[corner], polygon[after]);
            Unlink(corner);
            (left, failed) = (left - 1, 0);
            // Going on from the next corner fans a convex outline from the corner before the first ear.
            corner = after;
        }

        triangles.AddRange(polygon[_before[corner]], polygon[corner], polygon[_after[corner]]);
    }

    /// <summary>The polygon flat in its own plane, linked round, with the corners that do not bulge out listed.</summary>
    private void Lay(ReadOnlySpan<int> polygon, ReadOnlySpan<Vector3> points, Vector3 normal)
    {
        var count = polygon.Length;
        if (_flat.Length < count)
        {
            _flat = new Vector2[count * 2];
            (_before, _after, _notches, _notchAt) = (new int[count * 2], new int[count * 2], new int[count * 2], new int[count * 2]);
        }

        // Axes across the normal such that a turn to the left in them is one that winds round the normal.
        normal = normal.Normalized();
        var across = Vector3.Cross(normal, MathF.Abs(normal.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY).Normalized();
        var up = Vector3.Cross(normal, across);
        var origin = points[polygon[0]];
        for (var i = 0; i < count; i++)
        {
            var offset = points[polygon[i]] - origin;
            _flat[i] = new(Vector3.Dot(offset, across), Vector3.Dot(offset, up));
            (_before[i], _after[i]) = ((i + count - 1) % count, (i + 1) % count);
        }

        _notchCount = 0;
        for (var i = 0; i < count; i++)
        {
            _notchAt[i] = -1;
            Classify(i);
        }
    }

    private bool IsEar(int corner)
    {
        var (a, b, c) = (_flat[_before[corner]], _flat[corner], _flat[_after[corner]]);
        if (!IsConvex(a, b, c))
            return false;

        var (low, high) = (Vector2.Min(Vector2.Min(a, b), c), Vector2.Max(Vector2.Max(a, b), c));
        foreach (var notch in _notches.AsSpan(0, _notchCount))
        {
            var p = _flat[notch];
            if (notch == _before[corner] || notch == _after[corner] || p.X < low.X || p.Y < low.Y || p.X > high.X || p.Y > high.Y)
                continue;

            // A corner on an edge counts as inside, since an ear over it would leave it a crack in the lid.
            if (Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0)
                return false;
        }

        return true;
    }

    private void Unlink(int corner)
    {
        var (before, after) = (_before[corner], _after[corner]);
        (_after[before], _before[after]) = (after, before);
        Forget(corner);
        Classify(before);
        Classify(after);
    }

    /// <summary>Lists a corner as a notch if it turns inwards or not at all, and takes it off the list once it bulges out.</summary>
    private void Classify(int corner)
    {
        var isNotch = !IsConvex(_flat[_before[corner]], _flat[corner], _flat[_after[corner]]);
        if (isNotch && _notchAt[corner] < 0)
        {
            _notchAt[corner] = _notchCount;
            _notches[_notchCount++] = corner;
        }
        else if (!isNotch)
        {
            Forget(corner);
        }
    }

    private void Forget(int corner)
    {
        var place = _notchAt[corner];
        if (place < 0)
            return;

        var last = _notches[--_notchCount];
        (_notches[place], _notchAt[last]) = (last, place);
        _notchAt[corner] = -1;
    }

    private static bool IsConvex(Vector2 a, Vector2 b, Vector2 c)
    {
        var (first, second) = (b - a, c - b);
        return Turn(a, b, c) > StraightSine * MathF.Sqrt(first.LengthSquared() * second.LengthSquared());
    }

    /// <summary>Twice the area of the triangle, positive where it winds to the left.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}
