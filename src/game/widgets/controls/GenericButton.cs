/*
 * Passes each state change to a PressSquash, which sets the sprite and a target scale; each tick
 * then moves the scale nearer to that target.
 */
namespace Vendrel.UI.Widgets;

/// <summary>A button that squashes while it is held.</summary>
public class GenericButton : Button
{
    public Sprite? disabledSprite;

    private PressSquash _squash = null!;

    protected override void OnCreate() => _squash = new PressSquash(this);

    protected override void ShowState(ControlState state, bool instant) =>
        _squash.DoStateTransition(state, instant, disabledSprite);

    protected override void OnTick() => _squash.Step();
}
