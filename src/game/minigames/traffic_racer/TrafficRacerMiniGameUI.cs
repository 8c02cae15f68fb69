namespace _TrafficRacer.Scripts;

/// <summary>Says how to steer until the first touch starts the drive.</summary>
public sealed class TrafficRacerMiniGameUI : BaseMiniGameUI
{
    public required SceneObject text;
    public required SceneObject slider;

    protected override void OnPrepareMiniGame(BaseMiniGame miniGame) => text.Active = slider.Active = true;

    protected override void OnStartMiniGame(BaseMiniGame miniGame) => text.Active = slider.Active = false;

    protected override void OnFinishGame(BaseMiniGame miniGame) { }
}
