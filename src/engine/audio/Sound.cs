namespace Swervolane.Engine;

/// <summary>Mono samples from -1 to 1.</summary>
public sealed class Sound(float[] samples)
{
    public const int SampleRate = 44100;

    public ReadOnlySpan<float> Samples => samples;

    /// <summary>Mixes soft, bell-like notes into one sound.</summary>
    public static Sound Synthesize(params Note[] notes)
    {
        const float attack = 0.004f;
        var mix = new float[(int)(notes.Max(note => note.Start + note.Length) * SampleRate) + 2];
        foreach (var note in notes)
        {
            var phase = 0f;
            var first = (int)(note.Start * SampleRate);
            for (var i = 0; i < (int)(note.Length * SampleRate); i++)
            {
                var time = (float)i / SampleRate;
                var left = 1 - time / note.Length;
                phase += MathF.Tau * note.Hertz * Maths.Lerp(note.Glide, 1, left) / SampleRate;
                var envelope = MathF.Min(time / attack, 1) * left * left * left;
                mix[first + i] += (MathF.Sin(phase) + 0.2f * MathF.Sin(2 * phase)) * envelope * note.Volume;
            }
        }

        return new Sound(mix);
    }

    /// <param name="Glide">The pitch at the end, as a multiple of the pitch at the start.</param>
    public readonly record struct Note(float Hertz, float Length, float Volume, float Start = 0, float Glide = 1);
}
