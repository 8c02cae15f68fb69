namespace Vendrel.UI.Widgets;

/// <summary>The button of an offer that is paid with an advertisement: a shine sweeps across it.</summary>
public sealed class RewardedButton : GenericButton
{
    /// <summary>Sweeps a second.</summary>
    public const float ShinyEffectSpeed = 0.5f;

    private ShinyEffect? _shinyEffect;
    private float _location;

    protected override void OnFirstTick() => _shinyEffect = Node.Get<ShinyEffect>();

    protected override void OnTick()
    {
        base.OnTick();
        if (State != ControlState.Disabled)
            _location = (_location + Time.Delta * ShinyEffectSpeed) % 1;
        _shinyEffect?.Location = State == ControlState.Disabled ? ShinyEffect.Hidden : _location;
    }
}
