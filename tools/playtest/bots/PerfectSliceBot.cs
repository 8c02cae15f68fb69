using Swervolane.Game.MiniGames;

namespace Swervolane.Playtest;

/// <summary>Holds the board down in bursts, as a cook chops: a few strokes, a breath, and on to the end of the row.</summary>
public sealed class PerfectSliceBot : Bot<PerfectSliceMiniGame>
{
    protected override IEnumerable<Gesture> Win(PerfectSliceMiniGame game)
    {
        var stroke = game.Node.Require<HoldToChop>();
        var board = Aim.AtWorld(Vector3.Zero);
        while (!stroke.IsPastTheFood)
        {
            yield return Hold(board, Dice.Range(1.2f, 2.6f));
            yield return Pause(Dice.Range(0.3f, 0.7f));
        }
    }
}
