namespace Vendrel.UI.Widgets;

/// <summary>A pin that sweeps across a bar. A press anywhere reports how near it was to the middle of the band.</summary>
public sealed class AccuracyMechanicWidget : RectComponent
{
    public required GradientColorImage gradientColorImage;
    public required Image pinImage;
    public Color falseAreaColor = new(0.96f, 0.65f, 0.13f);
    public Color correctAreaColor = new(0.56f, 0.83f, 0.16f);

    // As fractions of the bar's width.
    public float correctAreaPosition = 0.5f;

    /// <summary>The band is redrawn as soon as this changes, also while the bar is hidden, so it never shows an old band.</summary>
    public float correctAreaWidth
    {
        get;
        set
        {
            field = value;
            UpdateBar();
        }
    } = 0.25f;

    /// <summary>The share of the band, from its middle, that counts as fully accurate.</summary>
    public float correctAreaSolidifyFactor;
    public float pinLoopDuration = 2;
    public bool autoRandomPosition;

    private readonly PanelSight _sight;
    private float _pinMovementTime;

    public AccuracyMechanicWidget() => _sight = new PanelSight(PlacePinInView);

    /// <summary>The accuracy, from 0 outside the band to 1 in its middle.</summary>
    public event Action<float>? OnUserClicked;

    /// <param name="position">0 and 1 put the band flush with the bar's ends.</param>
    public void SetCorrectAreaPosition(float position)
    {
        var width = Maths.Clamp01(correctAreaWidth);
        correctAreaPosition = width / 2 + Maths.Clamp01(position) * (1 - width);
        UpdateBar();
    }

    public void SetRandomCorrectAreaPosition() => SetCorrectAreaPosition(Rng.Value());

    protected override void OnEnable()
    {
        UpdateBar();
        _pinMovementTime = Time.Now - pinLoopDuration / 4;
        if (autoRandomPosition)
            SetRandomCorrectAreaPosition();

        // Where it is seen, the pin is placed at once, so that a bar shown again never shows it where it stopped last time.
        _sight.Watch(Node);
    }

    protected override void OnDisable() => _sight.Unwatch();

    // A press counts by the time alone, so the pin is moved only where it can be seen.
    protected override void OnTick()
    {
        var pin = Pin;
        if (_sight.IsInView)
            PlacePin(pin);
        if (Touches.Current is not [{ Phase: TouchPhase.Began }, ..])
            return;

        OnUserClicked?.Invoke(
            GradientColorImage.StrengthAt(pin, correctAreaPosition, correctAreaWidth, correctAreaSolidifyFactor));
        if (autoRandomPosition)
            SetRandomCorrectAreaPosition();
    }

    // Where the pin is along the bar, from 0 to 1.
    private float Pin => Maths.PingPong(2 * (Time.Now - _pinMovementTime) / pinLoopDuration, 1);

    private void PlacePinInView()
    {
        if (_sight.IsInView)
            PlacePin(Pin);
    }

    private void PlacePin(float pin) => pinImage.RectNode.AnchoredPosition =
        pinImage.RectNode.AnchoredPosition with { X = (pin - 0.5f) * gradientColorImage.RectNode.Width };

    private void UpdateBar()
    {
        // The width may be set in the same initialiser as the bar, before it.
        if (gradientColorImage is not { } bar)
            return;

        (bar.backColor, bar.foreColor) = (falseAreaColor, correctAreaColor);
        (bar.foreColorPosition, bar.foreColorWidth, bar.foreColorSolidifyFactor) =
            (correctAreaPosition, correctAreaWidth, correctAreaSolidifyFactor);
        bar.UpdateGradientMaterial();
    }
}
