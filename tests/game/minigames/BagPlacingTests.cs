/*
 * Packs things into a bag by dragging them onto their ghosts, and checks the points, the lid, the
 * way home after a bad drop and the rule for snapping. A thing and its ghost are tied by position:
 * the thing's Id, or the same index, finds the ghost in PlacedCollectibles. The play tests go
 * through OpenLevel, which waits until the level is active and its things are listed. The last
 * test spawns the bag templates on their own and checks that this pairing holds in them.
 */
using _BagPlacingMiniGame.Scripts;
using Swervolane.Content.Levels;

namespace Swervolane.Game.Tests;

public sealed class BagPlacingTests : GameTest
{
    [Theory]
    [InlineData(2401, 21)]
    [InlineData(2404, 37)]
    public void EachThingPacksForATruncatedShareAndTheLidShutsOverTheUprightOnes(int levelId, int share)
    {
        var game = OpenLevel(levelId);
        var points = new List<int>();
        // One entry is kept per payment, so the final comparison checks the number of payments as
        // well as their size.
        game.OnGamePointsChangeRequested += points.Add;

        foreach (var thing in game.UnplacedCollectibles)
            Do(Pack(game, thing), Pause(0.3f));
        var lid = game.holder.topPart;
        var upright = game.UnplacedCollectibles.Where(thing => game.PlacedCollectibles[thing.Id].isVertical).ToList();
        // This must come before the wait below, while the things still hang on the lid; after it
        // they are inactive. Assert.All passes on an empty list, which is why the last line of the
        // test demands upright things in level 2401 and none in 2404.
        Assert.All(upright, thing => Assert.Equal(lid, thing.Node.Parent));
        Pass(2);

        Assert.Equal(Enumerable.Repeat(share, game.PlacedCollectibles.Count), points);
        Assert.All(game.UnplacedCollectibles, thing => Assert.False(thing.Node.Active));
        Assert.False(game.IsActive);
        Assert.Equal(levelId == 2401, upright.Count > 0);
    }

    [Fact]
    public void AThingDroppedAwayFromItsGhostFliesHomeAndCannotBeCaughtOnTheWay()
    {
        var game = OpenLevel(2401);
        var (thing, camera) = (game.UnplacedCollectibles[0], game.miniGameCamera);
        var home = thing.Node.Position;
        var shakes = new List<HapticPattern>();
        game.OnVibrationRequested += shakes.Add;

        Do(Drag(thing, Aim.AtWorld(home + new Vector3(1.2f, 0, -0.6f))));
        Assert.Equal(HapticPattern.Warning, shakes[^1]);
        Assert.False(game.PlacedCollectibles[0].Node.Active);
        // The finger goes down exactly where the flying thing is seen at this moment, so a null
        // CurrentCollectible means the catch was refused, not that the press missed.
        var inFlight = camera.WorldToScreen(thing.Node.Position).XY;
        Run.Current.Input.Press(0, inFlight);
        Do(NextTick);
        Assert.Null(game.CurrentCollectible);
        Run.Current.Input.Release(0, inFlight);

        Pass(0.3f);
        Assert.Equal(home, thing.Node.Position);
        // The same thing must be catchable again once it is home, otherwise a refusal that never
        // ended would pass too.
        Do(Press(thing), NextTick);
        Assert.Same(thing, game.CurrentCollectible);
        Do(Release);
    }

    [Theory]
    [InlineData(2401)]
    [InlineData(2404)]
    public void AGhostShownForAHeldThingCannotBePickedByAnotherFinger(int levelId)
    {
        var game = OpenLevel(levelId);
        var (thing, ghost) = (game.UnplacedCollectibles[0], game.PlacedCollectibles[0]);
        Do(Press(thing), MoveTo(thing.Node.ScreenCenter + new Vector2(0, -60), 0.2f));
        Assert.True(ghost.Node.Active);

        // Finger 0 is still holding the thing, so the press on the ghost comes from a second
        // finger, number 1.
        Run.Current.Input.Press(1, ghost.Node.ScreenCenter);
        Do(NextTick);

        Assert.Same(thing, game.CurrentCollectible);
    }

