/*
 * Checks how the phone levels behave with and without the traffic light stage around them. With
 * the stage switched on, the level stays inactive until the entrance is over, and the car drives
 * on after the win; with it off, the level must start just once. The remote switch is set before
 * Open. The last test freezes the entrance to prove that touches are ignored before the start.
 */
using Swervolane.Game.Phone;

namespace Swervolane.Game.Tests;

public sealed class StagedMiniGameTests : GameTest
{
    public static TheoryData<int> StagedLevels => [701, 1201, 1401, 2101, 2901];

    [Theory]
    [MemberData(nameof(StagedLevels))]
    public void ALevelAtTheTrafficLightWaitsForTheCarAndIsWonBeforeItDrivesOn(int levelId)
    {
        Remote[nameof(RemoteConfigs.IsActiveEnvironmentOnMiniGames)] = 1;
        var game = Open<StagedMiniGame>(levelId);
        var stage = game.lightEnvironment;
        Assert.False(game.IsActive);

        Play.WaitUntil(() => game.IsActive, "the start");
        Assert.True(stage.redLight.Active);
        Play.PlayLevel(() => Bot.For(game).PlayToWin(game));
        Play.WaitUntil(() => Play.HasWon == true, "the win");

        Assert.True(stage.greenLight.Active);
        // The camera has passed the point where the entrance ended by more than 10, so the car has
        // left the light.
        Assert.True(game.miniGameCamera.Node.Position.Z > stage.carEntranceEndPoint + 10);
    }

    [Theory]
    [MemberData(nameof(StagedLevels))]
    public void WithoutTheStageALevelStartsOnce(int levelId)
    {
        var starts = 0;
        Launch(levelId);
        // Subscribed before waiting for the level, since a start that came earlier would go
        // uncounted.
        Play.Flow.miniGameController.OnMiniGameStarted += _ => starts++;
        Play.WaitForLevel();
        Pass(3);

        Assert.Equal(1, starts);
        Assert.False(((StagedMiniGame)Play.Game).lightEnvironment.Node.Active);
    }

    [Fact]
    public void NoAnswerIsTakenBeforeTheEntranceHasStartedTheLevel()
    {
        Remote[nameof(RemoteConfigs.IsActiveEnvironmentOnMiniGames)] = 1;
        var dating = Open<DatingAppMiniGame>(1401);
        HoldEntranceWithPhoneInView(dating);
        Do(Flick(dating.phone.CurrentCardItem!, new(300, 0)), Tap(dating.phone.dislikeButton));
        Assert.Equal(dating.phone.cardCount, dating.phone.RemainingCardCount);

        var mail = Open<DeleteMailMiniGame>(701);
        HoldEntranceWithPhoneInView(mail);
        Do(Flick(mail.mailBox.MailItems[0], new(300, 0)));
        Assert.False(mail.mailBox.MailItems[0].IsDeleted);

        var apps = Open<GuessTheAppMiniGame>(2101);
        HoldEntranceWithPhoneInView(apps);
        Do(Tap(apps.guessManager.leftChoiseButton));
        // An accepted answer would show on the buttons, so the other choice must still be
        // interactable.
        Assert.True(apps.guessManager.rightChoiseButton.button.Interactable);

        static void HoldEntranceWithPhoneInView(StagedMiniGame game)
        {
            // Stopping the tweens keeps the entrance from finishing and starting the level, while
            // the phone is put in view so that the touches can reach it.
            game.lightEnvironment.KillTweens();
            game.lightEnvironment.phone.LocalPosition = Vector3.Zero;
        }
    }
}
