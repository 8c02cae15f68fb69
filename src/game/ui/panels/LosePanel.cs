/*
 * Gives the player a few seconds to choose between a retry and moving on. Showing the panel starts
 * the countdown and the pulsing retry button; a press, or the end of the countdown standing in for
 * a press on the decline button, then leads to a retry or to Skip. _isAnswering bars a second
 * answer while one is under way, and _userChoiceMade keeps the countdown from answering once the
 * player has.
 */
namespace Swervolane.Game.UI;

/// <summary>Offers a retry for a rewarded advertisement, and moves on when that is declined or the countdown ends.</summary>
public sealed class LosePanel : ResultPanel
{
    private const int CountdownSeconds = 5;

    public required RectNode retryButtonContainer;
    public required Button retryButton;
    public required Button noThanksButton;
    public required CountdownClockWidget countdownClockWidget;

    private Tween? _retryButtonSequence;
    private bool _userChoiceMade;
    private int _remainingSeconds;

    // The panel stays up behind advertisements and until the transition's midpoint, where a second answer must not count.
    private bool _isAnswering;

    private BaseMiniGame LostGame => GameManager.miniGameController.ActiveMiniGame!;

    public void RetryButtonClicked()
    {
        if (_isAnswering || !MarketingSDK.Ads.IsRewardedAvailable())
            return;

        _userChoiceMade = _isAnswering = true;
        MarketingSDK.Ads.ShowRewarded(
            rewardEarned =>
            {
                // Without a reward the buttons work again, but _userChoiceMade stays true, so the
                // countdown no longer declines on the player's behalf.
                _isAnswering = rewardEarned;
                if (!rewardEarned)
                    return;

                LostGame.RetryMiniGame();
                GameManager.RetryGameplay(fromReward: true, isInstantRestart: false);
            },
            "LosePanelRetry");
    }

    public void NoThanksButtonClicked()
    {
        if (_isAnswering)
            return;

        _userChoiceMade = _isAnswering = true;
        // With the flag set Skip runs at once; otherwise the interstitial gets it as its callback.
        if (GameData.isShowInterstitialBeforeOffer)
            Skip();
        else
            MarketingSDK.Ads.ShowInterstitial(Skip);
    }

    protected override void OnCreate()
    {
        retryButton.OnClick += RetryButtonClicked;
        noThanksButton.OnClick += NoThanksButtonClicked;
        countdownClockWidget.OnCountdownFinished += CountdownClockWidget_OnCountdownFinished;
    }

    protected override void OnShowPanel()
    {
        base.OnShowPanel();
        _userChoiceMade = _isAnswering = false;
        // The pulse may have been killed in mid-scale when the panel was last hidden.
        retryButtonContainer.LocalScale = Vector3.One;
        _retryButtonSequence = this.Sequence()
            .Append(retryButtonContainer.ScaleTo(1.15f, 0.5f))
            .Append(retryButtonContainer.ScaleTo(1, 0.5f))
            .Looped();
        countdownClockWidget.StartCountdown(CountdownSeconds);
        _remainingSeconds = CountdownSeconds - 1;
    }

    protected override void OnTick()
    {
        // One pulse for each whole second passed: _remainingSeconds starts at 4, so the ticks that
        // find TimeLeft down to 4, 3, 2, 1 and 0 each play one, and -1 then ends it.
        if (!IsShown || _remainingSeconds < 0 || countdownClockWidget.TimeLeft > _remainingSeconds)
            return;

        _remainingSeconds--;
        Haptics.Play(HapticPattern.MediumImpact);
    }

    protected override void OnHidePanel()
    {
        // The sequence loops, so it would not end by itself.
        _retryButtonSequence?.Kill();
        base.OnHidePanel();
    }

    private void CountdownClockWidget_OnCountdownFinished()
    {
        if (IsShown && !_userChoiceMade)
            NoThanksButtonClicked();
    }

    private void Skip()
    {
        LostGame.SkipMiniGame();
        GameManager.SkipGameplay();
    }
}
