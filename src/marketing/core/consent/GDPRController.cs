/*
 * Finishes a consent check at once when a stored answer exists; otherwise looks up the country and
 * either decides that no consent is needed or opens the panel. Every such decision goes through
 * Decide, which stores it and then raises OnConsentCheckFinished. The device's tracking permission
 * comes in separately through NativeATTDialogResult, is kept in memory only, and raises the same
 * event. FinalConsentStatus combines both answers.
 */
namespace Vendrel.MarketingSDK;

/// <summary>Finds out whether the player's data may be shared: from the stored answer, the country, or by asking.</summary>
public sealed partial class GDPRController
{
    public const string ConsentStatusPrefsKey = "GDPRConsentStatus";

    /// <summary>
    /// GB is listed too. Codes are compared exactly, in capitals.
    /// </summary>
    private static readonly string[] EUCountryList =
    [
        "BE", "BG", "CZ", "DK", "DE", "EE", "IE", "GR", "ES", "FR", "HR", "IT", "CY", "LV",
        "LT", "LU", "HU", "MT", "NL", "AT", "PL", "PT", "RO", "SI", "SK", "FI", "SE", "GB",
    ];

    private readonly MarketingSDK _hostComponent;
    private readonly Settings _settings;
    private readonly AppTrackingManager _appTrackingManager;

    public GDPRController(MarketingSDK hostComponent, Settings settings, AppTrackingManager appTrackingManager)
    {
        (_hostComponent, _settings, _appTrackingManager) = (hostComponent, settings, appTrackingManager);
        SDKLog.Info($"GDPR Controller created with saved GDPR consent status {GDPRConsentStatus}.");
    }

    public event Action<ConsentStatus>? OnConsentStatusChanged;
    public event Action<ATTStatus>? OnATTDialogResult;

    /// <summary>Raised for the first result and for every later change.</summary>
    public event Action? OnConsentCheckFinished;

    public ATTStatus ATTConsentStatus { get; private set; } = ATTStatus.NotAvailable;

    public ConsentStatus GDPRConsentStatus
    {
        get
        {
            if (_settings.DiscardConsentPanel)
                return ConsentStatus.Accepted;

            // A stored number that the enum does not define counts as None, so the check runs
            // again.
            var stored = (ConsentStatus)Prefs.GetInt(ConsentStatusPrefsKey);
            return Enum.IsDefined(stored) ? stored : ConsentStatus.None;
        }

        private set
        {
            // Stored and saved before listeners are told.
            Prefs.SetInt(ConsentStatusPrefsKey, (int)value);
            Prefs.Save();
            OnConsentStatusChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// The first matching arm wins, so a refusal on either side beats everything else. Accepted
    /// with NotDetermined gives None, and NotRequired with NotAvailable stays NotRequired.
    /// </summary>
    public ConsentStatus FinalConsentStatus => (GDPRConsentStatus, ATTConsentStatus) switch
    {
        (ConsentStatus.Rejected, _) or (_, ATTStatus.Denied or ATTStatus.Restricted) => ConsentStatus.Rejected,
        (_, ATTStatus.NotDetermined) => ConsentStatus.None,
        (ConsentStatus.NotRequired, ATTStatus.Authorized) => ConsentStatus.Accepted,
        var (stored, _) => stored,
    };

    /// <summary>
    /// True for None, Rejected and Accepted alike, so it does not say whether an answer is still
    /// missing.
    /// </summary>
    public bool GDPRConsentRequired => GDPRConsentStatus != ConsentStatus.NotRequired;

    public bool IsDataSharable => GDPRConsentStatus is ConsentStatus.NotRequired or ConsentStatus.Accepted;

    public void StartConsentCheck()
    {
        // With NotAvailable, FinalConsentStatus below reflects the GDPR answer alone.
        ATTConsentStatus = ATTStatus.NotAvailable;
        var geolocation = _hostComponent.Services.Geolocation;
        if (FinalConsentStatus != ConsentStatus.None)
            OnConsentCheckFinished?.Invoke();
        else if (geolocation.HasAddress)
            geolocation.Locate(CheckCountry, LocatingFailed);
        else
            GDPRConsentResultRequired(GDPRConsentRequirmentReason.NetworkError);
    }

    public void ATTConsentDialogResultRequired() => _appTrackingManager.ShowATTDialogOrGetStatus(NativeATTDialogResult);

    public void NativeATTDialogResult(ATTStatus status)
    {
        SDKLog.Info($"ATT native dialog result received as : {status}.");
        // Set first, so FinalConsentStatus is up to date for the listeners of both events.
        ATTConsentStatus = status;
        OnATTDialogResult?.Invoke(status);
        OnConsentCheckFinished?.Invoke();
    }

    private void LocatingFailed(string error)
    {
        SDKLog.Error(error);
        GDPRConsentResultRequired(GDPRConsentRequirmentReason.NetworkError);
    }

    private void CheckCountry(string answer)
    {
        // No return here: a null result has no country code and so leads to the panel below.
        if (!Json.TryRead(answer, out GeoData? geoData))
            SDKLog.Error("Geo location check json could not be parsed! Forcing GDPR consent panel!");

        if (string.IsNullOrWhiteSpace(geoData?.countryCode))
            GDPRConsentResultRequired(GDPRConsentRequirmentReason.GeoDataJsonError);
        else if (EUCountryList.Contains(geoData.countryCode))
            GDPRConsentResultRequired(GDPRConsentRequirmentReason.UserCountryObligation);
        else
            Decide(ConsentStatus.NotRequired);
    }

    private void Decide(ConsentStatus status)
    {
        // An unchanged answer, such as accepting again after an in-game request, raises no event.
        if (status == GDPRConsentStatus)
            return;

        GDPRConsentStatus = status;
        OnConsentCheckFinished?.Invoke();
    }

    private sealed record GeoData(string? countryCode);
}
