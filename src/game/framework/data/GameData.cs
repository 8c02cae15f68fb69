/*
 * Holds the game's settings and the player's progress, and tells listeners when the currency
 * changes. CopyRemoteValues overwrites every public field from RemoteConfigs, so the defaults
 * written here count only until it runs. Each change of currency ends in SetCurrency, which stores
 * the balance and raises OnCurrencyChanged; the adding and removing methods then raise their own
 * event, so a listener to both hears the general one first.
 */
using MiniGame.Commons;

namespace Swervolane.Game.Framework;

/// <summary>
/// Remote values are cast to this by number, so renumbering a member would change what an existing
/// remote setting selects.
/// </summary>
public enum RewardedBalloonType
{
    None = 0,
    Cooldown = 1,
    EverySession = 2,
    EveryLevel = 3,
}

/// <summary>The run's switches and the player's progress. There is one, shared by reference.</summary>
public sealed class GameData
{
    public string? levelOrder;
    public int currencyForLevel;
    public RewardedBalloonType rewardedBalloonType;
    public int rewardedBalloonFirstCooldown;
    public int rewardedBalloonCooldown;
    public int rewardedBalloonCurrency;
    public string? chestRoomRewards;
    public int currencyForSpecialLevel;
    public bool isShowInterstitialAtSuccess;
    public bool isShowInterstitialBeforeOffer;
    public bool isShowInterstitialAfterRewardedBalloon;
    public bool isActiveEnvironmentOnMiniGames;
    public bool canFinishDriveWithChat;
    public ChatPhone.CanvasType chatPhoneType;
    public bool isActiveChatPhone;
    public bool isActiveSideShow;
    public SwervolaneModeType swervolaneModeType;
    public bool swervolaneCanFail;
    public bool swervolaneIsNewSettings;
    /// <summary>
    /// In whole units, whereas the remote value is in tenths.
    /// </summary>
    public float swervolaneSpeedOnSpline = 15;
    public float getMessageTimeOffset;
    public bool deleteMailCanFail = true;
    public bool datingAppCanFail = true;

    public event Action<int, Vector3>? OnCurrencyAddedWithWorldPos;

    /// <summary>
    /// Raised in place of the world event, not as well as it, so a listener that wants both kinds
    /// of gain subscribes to both. A plain AddCurrency raises neither.
    /// </summary>
    public event Action<int, Vector2>? OnCurrencyAddedWithScreenPos;

    public event Action<int>? OnCurrencyRemoved;

    public event Action<int>? OnCurrencyChanged;

    /// <summary>How the driving mini-games treat hitting a car.</summary>
    public enum SwervolaneModeType
    {
        Base = 0,
        Mode1 = 1,
        /// <summary>
        /// The name and the number differ: a remote value of 2 selects this one, and 4 matches no
        /// member.
        /// </summary>
        Mode4 = 2,
    }

    /// <summary>The number of levels passed or skipped.</summary>
    public int PlayerLinearLevelIndex { get; set; }

    public int GamePoints { get; set; }

    /// <summary>The balloon has paid since this level was created.</summary>
    public bool IsWatchedRewardedFromBalloon { get; set; }

    public int Currency { get; private set; }

    public void SetCurrency(int currency)
    {
        // Stored before the event, so listeners that read Currency see the new balance. The event
        // is raised even if the amount is the same as before.
        Currency = currency;
        OnCurrencyChanged?.Invoke(currency);
    }

    /// <summary>
    /// Adds as long and clamps to the range of int, so a huge balance stops at 2,147,483,647
    /// instead of wrapping round to a negative one.
    /// </summary>
    public void AddCurrency(int addAmount) => SetCurrency(int.CreateSaturating((long)Currency + addAmount));

    public void AddCurrencyWithWorldPos(int addAmount, Vector3 worldPosition)
    {
        AddCurrency(addAmount);
        // Passes on the amount asked for, even where clamping made the balance grow by less.
        OnCurrencyAddedWithWorldPos?.Invoke(addAmount, worldPosition);
    }

    public void AddCurrencyWithScreenPos(int addAmount, Vector2 screenPos)
    {
        AddCurrency(addAmount);
        OnCurrencyAddedWithScreenPos?.Invoke(addAmount, screenPos);
    }

    public void RemoveCurrency(int removeAmount)
    {
        // Does not stop at zero: removing 30 from 20 leaves -10. Listeners to OnCurrencyRemoved
        // get the amount as a positive number.
        AddCurrency(-removeAmount);
        OnCurrencyRemoved?.Invoke(removeAmount);
    }

    /// <summary>Takes over the remote values, once, so that they cannot change under a running level.</summary>
    internal void CopyRemoteValues()
    {
        // The copies are plain assignments that raise no event, so code that read a field earlier
        // keeps the old value.
        levelOrder = RemoteConfigs.LevelOrder;
        currencyForLevel = RemoteConfigs.CurrencyForLevel;
        rewardedBalloonType = (RewardedBalloonType)RemoteConfigs.RewardedBalloonType;
        rewardedBalloonFirstCooldown = RemoteConfigs.RewardedBalloonFirstCooldown;
        rewardedBalloonCooldown = RemoteConfigs.RewardedBalloonCooldown;
        rewardedBalloonCurrency = RemoteConfigs.RewardedBalloonCurrency;
        chestRoomRewards = RemoteConfigs.ChestRoomRewards;
        currencyForSpecialLevel = RemoteConfigs.CurrencyForSpecialLevel;
        isActiveEnvironmentOnMiniGames = RemoteConfigs.IsActiveEnvironmentOnMiniGames;
        swervolaneModeType = (SwervolaneModeType)RemoteConfigs.SwervolaneModeType;
        swervolaneCanFail = RemoteConfigs.SwervolaneCanFail;
        swervolaneIsNewSettings = RemoteConfigs.SwervolaneIsNewSettings;
        // Tenths become units: 155 gives 15.5, and 150 gives the default of 15. The float divisor
        // keeps the fraction, as it does for the message offset below.
        swervolaneSpeedOnSpline = RemoteConfigs.SwervolaneSpeedOnSpline / 10f;
        getMessageTimeOffset = RemoteConfigs.GetMessageTimeOffset / 10f;
        isShowInterstitialAtSuccess = RemoteConfigs.IsShowAutomaticInterstitialAtSuccess;
        isShowInterstitialBeforeOffer = RemoteConfigs.IsShowInterstitialBeforeOffer;
        isShowInterstitialAfterRewardedBalloon = RemoteConfigs.IsShowInterstitialAfterRewardedBalloon;
        canFinishDriveWithChat = RemoteConfigs.CanFinishDriveWithChat;
        chatPhoneType = (ChatPhone.CanvasType)RemoteConfigs.ChatPhoneType;
        isActiveChatPhone = RemoteConfigs.IsActiveChatPhone;
        isActiveSideShow = RemoteConfigs.IsActiveSideShow;
        deleteMailCanFail = RemoteConfigs.DeleteMailCanFail;
        datingAppCanFail = RemoteConfigs.DatingAppCanFail;
    }
}
