/*
 * Holds the table that finds a track by its title, and the note patterns of the tracks that the
 * class's All list leaves out. Named looks a title up in the table and calls the function it
 * finds, which reads the property of that name. The first read has Tune.Build turn the patterns
 * into a clip, and later reads return that same clip. Each pattern is text with four bars between
 * upright strokes and eight steps to a bar, and the parts of a tune run side by side, so a change
 * of length in one has to be made in the others too.
 */
namespace Swervolane.Content.Kit;

/// <summary>The rest of the catalogue of titles, for recordings. Each is built only when it is first asked for.</summary>
public static partial class Tracks
{
    /// <summary>
    /// Covers the tracks in All as well, so that Named finds every title in one place. The values
    /// are functions because a plain clip would make filling this table build all the tunes at
    /// once. A new track needs an entry here, or Named returns null for it although its property
    /// works. The keys come from nameof, so renaming a property also changes the title it is asked
    /// for by. Case counts: "Chase" finds a track, "chase" gives null. A title entered twice raises
    /// no error, and the later entry wins.
    /// </summary>
    private static readonly Dictionary<string, Func<AudioClip>> ByTitle = new()
    {
        [nameof(Adventure)] = () => Adventure,
        [nameof(CarpeDiem)] = () => CarpeDiem,
        [nameof(Chase)] = () => Chase,
        [nameof(CoolRock)] = () => CoolRock,
        [nameof(EnergeticRock)] = () => EnergeticRock,
        [nameof(FastGamePlay)] = () => FastGamePlay,
        [nameof(Fight)] = () => Fight,
        [nameof(FluffyDuck)] = () => FluffyDuck,
        [nameof(FunInaBottle)] = () => FunInaBottle,
        [nameof(FunnyDunkey)] = () => FunnyDunkey,
        [nameof(FunPuzzle_1)] = () => FunPuzzle_1,
        [nameof(FunPuzzle_2)] = () => FunPuzzle_2,
        [nameof(HalloweenPumpkin)] = () => HalloweenPumpkin,
        [nameof(HappiestMusicEver)] = () => HappiestMusicEver,
        [nameof(Happy_1)] = () => Happy_1,
        [nameof(Happy_2)] = () => Happy_2,
        [nameof(Happy_3)] = () => Happy_3,
        [nameof(Happy_4)] = () => Happy_4,
        [nameof(HeavenlyChoir)] = () => HeavenlyChoir,
        [nameof(Hubbub)] = () => Hubbub,
    };

    /// <summary>Sunny and unhurried: seize the day.</summary>
    public static AudioClip CarpeDiem => field ??= Tune.Build(nameof(CarpeDiem), 112, Repeats,
        new(Instrument.Pad, "G2+B2+D3 - - - - - - - | E2+G2+B2 - - - - - - - | C3+E3+G3 - - - - - - - | D3+F#3+A3 - - - - - - -", 0.08f),
        new(Instrument.Bass, "G1 . G2 . D2 . G2 . | E1 . E2 . B1 . E2 . | C2 . C3 . G1 . C3 . | D2 . D3 . A1 . D3 .", 0.28f),
        new(Instrument.Lead, "D5 - B4 . G4 . B4 D5 | E5 - . . B4 . G4 . | E5 - G5 . E5 . C5 . | D5 . F#5 . A5 - . .", 0.12f),
        new(Instrument.Drums, "k . h . s . h . | k . h . s . h k | k . h . s . h . | k . h . s h s h", 0.2f));

    /// <summary>A laid-back guitar-ish riff over a steady beat.</summary>
    public static AudioClip CoolRock => field ??= Tune.Build(nameof(CoolRock), 100, Repeats,
        new(Instrument.Bass, "E1 E1 . E2 G1 . A1 . | E1 E1 . E2 D2 . B1 . | E1 E1 . E2 G1 . A1 . | C2 . B1 . A1 . G1 .", 0.32f),
        new(Instrument.Lead, "E4 . G4 A4 . . B4 . | D5 . B4 . A4 - . . | E4 . G4 A4 . . B4 . | G4 . A4 . E4 - - .", 0.11f),
        new(Instrument.Drums, "k . h . s . h . | k k h . s . h . | k . h . s . h . | k k h . s s s s", 0.25f));

    /// <summary>Loud and quick: power chords and a busy kick.</summary>
    public static AudioClip EnergeticRock => field ??= Tune.Build(nameof(EnergeticRock), 148, Repeats,
        new(Instrument.Bass, "A1 A1 A1 A1 A1 A1 G1 G1 | F1 F1 F1 F1 F1 F1 G1 G1 | A1 A1 A1 A1 A1 A1 C2 C2 | D2 D2 D2 D2 E2 E2 E2 E2", 0.3f),
        new(Instrument.Lead, "A4+E5 . . A4+E5 . . G4+D5 . | F4+C5 . . F4+C5 . . G4+D5 . | A4+E5 . . A4+E5 . . C5+G5 . | D5+A5 - - - E5+B5 - - -", 0.08f),
        new(Instrument.Drums, "kh h sh h kh kh sh h | kh h sh h kh kh sh h | kh h sh h kh kh sh h | ks s ks s ks s s s", 0.25f));

