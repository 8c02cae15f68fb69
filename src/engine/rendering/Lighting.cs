namespace Swervolane.Engine;

public enum AmbientMode
{
    Skybox = 0,
    Trilight = 1,
    Flat = 3,
    Custom = 4,
}

public enum FogMode
{
    Linear = 1,
    Exponential = 2,
    ExponentialSquared = 3,
}

/// <summary>The gradient behind everything.</summary>
public sealed record Sky(Color Zenith, Color Horizon, Color Ground);

/// <param name="Euler">The turn of the light's travel from +Z: X tips it down, Y swings it round.</param>
/// <param name="ShadowDistance">How far from the camera shadows reach. The less, the finer they are.</param>
public sealed record Sun(Vector3 Euler, Color Color, float Intensity = 1, float ShadowDistance = 60)
{
    /// <summary>The way the light travels.</summary>
    public Vector3 Direction => Rotations.Euler(Euler).Rotate(Vector3.Forward);
}

/// <summary>The light and air of the scene.</summary>
public sealed class Lighting
{
    /// <summary>Past this, exponential fog lets less than one step of an 8-bit colour through.</summary>
    private const float OpaqueFogExponent = 5.6f;

    public static Lighting Current => PerRun<Lighting>.Value;

    /// <summary>Without one, the background is the fog's colour.</summary>
    public Sky? Sky { get; set; } = new(Color.Hex(0x5DB4FF), Color.Hex(0xD9F1FF), Color.Hex(0xC4E2F2));

    public Sun? Sun { get; set; } = new(new Vector3(52, 35, 0), Color.Hex(0xFFF7E8));

    public bool HasShadows { get; set; } = true;

    public AmbientMode AmbientMode { get; set; } = AmbientMode.Trilight;

    /// <summary>Scales the ambient light that is taken from the sky.</summary>
    public float AmbientIntensity { get; set; } = 1;

    public Color AmbientSky { get; set; } = Color.Hex(0xB4C8EB);

    public Color AmbientEquator { get; set; } = Color.Hex(0xB0B4CD);

    public Color AmbientGround { get; set; } = Color.Hex(0x968C9B);

    public Color AmbientFlat { get; set; } = Color.Hex(0xB0B4CD);

    public bool HasFog { get; set; }

    public Color FogColor { get; set; } = Color.Hex(0xD9F1FF);

    public FogMode FogMode { get; set; } = FogMode.Linear;

    public float FogStart { get; set; } = 40;

    public float FogEnd { get; set; } = 160;

    public float FogDensity { get; set; } = 0.01f;

    /// <summary>How far one can see before fog hides everything.</summary>
    public float SightDistance => !HasFog ? float.PositiveInfinity : FogMode switch
    {
        FogMode.Exponential => OpaqueFogExponent / FogDensity,
        FogMode.ExponentialSquared => MathF.Sqrt(OpaqueFogExponent) / FogDensity,
        _ => FogEnd,
    };
}
