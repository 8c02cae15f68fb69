using _CarPhotoShootingMiniGame.Scripts;
using Swervolane.Game.Phone;

namespace UI.Panels.MiniGames;

/// <summary>
/// The task card, then a hand that shows the turn; when the focus wheel comes up, a hand that shows the spin. Any touch
/// after a hand has shown hides both.
/// </summary>
public sealed class CarPhotoShootMiniGameUI : BaseMiniGameUI
{
    public required TutorialSliderWidget tutorialFirst;
    public required TutorialSliderWidget tutorialBlur;

    /// <summary>The card with the task and its filter; it shows <see cref="tutorialFirst"/> when it is done.</summary>
    public required InstructionSequence infoText;

    private bool _isTutorialShown;
    private CarPhotoShootingMiniGame? _miniGame;

    protected override void OnPrepareMiniGame(BaseMiniGame miniGame)
    {
        _miniGame = (CarPhotoShootingMiniGame)miniGame;
        _miniGame.OnStartedBlurStage += MiniGame_OnStartedBlurStage;
    }

    protected override void OnStartMiniGame(BaseMiniGame miniGame)
    {
        tutorialBlur.Node.Active = false;
        infoText.Play(() => _isTutorialShown = true);
    }

    protected override void OnFinishGame(BaseMiniGame miniGame)
    {
        _miniGame?.OnStartedBlurStage -= MiniGame_OnStartedBlurStage;
        _miniGame = null;
        infoText.Stop();
        HideTutorials();
        _isTutorialShown = false;
    }

    protected override void OnTick()
    {
        if (_isTutorialShown && InputHandler.GetMouseButtonDown())
            HideTutorials();
    }

    private void MiniGame_OnStartedBlurStage()
    {
        tutorialBlur.Node.Active = true;
        _isTutorialShown = true;
    }

    private void HideTutorials()
    {
        tutorialFirst.Node.Active = false;
        tutorialBlur.Node.Active = false;
    }
}
