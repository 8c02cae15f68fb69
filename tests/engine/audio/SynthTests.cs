/*
 * Checks note names, synthesized loops and tunes directly on the sample data, with no engine run
 * behind them. The loop test compares a plain clip with a loop from the same synth.
 */
namespace Swervolane.Engine.Tests;

public sealed class SynthTests
{
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 261.63f)]
    [InlineData("F#3", 185.00f)]
    [InlineData("Bb2", 116.54f)]
    [InlineData("a5", 880)]
    public void NotesHaveTheirEqualTemperedPitch(string note, float hertz) => Near.Equal(hertz, Pitch.Of(note), 0.01f);

    /// <summary>
    /// In turn: a letter that is no note, two names without an octave, and an unknown accidental.
    /// </summary>
    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C#")]
    [InlineData("Cx4")]
    public void AnythingElseIsNoNote(string note) => Assert.Throws<FormatException>(() => Pitch.Of(note));

    [Fact]
    public void ALoopIsMadeToRunOnIntoItsStart()
    {
        // 0.3013 s of 330 Hz is no whole number of cycles, so the plain clip jumps where it would loop.
        var synth = new Synth(0.3513f).Tone(330, 0, 0.3513f, 0.8f, new(0, 0));
        // ToLoop returns 0.05 s less than the synth holds, so the plain clip is cut to the same
        // 0.3013 s.
        var plain = synth.ToClip("plain").Samples[..(int)(0.3013f * AudioClip.SampleRate)];
        var loop = synth.ToLoop("loop").Samples;

        Assert.Equal(plain.Length, loop.Length);
        // Shows that the plain clip really does jump, or the check on the loop would prove
        // nothing.
        Assert.True(MathF.Abs(plain[0] - plain[^1]) > 0.3f);
        Assert.InRange(MathF.Abs(loop[0] - loop[^1]), 0, 0.05f);
    }

    [Fact]
    public void ATunesLastNotesRingOnIntoItsStartAndItRepeats()
    {
        var tune = Tune.Build("test", 120, 2, new Line(Instrument.Bell, ". . . E5"));
        var bar = tune.SampleCount / 2;

        Assert.True(tune.IsSeamlessLoop);
        Assert.Equal(2 * AudioClip.SampleRate, tune.SampleCount);
        Assert.True(tune.Samples[..bar].SequenceEqual(tune.Samples[bar..]));
        // The pattern opens with rests, so sound this early can only be the tail of its last note.
        Assert.True(MathF.Abs(tune.Samples[100]) > 0.01f, "The E rings on into the start of the pattern.");
        Assert.Throws<FormatException>(() => Tune.Build("bad", 120, 1, new Line(Instrument.Drums, "k x")));
    }
}
