namespace Swervolane.Engine;

public enum Instrument
{
    Bass,
    Lead,
    Bell,
    Pad,

    /// <summary>Steps are hits: k a kick, s a snare, h a hat, and several letters at once, as in "kh".</summary>
    Drums,
}

/// <summary>
/// One line of a <see cref="Tune"/>: steps of an eighth of a bar each, split by spaces. A step is a note such as "C4" or
/// "F#3", a chord such as "C4+E4+G4", "-" to hold the note before for one more step, or "." for a rest; "|" only reads well.
/// </summary>
public readonly record struct Line(Instrument Instrument, string Steps, float Volume = 0.3f);

/// <summary>Music from a short pattern played over and over. What rings past the pattern's end comes in at its start, so it loops.</summary>
public static class Tune
{
    private const int StepsPerBeat = 2;

    public static AudioClip Build(string name, float beatsPerMinute, int repeats, params Line[] lines)
    {
        var step = 60f / beatsPerMinute / StepsPerBeat;
        var parsed = lines.Select(line => (line, Steps: line.Steps.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Where(token => token != "|").ToArray())).ToList();
        var synth = new Synth(parsed.Max(line => line.Steps.Length) * step, seed: name.Length) { WrapsAround = true };
        foreach (var (line, steps) in parsed)
        {
            for (var i = 0; i < steps.Length; i++)
            {
                var held = 1;
                while (i + held < steps.Length && steps[i + held] == "-")
                    held++;
                if (steps[i] is not ("." or "-"))
                    Strike(synth, line, steps[i], i * step, held * step);
            }
        }

        var pattern = synth.ToClip(name).Samples;
        var samples = new float[pattern.Length * Math.Max(1, repeats)];
        for (var i = 0; i < samples.Length; i += pattern.Length)
            pattern.CopyTo(samples.AsSpan(i));
        return new AudioClip(name, samples) { IsSeamlessLoop = true };
    }

    private static void Strike(Synth synth, Line line, string token, float start, float length)
    {
        if (line.Instrument == Instrument.Drums)
        {
            foreach (var hit in token)
                Drum(synth, hit, start, line.Volume);
            return;
        }

        foreach (var note in token.Split('+'))
            Play(synth, line.Instrument, Pitch.Of(note), start, length, line.Volume);
    }

    private static void Play(Synth synth, Instrument instrument, float hertz, float start, float length, float volume)
    {
        switch (instrument)
        {
            case Instrument.Bass:
                synth.Tone(hertz, start, length, volume, new(0.005f, length * 0.7f, 2), Wave.Saw,
                    filter: new(FilterKind.LowPass, 900, 300));
                break;
            case Instrument.Lead:
                synth.Tone(hertz, start, length, volume, new(0.012f, 0.08f), Wave.Square,
                    filter: new(FilterKind.LowPass, 3200, 1800), wobble: new(5.5f, 0.004f));
                break;
            case Instrument.Bell:
                synth.Tone(hertz, start, MathF.Max(length, 0.7f), volume, Envelope.Pluck, Wave.Bell);
                break;
            default:
                synth.Tone(hertz, start, length, volume * 0.6f, new(length / 3, length / 3), Wave.Saw,
                    filter: new(FilterKind.LowPass, 1400));
                synth.Tone(hertz * 1.006f, start, length, volume * 0.6f, new(length / 3, length / 3), Wave.Saw,
                    filter: new(FilterKind.LowPass, 1400));
                break;
        }
    }

    private static void Drum(Synth synth, char hit, float start, float volume)
    {
        switch (hit)
        {
            case 'k':
                synth.Tone(140, start, 0.24f, volume * 1.6f, new(0.002f, float.MaxValue, 2), glide: 0.3f);
                break;
            case 's':
                synth.Noise(start, 0.16f, volume, new(0.002f, float.MaxValue, 3), new(FilterKind.BandPass, 2200, 1500));
                synth.Tone(190, start, 0.09f, volume * 0.6f, Envelope.Pluck, Wave.Triangle);
                break;
            case 'h':
                synth.Noise(start, 0.045f, volume * 0.5f, new(0.001f, float.MaxValue, 4), new(FilterKind.HighPass, 7000));
                break;
            default:
                throw new FormatException($"\"{hit}\" is no drum: use k, s or h.");
        }
    }
}
