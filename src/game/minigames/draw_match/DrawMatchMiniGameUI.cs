/*
 * Passes the level's two tutorial events on to the drag-and-drop widget. DrawMatchMiniGame raises
 * the first a tick after its start and the second on the first press. The handlers stay attached
 * from prepare to finish, so prepare has to come before the start for the hand to appear.
 */
using MiniGame.DrawMatch;

namespace UI.Panels.MiniGames;

/// <summary>Shows a hand drawing a line between the first pair until the first touch.</summary>
public sealed class DrawMatchMiniGameUI : BaseMiniGameUI
{
    /// <summary>Anchored at the panel's bottom left, which is the screen's.</summary>
    public required TutorialDragDropWidget tutorialDragDropWidget;

    private DrawMatchMiniGame? _drawMatchMiniGame;

    protected override void OnCreate() => HideTutorial();

    protected override void OnPrepareMiniGame(BaseMiniGame miniGame)
    {
        _drawMatchMiniGame = (DrawMatchMiniGame)miniGame;
        _drawMatchMiniGame.OnShowTutorial += ShowTutorial;
        _drawMatchMiniGame.OnHideTutorial += HideTutorial;
    }

    protected override void OnStartMiniGame(BaseMiniGame miniGame) { }

    protected override void OnFinishGame(BaseMiniGame miniGame)
    {
        if (_drawMatchMiniGame is not null)
        {
            _drawMatchMiniGame.OnShowTutorial -= ShowTutorial;
            _drawMatchMiniGame.OnHideTutorial -= HideTutorial;
        }

        _drawMatchMiniGame = null;
        HideTutorial();
    }

    private void ShowTutorial(Vector2 tapViewportPos, Vector2 dropViewportPos)
    {
        var size = RectNode.Size;
        var tap = tapViewportPos * size;
        tutorialDragDropWidget.RectNode.AnchoredPosition = tap;
        // The target's position is an offset from the tap point. On a panel 1000 wide, a tap at
        // 0.25 and a drop at 0.75 give 250 and 750 - 250 = 500.
        tutorialDragDropWidget.dropTarget.AnchoredPosition = dropViewportPos * size - tap;
        tutorialDragDropWidget.Node.Active = true;
    }

    private void HideTutorial() => tutorialDragDropWidget.Node.Active = false;
}
