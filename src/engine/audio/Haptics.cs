/*
 * Turns a haptic pattern into a synthesized clip and starts it on the run's mixer. The clips are
 * built once, when the class is initialized, and shared by later runs, while the on/off switch and
 * the repeat times belong to the current run. A call passes the switch, the clip lookup and the
 * pattern's quiet time before it reaches the mixer.
 */
namespace Swervolane.Engine;

public enum HapticPattern
{
    /// <summary>
    /// Values double as indexes into QuietUntil, so the patterns that have a sound must stay
    /// numbered from 0 without gaps.
    /// </summary>
    Selection = 0,
    Success = 1,
    Warning = 2,
    Failure = 3,
    LightImpact = 4,
    MediumImpact = 5,
    HeavyImpact = 6,
    RigidImpact = 7,
    SoftImpact = 8,
    None = 9,
}

/// <summary>A desktop cannot vibrate, so each pattern is a short, soft sound.</summary>
public static class Haptics
{
    // Rules that vibrate on every tick would otherwise pile their sounds up into a drone.
    private const int TicksBetweenRepeats = 4;

    private static readonly Dictionary<HapticPattern, AudioClip> Sounds = new()
    {
        [HapticPattern.Selection] = Bells("Selection", new Note(880, 0.04f, 0.12f)),
        [HapticPattern.Success] = Bells("Success", new(523, 0.2f, 0.16f), new(659, 0.2f, 0.16f, 0.08f), new(784, 0.36f, 0.18f, 0.16f)),
        [HapticPattern.Warning] = Bells("Warning", new(392, 0.12f, 0.18f), new(392, 0.16f, 0.18f, 0.13f)),
        [HapticPattern.Failure] = Bells("Failure", new(311, 0.18f, 0.2f), new(233, 0.38f, 0.22f, 0.14f, Glide: 0.85f)),
        [HapticPattern.LightImpact] = Bells("LightImpact", new Note(520, 0.07f, 0.14f, Glide: 1.4f)),
        [HapticPattern.MediumImpact] = Bells("MediumImpact", new Note(300, 0.1f, 0.22f, Glide: 0.7f)),
        [HapticPattern.HeavyImpact] = Bells("HeavyImpact", new Note(170, 0.2f, 0.34f, Glide: 0.45f)),
        [HapticPattern.RigidImpact] = Bells("RigidImpact", new Note(700, 0.04f, 0.2f, Glide: 0.5f)),
        [HapticPattern.SoftImpact] = Bells("SoftImpact", new Note(240, 0.12f, 0.14f)),
    };

    public static bool IsEnabled
    {
        get => PerRun<State>.Value.IsEnabled;
        set => PerRun<State>.Value.IsEnabled = value;
    }

    public static void Play(HapticPattern pattern)
    {
        var state = PerRun<State>.Value;
        // The lookup must come before the index: None has no clip and its 9 would overrun the nine
        // slots.
        if (!state.IsEnabled || !Sounds.TryGetValue(pattern, out var sound) || Time.TickCount < state.QuietUntil[(int)pattern])
            return;

        // Played at tick 100, a pattern is dropped through tick 103 and sounds again at 104; other
        // patterns are unaffected.
        state.QuietUntil[(int)pattern] = Time.TickCount + TicksBetweenRepeats;
        // With no owner, distance plays no part and only the listener's volume scales it.
        AudioMixer.Current.Start(sound, owner: null, 0, isLooping: false, volume: 1);
    }

    private static AudioClip Bells(string name, params Note[] notes)
    {
        // Lasts until the latest note ends: for Success, 0.16 + 0.36 = 0.52 seconds.
        var synth = new Synth(notes.Max(note => note.Start + note.Length));
        foreach (var note in notes)
            synth.Tone(note.Hertz, note.Start, note.Length, note.Volume, Envelope.Pluck, Wave.Bell, note.Glide);
        return synth.ToClip(name);
    }

    private sealed class State
    {
        public readonly int[] QuietUntil = new int[Sounds.Count];
        public bool IsEnabled = true;
    }

    /// <param name="Glide">The pitch at the end, as a multiple of the pitch at the start.</param>
    private readonly record struct Note(float Hertz, float Length, float Volume, float Start = 0, float Glide = 1);
}
