using MiniGame.MosaicRemoval;

namespace Swervolane.Playtest;

/// <summary>
/// Scrapes as a child would: picks up the ruler where it lies, takes it to the nearest cube still standing and rubs it
/// across that cube's row, then lets go and looks again.
/// </summary>
public sealed class MosaicRemovalBot : Bot<MosaicRemovalMiniGame>
{
    /// <summary>How far either side of the chosen cube a rub goes, in world units.</summary>
    private const float Rub = 0.9f;

    /// <summary>The ruler's pivot is its lower edge, so it is held this much below a cube to cover it.</summary>
    private const float Below = 0.15f;

    protected override IEnumerable<Gesture> Win(MosaicRemovalMiniGame game)
    {
        yield return Until(() => game.IsActive && game.table.Mosaics.Count > 0);
        while (game.IsActive)
        {
            var ruler = game.table.ruler;
            if (Nearest(game, ruler.Position) is not { } cube)
            {
                yield return Pause(0.25f);
                continue;
            }

            var side = Dice.Chance(0.5f) ? 1 : -1;
            var row = cube.Node.Position - new Vector3(0, Below, 0);
            yield return Chain(
                Press(At(game, ruler.Position)),
                MoveTo(At(game, row - new Vector3(side * Rub, 0, 0)), Dice.Range(0.3f, 0.45f)),
                MoveTo(At(game, row + new Vector3(side * Rub, 0, 0)), Dice.Range(0.35f, 0.5f)),
                Release);
            yield return Pause(Dice.Range(0.1f, 0.3f));
        }
    }

    private static Mosaic? Nearest(MosaicRemovalMiniGame game, Vector3 from) => game.table.Mosaics
        .Where(cube => !Sight.Of(cube, () => cube.IsReleased))
        .MinBy(cube => Vector3.DistanceSquared(cube.Node.Position, from));

    private static Aim At(MosaicRemovalMiniGame game, Vector3 worldPoint) =>
        new(() => game.miniGameCamera.WorldToScreen(worldPoint).XY);
}
