/*
 * Opens levels of the remastered drive under chosen remote values and plays them with a bot, with
 * scripted touches or by calls on the game's own parts. Tests that set Remote do so before Open,
 * because the level is built from those values. Do and Pass move time on by a known amount, while
 * Play.WaitUntil runs until a state is reached. HitACar forces a crash where a test needs one.
 * Play.HasWon stays null until the level is decided.
 */
using MiniGame.SwervoRemasteredMiniGame;
using Vendrel.LinearRoadTrafficCreator;

namespace Swervolane.Game.Tests;

public sealed class RemasteredTests : GameTest
{
    private const int ChatLevel = 301;
    private const int SnackLevel = 303;
    private const int ShortLevel = 310;

    public static TheoryData<int> Levels => [301, 302, 303, 304, 306, 307, 308, 309, 310];

    /// <summary>
    /// Looked up at each use, so no test holds on to a panel from before an Open.
    /// </summary>
    private SwervoMiniGameUI Panel => Scene.Find<SwervoMiniGameUI>()!;

    /// <summary>
    /// Entries are split at "_" and read as level*value, with 0 for the common one. The first of
    /// two equal ids wins, and entries of another shape are skipped, so the fourth case falls to 9.
    /// An own value that is no usable number gives the design's 17, not the common 14.
    /// </summary>
    [Theory]
    [InlineData("0*14_301*16.5", 16.5f)]
    [InlineData("0*14_302*16.5", 14)]
    [InlineData("301*11_301*12", 11)]
    [InlineData("301_301*_x*5_301*5*6_0*9", 9)]
    [InlineData("0*14_301*fast", 17)]
    [InlineData("301*0", 17)]
    [InlineData("301*-3", 17)]
    [InlineData("301*NaN", 17)]
    [InlineData("301*1e99", 17)]
    public void ALevelTakesItsOwnRemoteValueElseTheCommonOneElseItsDesign(string speeds, float expected)
    {
        Remote["SWVRe_PlayerSpeed"] = speeds;

        Assert.Equal(expected, Open<SwervoRemasteredMiniGame>(ChatLevel).playerController.Speed);
    }

