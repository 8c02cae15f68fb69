namespace Vendrel.MarketingSDK.Services;

/// <summary>The only service that uses the network, and only if the settings give it an address.</summary>
public sealed class HttpGeolocation(ServiceSettings settings) : IGeolocationService
{
    private const int LongestAnswerBytes = 64 * 1024;

    public bool HasAddress => !string.IsNullOrWhiteSpace(settings.CheckIpUrl);

    public void Locate(Action<string> onAnswer, Action<string> onError)
    {
        if (IsTrusted(settings.CheckIpUrl))
            Scene.Root.StartRoutine(Await(onAnswer, onError));
        else
            onError("The geolocation address must use https, or http to this machine, so that no one on the way can answer.");
    }

    /// <summary>An answer can turn consent off for good, so it must come from where the address says.</summary>
    public static bool IsTrusted(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback);

    private IEnumerable<Wait> Await(Action<string> onAnswer, Action<string> onError)
    {
        var request = Task.Run(Get);
        yield return Wait.Until(() => request.IsCompleted);

        if (request.IsCompletedSuccessfully)
            onAnswer(request.Result);
        else
            onError(request.Exception?.GetBaseException().Message ?? "The geolocation request timed out.");
    }

    private async Task<string> Get()
    {
        using var client = new HttpClient
        {
            Timeout = TimeSpan.FromSeconds(settings.CheckIpTimeoutSeconds),
            MaxResponseContentBufferSize = LongestAnswerBytes,
        };
        return await client.GetStringAsync(settings.CheckIpUrl);
    }
}
