namespace Swervolane.Engine;

/// <summary>Gives the picture a mood: exposure, contrast, saturation, a turn of hue and a tint. Its defaults change nothing.</summary>
public sealed class ColorGrading : ScreenPass
{
    private const string Source = """
        uniform vec4 grade; // gain, contrast, saturation, hue turn in radians
        uniform vec4 tint;

        vec3 turnHue(vec3 color, float angle)
        {
            const vec3 grey = vec3(0.57735);
            float cosine = cos(angle);
            return color * cosine + cross(grey, color) * sin(angle) + grey * dot(grey, color) * (1.0 - cosine);
        }

        vec4 shade(vec2 uv)
        {
            vec4 shown = previous(uv);
            if (shown.a <= 0.0)
                return shown;

            vec3 color = shown.rgb / shown.a * grade.x;
            color = (color - 0.5) * grade.y + 0.5;
            color = turnHue(color, grade.w);
            color = mix(vec3(dot(color, vec3(0.2126, 0.7152, 0.0722))), color, grade.z);
            return vec4(clamp(color * tint.rgb, 0.0, 1.0) * shown.a, shown.a);
        }
        """;

    public ColorGrading()
        : base(Source)
    {
    }

    /// <summary>In stops of light: +1 doubles it.</summary>
    public float Exposure { get; set; }

    /// <summary>1 leaves it; above 1 pushes colours away from mid-grey.</summary>
    public float Contrast { get; set; } = 1;

    /// <summary>0 is grey, 1 leaves it.</summary>
    public float Saturation { get; set; } = 1;

    /// <summary>In degrees round the colour wheel.</summary>
    public float HueShift { get; set; }

    /// <summary>Multiplies every colour.</summary>
    public Color Tint { get; set; } = Color.White;

    public override bool IsPointwise => true;

    public override int Order => 60;

    // Colours are kept as the square roots of light, so a gain in light is its square root here.
    public override void WriteValues()
    {
        Values["grade"] = new(MathF.Sqrt(MathF.Pow(2, Exposure)), Contrast, Saturation, HueShift * Maths.DegreesToRadians);
        Values["tint"] = Tint.ToVector();
    }
}
