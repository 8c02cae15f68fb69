/*
 * Stores the keys of one animated property and works out its value at a given time. The
 * constructor checks the keys, closes a loop with a copy of its first key and computes a tangent
 * per key; ValueAt then only finds the segment and evaluates a cubic curve on it.
 */
namespace Swervolane.Engine;

internal enum ClipProperty
{
    Position,
    Rotation,
    Scale,
    Active,
}

/// <summary>One property of one object over time: a smooth curve through its keys that never overshoots them.</summary>
internal sealed class ClipTrack
{
    private readonly Keyframe[] _keys;
    private readonly Vector3[] _tangents;
    private readonly float _loopLength;

    public ClipTrack(string target, ClipProperty property, ReadOnlySpan<Keyframe> keys, float? loopLength)
    {
        (Target, Property, _loopLength) = (target, property, loopLength ?? 0);
        // Needs at least one key. In a loop of 2 seconds, keys at 0.5 and 1.5 gain a copy of the
        // first at 2.5; without a loop the comparison with null is false.
        _keys = keys[^1].Time < loopLength ? [.. keys, keys[0] with { Time = keys[0].Time + _loopLength }] : [.. keys];
        for (var i = 1; i < _keys.Length; i++)
        {
            if (_keys[i].Time <= _keys[i - 1].Time)
                throw new ArgumentException($"The {property} keys of \"{target}\" are not in rising order of time.",
                    nameof(keys));
        }

        _tangents = new Vector3[_keys.Length];
        for (var i = 1; i < _keys.Length - 1; i++)
            _tangents[i] = TangentBetween(Slope(i - 1), Slope(i));
        // Both ends of a loop share a tangent, so the seam has no kink; otherwise they stay zero
        // and the motion eases in and out.
        if (loopLength is not null && _keys.Length > 1)
            _tangents[0] = _tangents[^1] = TangentBetween(Slope(_keys.Length - 2), Slope(0));
    }

    public string Target { get; }

    public ClipProperty Property { get; }

    public Vector3 ValueAt(float time)
    {
        // In that loop, 0.2 becomes 2.2, on the closing segment. Without a loop the time is
        // clamped to the first key.
        if (time < _keys[0].Time)
            time = MathF.Max(time + _loopLength, _keys[0].Time);

        var next = 1;
        while (next < _keys.Length && _keys[next].Time <= time)
            next++;
        var from = _keys[next - 1];
        if (next == _keys.Length || Property == ClipProperty.Active)
            return from.Value;

        var span = _keys[next].Time - from.Time;
        var t = (time - from.Time) / span;
        // Together with the smoothstep below, this is the cubic Hermite form; the lean vanishes at
        // both keys.
        var lean = _tangents[next - 1] * (1 - t) - _tangents[next] * t;
        return Vector3.Lerp(from.Value, _keys[next].Value, t * t * (3 - 2 * t)) + lean * (span * t * (1 - t));
    }

    // The harmonic mean of the slopes, and flat where the motion turns round or holds.
    private static Vector3 TangentBetween(Vector3 before, Vector3 after)
    {
        return new(Mean(before.X, after.X), Mean(before.Y, after.Y), Mean(before.Z, after.Z));

        // Slopes 1 and 3 give 1.5. The sign test also prevents division by zero.
        static float Mean(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;
    }

    private Vector3 Slope(int segment) =>
        (_keys[segment + 1].Value - _keys[segment].Value) / (_keys[segment + 1].Time - _keys[segment].Time);
}
