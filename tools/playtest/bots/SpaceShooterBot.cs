using MiniGame.SpaceShooter;

namespace Swervolane.Playtest;

/// <summary>Keeps a thumb low on the screen and steers the ship under the nearest saucer, where the next shot will find it.</summary>
public sealed class SpaceShooterBot : Bot<SpaceShooterMiniGame>
{
    /// <summary>How often the bot looks up to choose its saucer.</summary>
    private const float ReactionSeconds = 0.25f;

    /// <summary>Screen pixels off the mark at which the stick is pushed all the way.</summary>
    private const float FullPushDistance = 60;

    private static readonly Vector2 Thumb = new(Screen.Center.X, 360);

    protected override IEnumerable<Gesture> Win(SpaceShooterMiniGame game)
    {
        EnemyController? target = null;
        var nextLook = 0f;
        while (true)
        {
            if (Time.Now >= nextLook)
                (target, nextLook) = (Nearest(game), Time.Now + ReactionSeconds);
            yield return Steer(target is null ? 0 : Push(game, target));
        }
    }

    private static EnemyController? Nearest(SpaceShooterMiniGame game) =>
        game.enemies.MinBy(enemy => MathF.Abs(OnScreen(game, enemy.Node).X - OnScreen(game, game.spaceShip.Node).X));

    private static float Push(SpaceShooterMiniGame game, EnemyController target) =>
        Maths.Clamp((OnScreen(game, target.Node).X - OnScreen(game, game.spaceShip.Node).X) / FullPushDistance, -1, 1);

    private static Vector2 OnScreen(SpaceShooterMiniGame game, SceneObject node) =>
        game.miniGameCamera.WorldToScreen(node.Position).XY;

    private static Gesture Steer(float input) => finger =>
    {
        var gesture = finger.IsDown
            ? MoveTo(InputHandler.JoystickCenter + Vector2.UnitX * input * InputHandler.JoystickRadius, 0)
            : Press(Thumb);
        return gesture(finger);
    };
}
