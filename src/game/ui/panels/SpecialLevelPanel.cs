/*
 * Shows the special level's picture and reward, and lets the player take it on or decline. Taking
 * it on goes through the rewarded offer and starts the level only if the reward was earned;
 * declining skips it directly. Both paths use the _levelId stored when the panel was shown, and
 * _isAnswering lets one answer through at a time.
 */
namespace Swervolane.Game.UI;

/// <summary>Offers the next level, which pays more, in exchange for a rewarded advertisement.</summary>
public sealed class SpecialLevelPanel : UIPanel
{
    private static readonly RewardedOffer TakeOn =
        new("SLP_TakeOnButtonClicked", "SpecialLevelTakeOn", "SLP_TakeOnButtonRewShown");

    public required Button takeOnButton;
    public required Button noThanksButton;
    public required Image levelImage;
    public required Label rewardText;

    private int _levelId;

    // The panel stays up behind advertisements and until the transition's midpoint, where a second answer must not count.
    private bool _isAnswering;

    /// <summary>
    /// Made on first use, since an initializer could not pass this, and then kept for the panel's
    /// life.
    /// </summary>
    private RewardedOffers Offers => field ??= new(this);

    public void TakeOnButton_Clicked()
    {
        if (_isAnswering)
            return;

        _isAnswering = true;
        Offers.Click(TakeOn, rewardEarned =>
        {
            // An advertisement without a reward frees both buttons for another try. An earned one
            // keeps them locked until the panel is next shown.
            _isAnswering = rewardEarned;
            if (rewardEarned)
                GameManager.StartSpecialLevel(_levelId);
        });
    }

    public void NoThanksButtonClicked()
    {
        if (_isAnswering)
            return;

        // Not released here: only the next OnShowPanel accepts answers again.
        _isAnswering = true;
        GameManager.SkipSpecialLevel(_levelId);
    }

    protected override void OnCreate()
    {
        takeOnButton.OnClick += TakeOnButton_Clicked;
        noThanksButton.OnClick += NoThanksButtonClicked;
    }

    protected override void OnShowPanel()
    {
        base.OnShowPanel();
        Offers.Arm();
        _isAnswering = false;
        takeOnButton.Interactable = true;
        if (GameManager.TryGetSpecialLevel(out var special))
            (levelImage.Sprite, _levelId) = (special.icon, special.levelId);
        rewardText.Text = Invariant.Text(GameData.currencyForSpecialLevel);
        noThanksButton.Node.Require<NoThanksButton>().PlayFadeIn();
    }
}
