namespace Swervolane.Engine;

/// <summary>
/// The corners of a convex hull, which it copies. The solver asks for the furthest corner many times in each step of a
/// heap, so the corners lie in one row per axis and are searched a whole register of them at a time.
/// </summary>
internal sealed class HullPoints
{
    private static readonly Vector<int> LaneSteps = Vector<int>.Indices;

    private readonly float[] _x;
    private readonly float[] _y;
    private readonly float[] _z;

    /// <summary>The rows are filled up to whole registers with the first corner, which wins any tie with its copies.</summary>
    public HullPoints(ReadOnlySpan<Vector3> corners)
    {
        var length = (corners.Length + Vector<float>.Count - 1) / Vector<float>.Count * Vector<float>.Count;
        (_x, _y, _z) = (new float[length], new float[length], new float[length]);
        for (var i = 0; i < length; i++)
        {
            var corner = corners[i < corners.Length ? i : 0];
            (_x[i], _y[i], _z[i]) = (corner.X, corner.Y, corner.Z);
        }

        Center = Mean(corners);
    }

    public Vector3 Center { get; }

    /// <summary>The first of the corners that reach furthest along <paramref name="direction"/>, as a plain search finds.</summary>
    public Vector3 Furthest(Vector3 direction)
    {
        var (alongX, alongY, alongZ) = (new Vector<float>(direction.X), new Vector<float>(direction.Y), new Vector<float>(direction.Z));
        var (best, bestIndex, index) = (new Vector<float>(float.NegativeInfinity), Vector<int>.Zero, LaneSteps);
        var step = new Vector<int>(Vector<float>.Count);
        for (var i = 0; i < _x.Length; i += Vector<float>.Count)
        {
            var reach = new Vector<float>(_x.AsSpan(i)) * alongX + new Vector<float>(_y.AsSpan(i)) * alongY
                + new Vector<float>(_z.AsSpan(i)) * alongZ;
            var isFurther = Vector.GreaterThan(reach, best);
            best = Vector.ConditionalSelect(isFurther, reach, best);
            bestIndex = Vector.ConditionalSelect(isFurther, index, bestIndex);
            index += step;
        }

        var (furthest, most) = (0, float.NegativeInfinity);
        for (var lane = 0; lane < Vector<float>.Count; lane++)
        {
            if (best[lane] > most || best[lane] == most && bestIndex[lane] < furthest)
                (furthest, most) = (bestIndex[lane], best[lane]);
        }

        return new(_x[furthest], _y[furthest], _z[furthest]);
    }

    private static Vector3 Mean(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        foreach (var corner in corners)
            sum += corner;
        return sum / corners.Length;
    }
}
