/*
 * Plays whole drives in the texting levels and checks how they end, how remote values change them,
 * and how the road, traffic, people and tutorial behave on the way. Remote values are set before
 * Open, because the level takes its settings from them as it starts. Bots or a TextingDriver
 * supply the steps for longer drives, while short tests steer and answer by hand. Outcome then
 * waits for the decision, and the state of the phone, cars or player shows what caused it.
 */
using MiniGame.GeneralMiniGame;
using MiniGame.GeneralMiniGame.UI;
using MiniGame.GeneralMiniGameCreative;

namespace Swervolane.Game.Tests;

public sealed class DriveTests : DriveAndChatTest
{
    [Theory]
    [InlineData(133, true)]
    [InlineData(133, false)]
    [InlineData(134, true)]
    [InlineData(134, false)]
    public void APlainDriveIsLostByACrashAndByAWrongAnswer(int levelId, bool byCrash)
    {
        var game = Open<GeneralMiniGame>(levelId);
        var driver = new TextingDriver(game, game.playerController, game.inGameUIController);
        Play.PlayLevel(() => byCrash ? driver.Crash() : driver.DriveAndAnswer(wisely: false));

        Assert.False(Outcome());
        // The final message tells the two defeats apart: a crash comes before the chat has ended,
        // a wrong answer loses through its ending.
        Assert.Equal(!byCrash, InGameUIController.AfterFinalMessageIsShown);
    }

    [Theory]
    [InlineData(131, nameof(RemoteConfigs.SwervolaneCanFail), false)]
    [InlineData(132, nameof(RemoteConfigs.SwervolaneCanFail), false)]
    [InlineData(138, nameof(RemoteConfigs.SwervolaneCanFail), false)]
    [InlineData(131, nameof(RemoteConfigs.SwervolaneModeType), false)]
    [InlineData(132, nameof(RemoteConfigs.SwervolaneModeType), false)]
    [InlineData(138, nameof(RemoteConfigs.SwervolaneModeType), false)]
    [InlineData(131, nameof(RemoteConfigs.SwervolaneIsNewSettings), true)]
    [InlineData(132, nameof(RemoteConfigs.SwervolaneIsNewSettings), true)]
    [InlineData(138, nameof(RemoteConfigs.SwervolaneIsNewSettings), true)]
    public void TheRemoteValuesDecideHowAnExtendedDriveCanEnd(int levelId, string switchedOn, bool isWon)
    {
        Remote[switchedOn] = 1;
        var game = Open<GeneralMiniGameCreative>(levelId);
        var bot = Bot.For(game);
        // Just the new settings are played to win; the other two switches each make a defeat
        // possible, so the bot aims for one.
        Play.PlayLevel(() => isWon ? bot.PlayToWin(game) : bot.PlayToLose(game)!);

        Assert.Equal(isWon, Outcome());
        Assert.Equal(isWon, game.newEnvironment.Active);
        // With SwervolaneModeType the level is lost without a final message, so that defeat does
        // not come from the chat's ending.
        Assert.Equal(switchedOn != nameof(RemoteConfigs.SwervolaneModeType), InGameUIController.AfterFinalMessageIsShown);
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(0)]
    [InlineData(80)]
    [InlineData(400)]
    [InlineData(int.MaxValue)]
    public void ADriveThatPacesItsChatEndsAtAnySpeed(int tenths)
    {
        Remote[nameof(RemoteConfigs.SwervolaneIsNewSettings)] = 1;
        // The extremes check that the speed is kept within bounds: zero or less must not leave the
        // car standing, and a huge value must not end the drive within 5 seconds.
        Remote[nameof(RemoteConfigs.SwervolaneSpeedOnSpline)] = tenths;
        var game = Open<GeneralMiniGameCreative>(132);
        Play.PlayLevel(() => Bot.For(game).PlayToWin(game));

        Assert.True(Outcome());
        Assert.True(game.LevelTime > 5);
    }

    [Fact]
    public void PastTheFirstBendTheStreetSwaysNoMoreThanACarHasRoomInItsLane()
    {
        var game = Open<GeneralMiniGame>(133);
        var road = game.playerController.spline;
        // Range takes a start and a count, so the steps run from 15 to 99 and sample the road from
        // 0.15 to 0.99 of its length, leaving out the first bend.
        var middles = Enumerable.Range(15, 85).Select(step => road.PositionAt(step / 100.0).X).ToList();
        // This is the free space on each side of the widest car in the middle of its lane. A lane
        // 4 wide and a car 2 wide would leave 1 on each side, so the middles could spread over 2
        // at most. The lower bound of 0.5 checks that the street still bends.
        var room = (Roads.LaneWidth - game.Node.GetAllInChildren<CarModel>().Max(car => car.Size.X)) / 2;

        Assert.InRange(middles.Max() - middles.Min(), 0.5f, 2 * room);
    }

