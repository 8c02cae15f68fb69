namespace Swervolane.Engine;

/// <summary>Shades the picture towards its corners, and leaves the middle as it is.</summary>
public sealed class Vignette : ScreenPass
{
    private const string Source = """
        uniform vec4 vignetteColor;
        uniform vec4 vignetteShape; // strength, softness

        vec4 shade(vec2 uv)
        {
            vec4 shown = previous(uv);

            // 0 in the middle and 1 in the corners, round whatever the picture's shape.
            vec2 aspect = vec2(virtualPixel.y / virtualPixel.x, 1.0);
            float reach = length((uv - 0.5) * aspect) / (0.5 * length(aspect));
            float amount = vignetteShape.x * smoothstep(1.0 - vignetteShape.y, 1.0, reach);
            return vec4(mix(shown.rgb, vignetteColor.rgb * shown.a, amount), shown.a);
        }
        """;

    public Vignette()
        : base(Source)
    {
    }

    public Color Color { get; set; } = Color.Black;

    /// <summary>How much of the colour covers the corners, from 0 to 1.</summary>
    public float Intensity { get; set; } = 0.4f;

    /// <summary>How far in from the corners the shade reaches, from 0 to 1.</summary>
    public float Smoothness { get; set; } = 0.6f;

    public override bool IsPointwise => true;

    public override int Order => 70;

    protected override bool HasEffect => Intensity > 0;

    public override void WriteValues()
    {
        Values["vignetteColor"] = Color.ToVector();
        Values["vignetteShape"] = new(Maths.Clamp01(Intensity), Maths.Clamp(Smoothness, 0.01f, 1), 0, 0);
    }
}
