namespace Swervolane.Engine;

/// <summary>
/// Keeps what lies near the focus sharp, and blurs what is nearer or further the more, the further it is off. The blur is
/// gathered at a quarter of the width and height, and laid over the full picture only where it is wide enough to hide that.
/// </summary>
public sealed class DepthOfField : ScreenPass
{
    private const string Source = """
        uniform vec4 focus; // distance, half the sharp range, the largest blur in virtual pixels
        const int FocusTaps = 14;

        float blurAt(vec2 uv)
        {
            float offFocus = abs(sceneDepth(uv) - focus.x) - focus.y;
            return clamp(offFocus / max(focus.x, 0.1), 0.0, 1.0) * focus.z;
        }

        // Gathers a disc as wide as this pixel's blur, from neighbours whose own blur reaches this far, so a sharp
        // thing keeps its edge against a blurred one behind it.
        vec4 gather(vec2 uv, float radius)
        {
            vec4 sum = previous(uv);
            if (radius < 0.5)
                return sum;

            float total = 1.0;
            mat2 turn = mat2(cos(GoldenAngle), sin(GoldenAngle), -sin(GoldenAngle), cos(GoldenAngle));
            vec2 direction = vec2(1.0, 0.0);
            for (int i = 1; i < FocusTaps; i++)
            {
                direction = turn * direction;
                float reach = sqrt(float(i) / float(FocusTaps)) * radius;
                vec2 at = uv + direction * reach * virtualPixel;
                float weight = clamp(blurAt(at) - reach + 1.0, 0.0, 1.0);
                sum += previous(at) * weight;
                total += weight;
            }

            return sum / total;
        }

        // Below a pixel of the half-size picture the blur would only smudge, so it fades in above that.
        vec4 shade(vec2 uv)
        {
            float radius = blurAt(uv);
            if (stepIndex() == 0)
                return gather(uv, radius);

            float amount = smoothstep(0.5, texel.y / virtualPixel.y, radius);
            return amount <= 0.0 ? incoming(uv) : mix(incoming(uv), previous(uv), amount);
        }
        """;

    public DepthOfField()
        : base(Source)
    {
    }

    /// <summary>The distance from the camera that is sharpest, in world units.</summary>
    public float FocusDistance { get; set; } = 10;

    /// <summary>The depth round the focus that stays sharp.</summary>
    public float FocusRange { get; set; } = 4;

    /// <summary>The blur of what is furthest off, in virtual pixels.</summary>
    public float MaxBlur { get; set; } = 14;

    public override bool IsPointwise => true;

    // It blurs the outlines and shades of the passes before it too.
    public override bool EarlyStepsReadInput => true;

    public override int Order => 30;

    public override int Steps => 2;

    public override int DownscaleOf(int step) => step == 0 ? 4 * Downscale : Downscale;

    protected override bool HasEffect => MaxBlur > 0;

    public override void WriteValues() => Values["focus"] = new(FocusDistance, FocusRange / 2, MaxBlur, 0);
}
