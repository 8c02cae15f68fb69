using MiniGame.BirdCourse;

namespace Swervolane.Playtest;

/// <summary>
/// Taps the bird up whenever it looks set to sink below the middle of the next gap by the time a tap could land, and
/// then lets the kick show before judging again, as a player taps to a rhythm rather than on every tick.
/// </summary>
public sealed class BirdCourseBot : Bot<BirdCourseMiniGame>
{
    /// <summary>From what the bot sees to a press landing: its reaction time and the move of its thumb.</summary>
    private const float Lead = Sight.ReactionSeconds + 0.15f;

    /// <summary>After a tap, long enough for its kick to be seen.</summary>
    private const float Settle = 0.32f;

    /// <summary>Below the gap's middle, since a kick carries the bird higher than it was.</summary>
    private const float Aim = 0.8f;

    private static readonly Vector2 Thumb = new(Screen.Center.X, 640);

    protected override IEnumerable<Gesture> Win(BirdCourseMiniGame game)
    {
        if (game.IsPrepared && !game.IsActive)
            yield return Tap(Thumb);

        var bird = game.bird;
        while (bird.IsActive)
        {
            if (WillSinkBelow(bird, NextGapMiddle(game, bird) - Aim))
            {
                yield return Tap(Thumb);
                yield return Pause(Settle);
            }
            else
            {
                yield return NextTick;
            }
        }
    }

    /// <summary>Gives the bird one kick if it has not started, and then no more, so that it drops onto the grass.</summary>
    protected override IEnumerable<Gesture>? Lose(BirdCourseMiniGame game)
    {
        if (game.IsPrepared && !game.IsActive)
            yield return Tap(Thumb);
        yield return Until(() => !game.bird.IsActive);
    }

    private static bool WillSinkBelow(Bird bird, float height)
    {
        var (position, velocity) = Sight.Of(bird, () => (bird.Node.Position, bird.birdRigidbody.Velocity));
        var fall = Physics.Gravity.Y * bird.birdRigidbody.GravityScale;
        return position.Y + velocity.Y * Lead + fall * Lead * Lead / 2 < height;
    }

    /// <summary>Between the mouths of the first pair of posts that the bird has not yet cleared; past them, of the last pair.</summary>
    private static float NextGapMiddle(BirdCourseMiniGame game, Bird bird)
    {
        var pipes = game.obstacleParent.GetAllInChildren<CoursePipe>().OrderBy(pipe => pipe.Node.Position.X).ToArray();
        var ahead = Array.FindIndex(pipes, pipe => pipe.body.WorldBounds.Max.X > bird.Node.Position.X - 1);
        var pair = ahead < 0 ? pipes[^2..] : pipes[ahead..(ahead + 2)];
        return (pair[0].topPoint.Position.Y + pair[1].topPoint.Position.Y) / 2;
    }
}