    /// <summary>
    /// The thing is held on the eye's line through a point <paramref name="across"/> and <paramref name="along"/> radii off
    /// its ghost, <paramref name="up"/> radii above the ghost's height; or, off that line, straight above that point.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, true, true)]
    [InlineData(1, 4, 0, true, true)]
    [InlineData(0.6f, -1, 0.79f, true, true)]
    [InlineData(1.01f, 0, 0, true, false)]
    [InlineData(0.8f, 0, 0.8f, true, false)]
    [InlineData(0, 4, 0, false, false)]
    public void TheDistanceAcrossTheGroundWhereTheEyeSeesTheThingDecidesASnap(
        float across, float up, float along, bool isOnSightLine, bool snaps)
    {
        var game = OpenLevel(2401);
        var (thing, ghost) = (game.UnplacedCollectibles[1].Node, game.PlacedCollectibles[1].Node);
        var eye = game.miniGameCamera.Node.Position;
        // The point lies at the ghost's own height, with its offset in placement radii. Offsets
        // 0.6 and 0.79 give a distance of about 0.99 and snap; 0.8 and 0.8 give about 1.13 and do
        // not.
        var seen = ghost.Position + new Vector3(across, 0, along) * game.placementRadius;
        var height = ghost.Position.Y + up * game.placementRadius;

        // The factor runs along the line from the eye, 0 at the eye and 1 at the seen point. With
        // the eye 10 above the ghost and the thing 4 above it, the factor is 0.6. In the last case
        // the thing hangs 4 radii straight above its ghost, yet the eye sees it over another spot
        // of the ground, so it must not snap.
        thing.Position = isOnSightLine ? eye + (seen - eye) * ((height - eye.Y) / (seen.Y - eye.Y)) : seen with { Y = height };

        Assert.Equal(snaps, game.CheckPlacementDistance(1));
    }

    [Theory]
    [InlineData("BagPlacingSuitcase")]
    [InlineData("BagPlacingTrunk")]
    public void EveryThingHasItsOwnGhostInTheSameOrderAndNoGhostIsOnThePickingLayer(string template)
    {
        Launch();
        var game = (BagPlacingMiniGame)Scene.Root.Spawn(new BagPlacingContent().Templates[template]);
        var things = game.unplacedCollectiblesParent.GetAllInChildren<CollectibleTool>().ToList();
        var ghosts = game.placedCollectiblesParent.GetAllInChildren<CollectibleTool>().ToList();

        Assert.Equal(things.Count, ghosts.Count);
        // Comparing the two mesh sequences in order catches a swapped pair, which equal counts
        // alone would let through.
        Assert.Equal(things.Select(MeshOf), ghosts.Select(MeshOf));
        Assert.All(things, thing => Assert.True(game.collectibleLayer.Contains(thing.Node.Layer)));
        Assert.All(ghosts, ghost => Assert.False(game.collectibleLayer.Contains(ghost.Node.Layer)));
    }

    private static Mesh MeshOf(CollectibleTool tool) => tool.Node.Require<MeshRenderer>().Mesh;

    /// <summary>Carries the thing until it hangs over its ghost, and lets go there.</summary>
    /// <summary>Lines the thing up with its ghost on the screen, as a player does.</summary>
    private static Gesture Pack(BagPlacingMiniGame game, CollectibleTool thing)
    {
        var ghost = game.PlacedCollectibles[thing.Id].Node;
        // The aim gets a function instead of a fixed point, so the ghost's place on the screen can
        // be worked out while the gesture runs.
        return Drag(thing, new Aim(() => game.miniGameCamera.WorldToScreen(ghost.Position).XY));
    }

    private BagPlacingMiniGame OpenLevel(int levelId)
    {
        var game = Open<BagPlacingMiniGame>(levelId);
        // The callers index into the lists straight away, so being active is not enough: the
        // things must be there as well.
        Do(Until(() => game.IsActive && game.UnplacedCollectibles.Count > 0));
        return game;
    }
}
