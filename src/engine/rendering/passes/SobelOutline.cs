/*
 * Compares each pixel of the scene with four diagonal neighbours, in brightness and in inverse
 * depth, and mixes the line colour into the incoming picture by the stronger of the two edges. It
 * reads the scene itself to find edges but draws over what earlier passes made. WriteValues
 * supplies the colour and the sampling gap.
 */
namespace Swervolane.Engine;

/// <summary>
/// Draws lines round every shape on screen: where brightness changes sharply, found by the Sobel operator, and where one
/// surface ends in front of another.
/// </summary>
public sealed class SobelOutline : ScreenPass
{
    /// <summary>
    /// A thickness of 3 where a virtual pixel covers 1.5 scene pixels gives floor(4.5 + 0.5) = 5
    /// pixels of gap, and never less than one. An upright brightness step of s gives a slope of 4s,
    /// so lines begin at 0.075 and are full at 0.175. Dividing the bend by the middle makes it
    /// relative: at depth 10 with two corners at 12.5 it is 0.5 * 0.04 / 0.1 = 0.2, a full line.
    /// </summary>
    private const string Source = """
        uniform vec4 sobelColor;
        uniform vec4 sobelShape; // the gap between samples in virtual pixels

        float nearness(vec2 uv) { return 1.0 / sceneDepth(uv); }

        float brightness(vec2 uv) { return dot(scenePixel(uv).rgb, vec3(0.3, 0.59, 0.11)); }

        // The operator's two gradients from the four corners of its square alone, each standing for the three pixels of
        // its side. The corners lie on whole pixels of the scene, which are read unfiltered at a fraction of the cost.
        vec4 shade(vec2 uv)
        {
            vec2 scenePixelSize = 1.0 / vec2(textureSize(scenePicture, 0));
            vec2 gap = max(floor(virtualPixel * sobelShape.x / scenePixelSize + 0.5), 1.0) * scenePixelSize;
            vec2 topLeft = uv + vec2(-gap.x, gap.y);
            vec2 topRight = uv + gap;
            vec2 bottomLeft = uv - gap;
            vec2 bottomRight = uv + vec2(gap.x, -gap.y);
            float a = brightness(topLeft), b = brightness(topRight), c = brightness(bottomLeft), d = brightness(bottomRight);
            vec2 slope = 2.0 * vec2(b + d - a - c, a + b - c - d);
            float colorEdge = smoothstep(0.3, 0.7, length(slope));

            // Nearness changes evenly across a plane, so only its second difference shows where a surface breaks off or
            // bends. Two corners lie across a straight break, twice what one neighbour on the axis would see.
            float middle = nearness(uv);
            float corners = nearness(topLeft) + nearness(topRight) + nearness(bottomLeft) + nearness(bottomRight);
            float bend = 0.5 * abs(corners - 4.0 * middle) / middle;
            float depthEdge = smoothstep(0.04, 0.15, bend);

            vec4 shown = incoming(uv);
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

    public override bool IsPointwise => true;

    public override int Order => 20;

    /// <summary>
    /// Colour alpha scales the line's amount, so at zero the pass would only copy its input.
    /// </summary>
    protected override bool HasEffect => Color.A > 0 && Thickness > 0;

    public override void WriteValues()
    {
        Values["sobelColor"] = Color.ToVector();
        Values["sobelShape"] = new(Thickness, 0, 0, 0);
    }
}
