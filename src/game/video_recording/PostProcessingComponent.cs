/*
 * Gives the main camera the recording's effects by spawning a volume from the settings' template
 * and attaching to the camera a PostProcessLayer whose mask takes in the volume's layer.
 * OnInitialize picks the layer, builds both and then writes the settings into the volume's
 * profile, which PostProcessLayer applies to the camera on each late tick. LateTick only rebuilds
 * whichever of the two is missing, on the layer index picked at the start. With post-processing
 * off in the settings, neither method does anything.
 */
namespace Vendrel.Creative.VideoRecording;

/// <summary>The recording's look: a volume of its own with the settings' effects, seen by the main camera.</summary>
public sealed class PostProcessingComponent : ComponentBase
{
    private const int FirstFreeLayer = 8;

    private PostProcessVolume? _postProcessVolume;
    private PostProcessLayer? _postProcessLayer;
    private int _postProcessLayerIndex = -1;

    public override void OnInitialize()
    {
        if (!Settings.enablePostProcessing)
            return;

        // Picked before the volume is spawned, since PrepareEnvironment puts this number on the
        // volume and into the camera's mask.
        _postProcessLayerIndex = FreeLayer();
        PrepareEnvironment();
        if (_postProcessVolume is not null)
            Override(_postProcessVolume.sharedProfile);
    }

    /// <summary>A new main camera, as each level brings, gets a layer again; with none yet, the next frame tries again.</summary>
    public override void LateTick()
    {
        if (Settings.enablePostProcessing && (_postProcessVolume is not { IsDestroyed: false } || IsLayerGone()))
            PrepareEnvironment();
    }

    /// <summary>The first layer from 8 on that nothing in the scene uses, or -1 when all are taken.</summary>
    private static int FreeLayer()
    {
        // Inactive nodes count too, or one shown later could turn out to share the layer. Each
        // node sets the bit of its layer: with nodes on 0, 8 and 9 the mask is 1 + 256 + 512 =
        // 769, bit 10 is the first clear one from 8 on, and 10 is returned.
        var used = 0u;
        foreach (var node in Scene.Root.Subtree(includeInactive: true))
            used |= 1u << node.Layer;
        for (var layer = FirstFreeLayer; layer < 32; layer++)
        {
            if ((used >> layer & 1) == 0)
                return layer;
        }

        return -1;
    }

    /// <summary>
    /// Also true when the layer is alive but sits on a camera that is no longer the main one.
    /// </summary>
    private bool IsLayerGone() => _postProcessLayer is not { IsDestroyed: false, IsRunning: true } || _postProcessLayer.Node.Get<Camera>() != Camera.Main;

    private void PrepareEnvironment()
    {
        if (_postProcessVolume is not { IsDestroyed: false } && Settings.postProcessingSettings.postProcessVolumePrefab is { } template)
        {
            _postProcessVolume = HostComponent.Node.Spawn(template);
            if (_postProcessLayerIndex >= 0)
                _postProcessVolume.Node.Layer = _postProcessLayerIndex;
        }

        if (IsLayerGone() && Camera.Main is { } camera)
        {
            // The old camera may live on, and with its layer left in place it would go on getting
            // the look.
            _postProcessLayer?.DestroyComponent();

            // With every layer taken the volume cannot be set apart, so the camera sees it on any layer.
            var mask = _postProcessLayerIndex >= 0 ? LayerMask.Of(_postProcessLayerIndex) : LayerMask.All;
            _postProcessLayer = camera.Node.Attach(new PostProcessLayer { volumeLayer = mask });
        }
    }

    private void Override(PostProcessProfile profile)
    {
        var settings = Settings;
        // Each switch is written even when off, so an effect that the template's profile has on
        // does not stay on.
        profile.colorGrading.enabled = settings.enableColorGrading;
        (profile.colorGrading.colorFilter, profile.colorGrading.hueShift, profile.colorGrading.saturation,
            profile.colorGrading.brightness, profile.colorGrading.contrast) = (settings.colorGradingColorFilter,
            settings.colorGradingHueShift, settings.colorGradingSaturation, settings.colorGradingBrightness,
            settings.colorGradingContrast);
        profile.ambientOcclusion.enabled = settings.enableAmbientOcclusion;
        (profile.ambientOcclusion.intensity, profile.ambientOcclusion.radius, profile.ambientOcclusion.color) =
            (settings.ambientOcclusionIntensity, settings.ambientOcclusionRadius, settings.ambientOcclusionColor);
        profile.depthOfField.enabled = settings.enableDepthOfField;
        (profile.depthOfField.focusDistance, profile.depthOfField.aperture, profile.depthOfField.focalLength) =
            (settings.depthOfFieldFocusDistance, settings.depthOfFieldAperture, settings.depthOfFieldFocalLength);
        profile.motionBlur.enabled = settings.enableMotionBlur;
        profile.motionBlur.shutterAngle = settings.motionBlurShutterAngle;
        profile.vignette.enabled = settings.enableVignette;
        (profile.vignette.color, profile.vignette.intensity, profile.vignette.smoothness) =
            (settings.vignetteColor, settings.vignetteIntensity, settings.vignetteSmoothness);
        profile.sobelOutline.enabled = settings.enableSobelOutline;
        (profile.sobelOutline.sobelResolution, profile.sobelOutline.outlineColor) =
            (settings.sobelOutlineResolution, settings.sobelOutlineColor);
    }
}
