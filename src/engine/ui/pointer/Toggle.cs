/*
 * Flips IsOn on each click while the control is usable; the setter tells subscribers of a change,
 * whoever made it.
 */
namespace Swervolane.Engine;

/// <summary>A control that each click switches on or off.</summary>
public class Toggle : Control
{
    private bool _isOn;

    public event Action<bool>? OnValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            // Stored before the event, so handlers that read IsOn see the new value.
            _isOn = value;
            OnValueChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// Writes the field directly, bypassing the event.
    /// </summary>
    public void SetWithoutNotice(bool isOn) => _isOn = isOn;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            IsOn = !IsOn;
    }
}
