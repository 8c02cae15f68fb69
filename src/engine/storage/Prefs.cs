/*
 * Holds one JSON object per run, filled by Load when the store is constructed. The getters and
 * setters work on it in memory, and Save writes it back. HasChanges links the two: Set and Delete
 * raise it, and Save skips the write while it is down.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Swervolane.Engine;

/// <summary>What the device remembers: numbers and texts by key. A value of another type reads as the fallback.</summary>
public static class Prefs
{
    private const string FileName = "prefs.json";

    private static Store State => PerRun<Store>.Value;

    public static bool Has(string key) => State.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>JSON has no place for a value that is not finite, so that is stored as 0.</summary>
    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => State.HasChanges |= State.Values.Remove(key);

    /// <summary>Writes to disk now. The end of the run does so too.</summary>
    public static void Save()
    {
        var store = State;
        // The flag falls only after a successful write, so the next Save tries a failed one again.
        if (store.HasChanges && DataFolder.TryWrite(FileName, store.Values.ToJsonString(Json.Indented)))
            store.HasChanges = false;
    }

    /// <summary>
    /// A missing key gives null and so the fallback, as does a stored 1.5 that is read as an int.
    /// </summary>
    private static T Get<T>(string key, T fallback) =>
        State.Values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private static void Set(string key, JsonNode value)
    {
        // The comparison has to come before the assignment below. An equal value leaves an earlier
        // unsaved change flagged.
        State.HasChanges |= !JsonNode.DeepEquals(State.Values[key], value);
        State.Values[key] = value;
    }

    private static JsonObject Load()
    {
        if (DataFolder.PathOf(FileName) is not { } file || !File.Exists(file))
            return [];

        try
        {
            // Makes a repeated key fail here, inside the try; JsonObject would otherwise throw an
            // ArgumentException at the first lookup.
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(File.ReadAllText(file), documentOptions: options) as JsonObject
                ?? throw new JsonException("It holds no object.");
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            var keptAs = DataFolder.UnusedName(FileName + ".bad");
            Log.Warning($"{FileName} cannot be read; it is kept as {keptAs} and the game starts fresh. {exception.Message}");
            // Moves the unreadable file aside before a later Save can replace it.
            DataFolder.TryRename(FileName, keptAs);
            return [];
        }
    }

    private sealed class Store
    {
        public readonly JsonObject Values = Load();
        public bool HasChanges;
    }
}
