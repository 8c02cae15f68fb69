namespace Vendrel.MarketingSDK.Services;

/// <summary>The only service that uses the network, and only if the settings give it an address.</summary>
public sealed class HttpGeolocation(ServiceSettings settings) : IGeolocationService
{
    private const int LongestAnswerBytes = 64 * 1024;

    public bool HasAddress => !string.IsNullOrWhiteSpace(settings.CheckIpUrl);

    public void Locate(Action<string> onAnswer, Action<string> onError) => Scene.Root.StartRoutine(Await(onAnswer, onError));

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
