/*
 * Walks each chat script in the output folder's assets from message 0 through both answers at
 * every turn. The keys that the walk returns are then compared with the dialog's dictionary and
 * its lists of endings. Walk itself checks each message that it passes.
 */
using MiniGame.GeneralMiniGame.UI;
using Swervolane.Content.Levels;

namespace Swervolane.Content.Tests;

public sealed class DriveChatTests : EngineTest
{
    public static TheoryData<string> Files =>
    [
        .. Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "assets", "drive_chats"))
            .Select(file => Path.GetFileNameWithoutExtension(file)),
    ];

    [Theory]
    [MemberData(nameof(Files))]
    public void EveryAnswerLeadsToAMessageAndEveryEndingCanBeReached(string file)
    {
        var script = ChatScript.Load(file);
        foreach (var dialog in script.Scenarios().Select(scenario => scenario.dialog))
        {
            // Branches may meet at the same message, hence the set.
            var reached = Walk(dialog, key: 0, answersLeft: 4).ToHashSet();
            // Dropping empty entries lets either list be empty: "3,5" and "" join to "3,5," and
            // give just 3 and 5.
            var endings = $"{dialog.successCases},{dialog.failCases}".Split(',', StringSplitOptions.RemoveEmptyEntries);
            Assert.Equal(dialog.dictionary.Keys.Order(), reached.Order());
            Assert.All(endings, ending => Assert.Contains(ending, reached.Select(key => $"{key}")));
            Assert.Contains(reached, key => dialog.OutcomeOf(key) == true);
            // A script's own dialog must be losable, and its other scenarios must not be.
            Assert.Equal(dialog == script.dialog, reached.Any(key => dialog.OutcomeOf(key) == false));
        }

        // This compares text, so the fail cases must stand in the same order as the harmless
        // endings, with no spaces between them.
        if (script.harmlessType is not null)
            Assert.Equal(script.dialog.failCases, string.Join(',', script.harmlessEndings.Keys));
    }

    private static IEnumerable<int> Walk(Scenario.Dialog dialog, int key, int answersLeft)
    {
        var node = Assert.Contains(key, (IDictionary<int, Node>)dialog.dictionary);
        Assert.NotEmpty(node.sendNude ? node.nudeMessage : node.questionText);
        // The outcome is looked at before the answers left, so an ending may come right after the
        // fourth answer.
        if (dialog.OutcomeOf(key) is not null)
            return [key];

        // Besides limiting the length, this stops the recursion when answers lead round in a
        // circle.
        Assert.True(answersLeft > 0, "The chat is too long for its road.");
        Assert.NotEqual(node.leftOption.id, node.rightOption.id);
        return [key, .. Walk(dialog, node.leftOption.id, answersLeft - 1), .. Walk(dialog, node.rightOption.id, answersLeft - 1)];
    }
}
