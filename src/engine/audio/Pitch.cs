namespace Swervolane.Engine;

/// <summary>Note names, in equal temperament about A4 at 440 hertz.</summary>
public static class Pitch
{
    private const string Letters = "C D EF G A B";

    /// <summary>The frequency of a note such as "A4", "C#5" or "Bb2".</summary>
    public static float Of(string note)
    {
        var semitone = note.Length > 1 ? Letters.IndexOf(char.ToUpperInvariant(note[0])) : -1;
        var sharpness = note.Length > 2 && note[1] is '#' or 'b' ? (note[1] == '#' ? 1 : -1) : 0;
        if (semitone < 0 || !Invariant.TryParse(note[(sharpness == 0 ? 1 : 2)..], out int octave))
            throw new FormatException($"\"{note}\" is no note: write it as C4, F#3 or Bb2.");

        var key = 12 * (octave + 1) + semitone + sharpness;
        return 440 * MathF.Pow(2, (key - 69) / 12f);
    }
}
