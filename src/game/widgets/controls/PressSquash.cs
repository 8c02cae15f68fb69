namespace Vendrel.UI.Widgets;

/// <summary>What the library's controls share: they shrink while held, and show another sprite while disabled.</summary>
internal sealed class PressSquash(Control control)
{
    public const float PressScaleFactor = 0.92f;

    private const float BlendPerSecond = 20;

    private readonly Vector3 _originalScale = control.Node.LocalScale;
    private readonly Sprite? _restingSprite = control.Image?.Sprite;
    private float _targetScaleFactor = 1;
    private float _currentScaleFactor = 1;

    /// <param name="sprite">Null for the one that the control was designed with.</param>
    public void DoStateTransition(ControlState state, bool instant, Sprite? disabledSprite, Sprite? sprite = null)
    {
        _targetScaleFactor = state == ControlState.Pressed ? PressScaleFactor : 1;
        if (instant)
            UpdateScaleFactor(_targetScaleFactor);
        control.Image?.Sprite = (state == ControlState.Disabled ? disabledSprite : null) ?? sprite ?? _restingSprite;
    }

    // Unscaled, so that the controls of a screen that pauses the game still answer.
    public void Step() =>
        UpdateScaleFactor(Maths.Lerp(_currentScaleFactor, _targetScaleFactor, Time.UnscaledDelta * BlendPerSecond));

    public void UpdateScaleFactor(float scaleFactor) =>
        control.Node.LocalScale = _originalScale * (_currentScaleFactor = scaleFactor);
}
