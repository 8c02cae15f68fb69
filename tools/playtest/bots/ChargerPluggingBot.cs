using _ChargerPluggingMiniGame.Scripts;

namespace Swervolane.Playtest;

/// <summary>
/// Looks at the maze, finds the way from the plug to the socket, and steers the plug along it a corridor at a time,
/// waiting at each turn until the plug has caught up, as a careful player does.
/// </summary>
public sealed class ChargerPluggingBot : Bot<ChargerPluggingMiniGame>
{
    private const float UnitsPerSecond = 2.4f;
    private const float CaughtUp = 0.08f;

    protected override IEnumerable<Gesture> Win(ChargerPluggingMiniGame game)
    {
        yield return Until(() => game.IsActive);
        var plug = game.plug.Node;
        (bool IsHeld, bool IsGliding) Seen() => Sight.Of(game, () => (game.IsMoving, game.IsGlidingBack));
        while (game.IsActive)
        {
            // A plug sent home by a wall is taken again once it is back.
            yield return Release;
            yield return Until(() => !Seen().IsGliding);
            yield return Pause(Dice.Range(0.4f, 0.8f));
            yield return Press(At(game, plug.Position));
            yield return Pause(Sight.ReactionSeconds);
            var from = plug.Position;
            foreach (var turn in MazeRoute.Find(game))
            {
                yield return MoveTo(At(game, turn), Vector3.Distance(from, turn) / UnitsPerSecond * Dice.Range(0.9f, 1.2f));
                yield return Until(() => !game.IsActive || !Seen().IsHeld
                    || Vector3.Distance(Sight.Of(plug, () => plug.Position), turn) < CaughtUp);
                if (!Seen().IsHeld)
                    break;

                from = turn;
            }

            yield return Until(() => !game.IsActive || !Seen().IsHeld);
        }

        yield return Release;
    }

    private static Aim At(ChargerPluggingMiniGame game, Vector3 worldPoint) =>
        new(() => game.miniGameCamera.WorldToScreen(worldPoint).XY);
}
