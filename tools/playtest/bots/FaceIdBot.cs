/*
 * Holds one press and nudges it each pass by the turn still needed.
 */
using _FaceIDMiniGame.Scripts;

namespace Swervolane.Playtest;

public sealed class FaceIdBot : Bot<FaceIdMiniGame>
{
    private const float PixelsPerTick = 3;

    protected override IEnumerable<Gesture> Win(FaceIdMiniGame game)
    {
        yield return Pause(3);
        yield return Press(new Vector2(760, 500));
        // The axes are crossed and the length capped: a turn of (0, 10) becomes a nudge of (-3,
        // 0).
        while (game.IsActive)
            yield return Nudge(new Vector2(-game.phone.TurnToTarget.Y, game.phone.TurnToTarget.X).ClampLength(PixelsPerTick));
    }
}
