namespace _TransportTexterMiniGame.Scripts;

/// <summary>Shows how to work the lever until the drive starts, and flashes red at every crash.</summary>
public sealed class TransportTexterMiniGameUI : BaseMiniGameUI
{
    public const string Crash = "Crash";

    /// <summary>The hint of a finger dragging upwards.</summary>
    public required SceneObject slider;

    /// <summary>Plays the red flash on its <see cref="Crash"/> trigger.</summary>
    public required Animator anim;

    private TransportTexterMiniGame? _transportTexterMiniGame;

    protected override void OnPrepareMiniGame(BaseMiniGame miniGame) => slider.Active = true;

    protected override void OnStartMiniGame(BaseMiniGame miniGame)
    {
        slider.Active = false;
        _transportTexterMiniGame = (TransportTexterMiniGame)miniGame;
        _transportTexterMiniGame.OnCrush += Flash;
    }

    protected override void OnFinishGame(BaseMiniGame miniGame)
    {
        _transportTexterMiniGame?.OnCrush -= Flash;
        _transportTexterMiniGame = null;
    }

    private void Flash() => anim.SetTrigger(Crash);
}
