namespace Swervolane.Engine;

/// <summary>
/// Softens the whole picture, such as the world behind a panel. A rule may tween <see cref="Strength"/>. It works at half
/// size, where a Gaussian needs a quarter of the pixels and half the taps, and what comes after reads it stretched. A weak
/// blur takes one step of its own.
/// </summary>
public sealed class Blur : ScreenPass
{
    // Below this strength a pixel spreads over little more than its neighbours, so one step of four taps makes the same
    // softening as the two steps of a Gaussian.
    private const float NarrowStrength = 3;

    // A Gaussian along one axis per step, out to three deviations. The first step reads the full picture, whose pixels are
    // closer together, with more taps. Their counts are constants: a software rasteriser runs a loop of varying length at
    // a far higher cost.
    private const string Wide = """
        uniform vec4 spread; // the blur's standard deviation, in virtual pixels

        vec4 shade(vec2 uv)
        {
            int taps = stepIndex() == 0 ? 10 : 7;
            vec2 axis = stepIndex() == 0 ? vec2(virtualPixel.x, 0.0) : vec2(0.0, virtualPixel.y);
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

    // Four filtered reads a deviation away on both axes: their spread on each axis is the deviation's, as the Gaussian's.
    private const string Narrow = """
        uniform vec4 spread; // the blur's standard deviation, in virtual pixels

        vec4 shade(vec2 uv)
        {
            vec2 reach = spread.x * virtualPixel;
            vec2 across = vec2(reach.x, -reach.y);
            return 0.25 * (previous(uv + reach) + previous(uv - reach) + previous(uv + across) + previous(uv - across));
        }
        """;

    public Blur()
        : base(Wide)
    {
    }

    public override string Shader => Strength <= NarrowStrength ? Narrow : Wide;

    /// <summary>How far a pixel spreads, in virtual pixels. At 0 or below the blur is left out.</summary>
    public float Strength { get; set; } = 12;

    public override int Steps => Strength <= NarrowStrength ? 1 : 2;

    public override int Order => 50;

    protected override bool HasEffect => Strength > 0;

    public override int DownscaleOf(int step) => 2 * Downscale;

    public override void WriteValues() => Values["spread"] = new(Strength, 0, 0, 0);
}
