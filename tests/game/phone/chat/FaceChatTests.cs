/*
 * Runs the face chat level on scenarios written by the test and checks how long messages stay, how
 * the character reacts and what gets translated. Script has to run before Open, because the files
 * must be in Assets when the game starts. From then on AnswerFirst and SecondsOnShow follow the
 * running phone by waiting for its state to change.
 */
using _FaceChatMiniGame.Scripts;
using Swervolane.Game.Phone;

namespace Swervolane.Game.Tests;

public sealed class FaceChatTests : GameTest
{
    [Fact]
    public void EachOfSeveralMessagesStaysLongEnoughToRead()
    {
        Script("""
            {
              "dialogType": "Success",
              "opponentItems": [
                { "opponentText": "Hi" }, { "opponentText": "One two three four five six seven eight" }, { "opponentText": "Bye" }
              ]
            }
            """);
        var phone = Open<FaceChatMiniGame>(601).phone;

        // The messages are timed in the order they are shown, as a tuple is evaluated from left to
        // right. "Bye" follows so that the end of the wordy one can be seen too.
        var (brief, wordy) = (SecondsOnShow(phone, "Hi"), SecondsOnShow(phone, "One"));

        Assert.InRange(brief, 1, 2);
        Assert.InRange(wordy, 2.2f, 4);
    }

    [Theory]
    [InlineData("Success", "Good_")]
    [InlineData("Fail", "Bad_")]
    [InlineData("Default", "Idle_")]
    public void TheCharacterReactsAtOnceToWhereAnAnswerLeads(string dialogType, string mood)
    {
        Script(Question, $$"""{ "dialogType": "{{dialogType}}", "opponentItems": [{ "opponentText": "Oh" }] }""");
        var phone = Open<FaceChatMiniGame>(601).phone;

        AnswerFirst(phone);

        // The bubble still holds the old question while the animator is already in the new mood,
        // so the reaction comes before the reply.
        Assert.StartsWith(mood, phone.characterAnimator.State);
        Assert.Equal("Question", phone.opponentContainer.messageText!.Text);
    }

    [Fact]
    public void OnlyTheButtonsAreTranslated()
    {
        Script(Question, Question);
        var phone = Open<FaceChatMiniGame>(601).phone;
        LocalizationManager.ChangeLanguage(Language.DE);

        AnswerFirst(phone);

        // The question and the first option both carry a translation key. Only the button follows
        // the switch to German; both bubbles keep the scenario's own text.
        Assert.StartsWith("Teller waschen", phone.Answers!.First.optionText.Text);
        Assert.Equal("Answer", phone.playerContainer.messageText!.Text);
        Assert.Equal("Question", phone.opponentContainer.messageText!.Text);
    }

    /// <summary>
    /// Both options lead to dialog 1, so a script that uses this needs a second dialog.
    /// </summary>
    private static string Question => """
        {
          "opponentItems": [{ "opponentText": "Question", "localizedTextKey": "ChatOnline" }],
          "option1": { "id": 1, "optionType": "Lie", "optionText": "Answer", "localizedOptionTextKey": "FaceChatBill2_B" },
          "option2": { "id": 1 }
        }
        """;

    /// <summary>
    /// Ids come from the position: Script(a, b) writes a as dialog 0 and b as dialog 1. Both files
    /// get the same content, so it does not matter which of them the level reads.
    /// </summary>
    private void Script(params string[] dialogs)
    {
        var numbered = string.Join(',', dialogs.Select((dialog, id) => $"\"{id}\": {dialog}"));
        foreach (var name in new[] { "swan", "bill" })
            Assets.Write($"scenarios/{name}.json", $$"""{ "dialogs": { {{numbered}} } }""");
    }

    /// <summary>
    /// Answers is null until a choice is offered, and the tap's target is read before Do plays the
    /// pause, so the wait has to come first.
    /// </summary>
    private void AnswerFirst(FaceChatPhone phone)
    {
        Play.WaitUntil(() => phone.Answers is not null, "the answers");
        Do(Pause(0.3f), Tap(phone.Answers!.First));
    }

    /// <summary>
    /// Counts game time from the tick the bubble is at full scale with this text to the first tick
    /// it is not. Time spent growing or shrinking is left out.
    /// </summary>
    private float SecondsOnShow(FaceChatPhone phone, string start)
    {
        var bubble = phone.opponentContainer;
        Play.WaitUntil(IsOnShow, start);
        var since = Time.Now;
        Play.WaitUntil(() => !IsOnShow(), "the next message");
        return Time.Now - since;

        bool IsOnShow() => bubble.Node.LocalScale.X == 1 && bubble.messageText!.Text.StartsWith(start, StringComparison.Ordinal);
    }
}
