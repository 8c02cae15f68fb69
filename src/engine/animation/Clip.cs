namespace Swervolane.Engine;

/// <summary>
/// Key-framed motion of named objects below an <see cref="Animator"/>; the name "" is the animator's own object. Keys are
/// offsets from the pose an object has before it is first animated, so one clip serves any number of models.
/// </summary>
public sealed class Clip
{
    private readonly List<ClipTrack> _tracks = [];
    private readonly List<(float Time, string Name)> _events = [];

    private Clip(float length, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Length, Loops) = (length, loops);
    }

    public float Length { get; }

    public bool Loops { get; }

    internal IReadOnlyList<ClipTrack> Tracks => _tracks;

    internal IReadOnlyList<(float Time, string Name)> Events => _events;

    /// <summary>A clip that holds its last pose at its end.</summary>
    public static Clip Once(float seconds) => new(seconds, loops: false);

    /// <summary>A clip that repeats. A track whose keys stop early flows back into its first key.</summary>
    public static Clip Loop(float seconds) => new(seconds, loops: true);

    public Clip Move(string target, params ReadOnlySpan<Keyframe> offsets) => Add(target, ClipProperty.Position, offsets);

    /// <summary>Keys are Euler angles and are not wrapped: from 0 to 720 is two full turns.</summary>
    public Clip Turn(string target, params ReadOnlySpan<Keyframe> angles) => Add(target, ClipProperty.Rotation, angles);

    public Clip Scale(string target, params ReadOnlySpan<Keyframe> factors) => Add(target, ClipProperty.Scale, factors);

    /// <summary>Switches an object on and off.</summary>
    public Clip Show(string target, params (float Time, bool IsActive)[] switches) =>
        Add(target, ClipProperty.Active, Array.ConvertAll(switches, key => new Keyframe(key.Time, new(key.IsActive ? 1 : 0))));

    /// <summary>Has <see cref="Animator.OnEvent"/> raised with this name whenever play passes that time.</summary>
    public Clip Event(float time, string name)
    {
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, (time, name));
        return this;
    }

    private Clip Add(string target, ClipProperty property, ReadOnlySpan<Keyframe> keys)
    {
        _tracks.Add(new ClipTrack(target, property, keys, Loops ? Length : null));
        return this;
    }
}
