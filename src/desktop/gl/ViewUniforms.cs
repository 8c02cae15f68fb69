using System.Runtime.InteropServices;

namespace Swervolane.Desktop;

/// <summary>The View block of view.glsl, field for field. Light is linear; sky and fog are sRGB.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewUniforms
{
    /// <summary>With the ambient light that is left in the sun, this makes a sunlit surface show its own colour.</summary>
    private const float SunStrength = 0.94f;

    /// <summary>Light taken from the sky is dimmer than the sky looks.</summary>
    private const float SkyLightStrength = 0.7f;

    /// <summary>The part of its distance by which flat geometry stands in front of a surface that it lies on.</summary>
    private const float FlatLift = 0.0005f;

    /// <summary>The last part of the shadow distance, over which shadows fade out.</summary>
    private const float ShadowFade = 0.2f;

    public Matrix4x4 WorldToClip, WorldToShadow;
    public Vector4 Eye, Forward, SkyRight, SkyUp;
    public Vector4 ToSun, SunLight, AmbientSky, AmbientEquator, AmbientGround;
    public Vector4 Zenith, Horizon, Ground, FogColor, FogCurve, ShadowFit;

    public ViewUniforms(RenderView view)
    {
        SetViewpoint(view.Viewpoint);
        SetLight(view.Lighting);
        SetAir(view);
        if (view.IsShadowed)
            SetShadows(view.ShadowSource.ShadowVolume);
    }

    private static Vector4 Linear(Color color) => color.ToVector() * color.ToVector();

    private void SetViewpoint(in Viewpoint viewpoint)
    {
        var skySpread = (viewpoint.IsPerspective ? viewpoint : Viewpoint.Level).Spread;
        WorldToClip = viewpoint.WorldToClip;
        Eye = new(viewpoint.Eye, viewpoint.IsPerspective ? 1 : 0);
        Forward = new(viewpoint.Forward, viewpoint.IsPerspective ? 2 * viewpoint.Near * FlatLift : 0);
        SkyRight = new(viewpoint.Rotation.Rotate(Vector3.Right) * skySpread.X, 0);
        SkyUp = new(viewpoint.Rotation.Rotate(Vector3.Up) * skySpread.Y, 0);
    }

    private void SetLight(Lighting lighting)
    {
        ToSun = new(-lighting.Sun?.Direction ?? Vector3.Up, 0);
        SunLight = lighting.Sun is { } sun ? Linear(sun.Color) * sun.Intensity * SunStrength : default;

        var (above, around, below, strength) = lighting switch
        {
            { AmbientMode: AmbientMode.Skybox, Sky: { } sky } => (
                Color.Lerp(sky.Zenith, sky.Horizon, 0.6f), sky.Horizon, sky.Ground, lighting.AmbientIntensity * SkyLightStrength),
            { AmbientMode: AmbientMode.Flat } => (lighting.AmbientFlat, lighting.AmbientFlat, lighting.AmbientFlat, 1),
            _ => (lighting.AmbientSky, lighting.AmbientEquator, lighting.AmbientGround, 1f),
        };
        AmbientSky = Linear(above) * strength;
        AmbientEquator = Linear(around) * strength;
        AmbientGround = Linear(below) * strength;
    }

    private void SetAir(RenderView view)
    {
        var lighting = view.Lighting;
        Zenith = (view.Sky?.Zenith ?? view.Background).ToVector();
        Horizon = (view.Sky?.Horizon ?? view.Background).ToVector();
        Ground = (view.Sky?.Ground ?? view.Background).ToVector();
        FogColor = lighting.FogColor.ToVector();

        var slope = 1 / MathF.Max(lighting.FogEnd - lighting.FogStart, 0.001f);
        FogCurve = lighting.FogMode switch
        {
            FogMode.Exponential => new(0, 0, lighting.FogDensity, 0),
            FogMode.ExponentialSquared => new(0, 0, 0, lighting.FogDensity * lighting.FogDensity),
            _ => new(slope, -lighting.FogStart * slope, 0, 0),
        };
    }

    private void SetShadows(ShadowVolume volume)
    {
        WorldToShadow = volume.FromSun.WorldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));
        ShadowFit = new(volume.TexelSize, 1f / ShadowVolume.MapSize, 1 / (volume.Distance * ShadowFade), 1 - 1 / ShadowFade);
    }
}
