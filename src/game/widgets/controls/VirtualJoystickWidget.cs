/*
 * Turns presses and drags into a direction and strength. OnPointerDown moves the base under the
 * finger if positioning is dynamic and then runs OnDrag, which places the knob and publishes Value
 * through OnValueChanged. OnPointerUp resets both if asked and notes the time, from which
 * OnLateTick works out how far the base has faded.
 */
namespace Vendrel.UI.Widgets;

/// <summary>An on-screen stick. Presses land on the widget's own rectangle.</summary>
public sealed class VirtualJoystickWidget : RectComponent, IPointerDown, IPointerUp, IPointerDrag
{
    /// <summary>The base, with the knob as its child.</summary>
    public required CanvasGroup contentCanvasGroup;
    public required Image knobImage;
    public bool resetOnInputUp = true;
    public float knobMoveRadius = 105;

    /// <summary>The base jumps to each press.</summary>
    public bool useDynamicPositioning;
    public bool autoHideAtDynamicPositioning = true;
    public float autoHideFadeDelay = 0.25f;
    public float autoHideFadeDuration = 0.75f;
    public bool autoHideWaitInitialInput = true;

    private bool _isPointerDown;
    private bool _isInitialInputDone;
    /// <summary>
    /// So early that, before the first release, the fade counts as long over.
    /// </summary>
    private float _lastPointerUpTime = float.MinValue;

    public event Action<Vector2>? OnValueChanged;

    /// <summary>Up to length 1.</summary>
    public Vector2 Value { get; private set; }

    private RectNode Content => contentCanvasGroup.RectNode;

    public void Reset()
    {
        knobImage.RectNode.AnchoredPosition = Vector2.Zero;
        SetValue(Vector2.Zero);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        _isInitialInputDone = true;
        if (useDynamicPositioning)
        {
            if (!RectNode.TryScreenToLocal(pointer.Position, out var point))
                return;

            Content.LocalPosition = point.WithZ();
        }

        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        _isPointerDown = true;
        if (!Content.TryScreenToLocal(pointer.Position, out var point))
            return;

        // With a radius of 105, a finger 210 to the right of the centre is pulled back to 105 and
        // gives (1, 0), while one 42 to the right gives (0.4, 0).
        var offset = (point - Content.Area.Center).ClampLength(knobMoveRadius);
        knobImage.RectNode.AnchoredPosition = offset;
        if (offset != Vector2.Zero)
            SetValue(offset / knobMoveRadius);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (resetOnInputUp)
            Reset();
        (_isPointerDown, _lastPointerUpTime) = (false, Time.Now);
    }

    /// <summary>
    /// Centred anchors make an anchored position of zero the middle of the base, from which OnDrag
    /// measures its offsets.
    /// </summary>
    protected override void OnCreate() => knobImage.RectNode.AnchorMin = knobImage.RectNode.AnchorMax = Anchor.Center;

    protected override void OnEnable() => _isInitialInputDone = _isPointerDown = false;

    protected override void OnLateTick()
    {
        var hides = autoHideAtDynamicPositioning && useDynamicPositioning && !_isPointerDown
            && (_isInitialInputDone || !autoHideWaitInitialInput);
        // At a delay of 0.25 and a duration of 0.75, fadingFor is 0.375 and alpha 0.5 when 0.625
        // seconds have passed since the release.
        var fadingFor = Time.Now - _lastPointerUpTime - autoHideFadeDelay;
        contentCanvasGroup.Alpha = hides && fadingFor > 0 ? 1 - fadingFor / autoHideFadeDuration : 1;
    }

    private void SetValue(Vector2 value)
    {
        Value = value;
        OnValueChanged?.Invoke(value);
    }
}
