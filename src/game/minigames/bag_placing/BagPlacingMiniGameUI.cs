using _BagPlacingMiniGame.Scripts;

namespace UI.Panels.MiniGames;

/// <summary>Shows a hand dragging the first thing to its place in the bag, until the first touch.</summary>
public sealed class BagPlacingMiniGameUI : BaseMiniGameUI
{
    /// <summary>Anchored at the panel's bottom left, which is the screen's.</summary>
    public required TutorialDragDropWidget tutorial;

    protected override void OnCreate() => tutorial.Node.Active = false;

    protected override void OnPrepareMiniGame(BaseMiniGame miniGame) { }

    protected override void OnStartMiniGame(BaseMiniGame miniGame)
    {
        var game = (BagPlacingMiniGame)miniGame;
        if (game.UnplacedCollectibles.Count == 0)
            return;

        var (from, to) = (ScreenPoint(game, game.UnplacedCollectibles[0]), ScreenPoint(game, game.PlacedCollectibles[0]));
        tutorial.RectNode.AnchoredPosition = from;
        tutorial.dropTarget.AnchoredPosition = to - from;
        tutorial.Node.Active = true;
    }

    protected override void OnFinishGame(BaseMiniGame miniGame) => tutorial.Node.Active = false;

    protected override void OnTick()
    {
        if (tutorial.Node.Active && InputHandler.GetMouseButtonDown())
            tutorial.Node.Active = false;
    }

    private Vector2 ScreenPoint(BagPlacingMiniGame game, CollectibleTool thing) =>
        game.miniGameCamera.WorldToViewport(thing.Node.Position).XY * RectNode.Size;
}
