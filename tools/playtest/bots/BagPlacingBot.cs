using _BagPlacingMiniGame.Scripts;

namespace Swervolane.Playtest;

/// <summary>
/// Packs each thing that is still out, in a random order: picks it up, carries it over its ghost and lets go once it
/// hovers there. A thing on its way back from a miss is waited for.
/// </summary>
public sealed class BagPlacingBot : Bot<BagPlacingMiniGame>
{
    protected override IEnumerable<Gesture> Win(BagPlacingMiniGame game)
    {
        yield return Until(() => game.IsActive && game.UnplacedCollectibles.Count > 0);
        foreach (var thing in game.UnplacedCollectibles.OrderBy(_ => Dice.Value()).ToList())
        {
            yield return Until(() => Sight.Of(thing, () => thing.Collider!.Enabled) || IsPacked(game, thing));
            if (IsPacked(game, thing))
                continue;

            yield return Pause(Dice.Range(0.25f, 0.5f));
            yield return Drag(thing, Over(game, thing), Dice.Range(0.5f, 0.8f));
        }

        yield return Pause(0.5f);
    }

    // Where the held thing covers its ghost on the screen, as a player lines them up.
    private static Aim Over(BagPlacingMiniGame game, CollectibleTool thing)
    {
        var ghost = game.PlacedCollectibles[thing.Id].Node;
        return new(() => game.miniGameCamera.WorldToScreen(ghost.Position).XY);
    }

    private static bool IsPacked(BagPlacingMiniGame game, CollectibleTool thing) =>
        Vector3.Distance(thing.Node.Position, game.PlacedCollectibles[thing.Id].Node.Position) < 0.01f;
}
