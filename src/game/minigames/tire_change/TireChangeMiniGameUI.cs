/*
 * Ties the tire game's events to two widgets: preparing subscribes and shows the hand, progress
 * then moves the bar, the first press hides the hand, and finishing unsubscribes.
 */
namespace MiniGames.TireChangeMiniGame;

/// <summary>The bar of nuts done, and a hand that shows to press and hold until the first touch.</summary>
public sealed class TireChangeMiniGameUI : BaseMiniGameUI
{
    public required GenericProgressBar progressBar;
    public required TutorialHoldWidget tutorialHoldWidget;

    private TireChangeMiniGame? _tireChangeMiniGame;

    protected override void OnPrepareMiniGame(BaseMiniGame miniGame)
    {
        // A direct cast, so any other kind of mini game throws here, before anything is
        // subscribed.
        _tireChangeMiniGame = (TireChangeMiniGame)miniGame;
        _tireChangeMiniGame.OnProgressChanged += ShowProgress;
        _tireChangeMiniGame.OnHideTutorial += HideTutorial;
        tutorialHoldWidget.Node.Active = true;
    }

    protected override void OnStartMiniGame(BaseMiniGame miniGame) { }

    protected override void OnFinishGame(BaseMiniGame miniGame)
    {
        // With no game held, as after an earlier finish, both removals are skipped.
        _tireChangeMiniGame?.OnProgressChanged -= ShowProgress;
        _tireChangeMiniGame?.OnHideTutorial -= HideTutorial;
        _tireChangeMiniGame = null;
        progressBar.SetFill(0, instant: true);
    }

    /// <summary>
    /// With four nuts, the second one out gives 0.25 and the last one back in gives 1.
    /// </summary>
    private void ShowProgress(float progress) => progressBar.SetFill(progress, instant: false);

    private void HideTutorial() => tutorialHoldWidget.Node.Active = false;
}
