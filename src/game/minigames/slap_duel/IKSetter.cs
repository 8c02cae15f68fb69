/*
 * On enable, switches the handler on and restarts its four foot weights from zero, tweening each
 * over `duration` to the value it held at that moment; the hand weights stay as they are.
 */
namespace MiniGame.SlapDuel;

/// <summary>Switches a pose on when enabled and eases its feet in from the clips' pose.</summary>
public sealed class IKSetter : Component
{
    public required IKHandler ikHandler;
    public float duration = 0.5f;

    protected override void OnEnable()
    {
        ikHandler.Enabled = true;
        Raise(() => ikHandler.leftFootPositionWeight, value => ikHandler.leftFootPositionWeight = value);
        Raise(() => ikHandler.leftFootRotationWeight, value => ikHandler.leftFootRotationWeight = value);
        Raise(() => ikHandler.rightFootRotationWeight, value => ikHandler.rightFootRotationWeight = value);
        Raise(() => ikHandler.rightFootPositionWeight, value => ikHandler.rightFootPositionWeight = value);
    }

    private void Raise(Func<float> get, Action<float> set)
    {
        // Read before the zeroing, or the tween's goal would be 0.
        var to = get();
        set(0);
        this.TweenValue(get, set, to, duration);
    }
}
