namespace Swervolane.Engine;

/// <summary>
/// Softens the whole picture, such as the world behind a panel. A rule may tween <see cref="Strength"/>. A wide blur works
/// at half size, where a Gaussian needs a quarter of the pixels and half the taps, and a last step stretches it back.
/// </summary>
public sealed class Blur : ScreenPass
{
    /// <summary>
    /// From this strength on, in virtual pixels, a blur works at half size: there it spreads over a pixel and a half of
    /// a half-size picture even when the screen is drawn at half its virtual size, so the stretch back does not show.
    /// </summary>
    private const float HalfSizeFrom = 6;

    private const string Source = """
        uniform vec4 spread; // the blur's standard deviation, in virtual pixels
        const int MostTaps = 12;

        // A Gaussian along one axis per step, out to three deviations, with a tap every one and a half pixels of what
        // it reads, the linear filter blending the pixels between.
        vec4 shade(vec2 uv)
        {
            if (stepIndex() == 2)
                return previous(uv);

            bool across = stepIndex() == 0;
            vec2 axis = across ? vec2(virtualPixel.x, 0.0) : vec2(0.0, virtualPixel.y);
            float pixels = across ? spread.x * virtualPixel.x / texel.x : spread.x * virtualPixel.y / texel.y;
            int taps = clamp(int(ceil(2.0 * pixels)), 1, MostTaps);
            float gap = 3.0 * spread.x / float(taps);
            float falloff = -0.5 / (spread.x * spread.x);
            vec4 sum = previous(uv);
            float total = 1.0;
            for (int i = 1; i <= taps; i++)
            {
                float reach = float(i) * gap;
                float weight = exp(falloff * reach * reach);
                sum += (previous(uv + axis * reach) + previous(uv - axis * reach)) * weight;
                total += 2.0 * weight;
            }

            return sum / total;
        }
        """;

    public Blur()
        : base(Source)
    {
    }

    /// <summary>How far a pixel spreads, in virtual pixels. At 0 or below the blur is left out.</summary>
    public float Strength { get; set; } = 12;

    public override int Steps => IsWide ? 3 : 2;

    public override int Order => 50;

    protected override bool HasEffect => Strength > 0;

    private bool IsWide => Strength >= HalfSizeFrom;

    public override int DownscaleOf(int step) => IsWide && step < 2 ? 2 * Downscale : Downscale;

    public override void WriteValues() => Values["spread"] = new(Strength, 0, 0, 0);
}
