/*
 * Ties the tutorial hands of the driving panel to the phone of a short level. Preparing a game
 * subscribes to the phone, finishing it unsubscribes and drops the reference, and each tick in
 * between hides the hands while the phone is inactive.
 */
using MiniGame.GeneralMiniGame.UI;
using Swervolane.Game.Driving;

namespace MiniGame.GeneralMiniGameCreative;

/// <summary>Shows its hands in a short level, for as long as the phone is in play.</summary>
public sealed class GeneralMiniGameCreativeUI : DrivingUI
{
    private InGameUIController? _phone;

    protected override void OnTick()
    {
        base.OnTick();
        if (_phone is { phoneTransform.Active: false })
            HideTutorials();
    }

    protected override void OnPrepareMiniGame(BaseMiniGame miniGame)
    {
        HideTutorials();
        // Stays null for any other game, so the subscriptions and the check in the tick then do
        // nothing.
        _phone = miniGame is GeneralMiniGameCreative { isShortMiniGame: true } game ? game.inGameUIController : null;
        _phone?.OnShowTapTutorial += ShowTapTutorial;
        _phone?.OnShowSliderTutorial += ShowSliderTutorial;
    }

    protected override void OnFinishGame(BaseMiniGame miniGame)
    {
        _phone?.OnShowTapTutorial -= ShowTapTutorial;
        _phone?.OnShowSliderTutorial -= ShowSliderTutorial;
        _phone = null;
    }
}
