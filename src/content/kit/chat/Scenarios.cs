using System.Text.Json;
using System.Text.Json.Serialization;
using MiniGame.ChatMiniGame;

namespace Swervolane.Content.Kit;

/// <summary>The chats in the assets' <c>scenarios</c> folder. There, a picture is its name and the emoji are "emoji".</summary>
public static class Scenarios
{
    /// <summary>A picture message's height, in lines of text, where the bubble has no size of its own for it.</summary>
    private const float PhotoLines = 4;

    internal static readonly JsonSerializerOptions Options = new(Json.Compact)
    {
        Converters =
        {
            new ByName<Sprite>(Sprites.Load),
            new ByName<SpriteSheet>(name => name == "emoji" ? Emoji.Sheet : new([Sprites.Load(name)], PhotoLines)),
        },
    };

    /// <summary>Those that are short enough to read while steering.</summary>
    public static IReadOnlyList<string> ForDriving { get; } = ["mum", "boss", "crush", "pizza", "gran", "neighbour"];

    /// <summary>One that cannot be read is a logged error and a chat without dialogs.</summary>
    public static Scenario Load(string name)
    {
        try
        {
            return JsonSerializer.Deserialize<Scenario>(Resources.ReadText($"scenarios/{name}.json"), Options) ?? new();
        }
        catch (Exception exception) when (exception is JsonException or FileNotFoundException)
        {
            Log.Error($"The scenario \"{name}\" cannot be read: {exception.Message}");
            return new Scenario { opponentName = name };
        }
    }

    private sealed class ByName<T>(Func<string, T> load) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => load(reader.GetString()!);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Scenarios are only read.");
    }
}
