/*
 * Shows and hides the drag hint when the sorting game asks for it. The handlers are attached at
 * preparation, ahead of the instruction whose end raises the show event, and are removed at the
 * finish. The widget starts hidden.
 */
using Swervolane.Game.Phone;

namespace UI.Panels.MiniGames;

public sealed class AppSortMiniGameUI : BaseMiniGameUI
{
    /// <summary>Anchored at the panel's bottom left.</summary>
    public required TutorialDragDropWidget tutorialDragDropWidget;

    protected override void OnCreate() => HideTutorial();

    protected override void OnPrepareMiniGame(BaseMiniGame miniGame)
    {
        var game = (AppSortMiniGame)miniGame;
        game.OnShowTutorial += ShowTutorial;
        game.OnHideTutorial += HideTutorial;
        HideTutorial();
    }

    protected override void OnStartMiniGame(BaseMiniGame miniGame) { }

    protected override void OnFinishGame(BaseMiniGame miniGame)
    {
        var game = (AppSortMiniGame)miniGame;
        game.OnShowTutorial -= ShowTutorial;
        game.OnHideTutorial -= HideTutorial;
    }

    private void ShowTutorial(Vector2 tapViewportPos, Vector2 dropViewportPos)
    {
        Log.Info($"tapViewportPos = {tapViewportPos}");
        Log.Info($"dropViewportPos = {dropViewportPos}");
        var size = this.RectNode.Size;
        tutorialDragDropWidget.RectNode.AnchoredPosition = tapViewportPos * size;
        // An offset from the pick point, not a place on the panel: on a 1000 by 2000 panel, a pick
        // at (0.25, 0.5) and a drop at (0.75, 0.25) give (250, 1000) and (500, -500).
        tutorialDragDropWidget.dropTarget.AnchoredPosition = (dropViewportPos - tapViewportPos) * size;
        tutorialDragDropWidget.Node.Active = true;
    }

    private void HideTutorial() => tutorialDragDropWidget.Node.Active = false;
}
