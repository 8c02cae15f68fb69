namespace Vendrel.MarketingSDK;

/// <summary>Stored by number.</summary>
public enum ConsentStatus
{
    None = 0,
    Rejected = 1,
    Accepted = 2,
    NotRequired = 3,
}

/// <summary>Why the consent panel is shown.</summary>
public enum GDPRConsentRequirmentReason
{
    NetworkError,
    GeoDataJsonError,
    UserCountryObligation,
    UserInGameRequest,
}

/// <summary>The device's own tracking permission.</summary>
public enum ATTStatus
{
    NotAvailable = -1,
    NotDetermined,
    Restricted,
    Denied,
    Authorized,
}
