/*
 * Checks the bundled scenario files for sound branching and for texts that fit. One test follows
 * every chain of answers from the start dialog and compares what it reached with what the file
 * holds. The other shows the dialogs of the driving scenarios one by one, in every language and on
 * three canvases, and gathers the texts that do not fit.
 */
using MiniGame.ChatMiniGame;
using static MiniGame.Commons.ChatPhone;

namespace Swervolane.Game.Tests;

public sealed class ScenarioTests : ChatPhoneRig
{
    /// <summary>
    /// Read from the folder beside the test binaries, so a scenario added there becomes a case with
    /// no change here.
    /// </summary>
    public static TheoryData<string> Shipped =>
    [
        .. Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "assets", "scenarios"))
            .Select(file => Path.GetFileNameWithoutExtension(file)),
    ];

    [Theory]
    [MemberData(nameof(Shipped))]
    public void EveryAnswerLeadsToAnEndingAndAGoodOneTakesFourExchanges(string name)
    {
        Place(new LocalizationManager());
        var scenario = Scenarios.Load(name);
        var (reached, endings) = (new HashSet<int>(), new HashSet<Dialog.DialogType>());
        Walk([Scenario.StartId]);

        // A dialog that no answer leads to is missing from reached and fails here.
        Assert.Equal(scenario.dialogs.Keys.Order(), reached.Order());
        Assert.Equal([Dialog.DialogType.Success, Dialog.DialogType.Fail], endings.Order());

        // Goes depth first, and each branch gets its own copy of the path. A dialog that two
        // branches share is walked once for each.
        void Walk(int[] path)
        {
            var dialog = Assert.Contains(path[^1], scenario.dialogs);
            reached.Add(path[^1]);
            // Only the start dialog may be without messages, and only when the player opens the
            // chat.
            Assert.True(dialog.opponentItems.Length > 0 || (path.Length == 1 && !scenario.isFirstOpponent));
            Assert.All(dialog.opponentItems, item => Assert.NotEmpty(scenario.MessageOf(item).Text));
            if (dialog.dialogType != Dialog.DialogType.Default)
            {
                endings.Add(dialog.dialogType);
                // A path longer than 4 holds the start and at least four chosen answers. A Fail
                // may come sooner.
                Assert.True(dialog.dialogType == Dialog.DialogType.Fail || path.Length > 4);
                return;
            }

            foreach (var option in new[] { dialog.option1!, dialog.option2! })
            {
                // Refusing an id that is already on the path rules out loops, and so also ends the
                // recursion.
                Assert.DoesNotContain(option.id, path);
                Walk([.. path, option.id]);
            }
        }
    }

    [Theory]
    [InlineData(CanvasType.Phone)]
    [InlineData(CanvasType.Transparent)]
    [InlineData(CanvasType.VoiceChat)]
    public void OnTheRoadEveryDialogIsSeenWholeInEveryLanguage(CanvasType type)
    {
        Place(new LocalizationManager());
        var misfits = new List<string>();
        foreach (var language in Enum.GetValues<Language>())
        {
            LocalizationManager.ChangeLanguage(language);
            foreach (var scenario in Scenarios.ForDriving.Select(Scenarios.Load))
            {
                // Each dialog in turn takes the place of the start, so one Ask shows it without
                // playing up to it. The list is a snapshot, which keeps that overwriting out of
                // the loop.
                foreach (var dialog in scenario.dialogs.Values.ToList())
                {
                    scenario.dialogs[Scenario.StartId] = dialog;
                    Open(scenario, type);
                    Ask();
                    // Labels inside message rows are exempt; the row check below covers the first
                    // message instead.
                    misfits.AddRange(Chat.Node.GetAllInChildren<Label>().Where(label => label.Overflows && !IsInRow(label))
                        .Select(label => label.Text));
                    var (first, window) = (Rows.First(), Chat.Node.GetInChildren<ScrollArea>()!.RectNode);
                    // The top of the first row may rise at most 1 unit above the window. Beyond
                    // that, the start of the dialog is scrolled out of sight.
                    if (window.ToLocalPoint(first.RectNode.WorldPointAt(Anchor.Top)).Y > window.Area.Max.Y + 1)
                        misfits.Add(first.CurrentDialog.messageText!.Text);
                }
            }
        }

        Assert.True(misfits.Count == 0, string.Join('\n', misfits));

        static bool IsInRow(Label label) => label.Node.GetInParents<MessageItem>() is not null;
    }
}
