/*
 * Records the mixer's output block by block while a script drives one audio source, and draws the
 * recording. OnTick first copies the block just heard into _heard, then lets Act carry out this
 * tick's step, then redraws at intervals. Draw traces the whole recording and, for each moment set
 * up in OnCreate, lays the mixed samples over those that Unbridged works out. Script and close-ups
 * share the tick and offset constants, so they move together.
 */
namespace Swervolane.Playtest;

/// <summary>
/// Plays a short scripted passage and pictures what the mixer made of it. The tone is made to click: it starts at its peak,
/// its length is no whole number of cycles, and it is stopped mid-cycle. In the close-ups the raw jump is drawn faintly
/// behind the mix.
/// </summary>
internal sealed class Passage(Rect whole, Rect[] closeUps) : Component
{
    public const float Length = 2.2f;

    private const int StartTick = 6;
    private const int StopTick = 60;
    private const int Offset = 1000;
    private const int Window = 520;

    /// <summary>
    /// 330 Hz for 0.3013 s makes about 99.43 cycles, so the wave's end does not meet its beginning.
    /// </summary>
    private static readonly AudioClip Tone = new Synth(0.3013f)
        .Tone(330, 0, 0.3013f, 0.8f, new(0, 0), Wave.Triangle)
        .ToClip("tone");

    private readonly float[] _heard = new float[(int)(Length * AudioClip.SampleRate)];
    private readonly LineRenderer _envelope = new() { Width = 2, Color = Palette.Blue };
    private readonly List<(int Moment, Rect Area, LineRenderer Raw, LineRenderer Mixed)> _closeUps = [];
    private AudioSource _source = null!;
    private int _ticks;

    /// <summary>
    /// Playing starts Offset samples into the tone, so the first round lasts only SampleCount -
    /// Offset samples.
    /// </summary>
    private static int SeamSample => StartTick * Block + Tone.SampleCount - Offset;

    private static int Block => AudioClip.SampleRate / Time.TicksPerSecond;

    protected override void OnCreate()
    {
        _source = Node.Attach(new AudioSource { Clip = Tone, IsLooping = true });
        Node.Add(_envelope);
        var moments = new[] { StartTick * Block, SeamSample, StopTick * Block };
        foreach (var (moment, area) in moments.Zip(closeUps))
        {
            var x = Maths.Lerp(whole.Min.X, whole.Max.X, (float)moment / _heard.Length);
            Node.Add(new LineRenderer(new(x, whole.Min.Y, 0), new(x, whole.Max.Y, 0)) { Width = 3, Color = Palette.Coral.WithAlpha(0.5f) });
            var raw = Node.Add(new LineRenderer { Width = 3, Color = Palette.Coral.WithAlpha(0.45f) });
            _closeUps.Add((moment, area, raw, Node.Add(new LineRenderer { Width = 3, Color = Palette.Blue })));
        }
    }

    protected override void OnTick()
    {
        var heard = AudioListener.Heard;
        // Heard holds the block of the tick before, so it goes to (_ticks - 1) * Block: the start
        // at tick 6 is heard at tick 7 and stored from 6 * Block, where the first close-up looks.
        // Tick 0 has no earlier block to store, and blocks that would run past the end are
        // dropped.
        if (_ticks > 0 && _ticks * Block <= _heard.Length)
            heard.CopyTo(_heard.AsSpan((_ticks - 1) * Block));

        Act(_ticks++);
        if (_ticks % 10 == 0 || _ticks * Block >= _heard.Length)
            Draw();
    }

    private void Act(int tick)
    {
        switch (tick)
        {
            case StartTick:
                _source.TimeSamples = Offset;
                _source.Play();
                break;
            case StopTick:
                _source.Stop();
                break;
            case 72:
                _source.PlayOneShot(Sounds.Pop);
                break;
            case 84:
                _source.PlayOneShot(Sounds.Slap);
                break;
            case 100:
                Music.Play(Tracks.Happy_1);
                break;
        }
    }

    private void Draw()
    {
        Waves.Trace(_envelope.Points, _heard, whole);
        var raw = new float[Window];
        foreach (var (moment, area, rawLine, mixedLine) in _closeUps)
        {
            // The moment stands a quarter into the window, with 130 samples before it and 390 from
            // it on.
            var first = moment - Window / 4;
            // At the start moment this gives Tone.Samples[Offset]; at SeamSample the index comes
            // to SampleCount, which wraps to 0.
            for (var i = 0; i < Window; i++)
                raw[i] = Unbridged(first + i);
            Waves.Samples(rawLine.Points, raw, area);
            Waves.Samples(mixedLine.Points, _heard.AsSpan(first, Window), area);
        }
    }

    /// <summary>The tone as it would sound if the mixer jumped where the script does.</summary>
    private static float Unbridged(int sample) => sample < StartTick * Block || sample >= StopTick * Block
        ? 0
        : Tone.Samples[(Offset + sample - StartTick * Block) % Tone.SampleCount];
}
