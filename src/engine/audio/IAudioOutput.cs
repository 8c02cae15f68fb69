namespace Swervolane.Engine;

/// <summary>The platform's loudspeaker.</summary>
public interface IAudioOutput
{
    /// <summary>Takes the next tick of mixed sound: <see cref="AudioClip.SampleRate"/> mono samples a second.</summary>
    void Write(ReadOnlySpan<float> samples);
}
