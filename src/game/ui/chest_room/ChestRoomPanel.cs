/*
 * Runs the chest room from the first key to the last coin. ShowPanel needs ApplySettings first,
 * then refills the keys and lays out the rewards. A regular chest costs a key and a special one an
 * advertisement, and both lead to Open. Once the keys are gone, Open offers more or closes by
 * itself. Close waits for what is still pending, and HidePanel then tells the listeners.
 */
namespace MiniGame.ChestRoom;

/// <summary>
/// Chests, the keys that open them, and the offers of more. Its own show and hide leave the canvas group alone.
/// </summary>
public sealed partial class ChestRoomPanel : UIPanel
{
    private const int MostRegularChestsForOffer = 5;
    private const float AutoCloseSeconds = 2.5f;
    private const float LastCoinsSeconds = 0.8f;

    private static readonly RewardedOffer KeyOffer =
        new("ChestRoomRewardedButtonClicked", "ChestRoomBuyKey", "ChestRoomRewardedShown");
    private static readonly RewardedOffer SpecialChestOffer =
        new("CR_SpecialChestClicked", "ChestRoomSpecialChest", "CR_SpecialChestRewShown");

    public required RectNode chestsContainer;
    public required ChestRoomBestRewardPanel bestRewardPanel;
    public required ChestRoomKeysPanel keysPanel;
    public required ChestRoomButtonsPanel buttonsPanel;

    private ChestRoomChestItem[] _chestItems = [];
    private bool _shownAny;
    private bool _isAdvertisementPending;
    private Routine? _closing;

    public event Action<int, Vector2>? OnGoldRewardEarned;

    public event Action? OnRewardedWatched;

    public new event Action? OnHidePanel;

    /// <summary>
    /// Special chests do not count. With 5 regular chests opened this is still false, and with 6 it
    /// is true.
    /// </summary>
    public bool IsMaxChestCountReached =>
        _chestItems.Count(chest => chest.IsOpened && !chest.IsSpecial) > MostRegularChestsForOffer;

    private RewardedOffers Offers => field ??= new(this);

    private bool IsSettled => !_isAdvertisementPending && Array.TrueForAll(_chestItems, static chest => !chest.IsPayoutPending);

    public new void ShowPanel()
    {
        if (!IsSettingsApplied)
        {
            Log.Error("Don't forget to call ApplySettings ChestRoomPanel before you show it!");
            // Raises OnHidePanel although nothing was shown, so a listener that waits for the end
            // still gets it.
            HidePanel();
            return;
        }

        buttonsPanel.HidePanel();
        _shownAny = true;
        Offers.Arm();
        keysPanel.ResetItems();
        InitializeChestItems();
        // A negative level index is left out of the event.
        if (_levelIndexData < 0)
            MarketingSDK.Analytics.LogGenericEvent("ChestRoomShown");
        else
            MarketingSDK.Analytics.LogGenericEventWithParams("ChestRoomShown", ("LevelIndex", _levelIndexData));
    }

    public new void HidePanel()
    {
        foreach (var chest in _chestItems)
        {
            chest.SetVisibility(false);
            chest.openChestButton.Interactable = false;
        }

        if (_shownAny)
            MarketingSDK.Analytics.LogGenericEvent("ChestRoomClosed");
        OnHidePanel?.Invoke();
    }

    protected override void OnCreate()
    {
        // The order of the children is the chest order, by which the rewards are dealt out.
        _chestItems = [.. chestsContainer.Children.Select(child => child.Require<ChestRoomChestItem>())];
        foreach (var chest in _chestItems)
        {
            chest.OnOpenChestButtonClicked += ChestItem_OnOpenChestButtonClicked;
            chest.OnGoldRewardEarned += (icon, amount) => OnGoldRewardEarned?.Invoke(amount, icon.ScreenCenter);
        }

        buttonsPanel.OnRewardedButtonClicked += () => Offer(KeyOffer, GiveKeysBack);
        buttonsPanel.OnNoThanksButtonClicked += Close;
        buttonsPanel.OnContinueButtonClicked += Close;
    }

    private void ChestItem_OnOpenChestButtonClicked(ChestRoomChestItem chest)
    {
        // This branch comes before the key check, so a special chest uses no key and can be opened
        // without one.
        if (chest.IsSpecial)
        {
            Offer(SpecialChestOffer, () => Open(chest));
        }
        else if (!keysPanel.IsAllKeysConsumed)
        {
            keysPanel.ConsumeNextKey();
            Open(chest);
        }
    }

    private void Offer(RewardedOffer offer, Action reward)
    {
        if (_isAdvertisementPending)
            return;

        // Until the callback clears this, clicks on either offer are ignored and IsSettled holds
        // the closing back.
        _isAdvertisementPending = true;
        Offers.Click(offer, rewardEarned =>
        {
            // Cleared whether or not the reward was earned, or the room could neither make another
            // offer nor close.
            _isAdvertisementPending = false;
            if (!rewardEarned)
                return;

            reward();
            OnRewardedWatched?.Invoke();
        });
    }

    private void Open(ChestRoomChestItem chest)
    {
        chest.OpenChest();
        // Once closing has begun, a chest opened by a late advertisement must not bring the offer
        // back.
        if (!keysPanel.IsAllKeysConsumed || _closing is not null)
            return;

        keysPanel.FadeOutPanel(0.2f);
        // OpenChest has already marked this chest as opened, so it is included in the count.
        if (IsMaxChestCountReached)
            this.After(AutoCloseSeconds, Close);
        else
            buttonsPanel.ShowPanel(keysPanel.TotalKeyCount, 0.4f);
    }

    private void GiveKeysBack()
    {
        buttonsPanel.HidePanel();
        keysPanel.ResetItems();
        keysPanel.SetFullAlphaInstant();
    }

    /// <summary>
    /// The buttons and the timer can both ask for this, and only the first request starts the
    /// routine.
    /// </summary>
    private void Close() => _closing ??= this.StartRoutine(CloseOncePaid());

    private IEnumerable<Wait> CloseOncePaid()
    {
        buttonsPanel.HidePanel();
        keysPanel.SetFullAlphaInstant();
        // Checked again after the extra 0.8 s, because a chest clicked in that time can start
        // another advertisement or payout. If nothing is pending at the start, the room closes
        // without a wait.
        while (!IsSettled)
        {
            yield return Wait.Until(() => IsSettled);
            yield return Wait.Seconds(LastCoinsSeconds);
        }

        HidePanel();
    }
}