    [Fact]
    public void WhenFailingIsOffTheWorstAnswersStillWinAndPay()
    {
        // No switch is set here, so the level runs with failing off.
        var game = Open<GeneralMiniGameCreative>(131);
        var (phone, points) = (game.inGameUIController, GameData.GamePoints);
        StartDriving();
        foreach (var button in new[] { phone.rightOptionButton, phone.rightOptionButton, phone.leftOptionButton })
            Answer(button);

        Assert.True(Outcome());
        // The dialog itself rates the ending as a failure, which proves that the win comes from
        // the level's settings and not from a lucky choice of answers.
        Assert.False(phone.scenarios[0].dialog.OutcomeOf(phone.CurrentKey));
        Assert.Equal((DialogType.PartnerA, points + 150), (phone.CurrentDialog!.dialogType, GameData.GamePoints));
    }

    [Fact]
    public void AFallLosesTheLevelShortlyAfter()
    {
        var game = Open<GeneralMiniGameCreative>(138);
        var player = game.playerController;
        Play.PlayLevel(new TextingDriver(game, player, game.inGameUIController).LeaveTheRoad);
        // The fall needs a moment to be decided, and the height is read soon after it, while the
        // car is about one unit below zero.
        Pass(1.1f);

        Assert.False(Play.HasWon);
        Assert.InRange(player.Node.Position.Y, -1.5f, -0.5f);
    }

    [Fact]
    public void APushedCarVeersOffFasterAndFasterAndTheDriveGoesOn()
    {
        var game = Open<GeneralMiniGameCreative>(131);
        // The car with the smallest Z is the first one the player meets on the way.
        var car = game.Node.GetAllInChildren<CarCreative>().MinBy(car => car.Node.Position.Z)!;
        var laneX = car.Node.Position.X;
        var crash = new TextingDriver(game, game.playerController, game.inGameUIController).Crash();
        // The steps stop as soon as the car leaves its lane, so the pushed car can be watched from
        // the first moment. The check of IsPrepared ends them too if the level is over without a
        // push.
        Play.Perform(crash, () => car.Node.Position.X != laneX || !game.IsPrepared);
        Assert.InRange(car.Node.Position.Z, 60, 80);

        Pass(0.3f);
        var early = MathF.Abs(car.Node.Position.X - laneX);
        Pass(0.3f);
        // At a steady speed the offset after 0.6 seconds would be twice that after 0.3, and under
        // constant acceleration four times. More than three times therefore shows that the car
        // gains speed.
        Assert.True(MathF.Abs(car.Node.Position.X - laneX) > 3 * early);
        Pass(3);
        Assert.Equal((false, false, true), (car.IsMoving, car.Node.Active, game.IsActive));
    }

    [Theory]
    [InlineData(0, -17.5f)]
    [InlineData(1, -9)]
    public void TheOldSettingsOverrideTheLeftLimit(int isNewSettings, float leftmost)
    {
        Remote[nameof(RemoteConfigs.SwervolaneIsNewSettings)] = isNewSettings;
        var player = Open<GeneralMiniGameCreative>(132).playerController;
        // The limit is set after opening. With the new settings this -9 holds, while the old
        // settings put -17.5 in its place.
        player.xOffsetLimits.X = -9;
        // Holding the wheel far to the left for five seconds gives the car time to reach its
        // limit, where the position can be compared exactly.
        Do(Press(Wheel), MoveTo(Wheel with { X = 10 }, 0.1f), Pause(5));
        Assert.Equal(leftmost, player.childModel.LocalPosition.X);
    }

