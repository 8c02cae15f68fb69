using MiniGame.StackRunnerMiniGame;

namespace Swervolane.Playtest;

/// <summary>
/// Puts a thumb down to set the runner off, then slides it from side to side to line the runner up with the next bolt or
/// plug ahead, easing over as a player would, and lifts it once the runner stops to charge the phone.
/// </summary>
public sealed class StackRunnerBot : Bot<StackRunnerMiniGame>
{
    /// <summary>A quick thumb, not a flick.</summary>
    private const float ThumbPixelsPerSecond = 1300;

    /// <summary>The time the bot allows itself to get in line.</summary>
    private const float EasingSeconds = 0.3f;

    /// <summary>How far ahead a pickup has to be to be worth steering for, and how far the eye looks.</summary>
    private const float Nearest = 1.2f;
    private const float Farthest = 14;

    private static readonly Vector2 Thumb = new(Screen.Center.X, 520);

    protected override IEnumerable<Gesture> Win(StackRunnerMiniGame game)
    {
        var runner = game.player;
        yield return Press(Thumb);
        yield return Until(() => game.IsActive);
        while (runner.canMove)
            yield return Nudge(Vector2.UnitX * PixelsTowardsNextPickup(runner) * Dice.Range(0.85f, 1.1f));
        yield return Release;
        yield return Until(() => !game.IsActive);
    }

    private static float PixelsTowardsNextPickup(PlayerController runner)
    {
        var gap = Sight.Of(runner, () => SidewaysToNextPickup(runner));
        if (gap is not { } sideways)
            return 0;

        var wanted = sideways / EasingSeconds * Time.TickLength / runner.horiztontalSensitivity * Screen.Dpi;
        var most = ThumbPixelsPerSecond * Time.TickLength;
        return Maths.Clamp(wanted, -most, most);
    }

    /// <summary>From the runner's body to the nearest pickup still ahead, across the path.</summary>
    private static float? SidewaysToNextPickup(PlayerController runner)
    {
        var (best, distance) = ((float?)null, Farthest);
        foreach (var pickup in Scene.Root.GetAllInChildren<Collectable>())
        {
            var ahead = runner.Node.ToLocalPoint(pickup.Node.Position);
            if (ahead.Z > Nearest && ahead.Z < distance)
                (best, distance) = (ahead.X - runner.childPlayer.LocalPosition.X, ahead.Z);
        }

        return best;
    }
}
