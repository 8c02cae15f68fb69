namespace Swervolane.Playtest;

/// <summary>Holds the brushes on the cars and lets go whenever a cone or a crate comes up to the gate.</summary>
public sealed class MovingCarWashBot : Bot<MovingCarCleaningMiniGame>
{
    private const float ReactionSeconds = 0.25f;

    /// <summary>From this far before the gate an obstacle is worth letting go for, with time to react.</summary>
    private const float WarningDistance = 5;

    /// <summary>This far past the gate an obstacle is clear of the brushes.</summary>
    private const float ClearDistance = 1.4f;

    protected override IEnumerable<Gesture> Win(MovingCarCleaningMiniGame game)
    {
        var spot = new Vector2(Screen.Width * Dice.Range(0.35f, 0.65f), Screen.Height * Dice.Range(0.3f, 0.5f));
        yield return Pause(1);
        while (game.IsPrepared)
        {
            yield return Until(() => !IsObstacleAtGate(game));
            yield return Pause(ReactionSeconds);
            yield return Press(spot);
            yield return Until(() => IsObstacleAtGate(game) || !game.IsPrepared);
            yield return Pause(ReactionSeconds);
            yield return Release;
        }
    }

    private static bool IsObstacleAtGate(MovingCarCleaningMiniGame game)
    {
        var gate = game.washingManager.Node.Position.Z;
        return game.movingObjectManager.MovingObjects.Any(item =>
            item is MovingObstacle && item.Node.Position.Z - gate is > -ClearDistance and < WarningDistance);
    }
}
