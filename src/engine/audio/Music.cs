namespace Swervolane.Engine;

/// <summary>The run's one music track. It belongs to no scene object, so it plays on across level changes.</summary>
public static class Music
{
    private const float ChangeFade = 0.4f;

    public static AudioClip? Clip => Playing?.Clip;

    public static bool IsPlaying => Playing is { IsStopping: false };

    /// <summary>Seconds into the track.</summary>
    public static float Time => Playing is { } voice ? (float)voice.Position / AudioClip.SampleRate : 0;

    /// <summary>From 0 to 1, under <see cref="AudioListener.Volume"/>.</summary>
    public static float Volume
    {
        get => State.Volume;
        set
        {
            State.Volume = Maths.Clamp01(value);
            Playing?.Volume = State.Volume;
        }
    }

    private static Track State => PerRun<Track>.Value;

    private static Voice? Playing => State.Voice is { } voice && voice.Use == State.Use ? voice : null;

    /// <summary>Starts <paramref name="clip"/> at <paramref name="from"/> seconds, as the track before it fades out.</summary>
    public static void Play(AudioClip clip, float from = 0, bool isLooping = true)
    {
        Playing?.FadeOut(ChangeFade);
        var first = (int)MathF.Round(from * AudioClip.SampleRate);
        State.Voice = AudioMixer.Current.Start(clip, owner: null, first, isLooping, State.Volume);
        State.Use = State.Voice?.Use ?? 0;
    }

    public static void Stop(float fade = ChangeFade)
    {
        Playing?.FadeOut(fade);
        State.Voice = null;
    }

    private sealed class Track
    {
        public Voice? Voice;
        public int Use;
        public float Volume = 1;
    }
}
