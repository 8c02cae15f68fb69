namespace Swervolane.Engine;

/// <summary>The ear. Sources that are spatial are heard less the further they are from it; there is one at a time.</summary>
public sealed class AudioListener : Component
{
    /// <summary>The loudness of everything, from 0 to 1.</summary>
    public static float Volume
    {
        get => State.Volume;
        set => State.Volume = Maths.Clamp01(value);
    }

    /// <summary>
    /// The last tick of sound, as it went to the loudspeaker, for a meter or a picture of the sound. A run with no output
    /// mixes nothing, so there it is silence.
    /// </summary>
    public static ReadOnlySpan<float> Heard => AudioMixer.Current.LastBlock;

    /// <summary>Where the listener that came first is, or null when there is none and nothing is far away.</summary>
    internal static Vector3? Ear => State.Listeners.Count > 0 ? State.Listeners[0].Node.Position : null;

    private static Hearing State => PerRun<Hearing>.Value;

    protected override void OnEnable() => State.Listeners.Add(this);

    protected override void OnDisable() => State.Listeners.Remove(this);

    private sealed class Hearing
    {
        public readonly List<AudioListener> Listeners = [];
        public float Volume = 1;
    }
}
