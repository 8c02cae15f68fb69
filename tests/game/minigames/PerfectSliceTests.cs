/*
 * Checks a slicing game in which holding lowers a blade and releasing lifts it. The tests press on
 * the board, wait for the blade to reach a height or make a cut, and count pieces by name.
 */
using Swervolane.Game.MiniGames;

namespace Swervolane.Game.Tests;

public sealed class PerfectSliceTests : GameTest
{
    [Fact]
    public void ABladeThatLiftsOutOfTheFoodAndComesBackCutsItOnceAndTheHalvesCanBeCutAgain()
    {
        var game = Open<PerfectSliceMiniGame>(2801);
        var (blade, board) = (game.cutter.Node, Board());
        var rest = blade.Position.Y;

        // Lets go while the blade is low but not through, and waits for it to rise back to its
        // resting height; no cut may result.
        Do(Press(board), Until(() => blade.Position.Y < 0.3f), Release, Until(() => blade.Position.Y >= rest));
        Assert.Equal(1, Pieces("Cucumber"));
        Do(Press(board), Until(() => game.cutter.SlicedParts is not null), Release, Pause(1));

        Assert.Equal(2, Pieces("Cucumber"));
        Assert.Equal(2, Pieces("Loaf"));
        var (remainder, slice) = game.cutter.SlicedParts!.Value;
        Assert.True(slice.Position.Z > remainder.Position.Z);

        // Waits for a front part other than the last slice, which proves a new cut was made.
        Do(Press(board), Until(() => game.cutter.SlicedParts?.Front != slice), Release, Pause(1));
        Assert.Equal(3, Pieces("Cucumber"));
    }

    [Fact]
    public void HoldingOnPastTheEndOfTheRowChopsTheBareBoardAndTheLevelPaysAndFinishesOnce()
    {
        var game = Open<PerfectSliceMiniGame>(2801);
        var stroke = game.Node.Require<HoldToChop>();
        var (points, finishes) = (GameData.GamePoints, 0);
        game.OnMiniGameFinished += _ => finishes++;

        Do(Press(Board()), Until(() => stroke.IsPastTheFood), Until(() => game.cutter.Node.Position.Y < 0.05f));
        Assert.True(game.cutter.cutterCollider.Enabled);
        // Holding on here gives the level a chance to pay or finish a second time.
        Do(Pause(0.9f), Release, Pause(0.5f));

        Assert.Equal(points + 150, GameData.GamePoints);
        Assert.Equal(1, finishes);
    }

    private static SceneObject Board() =>
        Scene.Root.GetAllInChildren<Collider>().Single(collider => collider.Tag == Cutter.GroundTag).Node;

    /// <summary>
    /// Cut parts keep the food's name, so each cut adds one to this count.
    /// </summary>
    private static int Pieces(string food) => Scene.Root.GetAllInChildren<Cutable>().Count(piece => piece.Node.Name == food);
}
