namespace Swervolane.Content.Kit;

/// <summary>The kit's effect sounds, each made once, when first played. The loops run on without a seam.</summary>
public static class Sounds
{
    private static readonly Envelope Flat = new(0, 0);

    /// <summary>Air rushing past: a swipe, a throw, a car going by.</summary>
    public static AudioClip Whoosh => field ??= new Synth(0.45f)
        .Noise(0, 0.45f, 0.9f, Envelope.Swell, new(FilterKind.BandPass, 350, 2600, Resonance: 1.4f))
        .Noise(0.05f, 0.35f, 0.35f, Envelope.Swell, new(FilterKind.LowPass, 500, 900))
        .ToClip(nameof(Whoosh));

    /// <summary>A bubble or a balloon going, or a piece snapping into place.</summary>
    public static AudioClip Pop => field ??= new Synth(0.14f)
        .Tone(420, 0.004f, 0.12f, 0.55f, new(0.002f, float.MaxValue, 2), glide: 2.2f)
        .Noise(0, 0.012f, 0.3f, new(0.0005f, float.MaxValue, 2), new(FilterKind.HighPass, 2500))
        .ToClip(nameof(Pop));

    public static AudioClip Splash => field ??= Droplets(new Synth(0.8f)
        .Noise(0, 0.8f, 0.8f, new(0.004f, float.MaxValue, 2.5f), new(FilterKind.LowPass, 7000, 500))
        .Noise(0, 0.25f, 0.3f, new(0.002f, float.MaxValue, 2), new(FilterKind.BandPass, 1200, 400)))
        .ToClip(nameof(Splash));

    /// <summary>A flat hand on a face or a table.</summary>
    public static AudioClip Slap => field ??= new Synth(0.22f)
        .Noise(0, 0.2f, 1, new(0.0008f, float.MaxValue, 5), new(FilterKind.BandPass, 1800, 900, Resonance: 0.9f))
        .Tone(130, 0, 0.12f, 0.45f, new(0.001f, float.MaxValue, 3), glide: 0.6f)
        .ToClip(nameof(Slap));

    /// <summary>A hose, a spray can or a jet washer, as long as it is held: play it looping.</summary>
    public static AudioClip Spray => field ??= new Synth(1.05f, seed: 7)
        .Noise(0, 1.05f, 0.7f, Flat, new(FilterKind.HighPass, 3200, 3600, Resonance: 0.6f))
        .Noise(0, 1.05f, 0.25f, Flat, new(FilterKind.BandPass, 1500, 1500, 0.8f))
        .ToLoop(nameof(Spray));

    /// <summary>A car's engine at a steady speed: play it looping, lower for cars further off.</summary>
    public static AudioClip EngineHum => field ??= new Synth(2.1f, seed: 3)
        .Tone(55, 0, 2.1f, 0.5f, Flat, Wave.Saw, filter: new(FilterKind.LowPass, 320), wobble: new(3, 0.012f))
        .Tone(110.4f, 0, 2.1f, 0.25f, Flat, Wave.Saw, filter: new(FilterKind.LowPass, 500), wobble: new(4.5f, 0.01f))
        .Noise(0, 2.1f, 0.35f, Flat, new(FilterKind.LowPass, 180))
        .ToLoop(nameof(EngineHum), seam: 0.1f);

    /// <summary>Something heavy landing, or a dull knock.</summary>
    public static AudioClip Thud => field ??= new Synth(0.3f)
        .Tone(95, 0, 0.28f, 0.8f, new(0.002f, float.MaxValue, 2.5f), glide: 0.5f)
        .Noise(0, 0.1f, 0.4f, new(0.001f, float.MaxValue, 3), new(FilterKind.LowPass, 900, 300))
        .ToClip(nameof(Thud));

