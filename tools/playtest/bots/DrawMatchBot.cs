using MiniGame.DrawMatch;

namespace Swervolane.Playtest;

/// <summary>
/// Ties each untied picture on the left to its partner, in a random order. The finger first crosses the gap to the
/// partner's row and then goes in, so that it never brushes another picture of the right column on the way.
/// </summary>
public sealed class DrawMatchBot : Bot<DrawMatchMiniGame>
{
    /// <summary>How far short of the right column the finger turns in towards its partner, in world units.</summary>
    private const float Approach = 0.9f;

    protected override IEnumerable<Gesture> Win(DrawMatchMiniGame game)
    {
        yield return Until(() => game.IsActive && game.MatchArea.RightMatchItems.Count > 0);
        var area = game.MatchArea;
        foreach (var left in area.LeftMatchItems.OrderBy(_ => Dice.Value()).ToList())
        {
            if (Sight.Of(left, () => left.Status) == ItemStatus.Marked)
                continue;

            yield return Pause(Dice.Range(0.3f, 0.6f));
            var partner = Partner(game, left);
            var turn = partner.Node.Position - new Vector3(MathF.Sign(partner.Node.Position.X) * Approach, 0, 0);
            yield return Chain(
                Press(At(game, left.Node.Position)),
                MoveTo(At(game, turn), Dice.Range(0.45f, 0.7f)),
                MoveTo(At(game, partner.Node.Position), 0.2f),
                Pause(0.15f),
                Release);
        }

        yield return Pause(0.5f);
    }

    private static MatchItem Partner(DrawMatchMiniGame game, MatchItem left)
    {
        var wanted = game.Pairs.First(pair => pair.first.id == left.ID).second.id;
        return game.MatchArea.RightMatchItems.First(item => item.ID == wanted);
    }

    private static Aim At(DrawMatchMiniGame game, Vector3 worldPoint) =>
        new(() => game.miniGameCamera.WorldToScreen(worldPoint).XY);
}
