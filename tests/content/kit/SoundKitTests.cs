/*
 * Looks each sound and track up by name and holds its raw samples to limits on peak, validity and
 * ending.
 */
using Swervolane.Content.Kit;

namespace Swervolane.Content.Tests;

public sealed class SoundKitTests
{
    public static TheoryData<string> Clips => [.. Sounds.All.Concat(Tracks.All).Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Clips))]
    public void EachClipIsAudibleWithinFullScaleAndALoopHasNoStepAtItsSeam(string name)
    {
        // Single also fails when two clips share a name.
        var clip = Sounds.All.Concat(Tracks.All).Single(clip => clip.Name == name);
        var samples = clip.Samples.ToArray();
        var steps = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).ToList();

        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.95f);
        // Enumerable.Max passes over NaN, so the peak check above would not reveal one.
        Assert.DoesNotContain(samples, float.IsNaN);
        // The jump from the last sample back to the first may be at most 1.5 times the largest
        // step inside the clip. Any other clip must end near silence.
        if (clip.IsSeamlessLoop)
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, 1.5f * steps.Max());
        else
            Assert.InRange(MathF.Abs(samples[^1]), 0, 0.01f);
    }
}
