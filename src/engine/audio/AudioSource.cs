namespace Swervolane.Engine;

/// <summary>
/// Plays a clip from its object: once or looping, from the start or part-way in. It stops, fading, when it is disabled or
/// its object leaves the scene, so a level's sounds end with the level; music that must outlive a level is <see cref="Music"/>.
/// </summary>
public sealed class AudioSource : Component
{
    private const float StopFade = 0.01f;

    private Voice? _voice;
    private int _use;
    private int _startSample;

    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1; it changes what is already playing too.</summary>
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public bool IsLooping
    {
        get;
        set
        {
            field = value;
            Playing?.IsLooping = value;
        }
    }

    public bool PlaysOnEnable { get; set; }

    /// <summary>Heard less with distance from the listener, and not at all beyond <see cref="MaxDistance"/>.</summary>
    public bool IsSpatial { get; set; }

    /// <summary>Within this distance it is heard at its full volume; beyond, the volume falls with the distance.</summary>
    public float MinDistance { get; set; } = 1;

    public float MaxDistance { get; set; } = 500;

    public bool IsPlaying => Playing is { IsStopping: false };

    /// <summary>
    /// The sample of <see cref="Clip"/> being played. Set while stopped, it is where the next <see cref="Play"/> starts; set
    /// while playing, it jumps there. Negative is the start, and the end or beyond plays nothing.
    /// </summary>
    public int TimeSamples
    {
        get => Playing is { } voice ? Math.Min(voice.Position, voice.Clip!.SampleCount) : _startSample;
        set
        {
            _startSample = Math.Max(0, value);
            if (Playing is { } voice && _startSample < voice.Clip!.SampleCount)
                voice.Jump(_startSample);
            else if (Playing is not null)
                Stop();
        }
    }

    /// <summary><see cref="TimeSamples"/> in seconds.</summary>
    public float Time
    {
        get => (float)TimeSamples / AudioClip.SampleRate;
        set => TimeSamples = (int)MathF.Round(value * AudioClip.SampleRate);
    }

    private Voice? Playing => _voice is { } voice && voice.Use == _use ? voice : null;

    /// <summary>Plays <see cref="Clip"/> from <see cref="TimeSamples"/>, cutting short (with a fade) what it played before.</summary>
    public void Play()
    {
        var from = _startSample;
        Playing?.FadeOut(StopFade);
        _startSample = 0;
        _voice = IsRunning && Clip is { } clip ? AudioMixer.Current.Start(clip, this, from, IsLooping, 1) : null;
        _use = _voice?.Use ?? 0;
    }

    /// <summary>Plays a clip once on top of whatever this plays, at this source's volume and place.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (IsRunning)
            AudioMixer.Current.Start(clip, this, 0, isLooping: false, Maths.Clamp01(volume));
    }

    /// <summary>Fades out everything this plays, its one-shots too.</summary>
    public void Stop()
    {
        AudioMixer.Current.FadeOutAll(this, StopFade);
        (_voice, _startSample) = (null, 0);
    }

    internal float Attenuation(Vector3? ear)
    {
        if (!IsSpatial || ear is not { } listener)
            return 1;

        var distance = Vector3.Distance(Node.Position, listener);
        return distance >= MaxDistance ? 0 : MinDistance / MathF.Max(distance, MinDistance);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