    [Fact]
    public void WithTheNewSettingsMessagesComeWithOvertakingAndTheEndingNearTheEnd()
    {
        Remote[nameof(RemoteConfigs.SwervolaneIsNewSettings)] = 1;
        var game = Open<GeneralMiniGameCreative>(131);
        var (player, phone) = (game.playerController, game.inGameUIController);
        // Cars on the player's own spline are the ones to overtake. The checks rely on this list
        // being in the order in which the player meets them.
        var cars = game.Node.GetAllInChildren<CarCreative>().Where(car => car.spline == player.spline).ToList();
        // The rest count as done with the road, so the first two cars alone can pace the messages.
        cars.Skip(2).ToList().ForEach(car => car.finishedTheRoad = true);
        var arrivals = new List<(bool PassedFirst, bool PassedSecond, float ToGo)>();
        // Each arrival records its state at the moment of the event, because the player has moved
        // on by the time of the assertions.
        player.GetAnswer += () => arrivals.Add((
            player.percent > cars[0].percent, player.percent > cars[1].percent,
            player.spline.PositionAt(1).Z - player.Node.Position.Z));

        StartDriving();
        for (var i = 0; i < 3; i++)
            Answer(phone.rightOptionButton);

        Assert.True(Outcome());
        // The first message comes between the two overtakings, the second after both. The third
        // has no car to wait for and is tied to the distance left, with half a unit allowed for
        // the movement within a tick.
        Assert.Equal([(true, false), (true, true), (true, true)], arrivals.Select(at => (at.PassedFirst, at.PassedSecond)));
        Assert.Equal(game.distanceForTheFinalAnswer, arrivals[2].ToGo, tolerance: 0.5f);
        // The level must be decided at least 30 units before the road ends, so that the ending can
        // be read during the drive.
        Assert.True(player.Node.Position.Z < player.spline.PositionAt(1).Z - 30, "The ending had no time to land.");
    }

    [Theory]
    [InlineData(131, true)]
    [InlineData(138, false)]
    public void SomebodyWhoIsHitLandsOnTheGlassOrFlies(int levelId, bool landsOnGlass)
    {
        var game = Open<GeneralMiniGameCreative>(levelId);
        var player = game.playerController;
        var person = game.Node.GetAllInChildren<PersonCreative>().First(person => !person.isMobile);
        // Six units ahead in the car model's own space puts the person in its path, so the hit
        // falls within the first second.
        person.Node.Position = player.childModel.ToWorldPoint(new(0, 0, 6));
        StartDriving();
        Pass(1);

        Assert.Single(person.Node.GetAllInChildren<MiniGame.GeneralMiniGameCreative.Emoji>());
        // Someone on the glass becomes part of the player's node and has no active ragdoll;
        // someone who flies has the ragdoll and stays outside. Five seconds later the one on the
        // glass is hidden.
        Assert.Equal((landsOnGlass, !landsOnGlass), (person.Node.IsWithin(player.Node), person.ragdoll!.ragdoll.Active));
        Pass(5);
        Assert.Equal(!landsOnGlass, person.Node.Active);
    }

    [Fact]
    public void SomebodyWhoTurnsToTheCarInTerrorWalksOnAndCanTakeFrightAgain()
    {
        var game = Open<GeneralMiniGameCreative>(132);
        var person = game.Node.GetAllInChildren<PersonCreative>().First(person => person.isMobile);
        person.Initialize(isRagdoll: true, isActiveEmoji: false, [], game.miniGameCamera);
        // The trigger's collider is looked up by its tag and handed to OnTriggerEnter directly, so
        // both contacts come at chosen times without steering the car.
        var fright = game.playerController.Node.GetAllInChildren<Collider>()
            .First(reach => reach.Tag == Vendrel.LinearRoadTrafficCreator.DrivingTags.PersonTrigger);
        StartDriving();
        Pass(0.5f);

        foreach (var contact in new[] { 1, 2 })
        {
            var (z, tweens) = (person.Node.Position.Z, Tweens.LiveCount);
            person.OnTriggerEnter(fright);
            // The turn runs as a tween, so a higher live count right after the contact shows that
            // the fright has begun. On the second pass it shows that the first one did not block
            // it.
            Assert.True(Tweens.LiveCount > tweens, $"no turn at contact {contact}");
            Pass(0.5f);
            Assert.True(person.IsMoving, $"stopped at contact {contact}");
            Assert.NotEqual(z, person.Node.Position.Z);
        }
    }

    [Fact]
    public void TheFirstLevelShowsEachHandOnce()
    {
        var phone = Open<GeneralMiniGameCreative>(131).inGameUIController;
        var panel = Scene.Find<GeneralMiniGameCreativeUI>()!;
        StartDriving();
        Pass(0.6f);
        // The tap hand points at the left answer first; the slider hand replaces it after the
        // first answer, and after the second both stay away.
        Assert.Equal((true, false), Hands());
        Assert.True(Vector2.Distance(panel.tutorialTap.Node.ScreenCenter, phone.leftOptionButton.Node.ScreenCenter) < 2);

        Answer(phone.leftOptionButton);
        Pass(4);
        Assert.Equal((false, true), Hands());
        Answer(phone.leftOptionButton);
        Pass(4);
        Assert.Equal((false, false), Hands());

        (bool Tap, bool Slider) Hands() => (panel.tutorialTap.Node.Active, panel.tutorialSlider.Node.Active);
    }
}
