namespace Swervolane.Engine;

/// <summary>The platform's loudspeaker.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a sound on top of whatever is playing.</summary>
    void Play(Sound sound);
}
