namespace _RadioWaveMiniGame.Scripts;

/// <summary>
/// A knob in a straight groove of the radio. Dragging anywhere moves it sideways, and where it sits along the groove is
/// its value. It swells while it is the one to tune.
/// </summary>
public sealed class SliderController : Component
{
    /// <summary>The density that a drag's pixels are measured against.</summary>
    private const float ReferenceDpi = 326;

    private const float NoDensityFactor = 200 / ReferenceDpi;
    private const float ActiveGrowth = 1.25f;
    private const float GrowSeconds = 0.5f;

    /// <summary>The knob; its world x gives the value.</summary>
    public required SceneObject sliderButton;

    /// <summary>The groove, whose width in the world is the knob's travel.</summary>
    public required MeshRenderer meshRendererBase;

    public required MeshRenderer meshRendererButton;

    /// <summary>Lights up once this slider's value is right.</summary>
    public required MeshRenderer completionSign;

    public Material correctSignMat = Material.Default;
    public Material disabledButtonMat = Material.Default;
    public Material enabledButtonMat = Material.Default;

    /// <summary>Marks the target's place in the groove while the slider is the one to tune.</summary>
    public required SceneObject assist;

    /// <summary>World units of travel per pixel of drag, at the reference density.</summary>
    public float sensitivity = 0.0003f;

    public float minX;
    public float maxX;
    public Vector3 defaultSize;

    private bool _isSliderActive;
    private float _percent;
    private float _totalDistance;

    public float Dpi { get; private set; }

    /// <summary>From 0 at the left end of the groove to 1 at the right; setting it moves the knob.</summary>
    public float Percent
    {
        get => _percent;
        set
        {
            _percent = value;
            PercentToPos();
        }
    }

    public bool IsSliderActive
    {
        get => _isSliderActive;
        set
        {
            _isSliderActive = value;
            ResizeSliderButton(value);
            assist.Active = value;
            if (value)
            {
                meshRendererButton.Material = enabledButtonMat;
                return;
            }

            completionSign.Material = correctSignMat;
            meshRendererButton.Material = disabledButtonMat;
        }
    }

    protected override void OnCreate()
    {
        Dpi = Screen.Dpi > 0 ? Screen.Dpi / ReferenceDpi : NoDensityFactor;
        var bounds = meshRendererBase.WorldBounds;
        (minX, maxX) = (bounds.Min.X, bounds.Max.X);
        sliderButton.Position = sliderButton.Position with { X = Rng.Range(minX, maxX) };
        _totalDistance = maxX - minX;
        defaultSize = sliderButton.LocalScale;
        UpdatePercent();
    }

    /// <summary>Puts the marker at a value, without moving the knob.</summary>
    public void InitializeAssist(float assistPercent) => assist.Position = assist.Position with { X = PosOf(assistPercent) };

    /// <summary>Follows the finger's sideways movement since the last tick.</summary>
    public void SetSliderPos()
    {
        var x = sliderButton.Position.X + InputHandler.DeltaMousePosition.X * sensitivity * Dpi;
        sliderButton.Position = sliderButton.Position with { X = Maths.Clamp(x, minX, maxX) };
        UpdatePercent();
    }

    /// <summary>The knob and the marker go to the value's place.</summary>
    public void PercentToPos()
    {
        var x = PosOf(_percent);
        sliderButton.Position = sliderButton.Position with { X = x };
        assist.Position = assist.Position with { X = x };
    }

    public void UpdatePercent() => _percent = (sliderButton.Position.X - minX) / _totalDistance;

    public void ResizeSliderButton(bool expand)
    {
        sliderButton.KillTweens();
        sliderButton.ScaleTo(expand ? defaultSize * ActiveGrowth : defaultSize, GrowSeconds);
    }

    private float PosOf(float percent) => percent * _totalDistance + minX;
}
