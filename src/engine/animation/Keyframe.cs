namespace Swervolane.Engine;

/// <summary>
/// A value at a time in seconds, written as <c>(time, x, y, z)</c>, or <c>(time, all)</c> for three equal numbers.
/// </summary>
public readonly record struct Keyframe(float Time, Vector3 Value)
{
    public static implicit operator Keyframe((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new(key.X, key.Y, key.Z));

    public static implicit operator Keyframe((float Time, float All) key) => new(key.Time, new(key.All));
}