    /// <summary>Bleepy and fast, like an arcade in full swing.</summary>
    public static AudioClip FastGamePlay => field ??= Tune.Build(nameof(FastGamePlay), 160, Repeats,
        new(Instrument.Bass, "C2 C3 C2 C3 C2 C3 C2 C3 | A1 A2 A1 A2 A1 A2 A1 A2 | F1 F2 F1 F2 F1 F2 F1 F2 | G1 G2 G1 G2 G1 G2 B1 B2", 0.26f),
        new(Instrument.Lead, "C5 E5 G5 C6 G5 E5 C5 E5 | A4 C5 E5 A5 E5 C5 A4 C5 | F4 A4 C5 F5 C5 A4 F4 A4 | G4 B4 D5 G5 F5 D5 B4 G4", 0.08f),
        new(Instrument.Drums, "k h s h k h s h | k h s h k h s h | k h s h k h s h | k h s h k s k s", 0.22f));

    /// <summary>Tense and stamping: a showdown.</summary>
    public static AudioClip Fight => field ??= Tune.Build(nameof(Fight), 138, Repeats,
        new(Instrument.Bass, "D1 D1 . D1 D2 . D1 . | D1 D1 . D1 F2 . E2 . | D1 D1 . D1 D2 . D1 . | A#1 . A1 . G1 . A1 .", 0.34f),
        new(Instrument.Lead, "D5 . . D5 F5 . E5 . | D5 . A4 . . . . . | D5 . . D5 F5 . G5 . | A5 . G5 . F5 . E5 .", 0.1f),
        new(Instrument.Drums, "k . s k k . s . | k . s k k . s s | k . s k k . s . | k s k s k s s s", 0.27f));

    /// <summary>Soft and waddling, with a bell on top.</summary>
    public static AudioClip FluffyDuck => field ??= Tune.Build(nameof(FluffyDuck), 104, Repeats,
        new(Instrument.Bass, "F2 . C2 . F2 . C2 . | A#1 . F2 . A#1 . F2 . | F2 . C2 . F2 . C2 . | C2 . G1 . C2 . E2 .", 0.28f),
        new(Instrument.Bell, "A5 . F5 . C5 . F5 A5 | A#5 . D6 . A#5 . . . | A5 . C6 . A5 . F5 . | G5 . E5 . C5 - . .", 0.12f),
        new(Instrument.Drums, ". . h . s . h . | . . h . s . h . | . . h . s . h . | . . h . s . s h", 0.18f));

    /// <summary>Bouncy and bubbling, in waltz-like skips.</summary>
    public static AudioClip FunInaBottle => field ??= Tune.Build(nameof(FunInaBottle), 120, Repeats,
        new(Instrument.Bass, "D2 . A2 . D2 . A2 . | G1 . D2 . G1 . D2 . | A1 . E2 . A1 . E2 . | D2 . A1 . D2 . . .", 0.28f),
        new(Instrument.Bell, "F#5 A5 D6 . A5 F#5 D5 . | G5 B5 D6 . B5 G5 D5 . | A5 C#6 E6 . C#6 A5 E5 . | D6 - A5 - F#5 - D5 .", 0.1f),
        new(Instrument.Drums, "k . h h s . h . | k . h h s . h . | k . h h s . h . | k . s . k s s .", 0.2f));

    /// <summary>A clumsy, hee-hawing trot.</summary>
    public static AudioClip FunnyDunkey => field ??= Tune.Build(nameof(FunnyDunkey), 116, Repeats,
        new(Instrument.Bass, "C2 . . C2 G1 . . G1 | C2 . . C2 G1 . E2 . | F1 . . F1 C2 . . C2 | G1 . . G1 D2 . B1 .", 0.3f),
        new(Instrument.Lead, "G5 - C5 . G5 - C5 . | E5 F5 G5 . E5 . C5 . | A5 - F5 . A5 - F5 . | G5 F5 E5 D5 C5 . . .", 0.11f),
        new(Instrument.Drums, "k . s . k k s . | k . s . k k s . | k . s . k k s . | k s . s k s s s", 0.22f));

    /// <summary>A second, quicker puzzle tune, in minor.</summary>
    public static AudioClip FunPuzzle_2 => field ??= Tune.Build(nameof(FunPuzzle_2), 104, Repeats,
        new(Instrument.Bell, "A4 C5 E5 A5 G5 E5 C5 E5 | F4 A4 C5 F5 E5 C5 A4 C5 | D4 F4 A4 D5 C5 A4 F4 A4 | E4 G#4 B4 E5 D5 B4 G#4 B4", 0.12f),
        new(Instrument.Bass, "A2 . . . E2 . . . | F2 . . . C2 . . . | D2 . . . A1 . . . | E2 . . . E1 . . .", 0.24f),
        new(Instrument.Drums, "k . h . . h h . | k . h . . h h . | k . h . . h h . | k . h . k h s h", 0.18f));

