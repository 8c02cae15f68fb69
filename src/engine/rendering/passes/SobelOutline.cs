namespace Swervolane.Engine;

/// <summary>
/// Draws lines round every shape on screen: where brightness changes sharply, found by the Sobel operator, and where one
/// surface ends in front of another.
/// </summary>
public sealed class SobelOutline : ScreenPass
{
    private const string Source = """
        uniform vec4 sobelColor;
        uniform vec4 sobelShape; // the gap between samples in virtual pixels

        float nearness(vec2 uv) { return 1.0 / sceneDepth(uv); }

        vec4 shade(vec2 uv)
        {
            // The operator weighs the eight pixels round the middle, and not the middle itself.
            vec2 gap = virtualPixel * sobelShape.x;
            float brightness[9];
            for (int i = 0; i < 9; i++)
            {
                vec2 at = uv + vec2(float(i % 3 - 1), float(i / 3 - 1)) * gap;
                brightness[i] = i == 4 ? 0.0 : dot(scene(at).rgb, vec3(0.3, 0.59, 0.11));
            }

            float x = brightness[2] + 2.0 * brightness[5] + brightness[8] - brightness[0] - 2.0 * brightness[3] - brightness[6];
            float y = brightness[6] + 2.0 * brightness[7] + brightness[8] - brightness[0] - 2.0 * brightness[1] - brightness[2];
            float colorEdge = smoothstep(0.3, 0.7, length(vec2(x, y)));

            // Nearness changes evenly across a plane, so only its second difference shows where a surface breaks off.
            float middle = nearness(uv);
            float beside = nearness(uv - vec2(gap.x, 0.0)) + nearness(uv + vec2(gap.x, 0.0))
                + nearness(uv - vec2(0.0, gap.y)) + nearness(uv + vec2(0.0, gap.y));
            float bend = abs(beside - 4.0 * middle) / middle;
            float depthEdge = smoothstep(0.04, 0.15, bend);

            vec4 shown = previous(uv);
            float amount = max(colorEdge, depthEdge) * sobelColor.a;
            return vec4(mix(shown.rgb, sobelColor.rgb * shown.a, amount), shown.a);
        }
        """;

    public SobelOutline()
        : base(Source)
    {
    }

    /// <summary>A clear colour turns the outline off.</summary>
    public Color Color { get; set; } = Color.Black;

    /// <summary>The width of a line, in virtual pixels.</summary>
    public float Thickness { get; set; } = 3;

    public override int Order => 20;

    protected override bool HasEffect => Color.A > 0 && Thickness > 0;

    public override void WriteValues()
    {
        Values["sobelColor"] = Color.ToVector();
        Values["sobelShape"] = new(Thickness, 0, 0, 0);
    }
}
