namespace _FlatOutMiniGame.Scripts;

/// <summary>Says to tap before the launch, and shows how to steer from the crash until the finger first moves.</summary>
public sealed class FlatOutMiniGameUI : BaseMiniGameUI
{
    /// <summary>The instruction.</summary>
    public required SceneObject text;

    /// <summary>The steering hint.</summary>
    public required SceneObject slider;

    /// <summary>The tap hint.</summary>
    public required SceneObject tap;

    private FlatOutMiniGame? _flatOutMiniGame;

    public void SecondTuto(bool isShow) => slider.Active = isShow;

    protected override void OnPrepareMiniGame(BaseMiniGame miniGame)
    {
        tap.Active = text.Active = true;
        slider.Active = false;
    }

    protected override void OnStartMiniGame(BaseMiniGame miniGame)
    {
        tap.Active = text.Active = false;
        _flatOutMiniGame = (FlatOutMiniGame)miniGame;
        _flatOutMiniGame.ShowSecondTutorial += SecondTuto;
    }

    protected override void OnFinishGame(BaseMiniGame miniGame)
    {
        _flatOutMiniGame?.ShowSecondTutorial -= SecondTuto;
        _flatOutMiniGame = null;
    }
}
