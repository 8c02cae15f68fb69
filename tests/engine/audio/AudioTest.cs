namespace Swervolane.Engine.Tests;

/// <summary>A run whose loudspeaker keeps everything it is given.</summary>
public abstract class AudioTest : EngineTest, IAudioOutput
{
    /// <summary>The most a 440 hertz tone at half volume moves from one sample to the next, and a little more.</summary>
    protected const float SmoothStep = 0.035f;

    /// <summary>What a step is allowed while an offset dies away: far less than the jumps it bridges.</summary>
    protected const float BridgedStep = 0.06f;

    protected AudioTest() => Restart(new RunOptions { Audio = this });

    protected List<float> Heard { get; } = [];

    /// <summary>Half a second of A4 at half volume, which ends part-way through a cycle, far from zero.</summary>
    protected static AudioClip Tone { get; } = Cosine(440, 0.5013f);

    void IAudioOutput.Write(ReadOnlySpan<float> samples) => Heard.AddRange(samples);

    protected static AudioClip Cosine(float hertz, float seconds) => new(
        $"{hertz} Hz",
        [.. Enumerable.Range(0, (int)(seconds * AudioClip.SampleRate))
            .Select(i => 0.5f * MathF.Cos(MathF.Tau * hertz * i / AudioClip.SampleRate))]);

    protected static float LargestStep(IReadOnlyList<float> samples, int from = 0)
    {
        var largest = 0f;
        for (var i = Math.Max(1, from); i < samples.Count; i++)
            largest = MathF.Max(largest, MathF.Abs(samples[i] - samples[i - 1]));
        return largest;
    }

    protected static float Peak(IEnumerable<float> samples) => samples.Select(MathF.Abs).DefaultIfEmpty().Max();
}
