/*
 * Takes one chest from closed to paid. A click on a closed chest is only reported, and the
 * listener decides whether to call OpenChest, which plays the animation, swaps the model for the
 * reward and ends in Pay. ResetItem prepares a new round, and SetReward and SetAsSpecial must come
 * after it, since it clears what they set.
 */
namespace MiniGame.ChestRoom;

/// <summary>One chest, in a standard and a special version, and the reward that takes its place once it is open.</summary>
public sealed class ChestRoomChestItem : RectComponent
{
    private const float OpeningSeconds = 1.2f;
    private const float SwapSeconds = 0.3f;

    public required Button openChestButton;
    public required SceneObject standardChestModel;
    public required SceneObject specialChestModel;
    public required Animator standardChestAnimator;
    public required Animator specialChestAnimator;
    public required RectNode goldRewardParent;
    public required Image goldRewardIcon;
    public required Label goldRewardAmountText;
    public required SceneObject specialChestPanel;
    public required SceneObject standardChestPanel;

    private Vector3 _originalChestModelScale;

    public event Action<ChestRoomChestItem>? OnOpenChestButtonClicked;

    public event Action<RectNode, int>? OnGoldRewardEarned;

    public bool IsOpened { get; private set; }

    public bool IsSpecial { get; private set; }

    /// <summary>Opened, but its coins are not out yet.</summary>
    public bool IsPayoutPending { get; private set; }

    public int GoldRewardAmount { get; private set; }

    public void ResetItem()
    {
        (IsOpened, IsSpecial, GoldRewardAmount) = (false, false, 0);
        standardChestModel.LocalScale = _originalChestModelScale;
        goldRewardParent.LocalScale = Vector3.Zero;
        standardChestAnimator.Enabled = specialChestAnimator.Enabled = true;
        (specialChestPanel.Active, standardChestPanel.Active) = (false, true);
    }

    public void SetVisibility(bool isVisible) => standardChestModel.Active = isVisible;

    public void SetReward(int gold) => (GoldRewardAmount, goldRewardAmountText.Text) = (gold, Invariant.Text(gold));

    /// <summary>
    /// The flag does more than swap the panels: OpenChest reads it to pick the animator and model.
    /// </summary>
    public void SetAsSpecial() => (IsSpecial, specialChestPanel.Active, standardChestPanel.Active) = (true, true, false);

    public void HideSpecial() => specialChestPanel.Active = false;

    public void OpenChest()
    {
        // Both are set at once, not when the animation ends, so further clicks are ignored and the
        // room knows that coins are still to come.
        IsOpened = IsPayoutPending = true;
        (IsSpecial ? specialChestAnimator : standardChestAnimator).SetTrigger("Open");
        // The steps run one after another: 1.2 s of animation, 0.3 s to shrink the chest and 0.3 s
        // to grow the reward, so Pay runs about 1.8 s after the call.
        this.Sequence()
            .AppendInterval(OpeningSeconds)
            .AppendCall(() => standardChestAnimator.Enabled = specialChestAnimator.Enabled = false)
            .Append((IsSpecial ? specialChestModel : standardChestModel).ScaleTo(0, SwapSeconds).Eased(Ease.InCubic))
            .Append(goldRewardParent.ScaleTo(1, SwapSeconds).Eased(Ease.OutCubic))
            .OnComplete(Pay);
    }

    protected override void OnCreate()
    {
        // Kept because opening shrinks the model to zero, and ResetItem needs the designed scale
        // back.
        _originalChestModelScale = standardChestModel.LocalScale;
        openChestButton.OnClick += OpenChestButton_OnClick;
    }

    private void OpenChestButton_OnClick()
    {
        if (IsOpened)
            return;

        OnOpenChestButtonClicked?.Invoke(this);
        Haptics.Play(HapticPattern.MediumImpact);
    }

    private void Pay()
    {
        // Cleared before the event, so a listener that checks already finds this chest paid.
        IsPayoutPending = false;
        OnGoldRewardEarned?.Invoke(goldRewardIcon.RectNode, GoldRewardAmount);
        HideSpecial();
    }
}
