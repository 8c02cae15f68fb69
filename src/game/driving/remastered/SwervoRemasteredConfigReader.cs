/*
 * Builds a table from the string fields of RemoteConfigs whose names start with the prefix, and
 * serves its values as float, int or bool. The constructor fills it through Initialize, which can
 * be called again to refresh it. A lookup tries the level's own entry, then the one for every
 * level, and otherwise gives the caller's default.
 */
namespace MiniGame.SwervoRemasteredMiniGame;

/// <summary>The remote values of single levels: items of "id*value" joined by '_', where id 0 stands for every level.</summary>
public sealed class SwervoRemasteredConfigReader
{
    private const string KeyPrefix = "SWVRe_";
    private const int EveryLevel = 0;

    private readonly Dictionary<string, string> _valuesTable = [];

    public SwervoRemasteredConfigReader() => Initialize();

    /// <summary>Takes the remote values as they stand now.</summary>
    public void Initialize()
    {
        _valuesTable.Clear();
        foreach (var key in typeof(RemoteConfigs).GetFields())
        {
            if (key.Name.StartsWith(KeyPrefix, StringComparison.Ordinal) && key.GetValue(null) is string items)
                ParseFieldData(key.Name, items);
        }
    }

    /// <summary>
    /// Just the entry found is parsed: if a level's own text is not a finite number, the default is
    /// returned, not the value for every level.
    /// </summary>
    public float GetConfigValue(int miniGameID, string configName, float defaultValue) =>
        Invariant.TryParse(Find(miniGameID, configName), out float value) && float.IsFinite(value) ? value : defaultValue;

    public int GetConfigValue(int miniGameID, string configName, int defaultValue) =>
        Invariant.TryParse(Find(miniGameID, configName), out int value) ? value : defaultValue;

    public bool GetConfigValue(int miniGameID, string configName, bool defaultValue) =>
        Find(miniGameID, configName) is { } value ? value == "1" : defaultValue;

    private static string CreateKey(int miniGameID, string configName) => $"{Invariant.Text(miniGameID)}|{configName}";

    private void ParseFieldData(string fieldName, string fieldData)
    {
        foreach (var item in fieldData.Split('_'))
        {
            // "0*12_7*15" gives 15 to level 7 and 12 to the others. An item with an empty value or
            // a second '*' is skipped, and the first of two equal ids wins.
            if (item.Split('*') is [var id, { Length: > 0 } value] && Invariant.TryParse(id, out int miniGameID))
                _valuesTable.TryAdd(CreateKey(miniGameID, fieldName), value);
        }
    }

    private string? Find(int miniGameID, string configName) =>
        _valuesTable.GetValueOrDefault(CreateKey(miniGameID, configName))
        ?? _valuesTable.GetValueOrDefault(CreateKey(EveryLevel, configName));
}