    /// <summary>Spooky but silly: a creeping bass and a wobbling bell.</summary>
    public static AudioClip HalloweenPumpkin => field ??= Tune.Build(nameof(HalloweenPumpkin), 96, Repeats,
        new(Instrument.Bass, "E2 . G2 . A#2 . A2 . | E2 . G2 . A#2 . B2 . | E2 . G2 . A#2 . A2 . | G2 . F#2 . F2 . E2 .", 0.3f),
        new(Instrument.Bell, "E5 . . B4 . . D#5 . | E5 . . G5 . F#5 . . | E5 . . B4 . . D#5 . | C5 . B4 . A#4 . B4 .", 0.12f),
        new(Instrument.Pad, "E3+G3+B3 - - - - - - - | E3+G3+B3 - - - - - - - | C3+E3+G3 - - - - - - - | B2+D#3+F#3 - - - - - - -", 0.06f),
        new(Instrument.Drums, "k . . h s . . h | k . . h s . . h | k . . h s . . h | k . k h s . s s", 0.2f));

    /// <summary>All major chords and claps: nothing can go wrong.</summary>
    public static AudioClip HappiestMusicEver => field ??= Tune.Build(nameof(HappiestMusicEver), 128, Repeats,
        new(Instrument.Bass, "D2 . D3 . A1 . A2 . | G1 . G2 . D2 . D3 . | E2 . E3 . A1 . A2 . | D2 . A1 . D2 . D3 .", 0.28f),
        new(Instrument.Lead, "F#5 . A5 . D6 - A5 . | B5 . G5 . D5 - . . | E5 . F#5 . G5 . A5 . | F#5 D5 E5 C#5 D5 - . .", 0.12f),
        new(Instrument.Drums, "k h s h k h s h | k h s h k k s h | k h s h k h s h | k h s h k s s s", 0.24f));

    /// <summary>A skipping, sunny walk.</summary>
    public static AudioClip Happy_2 => field ??= Tune.Build(nameof(Happy_2), 118, Repeats,
        new(Instrument.Bass, "F1 . F2 . C2 . F2 . | D1 . D2 . A1 . D2 . | A#1 . A#2 . F1 . A#2 . | C2 . C3 . G1 . C3 .", 0.28f),
        new(Instrument.Lead, "C5 . A4 . F4 . A4 C5 | D5 . . A4 . . F4 . | D5 . A#4 . F4 . D5 . | C5 . E5 . G5 - . .", 0.12f),
        new(Instrument.Drums, "k . h . s . h h | k . h . s . h . | k . h . s . h h | k . h . s s s .", 0.22f));

    /// <summary>Bright bells over a light bass, for a gentle win.</summary>
    public static AudioClip Happy_3 => field ??= Tune.Build(nameof(Happy_3), 110, Repeats,
        new(Instrument.Bell, "G5 . E5 . C5 . E5 . | A5 . F5 . C5 . F5 . | B5 . G5 . D5 . G5 . | C6 - G5 - E5 - C5 .", 0.11f),
        new(Instrument.Bass, "C2 . . C2 G1 . . . | F1 . . F1 C2 . . . | G1 . . G1 D2 . . . | C2 . G1 . C2 . . .", 0.28f),
        new(Instrument.Drums, "k . h . s . h . | k . h . s . h . | k . h . s . h . | k . h . s h s h", 0.2f));

    /// <summary>Quick and cheeky, with a syncopated lead.</summary>
    public static AudioClip Happy_4 => field ??= Tune.Build(nameof(Happy_4), 136, Repeats,
        new(Instrument.Bass, "G1 . G2 G1 . G2 . D2 | C2 . C3 C2 . C3 . G1 | A1 . A2 A1 . A2 . E2 | D2 . D3 D2 . D3 . F#2", 0.28f),
        new(Instrument.Lead, ". D5 . G5 . B5 . A5 | . E5 . G5 . C6 . B5 | . E5 . A5 . C6 . B5 | A5 - F#5 - D5 - . .", 0.11f),
        new(Instrument.Drums, "k h s h k h s h | k h s k . h s h | k h s h k h s h | k h s k s s s s", 0.24f));

    /// <summary>Slow held chords and a high bell, as if sung by a choir.</summary>
    public static AudioClip HeavenlyChoir => field ??= Tune.Build(nameof(HeavenlyChoir), 72, Repeats,
        new(Instrument.Pad, "C3+E3+G3+C4 - - - - - - - | A2+C3+E3+A3 - - - - - - - | F2+A2+C3+F3 - - - - - - - | G2+B2+D3+G3 - - - - - - -", 0.09f),
        new(Instrument.Bell, "G5 . . . E5 . . . | A5 . . . C6 . . . | A5 . . . F5 . . . | G5 . . . D5 . . .", 0.1f),
        new(Instrument.Bass, "C2 - - - - - - - | A1 - - - - - - - | F1 - - - - - - - | G1 - - - - - - -", 0.2f));
}
