/*
 * Places a drag hint once, while the game is being prepared, using the first pair marked for the
 * tutorial, and hides it when a path is started or the game finishes. World points pass through
 * the camera to screen pixels and then to panel units.
 */
using MiniGame.ParkingDrawMiniGame;

namespace UI.Panels.MiniGames;

/// <summary>Shows a hand drawing the first path, from the tutorial car to its spot, until the player starts a path.</summary>
public sealed class ParkingDrawMiniGameUI : BaseMiniGameUI
{
    /// <summary>Anchored at the panel's bottom left, which is the screen's.</summary>
    public required TutorialDragDropWidget tutorialDragDropWidget;

    private ParkingDrawMiniGame? _miniGame;

    protected override void OnCreate() => HideTutorial();

    protected override void OnPrepareMiniGame(BaseMiniGame miniGame)
    {
        _miniGame = (ParkingDrawMiniGame)miniGame;
        _miniGame.OnPathDrawStarted += HideTutorial;
        // Hidden before the search, so a level with no tutorial pair leaves below with no hint
        // showing.
        HideTutorial();
        if (_miniGame.GetTutorialPair() is not { } pair)
            return;

        var camera = _miniGame.miniGameCamera;
        var (car, spot) = (ToPanel(camera, pair.vehicle.Node.Position), ToPanel(camera, pair.parkingSpot.Node.Position));
        tutorialDragDropWidget.RectNode.AnchoredPosition = car;
        // An offset from the car, not a panel position: car (200, 300) and spot (500, 700) give
        // (300, 400).
        tutorialDragDropWidget.dropTarget.AnchoredPosition = spot - car;
        tutorialDragDropWidget.Node.Active = true;
    }

    protected override void OnStartMiniGame(BaseMiniGame miniGame) { }

    protected override void OnFinishGame(BaseMiniGame miniGame)
    {
        if (_miniGame is not null)
            _miniGame.OnPathDrawStarted -= HideTutorial;
        _miniGame = null;
        HideTutorial();
    }

    /// <summary>
    /// A pixel becomes a fraction of the screen, then of the panel: x 540 of 1080 on a panel 800
    /// wide is 400.
    /// </summary>
    private Vector2 ToPanel(Camera camera, Vector3 worldPoint) =>
        camera.WorldToScreen(worldPoint).XY / Screen.Size * RectNode.Size;

    private void HideTutorial() => tutorialDragDropWidget.Node.Active = false;
}
