/*
 * Copies the scene's lighting into a record on creation and writes such records back on request.
 * OnCreate has to run before a level's settings are applied, or the level's look would be stored
 * as the default. Restoring takes the same path as applying, through ChangeRenderSettings.
 */
namespace Swervolane.Game.Framework;

/// <summary>Applies a level's lighting, and remembers the scene's own so that no level's leaks into the next.</summary>
public sealed partial class RenderSettingsChanger : Component
{
    /// <summary>
    /// Disabled until OnCreate replaces it, so restoring before that changes nothing.
    /// </summary>
    private CustomRenderSettings _defaultRenderSettings = new();

    public void SetDefaultRenderSettings() => ChangeRenderSettings(_defaultRenderSettings);

    public void ChangeRenderSettings(CustomRenderSettings renderSettings)
    {
        if (!renderSettings.enabled)
            return;

        var lighting = Lighting.Current;
        if (renderSettings.customSkybox.enabled)
            lighting.Sky = renderSettings.customSkybox.skyboxMaterial;
        if (renderSettings.customSunSource.enabled)
            lighting.Sun = renderSettings.customSunSource.sunSourceLight;
        if (renderSettings.customLightningColor is { enabled: true } ambient)
        {
            // Custom is skipped, so the mode already in force remains while the values below are
            // still set.
            if (ambient.lightningSource != AmbientMode.Custom)
                lighting.AmbientMode = ambient.lightningSource;
            lighting.AmbientIntensity = ambient.intensityMultiplier;
            lighting.AmbientSky = ambient.skyColor;
            lighting.AmbientEquator = ambient.equatorColor;
            lighting.AmbientGround = ambient.groundColor;
            lighting.AmbientFlat = ambient.ambientColor;
        }

        var fog = renderSettings.customFog;
        // Written without a check of the group's switch, so a level without fog removes what the
        // previous level left behind.
        lighting.HasFog = fog.enabled;
        lighting.FogColor = fog.fogColor;
        lighting.FogMode = fog.fogMode;
        (lighting.FogStart, lighting.FogEnd) = (fog.fogDistances.X, fog.fogDistances.Y);
        lighting.FogDensity = fog.fogDensity;
    }

    protected override void OnCreate() => _defaultRenderSettings = CustomRenderSettings.Of(Lighting.Current);
}