    [Fact]
    public void TheRoadHasAnUpperBound()
    {
        // Sizes like these could not be built, so they must be cut to the two maxima. A density of
        // 0 keeps standing pedestrians out of the long road.
        Remote["SWVRe_LevelPlaytime"] = "0*1e38";
        Remote["SWVRe_LaneCount"] = "0*2000000000";
        Remote["SWVRe_StandingPedestrianDensity"] = "0*0";

        var map = Open<SwervoRemasteredMiniGame>(ChatLevel).roadTrafficCreator.MapController;

        Assert.Equal(SwervoRemasteredMiniGame.MaxLaneCount, map.LineCount);
        Assert.Equal(SwervoRemasteredMiniGame.MaxDistanceToFinish, map.PlayerMaxWorldZ);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void WhereAHitLosesTheTrafficCanBeDodgedWhileTheSideMissionIsDoneAndCanBeRammed(int levelId)
    {
        Remote["SwervolaneModeType"] = 1;
        // A fixed seed per level makes a failing run repeatable.
        Options = Options with { Seed = levelId };
        var game = Open<SwervoRemasteredMiniGame>(levelId);
        var isEaten = false;
        // Subscribed before play starts, so the event cannot be missed. Either this or a completed
        // chat counts as the side mission.
        game.sideShow.ScenarioFinished += () => isEaten = true;
        Play.PlayLevel(() => Bot.For(game).PlayToWin(game));
        Play.WaitUntil(() => Play.HasWon is not null, "the result");
        Assert.Equal((true, true), (Play.HasWon, isEaten || game.chatPhone.IsScenarioCompleted));

        // The level is opened afresh for the losing run, so game must be replaced too; the broken
        // glass is read from the new one.
        game = Open<SwervoRemasteredMiniGame>(levelId);
        Play.PlayLevel(() => Bot.For(game).PlayToLose(game)!);
        Play.WaitUntil(() => Play.HasWon is not null, "the result");
        Assert.Equal((false, true), (Play.HasWon, game.playerController.brokenGlass.Active));
    }

    [Theory]
    [InlineData(ShortLevel)]
    [InlineData(306)]
    public void ASlowReaderSeesTheChatEndBeforeTheFinish(int levelId)
    {
        var phone = Open<SwervoRemasteredMiniGame>(levelId).chatPhone;
        Do(Tap(Screen.Center));
        // Taking 4.2 seconds to read, the player must still reach the chat's happy end while the
        // level runs.
        Play.PlayLevel(() => Chatting.ReadAndAnswer(() => Chatting.NextTap(phone, toWin: true), readingSeconds: 4.2f));

        Assert.True(phone.happyImage.Node.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChatThatMayDecideEndsTheLevelBeforeTheFinish(bool toWin)
    {
        Remote["CanFinishDriveWithChat"] = 1;
        Remote["SWVRe_ChatPhoneOrSideShow"] = "0*1";
        var game = Open<SwervoRemasteredMiniGame>(SnackLevel);
        var bot = Bot.For(game);

        Play.PlayLevel(() => toWin ? bot.PlayToWin(game) : bot.PlayToLose(game)!);
        Play.WaitUntil(() => Play.HasWon is not null, "the result");

        Assert.Equal((toWin, toWin ? 150 : 0), (Play.HasWon, GameData.GamePoints));
        // The chat decided it, not the finish line: more than 5 seconds of play time were left.
        Assert.True(game.LevelTime < game.levelPlaytime - 5);
    }

    [Fact]
    public void ACrashBreaksTheGlassInViewAndASideMissionThatEndsJustBeforeEarnsNothing()
    {
        Remote["SwervolaneModeType"] = 1;
        Remote["SWVRe_MessageCooldown"] = "0*0";
        var game = Open<SwervoRemasteredMiniGame>(SnackLevel);
        // An empty scenario has nothing to play through, so the side mission can end just before
        // the crash. Its end must not turn the loss into a win or bring points.
        game.sideShow.scenario = new();

        Do(Tap(Screen.Center));
        HitACar(game);
        Pass(0.5f);
        // The glass breaks at once, but half a second after the crash the result is still open.
        // The cast gives the tuple the type of HasWon.
        Assert.Equal((true, (bool?)null), (game.playerController.brokenGlass.Active, Play.HasWon));
        Pass(3);

        Assert.True(game.playerController.brokenGlass.Active);
        Assert.Equal((false, 0), (Play.HasWon, GameData.GamePoints));
    }

    [Fact]
    public void ACrashPutsTheChatAwayAtOnce()
    {
        Remote["SwervolaneModeType"] = 1;
        var game = Open<SwervoRemasteredMiniGame>(ChatLevel);
        Do(Tap(Screen.Center));
        Play.WaitUntil(() => game.chatPhone.IsWaitingAnswer, "the answers");

        HitACar(game);

        // The answers must stop taking touches before the loss is declared, hence the check that
        // HasWon is still null.
        Assert.Equal((false, (bool?)null), (game.chatPhone.OptionItem1!.Node.IsTouchable, Play.HasWon));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void AHitPushesTheCarAwayAndFlashesByModeEvenAfterAFlashWasCutShort(int mode, bool flashes)
    {
        Remote["SwervolaneModeType"] = mode;
        var game = Open<SwervoRemasteredMiniGame>(ChatLevel);
        Do(Tap(Screen.Center));
        var car = HitACar(game);
        Assert.Equal(flashes, Panel.hitImage.Alpha > 0);
        // HitACar put the car 0.5 to the right, so more than 0.8 shows that the hit pushed it
        // outwards.
        Assert.True(car.Position.X > game.playerController.Node.Position.X + 0.8f);

        // Finishing in the middle of a flash must clear it, and preparing again must leave the
        // panel able to flash anew.
        Panel.FinishMiniGame(game);
        Assert.Equal(0, Panel.hitImage.Alpha);
        Panel.PrepareMiniGame(game, GameData);
        HitACar(game);
        Assert.Equal(flashes, Panel.hitImage.Alpha > 0);
    }

    /// <summary>
    /// The messaging speed may be lower than, equal to or higher than the initial 12.
    /// </summary>
    [Theory]
    [InlineData(6)]
    [InlineData(12)]
    [InlineData(20)]
    public void TheCarTakesOnTheMessagingSpeedAndComesBack(float slowSpeed)
    {
        var game = Open<SwervoRemasteredMiniGame>(ChatLevel);
        var car = game.playerController;
        car.Initialize(12, changeSpeedWhileMessaging: true, slowSpeed, game.miniGameCamera, default);
        Do(Tap(Screen.Center));

        car.MoveWithSlowSpeed();
        Pass(0.05f);
        // After 0.05 seconds the speed has hardly moved, so it changes gradually. The later checks
        // allow no tolerance: the change must land exactly on its goal.
        Assert.Equal(12, car.Speed, 0.5f);
        Pass(4);
        Assert.Equal(slowSpeed, car.Speed);
        car.MoveWithInitialSpeed();
        Pass(4.1f);
        Assert.Equal(12, car.Speed);
    }

    [Fact]
    public void DrivingDownThePavementWithThePhoneOutStaysWithinTheBudget()
    {
        Remote["ChatPhoneType"] = 0;
        var game = Open<SwervoRemasteredMiniGame>(ShortLevel);
        var (car, people) = (game.playerController.Node, game.Node.GetAllInChildren<Pedestrian>().ToList());
        // Puts the car 2.3 beyond the edge of the lanes, among the pedestrians, to get as many
        // hits as possible.
        car.Teleport(new(game.roadTrafficCreator.MapController.OnGoingLaneRoadWidth + 2.3f, 0, 0));
        Do(Tap(Screen.Center));

        // The highest counts seen during the drive. They prove that the frames measured really
        // held riders and ragdolls, and that no more than 12 ragdolls were active in any sample.
        var (mostRiders, mostRagdolls) = (0, 0);
        while (game.IsActive)
        {
            Pass(0.5f);
            var frame = new RenderFrame().Build();
            // The lower bound of 1 catches an empty frame, which would meet the budget for
            // nothing.
            Assert.InRange(frame.Triangles, 1, Budget.Triangles);
            Assert.InRange(frame.DrawCalls, 1, Budget.DrawCalls);
            mostRiders = Math.Max(mostRiders, people.Count(person => person.IsRunning && person.Node.IsWithin(car)));
            mostRagdolls = Math.Max(mostRagdolls, people.Count(person => person.ragdoll.ragdoll.Active));
        }

        Assert.True(mostRiders > 0);
        Assert.InRange(mostRagdolls, 1, 12);
    }

    [Fact]
    public void ADragSteersUpToTheEdgeAndLettingGoStraightensOut()
    {
        var car = Open<SwervoRemasteredMiniGame>(ChatLevel).playerController;

        Do(Press(Screen.Center), MoveTo(Screen.Center + new Vector2(300, 0), 0.1f), Pause(3));
        Assert.Equal(car.MaxX, car.Node.Position.X);
        // Held at the edge, the car stays turned by 30 degrees; it straightens after the finger
        // lifts.
        Assert.Equal(30, car.Node.Euler.Y, 0.5f);
        Do(Release, Pause(1.5f));
        // DeltaAngle takes the short way round, so a heading of 359.8 counts as 0.2 off and not as
        // 359.8.
        Assert.Equal(0, Maths.DeltaAngle(0, car.Node.Euler.Y), 0.5f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(0)]
    public void TheTapHandPointsAtTheFirstAnswerOnce(int chatPhoneType)
    {
        Remote["ChatPhoneType"] = chatPhoneType;
        var phone = Open<SwervoRemasteredMiniGame>(ShortLevel).chatPhone;
        var hand = Panel.tutorialTap.Node;

        Do(Tap(Screen.Center));
        Play.WaitUntil(() => hand.Active, "the hand");
        Assert.True(Vector2.Distance(hand.ScreenCenter, phone.OptionItem1!.Node.ScreenCenter) < 30);
        // The tap aims at the hand, not at the answer, and must still choose the answer below it.
        // The hand must then stay away when the next answers come.
        Do(Tap(hand));
        Play.WaitUntil(() => phone.IsWaitingAnswer, "the next answers");
        Pass(1);
        Assert.False(hand.Active);
    }

    /// <summary>
    /// Takes a vehicle more than 10 ahead, so not one that is beside the player or was already
    /// passed, and puts it 3 ahead and 0.5 to the right. The short wait lets the collision happen.
    /// First throws if no vehicle is that far ahead.
    /// </summary>
    private SceneObject HitACar(SwervoRemasteredMiniGame game)
    {
        var player = game.playerController.Node.Position;
        var car = game.roadTrafficCreator.TrafficController.Vehicles.First(other => other.Node.Position.Z > player.Z + 10).Node;
        car.Teleport(player + new Vector3(0.5f, 0, 3));
        Pass(0.1f);
        return car;
    }
}
