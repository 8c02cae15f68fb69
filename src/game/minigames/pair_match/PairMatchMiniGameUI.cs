/*
 * Turns the game's tutorial events into a hint on the panel. Preparing subscribes to the game and
 * hides the widget; the show event brings the twin's place as screen fractions, from which the
 * handler sets the widget's position, angle and length before making it visible. The hide event or
 * the end of the game puts it away.
 */
namespace MiniGame.PairMatchMiniGame;

/// <summary>A hand that swipes from the outlined twin towards the plate, from a second after the start to the first touch.</summary>
public sealed class PairMatchMiniGameUI : BaseMiniGameUI
{
    public required TutorialSwipeWidget tutorialSwipeWidget;

    private PairMatchMiniGame? _pairMatchMiniGame;
    private RectNode _rectTransform = null!;
    private RectNode _tutorialWidgetRectTransform = null!;

    protected override void OnCreate()
    {
        _rectTransform = (RectNode)Node;
        _tutorialWidgetRectTransform = (RectNode)tutorialSwipeWidget.Node;
    }

    protected override void OnPrepareMiniGame(BaseMiniGame miniGame)
    {
        _pairMatchMiniGame = (PairMatchMiniGame)miniGame;
        _pairMatchMiniGame.OnShowTutorial += PairMatchMiniGame_OnShowTutorial;
        _pairMatchMiniGame.OnHideTutorial += PairMatchMiniGame_OnHideTutorial;
        tutorialSwipeWidget.Node.Active = false;
    }

    protected override void OnStartMiniGame(BaseMiniGame miniGame) { }

    protected override void OnFinishGame(BaseMiniGame miniGame)
    {
        // Unsubscribing needs the reference, so the field is cleared only afterwards.
        _pairMatchMiniGame?.OnShowTutorial -= PairMatchMiniGame_OnShowTutorial;
        _pairMatchMiniGame?.OnHideTutorial -= PairMatchMiniGame_OnHideTutorial;
        _pairMatchMiniGame = null;
        tutorialSwipeWidget.Node.Active = false;
    }

    private void PairMatchMiniGame_OnShowTutorial(Vector2 viewportPoint)
    {
        var size = _rectTransform.Size;
        // Fractions times panel size give panel units: (0.25, 0.5) on a 1000 by 2000 panel is
        // (250, 1000).
        _tutorialWidgetRectTransform.AnchoredPosition = viewportPoint * size;
        if (_pairMatchMiniGame is { } game)
        {
            // The swipe ends on the plate, wherever the twin lies.
            var plate = game.miniGameCamera.WorldToViewport(game.mergePlace.Node.Position).XY * size;
            // Both ends are in panel units here, so the angle holds on a panel that isn't square;
            // a way of (0, -300) gives -90 degrees and a length of 300.
            var way = plate - viewportPoint * size;
            (tutorialSwipeWidget.swipeAngle, tutorialSwipeWidget.swipeDistance) =
                (MathF.Atan2(way.Y, way.X) * Maths.RadiansToDegrees, way.Length());
        }

        tutorialSwipeWidget.Node.Active = true;
    }

    private void PairMatchMiniGame_OnHideTutorial() => tutorialSwipeWidget.Node.Active = false;
}
