namespace Vendrel.UI.Widgets;

/// <summary>A toggle that squashes while it is held.</summary>
public class GenericToggle : Toggle
{
    public Sprite? disabledSprite;

    private PressSquash _squash = null!;

    /// <summary>Null keeps the sprite that the toggle was designed with.</summary>
    protected virtual Sprite? CurrentSprite => null;

    protected override void OnCreate()
    {
        _squash = new PressSquash(this);
        OnValueChanged += _ => ShowState(State, instant: false);
    }

    protected override void ShowState(ControlState state, bool instant) =>
        _squash.DoStateTransition(state, instant, disabledSprite, CurrentSprite);

    protected override void OnTick() => _squash.Step();
}
