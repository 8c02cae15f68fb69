/*
 * Checks the wheel change, in which a held finger makes the air gun wind nuts out, the wheels
 * swap, and the nuts are wound back in. Tests press, hold and release while watching nut states,
 * the game's progress and the values sent to the progress bar. Each nut counts once out and once
 * in, so four nuts make eight steps.
 */
using MiniGames.TireChangeMiniGame;
using Swervolane.Content.Levels;
using static MiniGames.TireChangeMiniGame.Screw.ScrewState;

namespace Swervolane.Game.Tests;

public sealed class TireChangeTests : GameTest
{
    /// <summary>
    /// Four nuts out at an eighth each, which is half of the bar.
    /// </summary>
    private const float AllOut = 0.5f;

    [Fact]
    public void TheGunKeepsUpWithTheNutItWindsOutAndNeverStutters()
    {
        var game = Open<TireChangeMiniGame>(2201);
        var nut = game.screws[0];

        Do(Press(Screen.Center), Until(() => game.airGun.IsTurning));
        var started = Time.Now;
        // The three-second cap turns a stuck nut into a failed assertion instead of an endless
        // wait.
        Do(Until(() => nut.State == Idle || Time.Now - started > 3));

        Assert.Equal(Idle, nut.State);
        Assert.InRange(Time.Now - started, 0.7f, 0.9f);
    }

    [Fact]
    public void DroppedNutsLieOnTheFloorWhereTheyFellWhileTheHeldFingerWaitsOutTheSwap()
    {
        var game = Open<TireChangeMiniGame>(2201);
        // Read before the wheel rolls off, so it still marks where the nuts fell from.
        var hub = game.oldWheel.Node.Position;

        Do(Press(Screen.Center), Until(() => game.Progress >= AllOut), Pause(3.8f));

        Assert.True(game.oldWheel.Node.Position.Z < hub.Z - 1.8f, "the old wheel has rolled away");
        Assert.Null(game.airGun.TargetScrew);
        Assert.All(game.screws, nut =>
        {
            Assert.Equal(Idle, nut.State);
            Assert.InRange(nut.Node.Position.Y, 0, 0.25f);
            // The nuts must stay within 0.6 of the old hub although the wheel has moved more than
            // 1.8 away, so they cannot have travelled with it.
            Assert.InRange(nut.Node.Position.Z, hub.Z - 0.6f, hub.Z + 0.6f);
        });
    }

    [Fact]
    public void EachNutFillsAnEighthAndANutHalfWoundInKeepsWhatIsLeftWhenTheFingerLifts()
    {
        var game = Open<TireChangeMiniGame>(2201);
        List<float> bar = [];
        game.OnProgressChanged += bar.Add;
        var nut = game.screws[0];

        Do(Press(Screen.Center), Until(() => game.Progress >= AllOut), Release);
        Assert.Equal([0.125f, 0.25f, 0.375f, 0.5f], bar);

        // TurnedSeconds counts down while a nut is wound in. The finger lifts just below 0.4, and
        // the pause gives the nut time to slip back if it were going to.
        Do(Until(() => nut.State == Out), Press(Screen.Center), Until(() => nut.TurnedSeconds < 0.4f), Release, Pause(1));
        var left = nut.TurnedSeconds;
        Assert.Equal(Out, nut.State);
        Assert.InRange(left, 0.3f, 0.4f);

        Do(Press(Screen.Center), Until(() => game.airGun.IsTurning));
        // The winding resumes from the remainder: at most 0.05 seconds less, and not a fresh
        // start.
        Assert.InRange(nut.TurnedSeconds, left - 0.05f, left);
        Do(Until(() => !game.IsActive), Release);
        // Still eight values in all, so the interrupted turn did not add a step of its own.
        Assert.Equal([0.125f, 0.25f, 0.375f, 0.5f, 0.625f, 0.75f, 0.875f, 1], bar);
        Assert.All(game.screws, screw => Assert.Equal(Complete, screw.State));
    }

    [Fact]
    public void WithMoreNutsThanEighthsTheBarStopsFullBeforeTheEnd()
    {
        Launch();
        var game = new TireChangeContent().Templates["TireChange"]() as TireChangeMiniGame;
        Assert.NotNull(game);
        var fifth = game.screws[0];
        var extra = game.Node.AddEmpty("Extra nut", at: fifth.Node.Position + new Vector3(0, 0.05f, 0))
            .With(new BoxCollider(new Vector3(0.1f)), new Rigidbody { IsKinematic = true, UsesGravity = false });
        // The fifth nut must join before PrepareMiniGame. That is why the level is built from its
        // template here, then prepared and started by hand.
        game.screws = [.. game.screws, extra.Attach(new Screw())];
        Scene.Root.Add(game);
        List<float> bar = [];
        game.OnProgressChanged += bar.Add;
        game.PrepareMiniGame(GameData);
        game.StartMiniGame();

        Do(Press(Screen.Center), Until(() => game.Progress >= 0.625f), Release);
        Do(Until(() => game.airGun.TargetScrew is not null), Press(Screen.Center), Until(() => !game.IsActive), Release);

        Assert.Equal(10, bar.Count);
        // Five nuts make ten steps of an eighth. The eighth step fills the bar, and the ninth and
        // tenth must report 1 again instead of 1.125 and 1.25.
        Assert.Equal([1, 1, 1], bar[^3..]);
    }
}
