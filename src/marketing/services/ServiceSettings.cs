namespace Vendrel.MarketingSDK.Services;

public sealed class ServiceSettings
{
    /// <summary>An HTTP address that answers with a JSON object holding the caller's "countryCode".</summary>
    public string CheckIpUrl = "";

    public float CheckIpTimeoutSeconds = 5;
}
