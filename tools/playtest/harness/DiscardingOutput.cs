namespace Swervolane.Playtest;

/// <summary>
/// An output that takes the mix and keeps none of it. A run with no output mixes nothing, so one that reads
/// <see cref="AudioListener.Heard"/> is given this instead.
/// </summary>
public sealed class DiscardingOutput : IAudioOutput
{
    public void Write(ReadOnlySpan<float> samples)
    {
    }
}
