/*
 * Maps a distance along a chain of cubic segments to a place and direction, using marks sampled on
 * the curves. Begin must run first, because Length reads the last distance; Append then takes the
 * segments in order, each starting where the one before it ended. At and DistanceNearest only read
 * what these built.
 */
namespace Swervolane.Engine;

/// <summary>Segments laid end to end and measured, so that a place on them can be found by distance.</summary>
internal sealed class SplineTable
{
    private const float MarkSpacing = 0.5f;
    private const int FewestMarks = 12;
    private const int MostMarks = 64;

    private readonly List<SplineSegment> _segments = [];
    /// <summary>
    /// Runs parallel to _distances: entry i of both describes the same mark, so they must grow and
    /// clear together.
    /// </summary>
    private readonly List<(Vector3 Position, int Segment, float T)> _marks = [];
    private readonly List<float> _distances = [];

    public float Length => _distances[^1];

    public void Begin(Vector3 start)
    {
        _segments.Clear();
        _marks.Clear();
        _distances.Clear();
        _marks.Add((start, -1, 0));
        _distances.Add(0);
    }

    public void Append(SplineSegment segment, bool isStraight)
    {
        if (segment.Start == segment.End)
            return;

        var wanted = (int)(Vector3.Distance(segment.Start, segment.End) / MarkSpacing);
        // On a straight segment t is proportional to distance, so one mark is exact. On a curve, a
        // chord of 3 wants 6 marks and gets 12, while one of 10 gets 20.
        var count = isStraight ? 1 : Math.Clamp(wanted, FewestMarks, MostMarks);
        for (var i = 1f; i <= count; i++)
        {
            var position = segment.PositionAt(i / count);
            _distances.Add(Length + Vector3.Distance(_marks[^1].Position, position));
            _marks.Add((position, _segments.Count, i / count));
        }

        _segments.Add(segment);
    }

    public SplineSample At(float distance)
    {
        if (Length == 0)
            return new(0, _marks[0].Position, Vector3.Forward);

        distance = Maths.Clamp(distance, 0, Length);
        var found = _distances.BinarySearch(distance);
        // With distances 0, 2 and 5, a distance of 3 gives next 2 and share 1/3. An exact 0 is
        // raised to 1 so that next - 1 exists.
        var next = Math.Clamp(found < 0 ? ~found : found, 1, _marks.Count - 1);
        var (from, to) = (_marks[next - 1], _marks[next]);
        var share = Maths.InverseLerp(_distances[next - 1], _distances[next], distance);
        // At a segment's first mark, the one before it belongs to another segment, so t starts
        // from 0 instead of that mark's T.
        var t = Maths.Lerp(from.Segment == to.Segment ? from.T : 0, to.T, share);
        return new(distance / Length, _segments[to.Segment].PositionAt(t), _segments[to.Segment].DirectionAt(t));
    }

    /// <summary>How far along it comes nearest to a point.</summary>
    public float DistanceNearest(Vector3 point)
    {
        // Measures against the straight steps between marks, so the result is approximate on
        // curves.
        var (smallestGap, distance) = (float.PositiveInfinity, 0f);
        for (var i = 1; i < _marks.Count; i++)
        {
            var (start, step) = (_marks[i - 1].Position, _marks[i].Position - _marks[i - 1].Position);
            var share = Maths.Clamp01(Vector3.Dot(point - start, step) / step.LengthSquared());
            var gap = Vector3.DistanceSquared(point, start + step * share);
            if (gap < smallestGap)
                (smallestGap, distance) = (gap, Maths.Lerp(_distances[i - 1], _distances[i], share));
        }

        return distance;
    }
}
