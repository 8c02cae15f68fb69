using System.Text.Json.Serialization;

namespace Vendrel.MarketingSDK.Services;

public enum MediationFault
{
    None,
    NoFill,
    FailedShows,
}

/// <summary>How the local services behave, and how they misbehave on request.</summary>
public sealed class ServiceSettings
{
    /// <summary>An HTTP address that answers with a JSON object holding the caller's "countryCode".</summary>
    public string CheckIpUrl = "";

    public float CheckIpTimeoutSeconds = 5;
    public MediationFault MediationFault;
    public bool FetchNeverAnswers;

    [JsonIgnore] public Template<HouseAd>? HouseAdTemplate;
    [JsonIgnore] public Template<HouseBanner>? HouseBannerTemplate;
}
