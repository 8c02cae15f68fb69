namespace Vendrel.MarketingSDK.Services;

public enum FetchEnd
{
    Completed,
    Canceled,
    Faulted,
}

public enum FetchStatus
{
    Pending,
    Success,
    Throttled,
    Error,
}

public sealed record FetchInfo(FetchStatus Status, DateTime FetchTime = default, DateTime ThrottledUntil = default);

/// <summary>Values by key. Fetched ones are read only once activated, and then also in later runs.</summary>
public interface IRemoteValuesService
{
    FetchInfo LastFetch { get; }

    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action onDone);

    /// <summary>The active value, or else the default. Null for a value that is neither a text nor a number.</summary>
    string? GetText(string key);

    /// <summary>Always asks anew; no earlier answer is reused.</summary>
    void Fetch(Action<FetchEnd> onEnd);

    /// <param name="onDone">With whether there was anything to activate.</param>
    void Activate(Action<bool> onDone);
}
