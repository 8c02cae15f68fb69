namespace Swervolane.Engine;

/// <summary>Softens the whole picture, such as the world behind a panel. A rule may tween <see cref="Strength"/>.</summary>
public sealed class Blur : ScreenPass
{
    private const string Source = """
        uniform vec4 spread; // the blur's standard deviation, in virtual pixels
        const int Taps = 12;

        // A Gaussian along one axis per step, out to three deviations.
        vec4 shade(vec2 uv)
        {
            vec2 axis = stepIndex() == 0 ? vec2(virtualPixel.x, 0.0) : vec2(0.0, virtualPixel.y);
            float gap = 3.0 * spread.x / float(Taps);
            float falloff = -0.5 / (spread.x * spread.x);
            vec4 sum = previous(uv);
            float total = 1.0;
            for (int i = 1; i <= Taps; i++)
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

    public override int Steps => 2;

    public override int Order => 50;

    protected override bool HasEffect => Strength > 0;

    public override void WriteValues() => Values["spread"] = new(Strength, 0, 0, 0);
}
