namespace Swervolane.Engine;

/// <summary>The cubic from one point of a spline to the next, for t from 0 to 1.</summary>
internal readonly record struct SplineSegment(Vector3 Start, Vector3 End, Vector3 StartTangent, Vector3 EndTangent)
{
    public static SplineSegment Straight(Vector3 start, Vector3 end) => new(start, end, end - start, end - start);

    /// <summary>Tangents are as long as the segment, so a short one beside a long one does not loop or overshoot.</summary>
    public static SplineSegment Smooth(Vector3 before, Vector3 start, Vector3 end, Vector3 after)
    {
        var chord = Vector3.Distance(start, end);
        return new(start, end, (end - before).Normalized() * chord, (after - start).Normalized() * chord);
    }

    public Vector3 PositionAt(float t) =>
        Start + (End - Start) * (t * t * (3 - 2 * t)) + (StartTangent * (1 - t) - EndTangent * t) * (t * (1 - t));

    public Vector3 DirectionAt(float t)
    {
        var slope = (End - Start) * (6 * t * (1 - t)) + StartTangent * ((1 - t) * (1 - 3 * t)) + EndTangent * (t * (3 * t - 2));
        return (slope.Normalized() == Vector3.Zero ? End - Start : slope).Normalized();
    }
}
