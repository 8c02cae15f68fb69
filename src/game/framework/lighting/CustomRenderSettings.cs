/*
 * Holds one set of lighting values in four groups, each with its own switch under a common one. A
 * level carries such a record, and RenderSettingsChanger writes it to the current lighting. The
 * static factory goes the other way and reads the current lighting into a record, which is how the
 * scene's own look can be restored later. A value added here therefore has to be handled both in
 * that factory and in ChangeRenderSettings.
 */
namespace Swervolane.Game.Framework;

public sealed partial class RenderSettingsChanger
{
    /// <summary>A level's sky, sun, ambient light and fog. A part that is not enabled stays as it is, but fog goes off.</summary>
    public sealed class CustomRenderSettings
    {
        /// <summary>
        /// The switch over all groups. While false, which is the default, the whole record is
        /// ignored, fog included.
        /// </summary>
        public bool enabled;
        public CustomSkybox customSkybox = new();
        public CustomSunSource customSunSource = new();
        public CustomLightningColor customLightningColor = new();
        public CustomFog customFog = new();

        /// <summary>The record that reproduces this lighting.</summary>
        public static CustomRenderSettings Of(Lighting lighting) => new()
        {
            enabled = true,
            customSkybox = new() { enabled = true, skyboxMaterial = lighting.Sky },
            customSunSource = new() { enabled = true, sunSourceLight = lighting.Sun },
            customLightningColor = new()
            {
                enabled = true,
                lightningSource = lighting.AmbientMode,
                intensityMultiplier = lighting.AmbientIntensity,
                skyColor = lighting.AmbientSky,
                equatorColor = lighting.AmbientEquator,
                groundColor = lighting.AmbientGround,
                ambientColor = lighting.AmbientFlat,
            },
            customFog = new()
            {
                enabled = lighting.HasFog,
                fogColor = lighting.FogColor,
                fogMode = lighting.FogMode,
                fogDistances = new(lighting.FogStart, lighting.FogEnd),
                fogDensity = lighting.FogDensity,
            },
        };

        public sealed class CustomSkybox
        {
            public bool enabled;
            /// <summary>
            /// Null is applied like any other value when the group is enabled, so it clears the sky
            /// instead of keeping the previous one.
            /// </summary>
            public Sky? skyboxMaterial;
        }

        public sealed class CustomSunSource
        {
            public bool enabled;
            public Sun? sunSourceLight;
        }

        public sealed class CustomLightningColor
        {
            public bool enabled;
            /// <summary>
            /// AmbientMode.Custom is not written to the lighting: the mode in force stays, while
            /// the intensity and colours below still apply.
            /// </summary>
            public AmbientMode lightningSource = AmbientMode.Skybox;
            public float intensityMultiplier = 1;
            public Color skyColor = Color.Hex(0xC0C0C0);
            public Color equatorColor = Color.Hex(0x1D2022);
            public Color groundColor = Color.Hex(0x0C0B09);
            /// <summary>
            /// Goes to the flat ambient colour whichever mode is chosen, just as the three colours
            /// above are written even in flat mode.
            /// </summary>
            public Color ambientColor = Color.Hex(0xC0C0C0);
        }

        public sealed class CustomFog
        {
            /// <summary>
            /// Unlike the other switches, false is itself applied and turns the fog off, provided
            /// the outer switch is on.
            /// </summary>
            public bool enabled;
            public Color fogColor;
            public FogMode fogMode = FogMode.Linear;

            /// <summary>Where linear fog starts and where it ends.</summary>
            public Vector2 fogDistances;

            public float fogDensity;
        }
    }
}
