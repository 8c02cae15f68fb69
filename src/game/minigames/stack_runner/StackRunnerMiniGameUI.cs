/*
 * Shows the tutorial hand when the game is prepared and hides it on the first press, which it
 * polls for itself rather than waiting for the start callback.
 */
using MiniGame.StackRunnerMiniGame;

namespace UI.Panels.MiniGames;

/// <summary>Shows a hand sliding from side to side until the first touch.</summary>
public sealed class StackRunnerMiniGameUI : BaseMiniGameUI
{
    public required TutorialSliderWidget tutorial;

    private StackRunnerMiniGame? _miniGame;
    private bool _isTutorialShownDeactivate;

    public StackRunnerMiniGame? MiniGame => _miniGame;

    protected override void OnCreate() => tutorial.Node.Active = false;

    protected override void OnPrepareMiniGame(BaseMiniGame miniGame)
    {
        _miniGame = (StackRunnerMiniGame)miniGame;
        // Cleared on each prepare, so the hand can show and be dismissed again.
        _isTutorialShownDeactivate = false;
        tutorial.Node.Active = true;
    }

    protected override void OnStartMiniGame(BaseMiniGame miniGame) { }

    protected override void OnFinishGame(BaseMiniGame miniGame) { }

    protected override void OnTick()
    {
        // Once dismissed, later presses are ignored until the next prepare.
        if (_isTutorialShownDeactivate || !InputHandler.GetMouseButtonDown())
            return;

        _isTutorialShownDeactivate = true;
        tutorial.Node.Active = false;
    }
}
