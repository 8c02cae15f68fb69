namespace Swervolane.Content.Kit;

/// <summary>The light and air of a place. Its fog has the colour of its horizon.</summary>
public sealed record Mood
{
    public required Sky Sky { get; init; }

    public required Sun Sun { get; init; }

    public required Color AmbientSky { get; init; }

    public required Color AmbientEquator { get; init; }

    public required Color AmbientGround { get; init; }

    /// <summary>Null for clear air.</summary>
    public (float Start, float End)? Fog { get; init; } = (55, 150);

    public Color Clouds { get; init; } = Color.White;

    /// <summary>Whether a backdrop shows moon and stars.</summary>
    public bool IsNight { get; init; }

    /// <summary>Whether lamps and windows should shine.</summary>
    public bool LightsOn { get; init; }

    public void Apply() => ApplyTo(Lighting.Current);

    public void ApplyTo(Lighting lighting)
    {
        (lighting.Sky, lighting.Sun, lighting.AmbientMode) = (Sky, Sun, AmbientMode.Trilight);
        (lighting.AmbientSky, lighting.AmbientEquator, lighting.AmbientGround) = (AmbientSky, AmbientEquator, AmbientGround);
        (lighting.HasFog, lighting.FogMode, lighting.FogColor) = (Fog is not null, FogMode.Linear, Sky.Horizon);
        if (Fog is { } fog)
            (lighting.FogStart, lighting.FogEnd) = fog;
    }
}
