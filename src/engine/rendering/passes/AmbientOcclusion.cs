/*
 * Shades the picture in two steps that share one shader. The first estimates from the depth
 * picture how much surrounding geometry rises above each pixel's surface, and the second mixes the
 * shade colour into the incoming picture by that amount. Steps, DownscaleOf and the shader's
 * stepIndex branch must agree on which step is which. WriteValues passes the settings to the
 * uniforms.
 */
namespace Swervolane.Engine;

/// <summary>
/// Darkens creases and the ground round what stands on it, where little of the sky can reach, from depth alone. The shade
/// is found at half size, where it costs a quarter, and is soft enough to be stretched over the full picture.
/// </summary>
public sealed class AmbientOcclusion : ScreenPass
{
    /// <summary>
    /// The reach shrinks with depth under perspective: a radius of 0.6 at depth 6 with lens.y 0.5
    /// spans 0.6 / (2 * 0.5 * 6) = 0.1 of the picture's height. A tap straight above the surface at
    /// half the radius adds (1 - 0.15) * (1 - 0.25) = 0.6375; the 0.15 keeps nearly flat surfaces
    /// from shading themselves. The spin differs per pixel, so the few taps do not form a repeated
    /// pattern.
    /// </summary>
    private const string Source = """
        uniform vec4 occlusion; // strength, reach in world units
        uniform vec4 occlusionColor;
        const int OcclusionTaps = 12;

        vec3 shorter(vec3 a, vec3 b) { return abs(a.z) < abs(b.z) ? a : b; }

        // A pixel of the half-size picture has its centre between four of the depth's, whose nearest would then be
        // picked unevenly; so it works from one of them.
        float hiddenAt(vec2 uv)
        {
            vec2 depthSize = vec2(textureSize(depthPicture, 0));
            uv = (floor(uv * depthSize) + 0.5) / depthSize;
            vec3 point = scenePoint(uv);
            if (point.z > depthRange.y * 0.98)
                return 0.0;

            // Of the two neighbours on each axis, the one on the same surface is the nearer in depth.
            vec2 pixel = 1.0 / depthSize;
            vec3 across = shorter(scenePoint(uv + vec2(pixel.x, 0.0)) - point, point - scenePoint(uv - vec2(pixel.x, 0.0)));
            vec3 along = shorter(scenePoint(uv + vec2(0.0, pixel.y)) - point, point - scenePoint(uv - vec2(0.0, pixel.y)));
            vec3 normal = normalize(cross(along, across));
            normal = dot(normal, point) > 0.0 ? -normal : normal;

            float reach = occlusion.y / (2.0 * lens.y * (eye.w > 0.0 ? point.z : 1.0));
            vec2 spread = vec2(reach * virtualPixel.x / virtualPixel.y, reach);
            float spin = 6.2832 * fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715))));
            vec2 direction = vec2(cos(spin), sin(spin));
            mat2 turn = mat2(cos(GoldenAngle), sin(GoldenAngle), -sin(GoldenAngle), cos(GoldenAngle));
            float hidden = 0.0;
            for (int i = 0; i < OcclusionTaps; i++)
            {
                direction = turn * direction;
                vec3 toward = scenePoint(uv + direction * spread * (float(i) + 0.5) / float(OcclusionTaps)) - point;
                float distance2 = dot(toward, toward);
                float rise = dot(toward, normal) * inversesqrt(distance2 + 1e-4);
                hidden += max(rise - 0.15, 0.0) * max(1.0 - distance2 / (occlusion.y * occlusion.y), 0.0);
            }

            return clamp(hidden / float(OcclusionTaps) * 3.0 * occlusion.x, 0.0, 1.0);
        }

        vec4 shade(vec2 uv)
        {
            if (stepIndex() == 0)
                return vec4(hiddenAt(uv));

            vec4 shown = incoming(uv);
            return vec4(mix(shown.rgb, occlusionColor.rgb * shown.a, previous(uv).r), shown.a);
        }
        """;

    public AmbientOcclusion()
        : base(Source)
    {
    }

    /// <summary>How dark the deepest crease gets, from 0 to 1.</summary>
    public float Intensity { get; set; } = 0.6f;

    /// <summary>How far away something still shades a surface, in world units.</summary>
    public float Radius { get; set; } = 0.6f;

    /// <summary>
    /// The shader reads only its red, green and blue; Intensity sets the strength, so alpha changes
    /// nothing.
    /// </summary>
    public Color Color { get; set; } = Color.Black;

    public override bool IsPointwise => true;

    /// <summary>
    /// Lower than the outline's 20, so lines are drawn over the shade.
    /// </summary>
    public override int Order => 10;

    public override int Steps => 2;

    /// <summary>
    /// With a Downscale of 2, the shade is found at 4 and laid over the picture at 2.
    /// </summary>
    public override int DownscaleOf(int step) => step == 0 ? 2 * Downscale : Downscale;

    /// <summary>
    /// A zero radius must not reach the shader, which divides by its square.
    /// </summary>
    protected override bool HasEffect => Intensity > 0 && Radius > 0;

    public override void WriteValues()
    {
        Values["occlusion"] = new(Intensity, Radius, 0, 0);
        Values["occlusionColor"] = Color.ToVector();
    }
}
