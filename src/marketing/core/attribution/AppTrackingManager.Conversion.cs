/*
 * Adds a factor to a stored running total for each counted impression and sends the rounded total
 * to the attribution adapter. The Track methods for impressions call CountImpression, which keeps
 * one stored counter per advertisement kind and uses it to pick the factor. Counting depends on
 * _firstSessionTime, which Initialize sets.
 */
namespace Vendrel.MarketingSDK;

// On an iPhone, the advertisements of the player's first day add up to a conversion value for the store.
public sealed partial class AppTrackingManager
{
    public const int ConversionValueUpdatableHourDuration = 24;
    public const string ConversionValueDataKey = "MarketingSDK_ConversionValue";
    public const string ShownBannerCountDataKey = "MarketingSDK_ShownBannerCount";
    public const string ShownInterstitialCountDataKey = "MarketingSDK_ShownInterstitialCount";
    public const string ShownRewardedCountDataKey = "MarketingSDK_ShownRewardedCount";

    private const int HighestConversionValue = 63;

    private DateTime _firstSessionTime;

    public event Action? OnConversionValueUpdated;

    public float ConversionValue => Prefs.GetFloat(ConversionValueDataKey);

    /// <summary>
    /// Rounds to the nearest whole number, halves to the even one, and caps at 63: 2.5 gives 2,
    /// 70.2 gives 63.
    /// </summary>
    public int ConversionValueInt => (int)MathF.Min(HighestConversionValue, MathF.Round(ConversionValue));

    public int ShownBannerCount => Prefs.GetInt(ShownBannerCountDataKey);

    public int ShownInterstitialCount => Prefs.GetInt(ShownInterstitialCountDataKey);

    public int ShownRewardedCount => Prefs.GetInt(ShownRewardedCountDataKey);

    /// <summary>
    /// Duration drops the sign, so a clock that reads a day or more before the first session also
    /// closes the window.
    /// </summary>
    public bool IsConversionValueUpdatable =>
        (DateTime.UtcNow - _firstSessionTime).Duration().TotalHours < ConversionValueUpdatableHourDuration;

    private void CountImpression(string countKey, float[] factorsTable)
    {
        if (!IsConversionValueUpdatable || Run.Current.Options.Platform != PlatformKind.IPhone)
            return;

        var shownCount = Prefs.GetInt(countKey) + 1;
        Prefs.SetInt(countKey, shownCount);
        UpdateConversionValueForImpression(shownCount, factorsTable);
    }

    private void UpdateConversionValueForImpression(int shownCount, float[] factorsTable)
    {
        // Impressions past the end of the table reuse its last factor: with two factors the third
        // impression takes index 1. An empty table gives index -1 and thus a factor of 0.
        var factor = factorsTable.ElementAtOrDefault(Math.Min(shownCount, factorsTable.Length) - 1);
        Prefs.SetFloat(ConversionValueDataKey, ConversionValue + factor);
        OnConversionValueUpdated?.Invoke();
        SDKLog.Info("Updating conversion value.");
        appTrackingPlatform.UpdateConversionValue(ConversionValueInt);
    }
}
