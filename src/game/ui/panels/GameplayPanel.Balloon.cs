/*
 * Decides when the rewarded balloon appears, and pays for it. ScheduleBalloon runs when a
 * mini-game starts and, by balloon type, starts a delay or presets a counter; either way
 * _canShowRewardedBalloon becomes true in the end. OnTick checks that flag and shows the balloon
 * once a regular mini-game is active and an advertisement is available.
 */
namespace Swervolane.Game.UI;

public sealed partial class GameplayPanel
{
    private const float BalloonCheckInterval = 0.1f;

    private static readonly RewardedOffer BalloonOffer =
        new("InGameRewardedBalloonClicked", "GameplayPanelRewardedBalloon", "InGameRewardedBalloonShown");

    public required RewardedBalloon rewardedBalloon;

    private float _rewardedBalloonCheckTimer;
    private float _rewardedBalloonActivateTimer;
    private Tween? _rewardedBalloonActivator;
    private bool _canShowRewardedBalloon;
    private bool _isShownRewardedFromBalloon;
    private int _levelCount;

    private RewardedOffers Offers => field ??= new(this);

    protected override void OnTick()
    {
        if (!IsShown || rewardedBalloon.IsActive)
            return;

        // The right side is evaluated even when the flag is already true, so the counter runs on,
        // and the flag stays true once set.
        if (GameData.rewardedBalloonType == RewardedBalloonType.Cooldown)
            _canShowRewardedBalloon |= (_rewardedBalloonActivateTimer += Time.Delta) > GameData.rewardedBalloonCooldown;
        // The conditions below are looked at about every 0.1 s, not on each tick.
        if ((_rewardedBalloonCheckTimer += Time.Delta) <= BalloonCheckInterval)
            return;

        _rewardedBalloonCheckTimer = 0;
        if (_canShowRewardedBalloon && Controller.ActiveMiniGame is { miniGameType: MiniGameType.Regular }
            && MarketingSDK.Ads.IsRewardedAvailable())
        {
            rewardedBalloon.Show();
        }
    }

    private void ScheduleBalloon(BaseMiniGame miniGame)
    {
        if (miniGame.miniGameType == MiniGameType.ChestRoom)
        {
            rewardedBalloon.Hide();
            return;
        }

        switch (GameData.rewardedBalloonType)
        {
            case RewardedBalloonType.EveryLevel:
            // After one earned reward this case no longer matches, while EveryLevel starts its
            // delay anew each time.
            case RewardedBalloonType.EverySession when !_isShownRewardedFromBalloon:
                _rewardedBalloonActivator?.Kill();
                _rewardedBalloonActivator =
                    this.After(GameData.rewardedBalloonFirstCooldown, () => _canShowRewardedBalloon = true);
                break;
            case RewardedBalloonType.Cooldown when _levelCount == 0:
                // Starts the counter part of the way, so the first wait lasts only the first
                // cooldown: with 60 and 20 it starts at 40 and has 20 to go.
                _rewardedBalloonActivateTimer = GameData.rewardedBalloonCooldown - GameData.rewardedBalloonFirstCooldown;
                break;
        }

        _levelCount++;
    }

    private void RewardedBalloon_OnButtonClicked() => Offers.Click(BalloonOffer, rewardEarned =>
    {
        // Hidden in either case. Without a reward the flag stays set, so a later check can show
        // the balloon again.
        rewardedBalloon.Hide();
        if (!rewardEarned)
            return;

        // A balloon left over from the last level must not cancel this level's own, which comes every level.
        if (GameData.rewardedBalloonType == RewardedBalloonType.EverySession)
            _rewardedBalloonActivator?.Kill();
        (_isShownRewardedFromBalloon, _canShowRewardedBalloon, _rewardedBalloonActivateTimer) = (true, false, 0);
        GameData.AddCurrencyWithWorldPos(GameData.rewardedBalloonCurrency, rewardedBalloon.Node.Position);
        GameManager.SaveGame();
        GameData.IsWatchedRewardedFromBalloon = true;
    });
}
