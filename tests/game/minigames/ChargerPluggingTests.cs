using _ChargerPluggingMiniGame.Scripts;

namespace Swervolane.Game.Tests;

public sealed class ChargerPluggingTests : GameTest
{
    private const float Steering = 0.6f;

    private int _points;

    [Fact]
    public void AWallCostsOnceEvenWhenThePlugGlidesHomeThroughOtherWalls()
    {
        var game = OpenMaze();

        // Along the first corridors, then into a block: the way home runs straight through a row of books.
        Do(Press(At(game, game.plug.Node.Position)), Steer(game, new(-1, 4)), Steer(game, new(1, 4)), Steer(game, new(1, 2)),
            MoveTo(At(game, new(-0.2f, 2, 0)), Steering));
        Assert.True(game.IsGlidingBack);
        Assert.Empty(game.lineRenderer.Points);

        // A press that misses the gliding plug does not take it.
        Do(Release, Press(At(game, new(1, 4, 0))), MoveTo(At(game, new(1, 3, 0)), 0.3f));
        Assert.False(game.IsMoving);
        Do(Release, Pause(2));

        Assert.Equal(-50, _points);
        Assert.False(game.IsGlidingBack);
        Assert.True(Vector3.Distance(game.startPosition.Position, game.plug.Node.Position) < 0.05f);

        // The next drag starts a new cable at the plug.
        Do(Press(At(game, game.plug.Node.Position)), Steer(game, new(-1, 4)));
        Assert.True(game.lineRenderer.Points.Count > 2);
        Assert.True(Vector3.Distance(game.lineRenderer.Points[0], game.startPosition.Position) < 0.7f);
        Do(Release);
    }

    [Fact]
    public void ContactsAfterThePlugIsInChangeNothing()
    {
        var game = OpenMaze();
        Play.Perform(Bot.For(game).PlayToWin(game), () => _points >= 150);
        Assert.Equal(150, _points);
        var cable = game.lineRenderer.Points.Count;

        // Something touches the plugged-in plug: a wall, and the socket's gap once more.
        Collider(game, Plug.WallTag).Node.Position = game.plug.Node.Position;
        Pass(0.2f);
        var goal = Collider(game, Plug.EndTag).Node;
        goal.Position = game.plug.Node.Position;
        Pass(0.2f);

        Assert.Equal(150, _points);
        Assert.Equal(cable, game.lineRenderer.Points.Count);
        Assert.True(Play.WaitForVerdict());
        Assert.Equal(300, _points);
    }

    [Fact]
    public void AnEmptyCableReachingTheSocketGetsItsFirstPointAtThePlug()
    {
        var game = OpenMaze();
        Do(Press(At(game, game.plug.Node.Position)), MoveTo(At(game, new(-0.2f, 5, 0)), Steering), Release);
        Do(Until(() => !game.IsGlidingBack));
        Assert.Empty(game.lineRenderer.Points);

        var home = game.plug.wireTarget.Position;
        Collider(game, Plug.EndTag).Node.Position = game.plug.Node.Position;
        Pass(0.2f);

        // The cable runs from where the plug was to where it is plugged in.
        Assert.False(game.IsActive);
        Assert.Equal(-50 + 150, _points);
        Assert.Equal(2, game.lineRenderer.Points.Count);
        Assert.True(Vector3.Distance(game.lineRenderer.Points[0], home) < 0.01f);
        Assert.True(Vector3.Distance(game.lineRenderer.Points[1], game.plug.wireTarget.Position) < 0.01f);
    }

    private ChargerPluggingMiniGame OpenMaze()
    {
        var game = Open<ChargerPluggingMiniGame>(2301);
        game.OnGamePointsChangeRequested += points => _points += points;
        Do(Until(() => game.IsActive), Pause(0.3f));
        return game;
    }

    // Moves the finger to a corridor's turn and waits there until the plug has caught up.
    private static Gesture Steer(ChargerPluggingMiniGame game, Vector2 turn) => Chain(
        MoveTo(At(game, new(turn, 0)), Steering),
        Until(() => Vector2.Distance(game.plug.Node.Position.XY, turn) < 0.05f || !game.IsMoving));

    private static Collider Collider(ChargerPluggingMiniGame game, string tag) =>
        game.Node.GetAllInChildren<Collider>().First(collider => collider.Tag == tag);

    private static Aim At(ChargerPluggingMiniGame game, Vector3 worldPoint) =>
        new(() => game.miniGameCamera.WorldToScreen(worldPoint).XY);
}
