using System.Text.Json;
using MiniGame.GeneralMiniGame.UI;
using MiniGame.GeneralMiniGameCreative;

namespace Swervolane.Content.Levels;

/// <summary>A file of the assets' <c>drive_chats</c> folder: a dialog tree, and how its harmless twin differs from it.</summary>
public sealed class ChatScript
{
    public required Scenario.Dialog dialog;

    /// <summary>The twin's type; null if there is no twin.</summary>
    public DialogType? harmlessType;

    /// <summary>What the twin says in place of each failing message.</summary>
    public Dictionary<int, string> harmlessEndings = [];

    public static ChatScript Load(string name) =>
        JsonSerializer.Deserialize<ChatScript>(Resources.ReadText($"drive_chats/{name}.json"), Kit.Scenarios.Options)!;

    /// <summary>The script, and after it its twin.</summary>
    public List<Scenario> Scenarios() =>
        harmlessType is { } twin ? [new() { dialog = dialog }, new() { dialog = Harmless(twin) }] : [new() { dialog = dialog }];

    public DialogSwitchData SwitchData() =>
        harmlessType is { } twin ? new() { DialogSwitchDictionary = { [dialog.dialogType] = twin } } : new();

    private Scenario.Dialog Harmless(DialogType type)
    {
        var messages = new InGameUIController.DictionaryIntNode();
        foreach (var (key, node) in dialog.dictionary)
            messages[key] = harmlessEndings.TryGetValue(key, out var text) ? new Node { questionText = text } : node;
        return dialog with
        {
            dialogType = type,
            dictionary = messages,
            successCases = $"{dialog.successCases},{dialog.failCases}",
            failCases = "",
        };
    }
}
