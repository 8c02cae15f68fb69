namespace Swervolane.Engine;

/// <summary>
/// A path through points in its object's space. Places on it are fractions of its length, from 0 to 1, so equal steps are
/// equally long everywhere. Its answers are in world units and always up to date; fractions beyond the ends are clamped.
/// </summary>
public sealed partial class Spline(params IEnumerable<Vector3> points) : Component
{
    private readonly List<Vector3> _points = [.. points];
    private readonly SplineTable _table = new();
    private int? _measuredPose;

    /// <summary>Straight from point to point, rather than curving through them.</summary>
    public bool IsLinear { get; init; }

    /// <summary>Goes on from the last point to the first.</summary>
    public bool IsClosed { get; init; }

    public IReadOnlyList<Vector3> Points => _points;

    public float Length => Table.Length;

    private SplineTable Table
    {
        get
        {
            if (_measuredPose != PoseVersion)
                Measure();
            return _table;
        }
    }

    // A template can ask it questions before it is on an object.
    private int PoseVersion => Node?.PoseVersion ?? 0;

    public void AddPoint(Vector3 localPoint)
    {
        _points.Add(localPoint);
        _measuredPose = null;
    }

    public void SetPoint(int index, Vector3 localPoint)
    {
        _points[index] = localPoint;
        _measuredPose = null;
    }

    public void Clear()
    {
        _points.Clear();
        _measuredPose = null;
    }

    public SplineSample Evaluate(double fraction) => Table.At(DistanceAt(fraction));

    public Vector3 PositionAt(double fraction) => Evaluate(fraction).Position;

    /// <summary>The place nearest to a point in the world.</summary>
    public SplineSample Project(Vector3 point) => Table.At(Table.DistanceNearest(point));

    /// <summary>The length from the start to a fraction.</summary>
    public float DistanceAt(double fraction) => (float)(Math.Clamp(fraction, 0, 1) * Length);

    /// <summary>The fraction at a length from the start: exactly 1 at the end and beyond.</summary>
    public float FractionAt(float distance) => Length > 0 ? Maths.Clamp01(distance / Length) : distance > 0 ? 1 : 0;

    /// <summary>The fraction reached by going a distance from another; a negative distance goes back.</summary>
    public float Travel(double from, float distance) => FractionAt(DistanceAt(from) + distance);

    private void Measure()
    {
        _measuredPose = PoseVersion;
        _table.Begin(WorldPoint(0));
        for (var i = 0; i < _points.Count - (IsClosed ? 0 : 1); i++)
        {
            var segment = IsLinear
                ? SplineSegment.Straight(WorldPoint(i), WorldPoint(i + 1))
                : SplineSegment.Smooth(WorldPoint(i - 1), WorldPoint(i), WorldPoint(i + 1), WorldPoint(i + 2));
            _table.Append(segment, IsLinear);
        }
    }

    private Vector3 WorldPoint(int index)
    {
        var count = _points.Count;
        var point = count == 0 ? Vector3.Zero : _points[IsClosed ? (index + count) % count : Math.Clamp(index, 0, count - 1)];
        return Node?.ToWorldPoint(point) ?? point;
    }
}
