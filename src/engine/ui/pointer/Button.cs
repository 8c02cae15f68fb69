/*
 * Passes clicks on to OnClick, but only while the button is usable.
 */
namespace Swervolane.Engine;

public class Button : Control
{
    public event Action? OnClick;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            OnClick?.Invoke();
    }
}
