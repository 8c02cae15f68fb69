/*
 * Moves values through two stages: Fetch parses the asset into _fetched, and Activate makes that
 * the active set and saves it in the preferences. GetText sees only active values and defaults,
 * and a new instance starts from the saved set.
 */
using System.Text.Json;
using static Vendrel.MarketingSDK.Services.LocalService;
using Values = System.Collections.Generic.Dictionary<string, System.Text.Json.JsonElement>;

namespace Vendrel.MarketingSDK.Services;

/// <summary>Fetches an asset that holds one JSON object, so it works the same offline.</summary>
public sealed class LocalRemoteValues(ServiceSettings settings) : IRemoteValuesService
{
    public const string AssetName = "remote-config.json";

    private const string ActiveValuesKey = "RemoteValues_Active";

    private IReadOnlyDictionary<string, object> _defaults = new Dictionary<string, object>();
    private Values _active = Json.TryRead(Prefs.GetString(ActiveValuesKey), out Values? stored) ? stored : [];
    private Values? _fetched;

    public FetchInfo LastFetch { get; private set; } = new(FetchStatus.Pending);

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action onDone)
    {
        _defaults = defaults;
        Later(onDone);
    }

    public string? GetText(string key)
    {
        // An active value hides the default even when it is an object or a boolean, which gives
        // null. A key found in neither place gives an empty text.
        if (_active.TryGetValue(key, out var value))
            return value.ValueKind is JsonValueKind.String or JsonValueKind.Number ? value.ToString() : null;

        var fallback = _defaults.GetValueOrDefault(key);
        return fallback is IFormattable number ? Invariant.Text(number) : $"{fallback}";
    }

    public void Fetch(Action<FetchEnd> onEnd)
    {
        // The callback is never called and LastFetch stays as it was, so the caller needs a time
        // limit of its own.
        if (settings.FetchNeverAnswers)
            return;

        Later(() =>
        {
            var isRead = Resources.TryReadText(AssetName, out var text) && Json.TryRead(text, out _fetched);
            if (!isRead)
                Log.Warning($"{AssetName} is missing or is not one JSON object.");
            // Set before onEnd, so that the callback can read how the fetch went.
            LastFetch = new(isRead ? FetchStatus.Success : FetchStatus.Error, DateTime.UtcNow);
            onEnd(isRead ? FetchEnd.Completed : FetchEnd.Faulted);
        });
    }

    public void Activate(Action<bool> onDone) => Later(() =>
    {
        // With nothing fetched, the active set is kept and saved again, and the callback gets
        // false.
        _active = _fetched ?? _active;
        Prefs.SetString(ActiveValuesKey, Json.Write(_active));
        onDone(_fetched is not null);
    });
}
