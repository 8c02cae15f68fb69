namespace Swervolane.Content.Kit;

/// <summary>
/// Music, each track a pattern of four bars played four times over. They loop without a seam, and their names are the
/// titles that a track is asked for by.
/// </summary>
public static partial class Tracks
{
    private const int Repeats = 4;

    /// <summary>Bright and bouncing, for a level that goes well.</summary>
    public static AudioClip Happy_1 => field ??= Tune.Build(nameof(Happy_1), 124, Repeats,
        new(Instrument.Bass, "C2 . C3 . C2 . C3 . | G1 . G2 . G1 . G2 . | A1 . A2 . A1 . A2 . | F1 . F2 . F1 . F2 .", 0.3f),
        new(Instrument.Lead, "E5 - G5 . E5 D5 C5 . | D5 - B4 . G4 - . . | C5 - E5 . A5 G5 E5 . | F5 E5 D5 . C5 - . .", 0.14f),
        new(Instrument.Drums, "k h s h k k s h | k h s h k k s h | k h s h k k s h | k h s h k s s s", 0.25f));

    /// <summary>Driving and urgent: a race or a getaway.</summary>
    public static AudioClip Chase => field ??= Tune.Build(nameof(Chase), 152, Repeats,
        new(Instrument.Bass, "A1 A1 A2 A1 A1 A1 A2 A1 | F1 F1 F2 F1 F1 F1 F2 F1 | G1 G1 G2 G1 G1 G1 G2 G1 | E1 E1 E2 E1 E1 E2 E1 E2", 0.3f),
        new(Instrument.Lead, "A4 C5 E5 A5 E5 C5 A4 C5 | F4 A4 C5 F5 C5 A4 F4 A4 | G4 B4 D5 G5 D5 B4 G4 B4 | E4 G#4 B4 E5 B4 G#4 E4 G#4", 0.09f),
        new(Instrument.Drums, "kh h sh h kh kh sh h | kh h sh h kh kh sh h | kh h sh h kh kh sh h | kh h sh h ks s ks s", 0.25f));

    /// <summary>Light and thoughtful, for a puzzle.</summary>
    public static AudioClip FunPuzzle_1 => field ??= Tune.Build(nameof(FunPuzzle_1), 96, Repeats,
        new(Instrument.Bell, "C5 E5 G5 E5 C6 G5 E5 G5 | A4 C5 E5 C5 A5 E5 C5 E5 | F4 A4 C5 A4 F5 C5 A4 C5 | G4 B4 D5 B4 G5 D5 B4 D5", 0.13f),
        new(Instrument.Bass, "C3 - - - . . G2 . | A2 - - - . . E2 . | F2 - - - . . C3 . | G2 - - - . . D3 .", 0.22f),
        new(Instrument.Drums, "k . h . . . h . | k . h . . . h . | k . h . . . h . | k . h . k . h h", 0.18f));

    /// <summary>Wide and hopeful, with held chords under a bell.</summary>
    public static AudioClip Adventure => field ??= Tune.Build(nameof(Adventure), 108, Repeats,
        new(Instrument.Pad, "D3+F#3+A3 - - - - - - - | B2+D3+F#3 - - - - - - - | G2+B2+D3 - - - - - - - | A2+C#3+E3 - - - - - - -", 0.1f),
        new(Instrument.Bass, "D2 . . D2 . . A1 . | B1 . . B1 . . F#1 . | G1 . . G1 . . D2 . | A1 . . A1 . . E2 .", 0.3f),
        new(Instrument.Bell, "A5 . F#5 . D5 . E5 F#5 | D5 . . . B4 . . . | G5 . F#5 . D5 . B4 . | C#5 - E5 - A5 - - .", 0.12f),
        new(Instrument.Drums, "k . h . s . h k | k . h . s . h . | k . h . s . h k | k . h . s s s s", 0.2f));

    /// <summary>Busy and a little silly: a crowd, a rush, a mess.</summary>
    public static AudioClip Hubbub => field ??= Tune.Build(nameof(Hubbub), 132, Repeats,
        new(Instrument.Bass, "E2 . E2 G2 . E2 A2 . | E2 . E2 G2 . B2 A2 G2 | E2 . E2 G2 . E2 A2 . | C3 . B2 . A2 . G2 .", 0.3f),
        new(Instrument.Lead, "B4 . B4 . . D5 E5 . | B4 . G4 . A4 . . . | B4 . B4 . . D5 E5 . | G5 F#5 E5 D5 B4 . . .", 0.11f),
        new(Instrument.Drums, "k h s k . k s h | k h s k . k s h | k h s k . k s h | k s k s k s s s", 0.25f));

    public static IReadOnlyList<AudioClip> All => [Happy_1, Chase, FunPuzzle_1, Adventure, Hubbub];

    /// <summary>The track of that title, built now if it has not been; null for a title there is no track of.</summary>
    public static AudioClip? Named(string title) => ByTitle.TryGetValue(title, out var track) ? track() : null;
}
