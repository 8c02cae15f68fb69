/*
 * Prepare shows the hint, and the tick watches the input itself and hides it at the first press,
 * whether or not the level has started.
 */
namespace UI.Panels.MiniGames;

/// <summary>Shows a finger pressing and holding until the player first touches the screen.</summary>
public sealed class MovingCarCleaningMiniGameUI : BaseMiniGameUI
{
    public required TutorialHoldWidget tutorial;

    private MovingCarCleaningMiniGame? _miniGame;
    private bool _isTutorialShownDeactivate;

    protected override void OnPrepareMiniGame(BaseMiniGame miniGame)
    {
        _miniGame = (MovingCarCleaningMiniGame)miniGame;
        // Clearing the flag rearms the tick; left set, it would return early and the hint would
        // stay up on the next level prepared.
        _isTutorialShownDeactivate = false;
        tutorial.Node.Active = true;
    }

    protected override void OnStartMiniGame(BaseMiniGame miniGame) { }

    protected override void OnFinishGame(BaseMiniGame miniGame) { }

    protected override void OnTick()
    {
        if (_isTutorialShownDeactivate || _miniGame is null || !InputHandler.GetMouseButtonDown())
            return;

        tutorial.Node.Active = false;
        _isTutorialShownDeactivate = true;
    }
}