    /// <summary>Cars meeting: a bang, then the crunch dying away.</summary>
    public static AudioClip Crash => field ??= new Synth(0.9f, seed: 5)
        .Noise(0, 0.9f, 0.9f, new(0.001f, float.MaxValue, 3), new(FilterKind.LowPass, 5000, 250))
        .Noise(0.02f, 0.4f, 0.45f, new(0.01f, float.MaxValue, 2), new(FilterKind.BandPass, 2400, 1100, Resonance: 2))
        .Tone(70, 0, 0.4f, 0.6f, new(0.002f, float.MaxValue, 2), glide: 0.6f)
        .ToClip(nameof(Crash));

    public static AudioClip Horn => field ??= new Synth(0.45f)
        .Tone(392, 0, 0.45f, 0.3f, new(0.015f, 0.06f), Wave.Square, filter: new(FilterKind.LowPass, 1800))
        .Tone(494, 0, 0.45f, 0.25f, new(0.015f, 0.06f), Wave.Square, filter: new(FilterKind.LowPass, 1800))
        .ToClip(nameof(Horn));

    /// <summary>A coin, a point or a star won.</summary>
    public static AudioClip Coin => field ??= new Synth(0.5f)
        .Tone(1319, 0, 0.12f, 0.3f, Envelope.Pluck, Wave.Bell)
        .Tone(1760, 0.07f, 0.43f, 0.35f, Envelope.Pluck, Wave.Bell)
        .ToClip(nameof(Coin));

    /// <summary>A small switch or key.</summary>
    public static AudioClip Click => field ??= new Synth(0.03f)
        .Tone(2200, 0, 0.025f, 0.3f, new(0.0005f, float.MaxValue, 3), Wave.Triangle, glide: 0.7f)
        .ToClip(nameof(Click));

    /// <summary>A shot from a toy laser.</summary>
    public static AudioClip Zap => field ??= new Synth(0.2f)
        .Tone(1500, 0, 0.2f, 0.35f, new(0.002f, float.MaxValue, 1.5f), Wave.Square, glide: 0.22f,
            filter: new(FilterKind.LowPass, 4000, 1500))
        .ToClip(nameof(Zap));

    /// <summary>A wing beat.</summary>
    public static AudioClip Flap => field ??= new Synth(0.12f)
        .Noise(0, 0.11f, 0.6f, new(0.015f, float.MaxValue, 2), new(FilterKind.BandPass, 600, 1400))
        .Tone(260, 0, 0.08f, 0.25f, new(0.01f, float.MaxValue, 2), glide: 1.5f)
        .ToClip(nameof(Flap));

    /// <summary>A knife through something crisp and onto a board: a crunch and a wooden knock.</summary>
    public static AudioClip Chop => field ??= new Synth(0.16f, seed: 9)
        .Noise(0, 0.06f, 0.55f, new(0.001f, float.MaxValue, 4), new(FilterKind.HighPass, 2500, 1200))
        .Tone(420, 0.035f, 0.11f, 0.55f, new(0.001f, float.MaxValue, 3.5f), Wave.Triangle, glide: 0.6f)
        .Noise(0.035f, 0.08f, 0.3f, new(0.001f, float.MaxValue, 3), new(FilterKind.BandPass, 700, 500))
        .ToClip(nameof(Chop));

    public static IReadOnlyList<AudioClip> All =>
        [Whoosh, Pop, Splash, Slap, Spray, EngineHum, Thud, Crash, Horn, Coin, Click, Zap, Flap, Chop];

    /// <summary>Drops fall back in after the splash, each a short chirp that rises.</summary>
    private static Synth Droplets(Synth synth)
    {
        var dice = new Dice(11);
        for (var i = 0; i < 9; i++)
        {
            var start = dice.Range(0.06f, 0.5f);
            synth.Tone(dice.Range(800f, 1900f), start, 0.05f, dice.Range(0.05f, 0.14f), Envelope.Pluck, glide: 1.6f);
        }

        return synth;
    }
}
