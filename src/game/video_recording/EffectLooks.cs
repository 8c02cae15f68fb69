namespace Vendrel.Creative.VideoRecording;

/// <summary>Hue, saturation, brightness and contrast from -100 to 100 (hue in degrees), and a colour filter.</summary>
public sealed class ColorGradingLook : EffectLook<ColorGrading>
{
    public Color colorFilter = Color.White;
    public float hueShift;
    public float saturation;
    public float brightness;
    public float contrast;

    // A brightness of 100 is one stop more light.
    protected override void Write(ColorGrading pass) =>
        (pass.Tint, pass.HueShift, pass.Saturation, pass.Exposure, pass.Contrast) =
        (colorFilter, hueShift, 1 + saturation / 100, brightness / 100, 1 + contrast / 100);
}

public sealed class AmbientOcclusionLook : EffectLook<AmbientOcclusion>
{
    public float intensity;
    public float radius;
    public Color color = Color.Black;

    protected override void Write(AmbientOcclusion pass) => (pass.Intensity, pass.Radius, pass.Color) = (intensity, radius, color);
}

/// <summary>A lens: the distance in focus in world units, the aperture as an f-number and the focal length in millimetres.</summary>
public sealed class DepthOfFieldLook : EffectLook<DepthOfField>
{
    private const float FilmHeightMillimetres = 24;
    private const float SharpCircleMillimetres = 0.03f;
    private const float MostBlur = 24;

    public float focusDistance = 10;
    public float aperture = 2;
    public float focalLength = 100;

    /// <summary>
    /// By the thin lens: the depth that stays sharp round the focus, and the blur of what lies furthest off, in virtual
    /// pixels, as the lens would blur it on film as high as the screen.
    /// </summary>
    public (float Range, float Blur) Lens()
    {
        var (distance, length, fNumber) = (MathF.Max(focusDistance * 1000, focalLength + 1), MathF.Max(focalLength, 1), MathF.Max(aperture, 0.1f));
        var range = 2 * fNumber * SharpCircleMillimetres * distance * distance / (length * length) / 1000;
        var farthest = length * length / (fNumber * (distance - length));
        return (range, MathF.Min(farthest / FilmHeightMillimetres * Screen.Height, MostBlur));
    }

    protected override void Write(DepthOfField pass)
    {
        var (range, blur) = Lens();
        (pass.FocusDistance, pass.FocusRange, pass.MaxBlur) = (focusDistance, range, blur);
    }
}

public sealed class MotionBlurLook : EffectLook<MotionBlur>
{
    private const float FullShutterShare = 0.6f;

    /// <summary>In degrees: the longer the shutter is open, the more of the frame before shows.</summary>
    public float shutterAngle = 270;

    protected override void Write(MotionBlur pass) => pass.Strength = Maths.Clamp01(shutterAngle / 360) * FullShutterShare;
}

public sealed class VignetteLook : EffectLook<Vignette>
{
    public Color color = Color.Black;
    public float intensity;
    public float smoothness;

    protected override void Write(Vignette pass) => (pass.Color, pass.Intensity, pass.Smoothness) = (color, intensity, smoothness);
}

/// <summary>Dark edges round shapes. The higher the resolution, the thinner the lines; a clear colour turns it off.</summary>
public sealed class SobelOutlineLook : EffectLook<SobelOutline>
{
    private const float LineAtResolutionOne = 3;

    public float sobelResolution = 0.6f;
    public Color outlineColor = Color.Black;

    protected override bool IsSupported => outlineColor.A > 0;

    protected override void Write(SobelOutline pass) =>
        (pass.Color, pass.Thickness) = (outlineColor, LineAtResolutionOne / MathF.Max(sobelResolution, 0.1f));
}
