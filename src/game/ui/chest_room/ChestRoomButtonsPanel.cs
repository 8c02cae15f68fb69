/*
 * Slides a set of buttons into view and passes their clicks on as events. OnCreate must have run
 * first, since it stores the canvas group and the resting position that ShowPanel depends on.
 */
namespace MiniGame.ChestRoom;

/// <summary>The offer of new keys, which slides up from the bottom of the screen.</summary>
public sealed class ChestRoomButtonsPanel : RectComponent
{
    public required Button rewardedButton;
    public required Label rewardedKeyCountText;
    public required Button noThanksButton;
    public required Button continueButton;

    private CanvasGroup _canvasGroup = null!;
    private Vector2 _originalAnchoredPosition;

    public event Action? OnRewardedButtonClicked;

    public event Action? OnNoThanksButtonClicked;

    public event Action? OnContinueButtonClicked;

    /// <param name="rewardedKeyCount">With no keys to offer, there is only the continue button.</param>
    public void ShowPanel(int rewardedKeyCount, float tweenDuration)
    {
        _canvasGroup.SetShown(true);
        rewardedKeyCountText.Text = $"{rewardedKeyCount} x";
        rewardedButton.Node.Active = noThanksButton.Node.Active = rewardedKeyCount > 0;
        continueButton.Node.Active = rewardedKeyCount <= 0;

        Node.KillTweens();
        // The slide starts at minus the panel's own height, so a panel 200 high starts at Y -200.
        // The earlier slide is stopped first, or both would move the panel.
        RectNode.AnchoredPosition = _originalAnchoredPosition with { Y = -RectNode.Height };
        RectNode.MoveAnchoredTo(_originalAnchoredPosition, tweenDuration);
    }

    public void HidePanel() => _canvasGroup.SetShown(false);

    protected override void OnCreate()
    {
        _canvasGroup = Node.Require<CanvasGroup>();
        // Read before any slide has moved the panel, because this is where each slide ends.
        _originalAnchoredPosition = RectNode.AnchoredPosition;
        rewardedButton.OnClick += () => OnRewardedButtonClicked?.Invoke();
        noThanksButton.OnClick += () => OnNoThanksButtonClicked?.Invoke();
        continueButton.OnClick += () => OnContinueButtonClicked?.Invoke();
    }
}
