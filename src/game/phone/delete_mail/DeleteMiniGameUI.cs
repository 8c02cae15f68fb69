/*
 * Shows and hides the swipe hint of the mail level as the game's events ask. Preparation
 * subscribes and starts with the hint hidden; finishing takes off the same two handlers.
 */
namespace Swervolane.Game.Phone;

public sealed class DeleteMiniGameUI : BaseMiniGameUI
{
    /// <summary>Anchored at the panel's bottom left.</summary>
    public required TutorialSwipeWidget tutorialSwipeWidget;

    protected override void OnPrepareMiniGame(BaseMiniGame miniGame)
    {
        var game = (DeleteMailMiniGame)miniGame;
        game.OnShowTutorial += ShowTutorial;
        game.OnHideTutorial += HideTutorial;
        HideTutorial();
    }

    protected override void OnStartMiniGame(BaseMiniGame miniGame) { }

    protected override void OnFinishGame(BaseMiniGame miniGame)
    {
        var game = (DeleteMailMiniGame)miniGame;
        game.OnShowTutorial -= ShowTutorial;
        game.OnHideTutorial -= HideTutorial;
    }

    private void ShowTutorial(Vector2 viewportPoint)
    {
        // Scales the viewport point to the panel: (0.5, 0.25) on a panel of 1000 by 2000 gives
        // (500, 500), counted from the bottom left.
        tutorialSwipeWidget.RectNode.AnchoredPosition = viewportPoint * this.RectNode.Size;
        tutorialSwipeWidget.Node.Active = true;
    }

    private void HideTutorial() => tutorialSwipeWidget.Node.Active = false;
}
