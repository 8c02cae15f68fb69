using _RushHourMiniGame.Scripts;

namespace Swervolane.Playtest;

/// <summary>
/// Holds a thumb down from the first touch and slides it to keep the runner in the widest gap between the people coming,
/// as they were a reaction time ago; to lose, it steers into them instead.
/// </summary>
public sealed class RushHourBot : Bot<RushHourMiniGame>
{
    /// <summary>How far ahead along the road a person on foot is worth a thought.</summary>
    private const float Lookahead = 14;

    /// <summary>From a person's middle to the runner's, closer than which they bump.</summary>
    private const float Shoulders = 0.9f;

    private const float LineSpacing = 0.25f;

    /// <summary>A thumb's top speed, in pixels a second.</summary>
    private const float ThumbSpeed = 1800;

    /// <summary>The time the bot allows itself to get to its line, as a player would ease over.</summary>
    private const float EasingSeconds = 0.3f;

    private static readonly Vector2 Thumb = new(Screen.Center.X, 620);

    protected override IEnumerable<Gesture> Win(RushHourMiniGame game) => Run(game, dodges: true);

    protected override IEnumerable<Gesture> Lose(RushHourMiniGame game) => Run(game, dodges: false);

    private IEnumerable<Gesture> Run(RushHourMiniGame game, bool dodges)
    {
        yield return Until(() => game.IsPrepared || game.IsActive);
        yield return Press(Thumb);
        while (game.InputEnable || game.IsPrepared && !game.IsActive)
            yield return Nudge(Vector2.UnitX * PixelsTowards(game, BestLine(game, dodges)) * Dice.Range(0.85f, 1.1f));
        yield return Release;
        yield return Until(() => !game.IsActive);
    }

    private static float BestLine(RushHourMiniGame game, bool dodges)
    {
        var player = game.player;
        var (road, here) = (player.roadSpline, player.roadSpline.DistanceAt(player.splinePercent));
        var ahead = new List<(float Across, float Distance)>();
        foreach (var point in game.walkerController.spawnPointsForward)
        {
            foreach (var walker in point.parent.walkerList)
            {
                var (position, canBump) = Sight.Of(walker, () => (walker.Node.Position, walker.collider.Enabled));
                var onRoad = road.Project(position);
                var distance = road.DistanceAt(onRoad.Fraction) - here;
                if (canBump && distance is > -0.3f and < Lookahead)
                    ahead.Add((Vector3.Dot(position - onRoad.Position, onRoad.Right), distance));
            }
        }

        var now = player.playerCharacter.LocalPosition.X;
        var edge = player.clampFromEdges;
        var lines = Enumerable.Range(0, (int)(2 * edge / LineSpacing) + 1).Select(i => -edge + i * LineSpacing);
        return dodges
            ? lines.MinBy(line => (MathF.Round(Danger(ahead, line), 1), MathF.Abs(line - now)))
            : ahead.Count == 0 ? now : ahead.MinBy(walker => walker.Distance).Across;
    }

    // The nearer the person, the less time there is to get round them.
    private static float Danger(List<(float Across, float Distance)> ahead, float line)
    {
        var danger = 0f;
        foreach (var (across, distance) in ahead)
        {
            if (MathF.Abs(across - line) < Shoulders)
                danger += 1 / (1 + MathF.Max(0, distance));
        }

        return danger;
    }

    private static float PixelsTowards(RushHourMiniGame game, float line)
    {
        var player = game.player;
        var wanted = (line - player.playerCharacter.LocalPosition.X) / EasingSeconds;
        var pixels = wanted / player.horizontalSpeed * Screen.Dpi * Time.TickLength;
        var most = ThumbSpeed * Time.TickLength;
        return Maths.Clamp(pixels, -most, most);
    }
}
