namespace MiniGame.GeneralMiniGameCreative;

/// <summary>A volume that takes traffic out of the scene.</summary>
public sealed class ObjectDisabler : Component, ITriggerEnterListener
{
    public void OnTriggerEnter(Collider other) => other.Node.Get<CarCreative>()?.Node.Active = false;
}

/// <summary>A volume in which the player's car has no road under it.</summary>
public sealed class PlayerFaller : Component, ITriggerEnterListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Body?.Node.Get<PlayerControllerCreative>() is { isActive: true } player)
            player.Fall(other.Body);
    }
}
