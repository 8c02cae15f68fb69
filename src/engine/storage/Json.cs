using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Swervolane.Engine;

/// <summary>Plain records as JSON: public fields and properties in declaration order, enumerations by name or number.</summary>
public static class Json
{
    public static JsonSerializerOptions Compact { get; } = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    };

    public static JsonSerializerOptions Indented { get; } = new(Compact) { WriteIndented = true };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Compact);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Compact) ?? throw new JsonException($"Expected a {typeof(T).Name}, not null.");

    public static bool TryRead<T>(string text, [NotNullWhen(true)] out T? record)
        where T : class
    {
        try
        {
            record = Read<T>(text);
        }
        catch (JsonException)
        {
            record = null;
        }

        return record is not null;
    }
}
