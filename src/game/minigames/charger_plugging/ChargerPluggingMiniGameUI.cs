/*
 * Places a drag hint over the 3D scene: preparing keeps the game, starting projects the plug and
 * the hint's end into panel coordinates and shows the hint, and the first touch hides it.
 */
namespace _ChargerPluggingMiniGame.Scripts;

/// <summary>Shows a hand dragging the plug towards the socket until the first touch.</summary>
public sealed class ChargerPluggingMiniGameUI : BaseMiniGameUI
{
    /// <summary>Anchored at the panel's bottom left, which is the screen's.</summary>
    public required TutorialDragDropWidget tutorial;

    private ChargerPluggingMiniGame? _chargerPluggingMiniGame;

    protected override void OnCreate() => Hide();

    protected override void OnPrepareMiniGame(BaseMiniGame miniGame) =>
        _chargerPluggingMiniGame = (ChargerPluggingMiniGame)miniGame;

    protected override void OnStartMiniGame(BaseMiniGame miniGame)
    {
        if (_chargerPluggingMiniGame is not { } game)
            return;

        var size = RectNode.Size;
        var from = ToPanel(game, game.plug.Node.Position, size);
        tutorial.RectNode.AnchoredPosition = from;
        // Relative to the hint's own position: a start at x 100 and an end at x 300 give 200.
        tutorial.dropTarget.AnchoredPosition = ToPanel(game, game.tutorialEnd.Position, size) - from;
        tutorial.Node.Active = true;
    }

    protected override void OnFinishGame(BaseMiniGame miniGame) { }

    protected override void OnTick()
    {
        if (tutorial.Node.Active && InputHandler.GetMouseButtonDown(InputHandler.LastTouch))
            Hide();
    }

    /// <summary>
    /// Dividing by the screen size gives a fraction that scales to the panel: pixel 540 of 1080 is
    /// 0.5, or 360 in a panel 720 wide.
    /// </summary>
    private static Vector2 ToPanel(ChargerPluggingMiniGame game, Vector3 world, Vector2 size) =>
        game.miniGameCamera.WorldToScreen(world).XY / Screen.Size * size;

    private void Hide() => tutorial.Node.Active = false;
}
