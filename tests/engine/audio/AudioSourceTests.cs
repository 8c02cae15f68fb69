/*
 * Checks how one AudioSource plays, loops, seeks, stops and fades with distance, judged by the
 * samples that reach the loudspeaker. AudioTest stores those in Heard, and each tick adds one
 * block, so a test plays for a while and then looks at peaks, at single samples or at the largest
 * step between neighbours. A step above BridgedStep would be an audible click. Some tests clear
 * Heard midway, so that a peak covers only what came after a change.
 */
namespace Swervolane.Engine.Tests;

public sealed class AudioSourceTests : AudioTest
{
    [Fact]
    public void ASourceIsSilentUntilPlayedAndFadesOutWhenStopped()
    {
        var source = Place(new AudioSource { Clip = Tone, IsLooping = true });
        Tick(3);
        Assert.Equal(0, Peak(Heard));

        source.Play();
        Play(0.2f);
        source.Stop();
        Assert.False(source.IsPlaying);
        Tick(2);
        // Two ticks are given for the fade to finish; from this sample on there must be pure
        // silence.
        var fade = Heard.Count;
        Tick(3);

        Assert.True(Peak(Heard) > 0.4f);
        Assert.InRange(LargestStep(Heard), 0, BridgedStep);
        Assert.Equal(0, Peak(Heard.Skip(fade)));
        Assert.Equal(0, AudioMixer.Current.PlayingCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LoopSeamsAndTheEndOfAClipThatStopsShortHaveNoStep(bool isLooping)
    {
        var source = Place(new AudioSource { Clip = Tone, IsLooping = isLooping, PlaysOnEnable = true });
        // Over three times the length of the clip, so a looping source crosses its seam several
        // times.
        Play(1.8f);

        Assert.Equal(isLooping, source.IsPlaying);
        // The tone starts at its peak and ends far from zero, so either would be a click of half the full scale.
        Assert.InRange(LargestStep(Heard), 0, BridgedStep);
        // The extra 1000 samples leave room for the fade after the end of a clip that does not
        // loop.
        Assert.Equal(isLooping, Peak(Heard.Skip(Tone.SampleCount + 1000)) > 0.4f);
    }

    /// <summary>
    /// A start before the clip is moved to 0, while one past its end plays nothing, which -1 stands
    /// for here.
    /// </summary>
    [Theory]
    [InlineData(1234, 1234)]
    [InlineData(-300, 0)]
    [InlineData(int.MaxValue, -1)]
    public void APlayStartsAtTheSampleItWasGivenOrNotAtAll(int asked, int expected)
    {
        var clip = new AudioClip("ramp", [.. Enumerable.Range(0, 20_000).Select(i => i % 500 / 1000f)]);
        var source = Place(new AudioSource { Clip = clip, TimeSamples = asked });
        source.Play();
        Tick();

        if (expected < 0)
        {
            Assert.False(source.IsPlaying);
            Assert.Equal(0, Peak(Heard));
            return;
        }

        Assert.True(source.IsPlaying);
        Assert.Equal(expected + AudioMixer.BlockLength, source.TimeSamples);
        // The first 300 samples are left out because a start away from zero is smoothed in: at
        // 1234 the ramp already stands at 0.234.
        for (var i = 300; i < AudioMixer.BlockLength; i++)
            Near.Equal(clip.Samples[expected + i], Heard[i], 0.005f);
    }

    [Fact]
    public void TimeInSecondsSeeksWhilePlayingWithoutAStep()
    {
        var source = Place(new AudioSource { Clip = Tone, Time = 0.25f });
        Assert.Equal(AudioClip.SampleRate / 4, source.TimeSamples);
        source.Play();
        Tick(2);
        // 1/880 s is half a cycle of the tone, so the seek lands on its trough at -0.5, while the
        // sound had just reached about -0.25. Unbridged, that is a step of 0.25.
        source.Time = 0.1f + 1 / 880f;
        Tick(2);

        Near.Equal(0.1f + 1 / 880f + 2 * Time.TickLength, source.Time, 1e-4f);
        Assert.InRange(LargestStep(Heard), 0, BridgedStep);
    }

    [Fact]
    public void OneShotsSumWithWhatIsPlayingAndStopWithTheirSource()
    {
        var source = Place(new AudioSource { Clip = Tone });
        var click = new AudioClip("flat", [.. Enumerable.Repeat(0.25f, 5000)]);
        source.Play();
        source.PlayOneShot(click);
        source.PlayOneShot(click, volume: 0.5f);
        Tick();

        Assert.Equal(3, AudioMixer.Current.PlayingCount);
        // The one-shots add 0.25 at full volume and 0.125 at half, 0.375 in all.
        Near.Equal(Tone.Samples[600] + 0.375f, Heard[600], 0.005f);

        source.Stop();
        Tick(2);
        Assert.Equal(0, AudioMixer.Current.PlayingCount);
    }

    [Fact]
    public void SpatialSourcesFadeWithDistanceFromTheListenerAndTheMasterVolumeScalesAll()
    {
        var ear = Place(new AudioListener());
        var near = Place(new AudioSource { Clip = Tone, IsSpatial = true, MinDistance = 2 });
        near.Node.Position = new(0, 0, 4);
        near.Play();

        Tick();
        // At distance 4 with a MinDistance of 2 the gain is 2/4, which takes the tone's peak from
        // 0.5 to 0.25.
        Near.Equal(0.25f, Peak(Heard), 0.01f);

        ear.Node.Position = new(10_000, 10_000, 10_000);
        // The change of gain is spread over some samples, so it is left to settle before Heard is
        // cleared.
        Tick(2);
        Heard.Clear();
        // This source is not spatial, so it sounds at its full 0.5, and the far one must add
        // nothing noticeable.
        ear.Node.Attach(new AudioSource { Clip = Tone }).Play();
        Tick();
        Near.Equal(0.5f, Peak(Heard), 0.01f);

        AudioListener.Volume = 0.5f;
        Tick(2);
        Heard.Clear();
        Tick();
        Near.Equal(0.25f, Peak(Heard), 0.01f);
    }

    [Fact]
    public void AnObjectThatLeavesTheSceneStopsItsSound()
    {
        var source = Place(new AudioSource { Clip = Tone, IsLooping = true, PlaysOnEnable = true });
        Tick();
        source.Node.Destroy();
        Tick(3);

        Assert.Equal(0, AudioMixer.Current.PlayingCount);
        Assert.InRange(LargestStep(Heard), 0, BridgedStep);
    }
}
