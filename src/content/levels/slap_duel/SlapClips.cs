using MiniGame.SlapDuel;

namespace Swervolane.Content.Levels;

/// <summary>
/// The duel's moves, as states of a fighter's animator. The slapping hand follows "Slap hand", a mark below the body that
/// the slap swings through the other's cheek; the rest of the body winds up and follows through around it.
/// </summary>
internal static class SlapClips
{
    public const string Guard = "guard";
    public const string HandMark = "Slap hand";

    /// <summary>Where the slapping hand waits, in the body's space: low, in front of the chest and out to its side.</summary>
    public static readonly Vector3 GuardHand = new(0.3f, 0.95f, 0.32f);

    /// <summary>How far a slapper steps in towards the other, whose big head keeps it at more than arm's length.</summary>
    private const float Lunge = 0.3f;

    /// <param name="cheek">The other's cheek, in the body's space, which the swing passes through.</param>
    /// <param name="toward">The way to the other, in the body's space.</param>
    public static void AddTo(Animator animator, Vector3 cheek, Vector3 toward)
    {
        animator.Add(Guard, Stance(), fade: 0.25f);
        animator.Add(SlapFighter.Hit, Slap(cheek, toward, 1), Guard, 0.08f);
        animator.Add(SlapFighter.PerfectHit, Slap(cheek, toward, 1.45f), Guard, 0.08f);
        animator.Add(SlapFighter.GetNormalHit, Recoil(1), Guard, 0.05f);
        animator.Add(SlapFighter.GetPerfectHit, Recoil(1.6f), Guard, 0.05f);
        animator.Add(SlapFighter.Die, Reactions.Fall(), fade: 0.06f);
    }

    /// <summary>Bouncing on the toes, chin down, the other hand up to guard the face.</summary>
    private static Clip Stance() => Clip.Loop(0.9f).Feel(0, null)
        .Move("Hips", (0, 0, -0.02f, 0), (0.45f, 0, 0.015f, 0))
        .Turn("Spine", (0, 6, -8, 0), (0.45f, 8, -10, 0))
        .Turn("Head", (0, 6, 4, 0), (0.45f, 4, 6, 0))
        .Turn("LeftArm", (0, -70, 0, -25), (0.45f, -75, 0, -25))
        .Turn("LeftForearm", (0, -110, 0, 0))
        .TurnBoth("Thigh", (0, -10, 0, 4), (0.45f, -4, 0, 4))
        .TurnBoth("Shin", (0, 16, 0, 0), (0.45f, 6, 0, 0));

    /// <summary>A wind-up away from the other, a swing through the cheek, and back. Bigger swings wind up further.</summary>
    private static Clip Slap(Vector3 cheek, Vector3 toward, float size)
    {
        var step = Vector3.Normalize(toward with { Y = 0 }) * Lunge;
        var away = new Vector3(0.22f, 0.35f, -0.3f) * size;
        var strike = cheek - GuardHand;
        var through = strike + new Vector3(-0.3f, -0.06f, 0.08f);
        return Clip.Once(1).Feel(0, Expression.Angry).Feel(0.5f, size > 1 ? Expression.Thrilled : Expression.Smug)
            .Feel(1, null)
            .Move(HandMark, (0, 0), new(0.28f, away), new(0.4f, strike), new(0.48f, through), (1, 0))
            .Turn("Spine", (0, 0), (0.28f, -4, 22 * size, 0), (0.45f, 8, -12 * size, 0), (1, 0))
            .Turn("Head", (0, 0), (0.28f, 0, -10, 0), (0.45f, 8, 12, 0), (1, 0))
            .Move("Hips", (0, 0), new(0.28f, -step * 0.2f), new(0.4f, step + new Vector3(0, -0.04f, 0)), new(0.55f, step), (1, 0));
    }

    /// <summary>The head snaps aside, the trunk reels, and the face shows how hard it was.</summary>
    private static Clip Recoil(float size) => Clip.Once(1.2f)
        .Feel(0, Expression.Shocked).Feel(0.35f, size > 1 ? Expression.Dizzy : Expression.Angry).Feel(1.2f, null)
        .Turn("Head", (0, 0), (0.08f, -6, 38 * size, -16 * size), (0.4f, 0, 20 * size, -8), (1.2f, 0))
        .Turn("Spine", (0, 0), (0.1f, -10, 16 * size, -8 * size), (0.5f, -4, 6, 0), (1.2f, 0))
        .Move("Hips", (0, 0), (0.1f, -0.02f, -0.02f, -0.06f * size), (1.2f, 0))
        .TurnBoth("Arm", (0, 0, 0, 15), (0.12f, -30, 0, 60 * size), (0.6f, -10, 0, 25), (1.2f, 0, 0, 15));
}
