namespace Swervolane.Engine;

/// <summary>A named sound: mono samples from -1 to 1 at <see cref="SampleRate"/>.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly float[] _samples;

    public AudioClip(string name, float[] samples)
    {
        Name = name;
        _samples = samples;
    }

    /// <summary>What content looks it up by, such as a track's title.</summary>
    public string Name { get; }

    public ReadOnlySpan<float> Samples => _samples;

    /// <summary>Made so that its end runs on into its start, as a loop that needs no fade at its seam.</summary>
    public bool IsSeamlessLoop { get; init; }

    public int SampleCount => _samples.Length;

    public float Length => (float)_samples.Length / SampleRate;

    public override string ToString() => $"{Name} ({Length:0.###} s)";

    internal float this[int index] => _samples[index];
}
