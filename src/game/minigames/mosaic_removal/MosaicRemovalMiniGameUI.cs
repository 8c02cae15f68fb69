using MiniGame.MosaicRemoval;

namespace UI.Panels.MiniGames;

/// <summary>Shows a hand drawing a figure of eight over the picture until the first few cubes have fallen.</summary>
public sealed class MosaicRemovalMiniGameUI : BaseMiniGameUI
{
    public required TutorialEightWidget tutorialEightWidget;

    private MosaicRemovalMiniGame? _mosaicRemovalMiniGame;

    // The panel serves every board of the run, so each one starts with the hand showing again.
    protected override void OnPrepareMiniGame(BaseMiniGame miniGame)
    {
        _mosaicRemovalMiniGame = (MosaicRemovalMiniGame)miniGame;
        _mosaicRemovalMiniGame.OnHideTutorial += MosaicRemovalMiniGame_OnHideTutorial;
        tutorialEightWidget.Node.Active = true;
    }

    protected override void OnStartMiniGame(BaseMiniGame miniGame) { }

    protected override void OnFinishGame(BaseMiniGame miniGame)
    {
        if (_mosaicRemovalMiniGame is not null)
            _mosaicRemovalMiniGame.OnHideTutorial -= MosaicRemovalMiniGame_OnHideTutorial;
        _mosaicRemovalMiniGame = null;
    }

    private void MosaicRemovalMiniGame_OnHideTutorial() => tutorialEightWidget.Node.Active = false;
}
