namespace Swervolane.Engine;

/// <summary>
/// Builds a clip from layers: tones that may glide in pitch and noise that is filtered, each shaped by an envelope. The
/// same calls give the same samples, since the noise has a seed of its own.
/// </summary>
public sealed class Synth(float seconds, int seed = 1)
{
    private const float Headroom = 0.95f;

    private readonly float[] _mix = new float[Math.Max(1, (int)(seconds * AudioClip.SampleRate))];
    private readonly Dice _dice = new(seed);

    /// <summary>Whether what rings past the end comes back in at the start, as in a pattern that repeats.</summary>
    public bool WrapsAround { get; init; }

    /// <param name="glide">The pitch at the end, as a multiple of the pitch at the start.</param>
    public Synth Tone(float hertz, float start, float length, float volume, Envelope envelope, Wave wave = Wave.Sine,
        float glide = 1, Filter? filter = null, Wobble wobble = default)
    {
        var phase = 0f;
        return Layer(start, length, volume, envelope, filter, time =>
        {
            var pitch = hertz * MathF.Pow(glide, time / length) * (1 + wobble.Depth * MathF.Sin(MathF.Tau * wobble.Hertz * time));
            phase = (phase + pitch / AudioClip.SampleRate) % 1;
            return Oscillator.At(wave, phase);
        });
    }

    /// <summary>White noise through <paramref name="filter"/>: a hiss, a rush of air or water, the body of a hit.</summary>
    public Synth Noise(float start, float length, float volume, Envelope envelope, Filter? filter = null) =>
        Layer(start, length, volume, envelope, filter, _ => _dice.Range(-1f, 1f));

    public AudioClip ToClip(string name) => new(name, Limited([.. _mix]));

    /// <summary>
    /// A clip that loops without a seam: its last <paramref name="seam"/> seconds are faded into its first, and the clip is
    /// that much shorter than the synth.
    /// </summary>
    public AudioClip ToLoop(string name, float seam = 0.05f)
    {
        var overlap = Math.Clamp((int)(seam * AudioClip.SampleRate), 1, _mix.Length / 2);
        var loop = _mix[..^overlap];
        for (var i = 0; i < overlap; i++)
        {
            // Equal power, since the two ends are as a rule unrelated noise or tones out of phase.
            var t = (i + 0.5f) / overlap * MathF.PI / 2;
            loop[i] = loop[i] * MathF.Sin(t) + _mix[loop.Length + i] * MathF.Cos(t);
        }

        return new(name, Limited(loop)) { IsSeamlessLoop = true };
    }

    private Synth Layer(float start, float length, float volume, Envelope envelope, Filter? filter, Func<float, float> source)
    {
        var first = (int)(start * AudioClip.SampleRate);
        var count = (int)(length * AudioClip.SampleRate);
        var shaper = filter is { } chosen ? new FilterState(chosen) : null;
        for (var i = 0; i < count; i++)
        {
            var index = first + i;
            if (WrapsAround)
                index %= _mix.Length;
            else if (index >= _mix.Length)
                break;

            var time = (float)i / AudioClip.SampleRate;
            var sample = source(time);
            if (shaper is not null)
                sample = shaper.Next(sample, time / length);
            _mix[index] += sample * volume * envelope.At(time, length);
        }

        return this;
    }

    /// <summary>Scales down a mix that would clip, and leaves a quieter one as it is.</summary>
    private static float[] Limited(float[] samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        if (peak > Headroom)
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] *= Headroom / peak;
        }

        return samples;
    }
}
