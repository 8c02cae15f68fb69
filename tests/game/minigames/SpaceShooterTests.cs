/*
 * Checks the shooter's start, firing rhythm, steering limits, bullet hits and ending. Tests place
 * saucers by teleport and then let the ship fire by itself, since one touch starts both the level
 * and the shooting. Bullets are counted through the Bullets helper, which also sees inactive ones.
 */
using MiniGame.SpaceShooter;

namespace Swervolane.Game.Tests;

public sealed class SpaceShooterTests : GameTest
{
    private const int LevelId = 3201;

    private static readonly Vector2 Thumb = new(Screen.Center.X, 400);

    [Fact]
    public void TheFirstTouchStartsTheLevelAndPutsTheHandAwayAndShotsFollowOncePerSecond()
    {
        var game = Open<SpaceShooterMiniGame>(LevelId);
        var hand = Scene.Find<SpaceShooterMiniGameUI>()!.tutorialSliderWidget.Node;
        // Two seconds would be enough for shots to appear if firing did not wait for the first
        // touch.
        Pass(2);
        Assert.True(hand.IsActiveInScene);
        Assert.Empty(Bullets(game));

        Do(Press(Thumb));
        Assert.True(game.IsActive);
        Assert.False(hand.IsActiveInScene);

        // Nothing has been fired at 0.95 seconds after the touch, one bullet at 1.05 and three at
        // 3.05, which pins the interval to one second.
        Pass(0.95f);
        Assert.Empty(Bullets(game));
        Pass(0.1f);
        Assert.Single(Bullets(game));
        Pass(2);
        Assert.Equal(3, Bullets(game).Count());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void TheShipFollowsTheFingerToItsLimitAndStillBanksThere(int side)
    {
        var game = Open<SpaceShooterMiniGame>(LevelId);
        var ship = game.spaceShip;

        // The drag goes far beyond the limit, and the pause gives the ship time to arrive and to
        // show that it keeps its bank there.
        Do(Press(Thumb), MoveTo(Thumb + new Vector2(side * 600, 0), 0.3f), Pause(3));

        var limit = side > 0 ? ship.limitXPositions.X : ship.limitXPositions.Y;
        Assert.Equal(limit, ship.Node.Position.X);
        // DeltaAngle compares across the wrap, so a bank of -20 degrees matches an Euler angle of
        // 340.
        Assert.Equal(0, Maths.DeltaAngle(side * ship.maxYRotation, ship.Node.LocalEuler.Y), 3);
        // World X need not grow towards the right of the screen, so the side is also checked as
        // the camera shows it.
        Assert.True(side * (game.miniGameCamera.WorldToScreen(ship.Node.Position).X - Screen.Center.X) > 0);
    }

    [Fact]
    public void ABulletBurstsOnlyOneOfTheSaucersThatItReachesInTheSameStep()
    {
        var game = Open<SpaceShooterMiniGame>(LevelId);
        // Turned into an array at once, because the saucers are moved next and the burst one later
        // leaves game.enemies.
        var stack = game.enemies.Where(enemy => enemy.Node.Position.Y == game.enemies[0].Node.Position.Y).Take(3).ToArray();
        foreach (var enemy in stack)
            enemy.Node.Teleport(stack[0].Node.Position with { X = game.spaceShip.Node.Position.X });
        var count = game.enemies.Count;

        // With shots at one and two seconds, 1.6 seconds allow exactly one bullet.
        Do(Tap(Thumb), Pause(1.6f));

        Assert.Equal(count - 1, game.enemies.Count);
        Assert.Single(stack, enemy => !enemy.bodyTransform.Active);
    }

    [Fact]
    public void TheLastSaucerEndsTheLevelAndStopsTheShip()
    {
        var game = Open<SpaceShooterMiniGame>(LevelId);
        var ship = game.spaceShip;
        foreach (var enemy in game.enemies)
            enemy.Node.Teleport(enemy.Node.Position with { X = ship.Node.Position.X });

        Do(Tap(Thumb), Until(() => !game.IsActive));
        var shots = Bullets(game).Count();
        // At one shot per second, a ship still firing would add bullets during this wait.
        Pass(2);

        Assert.Empty(game.enemies);
        Assert.False(ship.IsActive);
        Assert.Equal(shots, Bullets(game).Count());
        Assert.True(Play.HasWon);
    }

    private static IEnumerable<Bullet> Bullets(SpaceShooterMiniGame game) => game.Node.GetAllInChildren<Bullet>(includeInactive: true);
}
