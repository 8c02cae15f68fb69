/*
 * Checks the chat phone of level 133: where it stands on the screen, what it does when dialog data
 * is missing, when an ending decides the level, and which bubbles it shows. Most tests open the
 * level through OpenEmptyRoad, change the phone or its dialog, and only then call StartDriving,
 * since the chat begins with the drive. Answers go through the inherited Answer, which waits for
 * the buttons.
 */
using MiniGame.GeneralMiniGame;
using MiniGame.GeneralMiniGame.UI;

namespace Swervolane.Game.Tests;

public sealed class DialogPhoneTests : DriveAndChatTest
{
    [Fact]
    public void ThePhoneFindsItsPlaceThroughItsOwnLevelsCamera()
    {
        var first = OpenEmptyRoad();
        StartDriving();
        Pass(0.6f);
        var place = first.inGameUIController.phoneTransform.ScreenCenter;

        // This camera differs in lens, place and direction, so a phone of the next level that were
        // still placed through it would land somewhere else than the first one.
        InputHandler.SetGameCamera(Scene.Root.Add(new Camera { FieldOfView = 20 }, at: new(40, 9, -3), turn: new(0, 70, 0)));
        Play.Flow.RetryGameplay(fromReward: true, isInstantRestart: false);
        Play.WaitUntil(() => first.IsDestroyed && Play.IsInLevel, "the next try");
        var phone = ((GeneralMiniGame)Play.Game).inGameUIController;
        // Before the drive starts the phone waits far beyond the right edge; this shows that the
        // later position is reached by a fresh entrance.
        Assert.True(phone.phoneTransform.ScreenCenter.X > 1.5f * Screen.Width);
        StartDriving();
        Pass(0.6f);

        Assert.Equal(Screen.Width, place.X, tolerance: 1);
        Assert.True(Vector2.Distance(place, phone.phoneTransform.ScreenCenter) < 1);
    }

    [Theory]
    [InlineData("dialog", "no dialog of the type MyEx")]
    [InlineData("first message", "Dictionary has not the key : 0")]
    [InlineData("next message", "Dictionary has not the key : 1")]
    public void WhatIsMissingIsLoggedAndTheDriveGoesOn(string missing, string error)
    {
        ExpectErrors(error);
        var game = OpenEmptyRoad();
        var phone = game.inGameUIController;
        if (missing == "dialog")
            game.dialogType = DialogType.MyEx;
        else
            phone.scenarios[0].dialog.dictionary.Remove(missing == "first message" ? 0 : 1);

        StartDriving();
        if (missing == "next message")
            Answer(phone.leftOptionButton);

        Assert.True(Outcome());
        Assert.True(game.playerController.percent > 0.9);
    }

    [Theory]
    [InlineData("3,1", "5", false)]
    [InlineData("1", "1", true)]
    [InlineData("3, 1", "5", null)]
    public void AnEndingDecidesThreeSecondsAfterItArrives(string failCases, string successCases, bool? outcome)
    {
        // The left answer leads to message 1. In "3,1" it is found among the fail cases and in "1"
        // among the success cases, but in "3, 1" the space keeps it from matching, so the level
        // stays undecided.
        var game = OpenEmptyRoad();
        var phone = game.inGameUIController;
        (phone.scenarios[0].dialog.failCases, phone.scenarios[0].dialog.successCases) = (failCases, successCases);
        StartDriving();
        Answer(phone.leftOptionButton);
        // Without a matching ending the final flag may not come, so active answer buttons also
        // count as the message's arrival.
        Play.WaitUntil(() => InGameUIController.AfterFinalMessageIsShown || phone.leftOptionButton.isActive, "the message");

        // 2.9 seconds are just short of the three-second delay, and 0.2 more take the time to 3.1,
        // just past it.
        Pass(2.9f);
        Assert.Null(Play.HasWon);
        Pass(0.2f);
        Assert.Equal(outcome, Play.HasWon);
    }

    [Fact]
    public void AnswersShowTheirHonestyAndNothingComesAfterTheFinish()
    {
        var phone = OpenEmptyRoad().inGameUIController;
        StartDriving();
        var (truth, lie) = (phone.leftOptionButton, phone.rightOptionButton);
        Assert.Equal(("Almost\n(Truth)", phone.truthColor), (truth.textMesh.Text, truth.buttonImage.Color));
        Assert.Equal(("In the bath\n(Lie)", phone.lieColor), (lie.textMesh.Text, lie.buttonImage.Color));

        Answer(lie);
        Pass(1.5f);
        // Finishing 1.5 seconds after the answer comes before the reply, so five more seconds must
        // leave just the question and the chosen answer.
        phone.Finish();
        Pass(5);
        Assert.Equal(["Pizza's here! Are you home?", "Yes, I'm in the bath. <sprite index=2>"], Bubbles(phone));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void AHandDrivenPhoneObeysTheDevelopmentKeys(bool isDebug, int bubbles)
    {
        // The options are replaced before the level opens, so that it starts with them.
        Options = Options with { IsDebug = isDebug };
        var game = OpenEmptyRoad();
        game.autoPhone = false;
        StartDriving();
        foreach (var key in new[] { Key.W, Key.S, Key.E })
            PressKey(key);
        Pass(4);

        Assert.Equal(bubbles, Bubbles(game.inGameUIController).Length);
        Assert.Equal(isDebug, game.inGameUIController.phoneTransform.ScreenCenter.X < Screen.Width + 1);
    }

    private GeneralMiniGame OpenEmptyRoad()
    {
        var game = Open<GeneralMiniGame>(133);
        // With no active traffic a crash cannot end the level before the chat does. The cars are
        // collected first, so that switching them off cannot disturb the search.
        foreach (var car in game.Node.GetAllInChildren<Car>().ToList())
            car.Node.Active = false;
        return game;
    }
}
