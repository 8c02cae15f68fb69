/*
 * Checks a matching game in which toys are dragged from a tray onto a plate that holds one until
 * its twin arrives. If the player does nothing, the game soon puts a toy there itself as a
 * demonstration; Demonstrated waits for that, while other tests act before it is due. TwinOf and
 * Visible then choose the next toy and where to press it, and the checks read the plate's first
 * toy, the pair's state and the events raised.
 */
using MiniGame.PairMatchMiniGame;
using static Swervolane.Playtest.PairMatchBot;

namespace Swervolane.Game.Tests;

public sealed class PairMatchTests : GameTest
{
    /// <summary>
    /// Sets the expected progress of a single match: 1 / 8 = 0.125.
    /// </summary>
    private const int PairCount = 8;

    [Fact]
    public void AWaitingToyCannotBeLiftedOutWhileItsTwinFliesToIt()
    {
        var game = Open<PairMatchMiniGame>(401);
        var waiting = Demonstrated(game);
        var twin = TwinOf(waiting);

        // The press on the waiting toy follows the twin's release at once, while the twin is still
        // on its way; the move to the centre then tries to carry the waiting toy off.
        Do(Drag(Visible(game, twin), Plate(game), 0.4f), Press(Visible(game, waiting)), MoveTo(Screen.Center, 0.3f));

        Assert.False(waiting.IsPicked);
        Assert.True(waiting.IsPlaced);
        Do(Release, Pause(0.6f));
        Assert.False(waiting.PairObject.IsActive);
    }

    [Fact]
    public void APlayerWhoHoldsTheFirstToyWhenTheDemonstrationIsDueKeepsItAndItNeverMatchesItself()
    {
        var game = Open<PairMatchMiniGame>(401);
        var first = game.objectsSpawner.HalfObjects[0];
        Assert.False(game.mergePlace.IsUsed);

        // Held for 1.2 seconds, well past the half second at which the demonstration is due.
        Do(Press(Visible(game, first)), Pause(1.2f));
        Assert.Same(first, game.PickedHalfObject);
        Assert.False(first.IsPlaced);
        Assert.False(game.IsShowingTutorial);

        Do(MoveTo(Plate(game), 0.4f), Release, Pause(0.7f));
        // Offers the toy to the plate again while it is the one waiting there; it must stay first
        // and leave its pair unmatched.
        game.mergePlace.CheckAndPutHalfObject(first);
        Pass(0.7f);
        Assert.Same(first, game.mergePlace.FirstHalfObject);
        Assert.True(first.PairObject.IsActive);
        Assert.False(first.PairObject.IsMatched);
    }

    [Fact]
    public void APlayerWhoUsesThePlateBeforeTheDemonstrationIsLeftAlone()
    {
        var game = Open<PairMatchMiniGame>(401);
        var first = game.objectsSpawner.HalfObjects[0];
        // Leaving out the first toy's Id also rules out a match with the toy the demonstration
        // would use.
        var mine = game.objectsSpawner.HalfObjects.Where(half => half.Id != first.Id).MinBy(half => half.Node.Position.Y)!;

        // A flick: the demonstration is due half a second after the level shows.
        var from = Visible(game, mine);
        // The second argument is the distance to travel, not the destination, so the start is
        // subtracted from the plate's position.
        Do(Flick(from, Plate(game) - from.ScreenPoint), Pause(1));

        Assert.Same(mine, game.mergePlace.FirstHalfObject);
        Assert.False(first.IsPlaced);
        Assert.False(game.IsShowingTutorial);
        Assert.DoesNotContain(game.objectsSpawner.HalfObjects, half => half.IsOutlined);
    }

    [Fact]
    public void AToyWaitingOnThePlateStaysInItsSlot()
    {
        var game = Open<PairMatchMiniGame>(401);
        var waiting = Demonstrated(game);
        var landed = waiting.Node.Position;
        Pass(5);

        Near.Equal(landed, waiting.Node.Position, 0.01f);
    }

    [Fact]
    public void AToyThatEscapesTheTrayIsPutBackIntoIt()
    {
        var game = Open<PairMatchMiniGame>(401);
        var tray = game.movableArea.MoveAreaBounds();
        // Lets the toys come to rest before loose ones are picked.
        Pass(1.5f);
        var strays = game.objectsSpawner.HalfObjects.Where(half => half.IsLoose).Take(2).ToList();

        // One toy goes beyond the side of the tray and the other below its floor, so both ways of
        // escaping are covered.
        strays[0].Node.Teleport(new(tray.Max.X + 3, 0.5f, 0));
        strays[1].Node.Teleport(new(0, tray.Min.Y - 1, 0));
        Pass(2);

        Assert.All(strays, stray =>
        {
            Assert.True(tray.Contains(stray.Node.Position), $"{stray.Node.Name} is at {stray.Node.Position}");
            Assert.InRange(stray.Node.Position.Y, 0, 1);
        });
    }

    [Fact]
    public void AMatchSendsItsProgressTwiceAndOffersPointsThatAreNeverPaidWhileAStrangerIsThrownBack()
    {
        var game = Open<PairMatchMiniGame>(401);
        List<float> progress = [];
        List<HapticPattern> haptics = [];
        var points = 0;
        game.OnProgressChanged += progress.Add;
        game.OnVibrationRequested += haptics.Add;
        // Counts requests rather than adding up amounts, so even a request for zero points would
        // show.
        game.OnGamePointsChangeRequested += _ => points++;
        var waiting = Demonstrated(game);
        // A different Id makes it a stranger, and a spot that is not null means it can be pressed
        // without going through other toys.
        var stranger = game.objectsSpawner.HalfObjects.First(half => half.Id != waiting.Id && SpotOn(game, half) is not null);

        Do(Drag(Visible(game, stranger), Plate(game), 0.4f), Pause(0.2f));
        Assert.Equal(HapticPattern.Failure, haptics[^1]);
        Assert.Same(waiting, game.mergePlace.FirstHalfObject);
        Assert.False(stranger.IsPlaced);
        Pass(0.8f);
        // The tray lies towards greater Z than the plate, so more than one unit that way means the
        // toy really left it.
        Assert.True(stranger.Node.Position.Z > game.mergePlace.Node.Position.Z + 1, "thrown back into the tray");

        Do(Drag(Visible(game, TwinOf(waiting)), Plate(game), 0.4f), Pause(1.2f));
        // One match reports the same value twice, so a listener must not add these up.
        Assert.Equal([1f / PairCount, 1f / PairCount], progress);
        Assert.Contains(HapticPattern.Success, haptics);
        Assert.Equal(0, points);
        Assert.Null(game.mergePlace.FirstHalfObject);
    }

    /// <summary>Waits for the game to put a toy on the plate, and for it to land there.</summary>
    private HalfObject Demonstrated(PairMatchMiniGame game)
    {
        // Being placed is not the same as having landed: the toy must also pass Z = -2, and the
        // pause covers the last of its flight.
        Do(Until(() => game.mergePlace.FirstHalfObject is { IsPlaced: true } first && first.Node.Position.Z < -2), Pause(0.6f));
        return game.mergePlace.FirstHalfObject!;
    }

    private static HalfObject TwinOf(HalfObject half) => half.PairObject.HalfObjects.First(other => other != half);

    /// <summary>Follows a toy, pressing where it shows; a buried one is aimed at through what covers it.</summary>
    private static Aim Visible(PairMatchMiniGame game, HalfObject toy) =>
        new(() => SpotOn(game, toy) ?? game.miniGameCamera.WorldToScreen(toy.Node.Position).XY);
}
