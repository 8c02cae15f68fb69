/*
 * Compares what a game can observe of its sounds with and without a loudspeaker. Trace restarts
 * the engine with the given options, runs one of the Scripts tick by tick and notes the state
 * after each tick; the two lists must then be identical. A script gets the tick number and the
 * source, and acts before that tick is run. The last test covers a run without output by itself,
 * for silence and allocation.
 */
namespace Swervolane.Engine.Tests;

/// <summary>A run with no output reads no sample, yet its voices move on, end and free on the very ticks of a mixed run.</summary>
public sealed class UnheardTests : AudioTest
{
    // The last ten ticks stop everything and let it fade and free.
    private const int Ticks = 70;
    private const int Block = AudioMixer.BlockLength;

    private static readonly AudioClip Seamless = new("seamless", [.. Wave(4410, 450)]) { IsSeamlessLoop = true };

    // Shorter than a block, and its ends far apart, so that every wrap is bridged.
    private static readonly AudioClip Short = new("short", [.. Wave(200, 330)]);

    // Ends far from zero late in its fourth block, so that its fade spills into the fifth.
    private static readonly AudioClip LateEnd = new("late end", [.. Wave(3 * Block + 650, 200)]);

    /// <summary>
    /// Each script is called on all ticks and picks its own moments from the number. Start ignores
    /// calls after tick 0, so a script can call it without a check.
    /// </summary>
    private static readonly Dictionary<string, Action<int, AudioSource>> Scripts = new()
    {
        ["a loop not made to loop"] = (tick, source) => Start(tick, source, Tone, isLooping: true),
        ["a seamless loop"] = (tick, source) => Start(tick, source, Seamless, isLooping: true),
        ["a one-shot whose end fades into the next block"] = (tick, source) => Start(tick, source, LateEnd),
        ["a start part-way in"] = (tick, source) => Start(tick, source, Tone, from: 20_000),
        ["seeks, the last one past the end"] = (tick, source) =>
        {
            Start(tick, source, Tone);
            // The first two seeks land inside the tone; the last is far past its end, so the voice
            // has to end there.
            if (tick is 4 or 9 or 12)
                source.TimeSamples = tick switch { 4 => 21_000, 9 => 300, _ => 123_456 };
        },
        ["a stop that fades out within a block"] = (tick, source) =>
        {
            Start(tick, source, Tone, isLooping: true);
            if (tick == 7)
                source.Stop();
        },
        ["a clip shorter than a block, looping and then let end"] = (tick, source) =>
        {
            Start(tick, source, Short, isLooping: true);
            // Looping is switched off at tick 9 while the clip is playing, so the voice ends at
            // the clip's next end.
            source.IsLooping = tick < 9;
        },
        ["one-shots under a changing volume, then stopped"] = (tick, source) =>
        {
            // Shots start at ticks 0, 6, 12, 18 and 24, Short on the multiples of 12 and LateEnd
            // between them, so that several overlap.
            if (tick % 6 == 0 && tick < 30)
                source.PlayOneShot(tick % 12 == 0 ? Short : LateEnd, 0.7f);
            // Falls by 1/40 a tick, to 0.25 when the source is stopped at tick 30.
            source.Volume = 1 - tick / 40f;
            if (tick == 30)
                source.Stop();
        },
        ["music, quietened and faded out over many blocks"] = (tick, _) =>
        {
            if (tick == 0)
                Music.Play(Tone, from: 0.3f);
            if (tick == 5)
                Music.Volume = 0.3f;
            if (tick == 8)
                Music.Play(Seamless);
            // 0.37 s is about 22 ticks, so the fade is over near tick 42, well before Trace stops
            // everything at tick 60.
            if (tick == 20)
                Music.Stop(0.37f);
        },
    };

    public static TheoryData<string> Cases => [.. Scripts.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void UnheardVoicesKeepTimeWithMixedOnes(string name)
    {
        var mixed = Trace(Scripts[name], new RunOptions { Audio = this });
        // Two silent runs would match as well, so the mixed one has to prove that it sounded.
        Assert.True(Peak(Heard) > 0.1f, "The mixed run made no sound, so it shows nothing.");
        Assert.Equal(mixed, Trace(Scripts[name], new RunOptions()));
        Assert.Equal(0, AudioMixer.Current.PlayingCount);
    }

    [Fact]
    public void ARunWithNoOutputMixesNothingAndAllocatesNothing()
    {
        Restart(new RunOptions());
        for (var i = 0; i < 16; i++)
            Place(new AudioSource { Clip = Cosine(200 + 50 * i, 0.3f), IsLooping = true, Volume = 0.05f }).Play();
        // A clip of under five blocks that does not loop: it must end in the first second although
        // it is never mixed, leaving the 16 loops.
        var ending = Place(new AudioSource { Clip = LateEnd });
        ending.Play();
        Play(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var loudest = 0f;
        for (var tick = 0; tick < Time.TicksPerSecond; tick++)
        {
            Tick();
            // The buffer is read on each tick, inside the measured stretch, so reading it may not
            // allocate either.
            foreach (var sample in AudioListener.Heard)
                loudest = MathF.Max(loudest, MathF.Abs(sample));
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((0f, 16, false), (loudest, AudioMixer.Current.PlayingCount, ending.IsPlaying));
    }

    private static void Start(int tick, AudioSource source, AudioClip clip, bool isLooping = false, int from = 0)
    {
        if (tick != 0)
            return;

        (source.Clip, source.IsLooping, source.TimeSamples) = (clip, isLooping, from);
        source.Play();
    }

    /// <summary>
    /// The phase offset of 1 makes a wave start at about 0.42 instead of zero, so a start needs
    /// smoothing too.
    /// </summary>
    private static float[] Wave(int length, float hertz) =>
        [.. Enumerable.Range(0, length).Select(i => 0.5f * MathF.Sin(MathF.Tau * hertz * i / AudioClip.SampleRate + 1))];

    // What a game can see of its sounds, tick by tick.
    private List<(bool, int, bool, float, int)> Trace(Action<int, AudioSource> script, RunOptions options)
    {
        Restart(options);
        // Placed after the restart, so that the source belongs to the new run.
        var source = Place(new AudioSource());
        var seen = new List<(bool, int, bool, float, int)>();
        for (var tick = 0; tick < Ticks; tick++)
        {
            script(tick, source);
            if (tick == Ticks - 10)
            {
                source.Stop();
                Music.Stop(0.05f);
            }

            Tick();
            // Times are compared exactly, so a voice that drifts by one sample or frees a tick
            // late fails the test.
            seen.Add((source.IsPlaying, source.TimeSamples, Music.IsPlaying, Music.Time, AudioMixer.Current.PlayingCount));
        }

        return seen;
    }
}
