/*
 * Checks the mixer as a whole: music that outlives a level, a change of track, repeatable output
 * and mixing without allocation. Most of it reads the samples that AudioTest gathers in Heard.
 * PlayAWhile is a fixed sequence of sounds that is run twice for comparison, and PeakMeter
 * replaces the recording where storing samples would spoil the measurement.
 */
namespace Swervolane.Engine.Tests;

public sealed class MixerTests : AudioTest
{
    private static readonly AudioClip Track = Cosine(330, 3);

    [Fact]
    public void MusicPlaysOnAcrossALevelChangeAndTheLevelsSoundsEndWithIt()
    {
        var level = Scene.Root.Add(new SceneObject("Level"));
        level.Add(new SceneObject("Engine")).Attach(new AudioSource { Clip = Tone, IsLooping = true, PlaysOnEnable = true });
        Music.Play(Track, from: 0.5f);
        Play(1);

        level.Destroy();
        Scene.Root.Add(new SceneObject("Next level"));
        Play(1);

        Assert.True(Music.IsPlaying);
        Assert.Same(Track, Music.Clip);
        // Started at 0.5 and played for 1 s before and 1 s after the change, still inside the
        // track's 3 s.
        Near.Equal(2.5f, Music.Time);
        Assert.Equal(1, AudioMixer.Current.PlayingCount);
        var position = (int)MathF.Round(Music.Time * AudioClip.SampleRate);
        // Music.Time points at the next sample to play, so the newest one heard is the one before
        // it. Counting back over a whole block shows that the track went on unbroken.
        for (var i = 1; i <= AudioMixer.BlockLength; i++)
            Near.Equal(Track.Samples[position - i], Heard[^i], 1e-4f);
    }

    [Fact]
    public void ANewTrackTakesOverFromTheOldWithoutAStep()
    {
        Music.Play(Tone, isLooping: true);
        Play(0.3f);
        Music.Play(Track);
        Play(1);
        Music.Stop();
        Play(1);

        Assert.False(Music.IsPlaying);
        Assert.InRange(LargestStep(Heard), 0, BridgedStep);
        Assert.Equal(0, Peak(Heard.Skip(Heard.Count - AudioMixer.BlockLength)));
    }

    [Fact]
    public void WithoutALoudspeakerSoundsPlayOnInSilenceAndTheSameGameSoundsTheSame()
    {
        var heard = PlayAWhile();
        Restart(new RunOptions());
        var source = Place(new AudioSource { Clip = Tone, PlaysOnEnable = true });
        Play(0.25f);
        // A quarter of a second is 15 ticks of one block each, counted even though nobody listens.
        Assert.Equal(15 * AudioMixer.BlockLength, source.TimeSamples);
        Play(0.5f);
        Assert.False(source.IsPlaying);

        Restart(new RunOptions { Audio = this });
        // Heard belongs to the test and survives a restart, so the first run's samples must go
        // before the second is recorded.
        Heard.Clear();
        Assert.Equal(heard, PlayAWhile());
    }

    [Fact]
    public void MixingSixteenVoicesAllocatesNothing()
    {
        // Heard would grow as samples arrive, and that would be counted as allocation by the
        // mixer.
        var meter = new PeakMeter();
        Restart(new RunOptions { Audio = meter });
        for (var i = 0; i < 16; i++)
            Place(new AudioSource { Clip = Cosine(200 + 50 * i, 0.3f), IsLooping = true, Volume = 0.05f }).Play();
        // The first second lets one-time allocations happen before the count begins.
        Play(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(16, AudioMixer.Current.PlayingCount);
        // Each voice peaks at 0.5 × 0.05 = 0.025, so sixteen in step reach 0.4.
        Assert.InRange(meter.Peak, 0.3f, 0.8f);
    }

    private List<float> PlayAWhile()
    {
        var source = Place(new AudioSource { Clip = Tone, IsLooping = true, PlaysOnEnable = true });
        Haptics.Play(HapticPattern.Success);
        Play(0.4f);
        source.PlayOneShot(Track, 0.5f);
        source.Time = 0.1f;
        Play(0.4f);
        source.Stop();
        Play(0.1f);
        // A copy, since the caller clears Heard before comparing.
        return [.. Heard];
    }

    private sealed class PeakMeter : IAudioOutput
    {
        public float Peak { get; private set; }

        public void Write(ReadOnlySpan<float> samples)
        {
            foreach (var sample in samples)
                Peak = MathF.Max(Peak, MathF.Abs(sample));
        }
    }
}
