namespace MiniGame.SpaceShooter;

/// <summary>Shows a sliding hand until the first touch starts the level.</summary>
public sealed class SpaceShooterMiniGameUI : BaseMiniGameUI
{
    public required TutorialSliderWidget tutorialSliderWidget;

    private SpaceShooterMiniGame? _spaceShooterMiniGame;

    // The panel serves every round of the level, so the hand comes back for each one.
    protected override void OnPrepareMiniGame(BaseMiniGame miniGame)
    {
        _spaceShooterMiniGame = (SpaceShooterMiniGame)miniGame;
        _spaceShooterMiniGame.OnHideTutorial += HideTutorial;
        tutorialSliderWidget.Node.Active = true;
    }

    protected override void OnStartMiniGame(BaseMiniGame miniGame) => tutorialSliderWidget.Node.Active = true;

    protected override void OnFinishGame(BaseMiniGame miniGame)
    {
        if (_spaceShooterMiniGame is not null)
            _spaceShooterMiniGame.OnHideTutorial -= HideTutorial;
        _spaceShooterMiniGame = null;
    }

    private void HideTutorial() => tutorialSliderWidget.Node.Active = false;
}
