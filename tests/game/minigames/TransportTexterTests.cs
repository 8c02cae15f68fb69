/*
 * Checks the vehicle driven by a lever: road triggers, crashes with their roll-back, the panel
 * flash, the configured message cooldown and the steering wheel. PushLeverUp sets the vehicle
 * going, and Roadblock puts an obstacle at a chosen distance to force a crash at a known place.
 * Distances are measured along the player's path and compared with TotalTravel, which falls during
 * a roll-back.
 */
using System.Globalization;
using _TransportTexterMiniGame.Scripts;

namespace Swervolane.Game.Tests;

public sealed class TransportTexterTests : GameTest
{
    private const int LevelId = 3002;

    private static readonly Vector2 LeverGrip = new(540, 940);

    [Fact]
    public void EachRoadTriggerFiresOnceThoughARollBackTakesTheVehicleOverItAgain()
    {
        var game = Open<TransportTexterMiniGame>(LevelId);
        var player = game.player;
        var fired = new List<int>();
        player.OnRoadTrigger += fired.Add;
        var first = player.splinePath.DistanceAt(player.roadTriggers[0]);
        // Placed 3.5 past the first trigger, so the vehicle fires it, crashes, and rolls back
        // across it.
        var block = Roadblock(player, first + 3.5f);

        PushLeverUp();
        Do(Until(() => player.IsCrashing), Until(() => !player.IsCrashing));
        Assert.True(player.TotalTravel < first, "the roll-back ends before the first trigger");

        // Without the block the second run gets past the trigger, which must not fire again.
        block.Destroy();
        PushLeverUp();
        Do(Until(() => player.TotalTravel > first + 10));
        Assert.Equal([0], fired);
    }

    [Fact]
    public void ARollBackStopsAtTheStartAndTheVehicleDrivesOnAtOnce()
    {
        var game = Open<TransportTexterMiniGame>(LevelId);
        var player = game.player;
        // Near enough to the start that the roll-back would pass it if it were not stopped at
        // zero.
        var block = Roadblock(player, 2.8f);
        var lowest = float.PositiveInfinity;

        PushLeverUp();
        Do(Until(() => player.IsCrashing));
        while (player.IsCrashing)
        {
            Do(NextTick);
            // Sampled on each tick, so a dip below zero that is later corrected would still be
            // caught.
            lowest = MathF.Min(lowest, player.TotalTravel);
        }

        Assert.Equal(0, lowest);
        block.Destroy();
        PushLeverUp();
        // No wait follows the lever gesture, so any lingering delay after the crash would leave
        // the vehicle short of half a unit.
        Assert.True(player.TotalTravel > 0.5f, $"it has driven {player.TotalTravel}");
    }

    [Fact]
    public void ACrashFlashesThePanel()
    {
        var game = Open<TransportTexterMiniGame>(LevelId);
        var flash = Scene.Find<TransportTexterMiniGameUI>()!.anim.Node.Find("Flash")!;
        Roadblock(game.player, 2.8f);
        var flashes = 0;

        PushLeverUp();
        Do(Until(() => game.player.IsCrashing));
        // wasShown holds the state from before the tick, so a flash counts once when it appears,
        // however many ticks it stays. The loop covers one second.
        for (var (tick, wasShown) = (0, false); tick < Time.TicksPerSecond; tick++, wasShown = flash.Active)
        {
            Do(NextTick);
            flashes += flash.Active && !wasShown ? 1 : 0;
        }

        Assert.Equal((2, false), (flashes, flash.Active));
    }

    [Theory]
    [InlineData("1.5", 1.5f)]
    [InlineData("soon", 3)]
    public void TheRemoteCooldownReadsAlikeInEveryLanguageAndOnlyANumberReplacesTheLevels(string remote, float cooldown)
    {
        // Written as a German phone writes numbers: "1.5" there reads as fifteen.
        var (culture, german) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        (german.NumberFormat.NumberDecimalSeparator, german.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = german;
        try
        {
            // Set before the level opens, because the cooldown is checked straight after opening.
            Remote[nameof(RemoteConfigs.TT_ChatPhoneMessageCooldown)] = remote;
            var game = Open<TransportTexterMiniGame>(LevelId);
            Assert.Equal(cooldown, game.messageCooldown);
        }
        finally
        {
            // Restored even when the assertion fails, so that later tests do not run with the
            // comma as decimal sign.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void TheWheelTurnsGentlyWhileTheRoadSwaysThroughStraightAhead()
    {
        var game = Open<TransportTexterMiniGame>(LevelId);
        var (player, wheel) = (game.player, game.player.wheelTransform);
        var rest = wheel.LocalRotation;
        var (widest, headings) = (0f, new HashSet<bool>());

        PushLeverUp();
        for (var tick = 0; tick < 4 * Time.TicksPerSecond; tick++)
        {
            Do(NextTick);
            widest = MathF.Max(widest, DegreesBetween(rest, wheel.LocalRotation));
            // Headings just right and just left of straight ahead read as about 5 and 355 degrees,
            // so finding both answers means that the road swayed through it.
            headings.Add(player.Node.Euler.Y < 180);
        }

        Assert.Equal(2, headings.Count);
        Assert.InRange(widest, 0.5f, 20);
    }

    private void PushLeverUp() => Do(Press(LeverGrip), MoveTo(LeverGrip + new Vector2(0, 460), 0.1f), Release);

    private static float DegreesBetween(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(a, b)))) * Maths.RadiansToDegrees;

    /// <summary>Something on the traffic's layer across the player's road.</summary>
    private static SceneObject Roadblock(TransportPlayerController player, float distance)
    {
        var place = player.splinePath.Evaluate(player.splinePath.FractionAt(distance));
        var block = Scene.Root.AddEmpty("Roadblock", at: place.Position);
        (block.LocalRotation, block.Layer) = (place.Rotation, TransportPlayerController.TrafficLayer);
        // Two units high and centred one unit up, so the box stands on the road instead of sinking
        // into it.
        block.Attach(new BoxCollider(new(3, 2, 1), Vector3.Up));
        return block;
    }
}
