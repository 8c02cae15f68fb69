namespace MiniGame.GeneralMiniGame.UI;

/// <summary>The panel of a mini-game that shows all it has to say in the scene.</summary>
public class GeneralMiniGameUI : BaseMiniGameUI
{
    protected override void OnPrepareMiniGame(BaseMiniGame miniGame) { }

    protected override void OnStartMiniGame(BaseMiniGame miniGame) { }

    protected override void OnFinishGame(BaseMiniGame miniGame) { }
}
