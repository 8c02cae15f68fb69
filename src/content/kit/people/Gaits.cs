/*
 * Builds the looping clips for standing, walking and running, which `People` lists among its
 * animator states. Each starts with an event that clears the face's reaction. A key is a time
 * followed by X, Y and Z; limb keys are written for the right side, and the left side is derived
 * from them.
 */
namespace Swervolane.Content.Kit;

/// <summary>Standing and getting about. At normal speed the walk suits 1.2 units a second, and the run 4.</summary>
internal static class Gaits
{
    /// <summary>In world units a second, at which the walk's feet keep their hold on the ground.</summary>
    public const float WalkSpeed = 1.2f;

    /// <summary>
    /// Spine, head and arms reach their extremes a little after the hips do, at 0.2, 0.4 and 0.3
    /// against 0, so the sway seems to travel through the body.
    /// </summary>
    public static Clip Idle() => Clip.Loop(4).Feel(0, null)
        .Move("Hips", (0, 0.014f, -0.002f, 0), (2, -0.014f, -0.002f, 0))
        .Turn("Hips", (0, 0, 3, 1.5f), (2, 0, -3, -1.5f))
        .Turn("Spine", (0.2f, 1, 0, -2.5f), (1.2f, -2, 0, 0), (2.2f, 1, 0, 2.5f), (3.2f, -2, 0, 0))
        .Turn("Head", (0.4f, -2, -7, -3), (1.4f, 1, -4, 0), (2.4f, -3, 7, 4), (3.4f, 1, 3, 0))
        .TurnBoth("Arm", (0.3f, 3, 0, 21), (1.3f, -2, 0, 25), (2.3f, 3, 0, 21), (3.3f, -2, 0, 25))
        .TurnBoth("Forearm", (0.5f, -14, 0, -8), (1.5f, -24, 0, -11), (2.5f, -14, 0, -8), (3.5f, -24, 0, -11))
        .TurnBoth("Hand", (0, 0, -45, 0))
        .TurnInTurn("Thigh", (0, 0, 8, -0.8f), (2, 0, 8, 4.8f));

    /// <summary>
    /// The left side runs 0.5 behind: the thigh key at 0.8 lands at 0.3. The hips dip twice a loop,
    /// at 0 and 0.5, when the thighs are furthest apart.
    /// </summary>
    public static Clip Walk() => Clip.Loop(1).Feel(0, null)
        .Move("Hips", (0, 0, -0.04f, 0), (0.25f, 0.012f, 0.008f, 0), (0.5f, 0, -0.04f, 0), (0.75f, -0.012f, 0.008f, 0))
        .Turn("Hips", (0, 0, -8, 0), (0.5f, 0, 8, 0))
        .Turn("Spine", (0, 3, 15, -2), (0.5f, 3, -15, 2))
        .Turn("Head", (0.1f, 0, -6, 2), (0.35f, -4, 0, 0), (0.6f, 0, 6, -2), (0.85f, -4, 0, 0))
        .TurnInTurn("Thigh", (0, -30, 0, 1), (0.5f, 24, 0, 1), (0.8f, -26, 0, 1))
        .TurnInTurn("Shin", (0, 4, 0, 0), (0.125f, 16, 0, 0), (0.4f, 6, 0, 0), (0.7f, 62, 0, 0))
        .TurnInTurn("Foot", (0, 4, 0, 0), (0.3f, -10, 0, 0), (0.6f, 8, 0, 0))
        .TurnInTurn("Arm", (0, 30, 0, 21), (0.5f, -32, 0, 18))
        .TurnInTurn("Forearm", (0.1f, -10, 0, 0), (0.6f, -42, 0, 0));

    /// <summary>
    /// Half a loop is 0.28 here, so the thigh key at 0.47 lands at 0.19 on the left. A new length
    /// needs its keys moved too.
    /// </summary>
    public static Clip Run() => Clip.Loop(0.56f).Feel(0, null)
        .Move("Hips", (0.07f, 0, -0.05f, 0), (0.21f, 0, 0.06f, 0), (0.35f, 0, -0.05f, 0), (0.49f, 0, 0.06f, 0))
        .Turn("Hips", (0, 8, -10, 0), (0.28f, 8, 10, 0))
        .Turn("Spine", (0, 7, 24, 0), (0.28f, 7, -24, 0))
        .Turn("Head", (0, -12, -12, 0), (0.28f, -12, 12, 0))
        .TurnInTurn("Thigh", (0.02f, -48, 0, 1), (0.23f, 34, 0, 1), (0.47f, -66, 0, 1))
        .TurnInTurn("Shin", (0.02f, 18, 0, 0), (0.09f, 38, 0, 0), (0.19f, 22, 0, 0), (0.36f, 112, 0, 0))
        .TurnInTurn("Arm", (0.24f, -62, 0, 20), (0.52f, 48, 0, 28))
        .TurnInTurn("Forearm", (0.26f, -96, 0, 0), (0.54f, -66, 0, 0));
}
