namespace Swervolane.Content.Levels;

/// <summary>The hammering of an air tool: short knocks, thirty a second, over the hiss of the air.</summary>
internal static class Rattle
{
    private const float Seconds = 0.4f;
    private const int Blows = 12;

    public static AudioClip Clip => field ??= Blown(new Synth(Seconds, seed: 4)
        .Noise(0, Seconds, 0.25f, new(0, 0), new(FilterKind.HighPass, 3000)))
        .ToLoop("AirGunRattle");

    private static Synth Blown(Synth synth)
    {
        for (var blow = 0; blow < Blows; blow++)
        {
            var start = blow * Seconds / Blows;
            synth.Noise(start, 0.025f, 0.8f, new(0.0005f, float.MaxValue, 4), new(FilterKind.BandPass, 1600, 900))
                .Tone(190, start, 0.025f, 0.35f, new(0.0005f, float.MaxValue, 4), Wave.Square,
                    filter: new(FilterKind.LowPass, 900));
        }

        return synth;
    }
}
