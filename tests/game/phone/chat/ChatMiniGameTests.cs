/*
 * Plays the chat levels with a bot that reads and answers, and checks how a chat ends a level,
 * what the panel shows and how gaps in a scenario are handled. Chatting.NextTap picks the answer
 * that steers towards a win or a loss, and PlayLevel repeats this until the level is over.
 */
using MiniGame.ChatMiniGame;
using Swervolane.Content.Kit;

namespace Swervolane.Game.Tests;

public sealed class ChatMiniGameTests : GameTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTestLevelEndsOnItsChatWhileChatsDoNotDecideDrives(bool toWin)
    {
        var game = Open<ChatPhoneTestMiniGame>(9001);
        Assert.False(GameData.canFinishDriveWithChat);

        Play.PlayLevel(() => Chatting.ReadAndAnswer(() => Chatting.NextTap(game.chatPhone, toWin)));
        Play.WaitUntil(() => Play.HasWon is not null, "the outcome");

        Assert.Equal(toWin, Play.HasWon);
    }

    [Fact]
    public void ALostChatShowsItsFaceBeforeTheLevelEnds()
    {
        var game = Open<ChatMiniGame>(1904);
        var panel = Scene.Find<ChatMiniGameUI>()!;

        Play.PlayLevel(() => Chatting.ReadAndAnswer(() => Chatting.NextTap(game.scenario, game.phone.Answers, toWin: false)));
        // The loss is already on the panel at this point, but HasWon is still null: the level ends
        // only later.
        Pass(2.5f);

        Assert.Null(Play.HasWon);
        Assert.True(panel.IsShown && panel.sadImage.Node.IsActiveInScene && !panel.happyImage.Node.Active);
    }

    [Fact]
    public void OnlyTheFirstAnswersPulseAndAnAnswerTakesThePromptAway()
    {
        var phone = Open<ChatMiniGame>(1902).phone;
        var prompt = Scene.Find<ChatMiniGameUI>()!.startPopup;
        var first = phone.Answers!;
        Play.WaitUntil(() => first.First.Node.LocalScale.X > 1.05f, "the pulse");
        Assert.Equal(1, prompt.Alpha);

        Do(Tap(first.First));
        // Time enough for the next answers to arrive; they must rest at normal scale, since only
        // the first pair pulses.
        Pass(6.3f);

        Assert.NotSame(first, phone.Answers);
        Assert.Equal(Vector3.One, phone.Answers!.First.Node.LocalScale);
        Assert.Equal(0, prompt.Alpha);
    }

    [Theory]
    [InlineData(1901, "{}")]
    [InlineData(601, """{ "isFirstOpponent": false }""")]
    [InlineData(9001, """{ "dialogs": { "0": { "opponentItems": [{ "opponentText": "Well?" }] } } }""")]
    public void AGapInTheScenarioIsReportedAndLetsThePlayerPass(int levelId, string scenario)
    {
        // Each scenario gets the same gap before the launch, so it does not matter which one the
        // level picks. The cases are an empty file, one without dialogs, and a dialog without
        // answers.
        foreach (var name in Scenarios.ForDriving.Concat(["sister", "swan", "bill"]))
            Assets.Write($"scenarios/{name}.json", scenario);
        ExpectErrors("stops: dialog 0");

        Launch(levelId);

        Play.WaitUntil(() => Play.HasWon == true, "the end");
    }
}
