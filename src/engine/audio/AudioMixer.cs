namespace Swervolane.Engine;

/// <summary>
/// Sums the run's voices into one block per tick and hands it to the platform's output. It runs in ticks, not on the
/// device's clock, so the same game gives the same sound, and a headless run plays as it would aloud.
/// </summary>
internal sealed class AudioMixer
{
    public const int BlockLength = AudioClip.SampleRate / Time.TicksPerSecond;

    /// <summary>When all are busy, a further sound is dropped.</summary>
    private const int VoiceCount = 32;

    private readonly Voice[] _voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly float[] _block = new float[BlockLength];

    // Set once a tick mixed no voice: the block is then already clear, and stays so until a voice starts.
    private bool _isIdle;

    public static AudioMixer Current => PerRun<AudioMixer>.Value;

    /// <summary>The block mixed last: silence in a run with no output, where nothing is mixed.</summary>
    public ReadOnlySpan<float> LastBlock => _block;

    public int PlayingCount => _voices.Count(voice => !voice.IsFree);

    /// <summary>A voice that plays <paramref name="clip"/> from sample <paramref name="from"/>, or null when that is past its end.</summary>
    public Voice? Start(AudioClip clip, AudioSource? owner, int from, bool isLooping, float volume)
    {
        if (from >= clip.SampleCount || Array.Find(_voices, static voice => voice.IsFree) is not { } voice)
            return null;

        voice.Start(clip, owner, Math.Max(0, from), isLooping, volume, GainOf(owner, volume));
        _isIdle = false;
        return voice;
    }

    public void FadeOutAll(AudioSource owner, float seconds)
    {
        foreach (var voice in _voices)
        {
            if (voice.Owner == owner)
                voice.FadeOut(seconds);
        }
    }

    /// <summary>
    /// Mixes one tick of sound; a silent game hands on the same clear block without mixing. With no output the voices move
    /// on unheard and the block stays clear. Nothing here allocates.
    /// </summary>
    public void Advance()
    {
        var output = Run.Current.Options.Audio;
        if (!_isIdle)
            _isIdle = MoveOn(output is null ? [] : _block);
        output?.Write(_block);
    }

    // Tells whether no voice played.
    private bool MoveOn(Span<float> heard)
    {
        heard.Clear();
        var isIdle = true;
        foreach (var voice in _voices)
        {
            if (voice.IsFree)
                continue;

            voice.MoveOn(BlockLength, GainOf(voice.Owner, voice.Volume), heard);
            isIdle = false;
        }

        return isIdle;
    }

    private static float GainOf(AudioSource? owner, float volume) =>
        volume * AudioListener.Volume * (owner is null ? 1 : owner.Volume * owner.Attenuation(AudioListener.Ear));
}
