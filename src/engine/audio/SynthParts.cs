namespace Swervolane.Engine;

public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,

    /// <summary>A sine with a little of its octave: soft and round, like a small bell.</summary>
    Bell,
}

/// <summary>
/// How loud a layer is over its length: it rises for <paramref name="Attack"/> seconds and falls over its last
/// <paramref name="Release"/> seconds, along a curve that is the steeper the greater <paramref name="Curve"/>.
/// </summary>
public readonly record struct Envelope(float Attack, float Release, float Curve = 1)
{
    /// <summary>Struck, then dying away over the whole length, as a plucked string or a bell.</summary>
    public static readonly Envelope Pluck = new(0.004f, float.MaxValue, 3);

    /// <summary>Rising through the first half and falling through the second.</summary>
    public static readonly Envelope Swell = new(float.MaxValue, float.MaxValue, 1.5f);

    /// <summary>Even, with short edges.</summary>
    public static readonly Envelope Held = new(0.01f, 0.04f);

    public float At(float time, float length)
    {
        var rise = MathF.Min(Attack, length / 2);
        var fall = MathF.Min(Release, length - MathF.Min(Attack, length / 2));
        var level = rise > 0 ? MathF.Min(time / rise, 1) : 1;
        var left = length - time;
        return left < fall ? level * MathF.Pow(left / fall, Curve) : level;
    }
}

public enum FilterKind
{
    LowPass,
    HighPass,
    BandPass,
}

/// <summary>Shapes a layer's colour; its cutoff sweeps from <paramref name="From"/> to <paramref name="To"/> hertz over the layer.</summary>
public readonly record struct Filter(FilterKind Kind, float From, float To, float Resonance = 0.7f)
{
    public Filter(FilterKind kind, float hertz)
        : this(kind, hertz, hertz)
    { }
}

/// <summary>A slow swing of pitch by a fraction of it, as in a voice or an engine under load.</summary>
public readonly record struct Wobble(float Hertz, float Depth);

internal static class Oscillator
{
    /// <param name="phase">From 0 to 1 through one cycle.</param>
    public static float At(Wave wave, float phase) => wave switch
    {
        Wave.Sine => MathF.Sin(MathF.Tau * phase),
        Wave.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
        Wave.Square => phase < 0.5f ? 0.7f : -0.7f,
        Wave.Saw => 0.8f * (2 * phase - 1),
        _ => (MathF.Sin(MathF.Tau * phase) + 0.2f * MathF.Sin(2 * MathF.Tau * phase)) / 1.1f,
    };
}

/// <summary>A state-variable filter in the trapezoidal form, which stays stable however fast its cutoff moves.</summary>
internal sealed class FilterState(Filter filter)
{
    private float _low;
    private float _band;

    /// <param name="progress">From 0 to 1 through the layer, which places the cutoff on its sweep.</param>
    public float Next(float input, float progress)
    {
        var cutoff = filter.From * MathF.Pow(filter.To / filter.From, progress);
        var g = MathF.Tan(MathF.PI * MathF.Min(cutoff, AudioClip.SampleRate * 0.45f) / AudioClip.SampleRate);
        var k = 1 / filter.Resonance;
        var a1 = 1 / (1 + g * (g + k));
        var v3 = input - _low;
        var band = a1 * _band + g * a1 * v3;
        var low = _low + g * a1 * _band + g * g * a1 * v3;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        return filter.Kind switch
        {
            FilterKind.LowPass => low,
            FilterKind.HighPass => input - k * band - low,
            _ => band,
        };
    }
}
