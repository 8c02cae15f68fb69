/*
 * Washes a car with the sponge and checks where the sponge goes, when points are paid and when the
 * win comes. One test holds and moves a finger on the body and compares progress before and after.
 * The other paints the dirt away while the level is being prepared, so the win must follow without
 * a touch.
 */
using _CarCleaningMiniGame.Scripts;

namespace Swervolane.Game.Tests;

public sealed class CarCleaningTests : GameTest
{
    [Fact]
    public void TheSpongeWashesWhereTheFingerTakesItPaysWhileMudComesOffAndTurnsOnlyWithTheStroke()
    {
        var game = Open<CarCleaningMiniGame>(2601);
        var (mud, sponge) = (game.targetRenderer.Node.Require<PaintableTexture>(), game.cleanerParent);
        var bonnet = Aim.AtWorld(game.targetRenderer.WorldBounds.Center).ScreenPoint;
        Pass(3);
        Assert.Equal((0, 0), (game.GetNormalizedPercentage(), GameData.GamePoints));

        Do(Press(bonnet), Pause(1));
        Assert.True(Physics.Raycast(game.miniGameCamera.ScreenPointToRay(bonnet), out var hit, 30));
        Assert.Equal(0, Vector3.Distance(hit.Point, sponge.Position), 0.02f);
        var (washed, points) = (game.GetNormalizedPercentage(), GameData.GamePoints);
        Assert.True(washed > 0 && points > 0, $"{washed} washed for {points} points");

        Do(MoveTo(bonnet + new Vector2(300, 0), 0.6f), Pause(1));
        Assert.True(game.GetNormalizedPercentage() > washed);
        Near.Equal(270, sponge.Euler.Y, 1);

        (washed, points) = (game.GetNormalizedPercentage(), GameData.GamePoints);
        // The finger stays down but still. Progress, points and the sponge's heading must all
        // stand still, while IsPainting and the coverage show that the washing has not simply
        // ended.
        Pass(1.5f);
        Assert.Equal((washed, points), (game.GetNormalizedPercentage(), GameData.GamePoints));
        Near.Equal(270, sponge.Euler.Y, 1);
        Assert.True(game.IsPainting && mud.Coverage < 1);
    }

    [Fact]
    public void ACarWithNoDirtInReachIsCleanFromTheStart()
    {
        Launch(2601);
        // The handler is attached between launch and preparation, so the paint is on before play
        // starts.
        Play.Flow.miniGameController.OnMiniGamePrepared += level =>
        {
            var body = ((CarCleaningMiniGame)level).targetRenderer;
            var middle = body.WorldBounds.Center;
            // The stroke has no length, and its radius is the full diagonal of the bounding box,
            // so it reaches all of the body.
            body.Node.Require<PaintableTexture>().Paint(new(middle, middle, body.WorldBounds.Size.Length()));
        };

        Play.WaitUntil(() => Play.HasWon == true, "the win");
        Assert.True(Play.Game.LevelTime < 2, $"won after {Play.Game.LevelTime} s");
    }
}
