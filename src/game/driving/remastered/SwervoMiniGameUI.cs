/*
 * Ties the level's events to a warning flash and, in a short level, to the tutorial hands.
 * Preparing and finishing both go through Clear, which ends a running flash and hides the image
 * and the hands.
 */
using Swervolane.Game.Driving;

namespace MiniGame.SwervoRemasteredMiniGame;

/// <summary>Flashes a warning on a hit, and shows its hands in a short level.</summary>
public sealed class SwervoMiniGameUI : DrivingUI
{
    private const float FlashAlpha = 100f / 255;
    private const float FlashFadeSeconds = 0.15f;

    public required Image hitImage;

    private Tween? _hitImageSeq;

    protected override void OnPrepareMiniGame(BaseMiniGame miniGame)
    {
        var drive = (SwervoRemasteredMiniGame)miniGame;
        Clear();
        drive.OnWarningUIRequested += Flash;
        if (!drive.isShortMiniGame)
            return;

        drive.OnShowSliderTutorial += ShowSliderTutorial;
        drive.OnShowTapTutorial += ShowTapTutorial;
    }

    protected override void OnFinishGame(BaseMiniGame miniGame)
    {
        var drive = (SwervoRemasteredMiniGame)miniGame;
        Clear();
        drive.OnWarningUIRequested -= Flash;
        // A longer level did not add these two handlers; removing an absent handler from an event
        // does nothing, so no check is needed.
        drive.OnShowSliderTutorial -= ShowSliderTutorial;
        drive.OnShowTapTutorial -= ShowTapTutorial;
    }

    private void Flash()
    {
        // A hit during a running flash leaves it alone rather than restart it.
        if (_hitImageSeq is not { IsAlive: true })
            _hitImageSeq = hitImage.FadeTo(FlashAlpha, FlashFadeSeconds).Linear().Yoyo(passes: 2);
    }

    private void Clear()
    {
        _hitImageSeq?.Kill();
        hitImage.Alpha = 0;
        HideTutorials();
    }
}
