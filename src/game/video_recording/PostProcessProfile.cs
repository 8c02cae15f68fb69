namespace Vendrel.Creative.VideoRecording;

/// <summary>The look that a volume gives the cameras that see it: six effects, each with its own switch.</summary>
public sealed class PostProcessProfile
{
    public ColorGradingLook colorGrading = new();
    public AmbientOcclusionLook ambientOcclusion = new();
    public DepthOfFieldLook depthOfField = new();
    public MotionBlurLook motionBlur = new();
    public VignetteLook vignette = new();
    public SobelOutlineLook sobelOutline = new();

    /// <summary>Gives a camera this look. An effect that is off is switched off on it, so it costs nothing.</summary>
    public void ApplyTo(Camera camera)
    {
        colorGrading.ApplyTo(camera);
        ambientOcclusion.ApplyTo(camera);
        depthOfField.ApplyTo(camera);
        motionBlur.ApplyTo(camera);
        vignette.ApplyTo(camera);
        sobelOutline.ApplyTo(camera);
    }
}

/// <summary>One effect of a profile, written into the camera's screen pass of that type.</summary>
public abstract class EffectLook<TPass>
    where TPass : ScreenPass, new()
{
    public bool enabled;

    public void ApplyTo(Camera camera)
    {
        // A camera that never had the effect needs none while it is off.
        if (!enabled && !camera.Passes.Exists(pass => pass is TPass))
            return;

        var pass = camera.Effect<TPass>();
        pass.Enabled = enabled && IsSupported;
        Write(pass);
    }

    protected virtual bool IsSupported => true;

    protected abstract void Write(TPass pass);
}
