namespace Vendrel.MarketingSDK.Services;

/// <summary>Where the local services send things: one line of JSON for each, in a file of the data folder.</summary>
public sealed class EventJournal(string service)
{
    public const string FileName = "events.jsonl";

    /// <param name="kind">The service's form of record, such as "event" or "property".</param>
    public void Write(string kind, string name, params IEnumerable<(string Name, object? Value)> parameters)
    {
        var values = new Dictionary<string, object?>();
        foreach (var (key, value) in parameters)
            values[key] = Storable(value);
        DataFolder.TryAppendLine(FileName, Json.Write(new { service, kind, name, parameters = values }));
    }

    private static object? Storable(object? value) => value switch
    {
        null or bool or int or long or string => value,
        float number when float.IsFinite(number) => number,
        double number when double.IsFinite(number) => number,
        _ => $"{value}",
    };
}
