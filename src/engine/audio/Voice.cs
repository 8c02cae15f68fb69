namespace Swervolane.Engine;

/// <summary>
/// One clip being played. Where what it reads jumps (a start part-way in, a seek, the seam of a loop that was not made to
/// loop, the end of a clip that does not fall to zero) it fades from the last sample heard into the new ones over a few
/// milliseconds, and a stop fades out, so that no voice ever steps from one sample to the next.
/// </summary>
internal sealed class Voice
{
    private const int BridgeLength = AudioClip.SampleRate / 200;
    private const float SilentEnough = 1e-3f;

    private float _last;
    private float _held;
    private int _bridgeLeft;
    private float _fadeStep;
    private bool _isTailing;

    public AudioClip? Clip { get; private set; }

    /// <summary>The source that plays it, or none for music and the haptic sounds.</summary>
    public AudioSource? Owner { get; private set; }

    /// <summary>Counts the voice's uses, so that a holder of an earlier use can tell that it has gone.</summary>
    public int Use { get; private set; }

    public int Position { get; private set; }

    public bool IsLooping { get; set; }

    public float Volume { get; set; }

    public bool IsStopping => _fadeStep > 0;

    public bool IsFree => Clip is null;

    private float Gain { get; set; }

    public void Start(AudioClip clip, AudioSource? owner, int from, bool isLooping, float volume, float gain)
    {
        (Clip, Owner, IsLooping, Volume, Gain) = (clip, owner, isLooping, volume, gain);
        (_last, _fadeStep, _isTailing) = (0, 0, false);
        Use++;
        Jump(from);
    }

    /// <summary>Reads on from <paramref name="position"/>, bridged from what was last heard.</summary>
    public void Jump(int position)
    {
        Position = position;
        Bridge(MathF.Abs(Clip![position] - _last) > SilentEnough);
    }

    public void FadeOut(float seconds)
    {
        var step = Gain / MathF.Max(1, seconds * AudioClip.SampleRate);
        _fadeStep = step > 0 ? MathF.Max(_fadeStep, step) : float.MaxValue;
    }

    /// <summary>
    /// Moves this voice on by <paramref name="length"/> samples, its gain moving evenly from the last block's to
    /// <paramref name="gain"/>, and adds what it plays to <paramref name="heard"/> unless that is empty. Unheard, it reads
    /// one sample for each stretch between the clip's ends, so that a run with nobody listening moves on just as one mixed.
    /// </summary>
    public void MoveOn(int length, float gain, Span<float> heard)
    {
        var clip = Clip!;
        var gainStep = IsStopping ? -_fadeStep : (gain - Gain) / length;
        for (var done = 0; done < length;)
        {
            if (!_isTailing && Position == clip.SampleCount)
                Wrap(clip);

            var count = _isTailing ? length - done : Math.Min(length - done, clip.SampleCount - Position);
            if (!heard.IsEmpty)
                Sum(clip, heard.Slice(done, count), done, gainStep);

            _last = Read(clip, count - 1);
            Position += _isTailing ? 0 : count;
            _bridgeLeft = Math.Max(0, _bridgeLeft - count);
            done += count;
        }

        Gain = GainAt(Gain, gainStep, length);
        if ((IsStopping && Gain == 0) || (_isTailing && _bridgeLeft == 0))
            Free();
    }

    // Worked out afresh for each sample rather than stepped, so that the gain a block ends on needs no walk through it.
    private static float GainAt(float first, float step, int sample) => MathF.Max(0, first + step * sample);

    private void Sum(AudioClip clip, Span<float> into, int from, float gainStep)
    {
        var samples = clip.Samples;
        var (isTailing, position, bridgeLeft, held, gain) = (_isTailing, Position, _bridgeLeft, _held, Gain);
        for (var i = 0; i < into.Length; i++)
            into[i] += Read(samples, isTailing, position + i, bridgeLeft - i, held) * GainAt(gain, gainStep, from + i);
    }

    /// <summary>What is heard <paramref name="ahead"/> samples on from <see cref="Position"/>, up to the clip's end.</summary>
    private float Read(AudioClip clip, int ahead) => Read(clip.Samples, _isTailing, Position + ahead, _bridgeLeft - ahead, _held);

    private static float Read(ReadOnlySpan<float> samples, bool isTailing, int position, int bridgeLeft, float held)
    {
        var sample = isTailing ? 0 : samples[position];
        return bridgeLeft > 0 ? sample + (held - sample) * (bridgeLeft / (float)BridgeLength) : sample;
    }

    private void Wrap(AudioClip clip)
    {
        if (IsLooping)
        {
            Position = 0;
            Bridge(!clip.IsSeamlessLoop);
        }
        else
        {
            _isTailing = true;
            Bridge(MathF.Abs(_last) > SilentEnough);
        }
    }

    private void Bridge(bool isNeeded) => (_held, _bridgeLeft) = (_last, isNeeded ? BridgeLength : 0);

    private void Free()
    {
        (Clip, Owner) = (null, null);
        Use++;
    }
}
