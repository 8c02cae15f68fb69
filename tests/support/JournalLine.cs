using System.Text.Json;

namespace Swervolane.Tests;

/// <summary>What one of the local services has recorded.</summary>
public sealed record JournalLine(string service, string kind, string name, Dictionary<string, JsonElement> parameters)
{
    public static List<JournalLine> ReadAll(TemporaryFolder data) =>
        data.PathOf("events.jsonl") is var file && File.Exists(file)
            ? [.. File.ReadLines(file).Select(Json.Read<JournalLine>)]
            : [];

    /// <summary>The name and the values, such as "LevelEvent 1 131 Start 0".</summary>
    public override string ToString() => string.Join(' ', parameters.Values.Select(value => $"{value}").Prepend(name));
}
