/*
 * Builds the keyframed clips of a figure's reactions, from a wave to a fall. Each method starts a
 * one-shot or looping clip, sets expressions by time and chains one track per joint; they share no
 * state, so a change to one leaves the others alone. A key is a time in seconds, then x, y and z,
 * or one number for all three; turns are in degrees. A negative x swings a limb forward but tips
 * the trunk back. Keys of one pose lie at about the same time in several tracks, so a joint that
 * is retimed alone falls out of step.
 */
namespace Swervolane.Content.Kit;

/// <summary>What people do when something happens. Each move winds up the other way first.</summary>
internal static class Reactions
{
    /// <summary>
    /// The right arm dips from 15 to 8 degrees before it goes up to 112, and the wave itself is the
    /// forearm going between 55 and 5 every 0.25 seconds from 0.45 on. Left and right arms are
    /// keyed apart here, so outward is a negative z for the left and a positive one for the right.
    /// </summary>
    public static Clip Wave() => Clip.Once(1.9f).Feel(0, Expression.Smile).Feel(0.9f, Expression.Laugh)
        .Move("Hips", (0, 0), (0.15f, 0, -0.02f, 0), (0.35f, 0))
        .Turn("Spine", (0, 0), (0.15f, 4, 0, -4), (0.4f, -3, 0, 8), (1.7f, -2, 0, 6))
        .Turn("Head", (0, 0), (0.45f, -5, 0, 7), (1.1f, -3, 0, 3), (1.7f, -5, 0, 7))
        .Turn("LeftArm", (0, 0, 0, -21), (0.5f, 4, 0, -28))
        .Turn("RightArm", (0, 0, 0, 15), (0.12f, 8, 0, 8), (0.38f, 10, -22, 112), (1.8f, 10, -22, 106))
        .Turn("RightForearm", (0.15f, 0), (0.45f, 0, 0, 55), (0.7f, 0, 0, 5), (0.95f, 0, 0, 55), (1.2f, 0, 0, 5),
            (1.45f, 0, 0, 55), (1.7f, 0, 0, 15))
        .Turn("RightHand", (0.1f, 0), (0.4f, 0, 90, 0));

    /// <summary>
    /// A jump that repeats every 0.8 seconds: crouched at 0.14, highest at 0.42, landing at 0.7. In
    /// the crouch thigh, shin and foot add up to -40 + 78 - 38 = 0, and on landing to -18 + 36 - 18
    /// = 0, which keeps the soles level; change one and another must make up for it. The trunk gets
    /// wider as it is pressed down and thinner as it stretches, so it seems to keep its volume.
    /// </summary>
    public static Clip Cheer() => Clip.Loop(0.8f).Feel(0, Expression.Laugh)
        .Move("Hips", (0, 0, -0.04f, 0), (0.14f, 0, -0.11f, 0), (0.42f, 0, 0.3f, 0), (0.7f, 0, -0.03f, 0))
        .Scale("Spine", (0.14f, 1.05f, 0.93f, 1.05f), (0.32f, 0.97f, 1.05f, 0.97f), (0.6f, 1))
        .Turn("Spine", (0.14f, 14, 0, 0), (0.42f, -8, 0, 0))
        .Turn("Head", (0.18f, 2, 0, 0), (0.46f, -10, 0, 0))
        .TurnBoth("Arm", (0.14f, -20, 0, 55), (0.36f, 8, 0, 135), (0.6f, 8, 0, 125))
        .TurnBoth("Forearm", (0.14f, -20, 0, 85), (0.36f, 0, 0, 10), (0.6f, 0, 0, 20))
        .TurnBoth("Hand", (0, 0, 90, 0))
        .TurnBoth("Thigh", (0.14f, -40, 0, 6), (0.28f, 0, 0, 4), (0.46f, -6, 0, 18), (0.7f, -18, 0, 5))
        .TurnBoth("Shin", (0.14f, 78, 0, 0), (0.28f, 4, 0, 0), (0.46f, 55, 0, 0), (0.7f, 36, 0, 0))
        .TurnBoth("Foot", (0.14f, -38, 0, 0), (0.32f, 25, 0, 0), (0.7f, -18, 0, 0));

    /// <summary>
    /// The hips pitch to about 90 degrees, face down, while the arms go from 55 behind to -165,
    /// which is ahead of a body that lies flat. The hips land at -0.45, bounce to -0.37 and settle.
    /// The clip ends there, 2.5 units ahead: the Hips joint has moved and not the figure's own
    /// node, so a clip that starts with the hips at zero begins back at the node.
    /// </summary>
    public static Clip Dive() => Clip.Once(1.3f).Feel(0, Expression.Scared).Feel(0.7f, Expression.Dizzy)
        .Move("Hips", (0, 0), (0.14f, 0, -0.16f, -0.08f), (0.42f, 0, 0.36f, 1.1f), (0.7f, 0, -0.45f, 2.1f),
            (0.82f, 0, -0.37f, 2.35f), (1, 0, -0.45f, 2.5f))
        .Turn("Hips", (0, 0), (0.14f, 25, 0, 0), (0.42f, 75, 0, 0), (0.7f, 92, 0, 0), (1, 86, 0, 0))
        .Turn("Head", (0, 0), (0.4f, -40, 0, 0), (0.75f, -30, 0, 0), (1.2f, -48, 0, 8))
        .TurnBoth("Arm", (0, 0, 0, 15), (0.14f, 55, 0, 20), (0.36f, -165, 0, 32), (0.8f, -172, 0, 45))
        .TurnBoth("Thigh", (0, 0), (0.14f, -70, 0, 4), (0.32f, 8, 0, 6), (0.8f, 16, 0, 12), (1.1f, 0, 0, 12))
        .TurnBoth("Shin", (0, 0), (0.14f, 90, 0, 0), (0.32f, 5, 0, 0), (0.84f, 85, 0, 0), (1.3f, 25, 0, 0));

    /// <summary>
    /// Thrown backwards, the body tips to -62 degrees, bounces once and then sits up to -28. With
    /// the thighs at -62 that makes -90, so the legs end level in front of a sitting figure; hips
    /// and thighs have to be changed together. The head goes on swaying after the body has come to
    /// rest.
    /// </summary>
    public static Clip Fall() => Clip.Once(1.4f).Feel(0, Expression.Shocked).Feel(0.6f, Expression.Dizzy)
        .Move("Hips", (0, 0), (0.1f, 0, -0.06f, 0.03f), (0.3f, 0, 0.2f, -0.25f), (0.55f, 0, -0.5f, -0.6f),
            (0.68f, 0, -0.4f, -0.7f), (0.82f, 0, -0.49f, -0.75f))
        .Turn("Hips", (0, 0), (0.1f, 10, 0, 0), (0.55f, -50, 0, 0), (0.8f, -62, 0, 0), (1.3f, -28, 0, 0))
        .Turn("Head", (0, 0), (0.3f, -14, 0, 0), (0.65f, 22, 0, 0), (1, 14, 0, -12), (1.4f, 12, 0, 10))
        .TurnBoth("Arm", (0, 0, 0, 15), (0.25f, -50, 0, 120), (0.42f, 30, 0, 130), (0.7f, 40, 0, 55), (1.3f, 55, 0, 28))
        .TurnBoth("Thigh", (0, 0), (0.1f, -30, 0, 3), (0.55f, -62, 0, 14), (0.8f, -78, 0, 22), (1.3f, -62, 0, 20))
        .TurnBoth("Shin", (0, 0), (0.1f, 45, 0, 0), (0.45f, 12, 0, 0), (0.8f, 35, 0, 0), (1.3f, 4, 0, 0));

    /// <summary>Someone on foot who is bumped into: a start backwards, hands up, and a frown on the way back to walking.</summary>
    public static Clip Flinch() => Clip.Once(0.7f).Feel(0, Expression.Shocked).Feel(0.35f, Expression.Angry).Feel(0.7f, null)
        .Move("Hips", (0, 0), (0.1f, 0, -0.05f, -0.08f), (0.4f, 0, -0.02f, -0.04f), (0.7f, 0))
        .Turn("Spine", (0, 0), (0.1f, -16, 8, 0), (0.4f, -6, 4, 0), (0.7f, 0))
        .Turn("Head", (0, 0), (0.12f, -12, -10, 6), (0.45f, 4, 12, 0), (0.7f, 0))
        .TurnBoth("Arm", (0, 0, 0, 15), (0.1f, -55, 0, 40), (0.45f, -30, 0, 30), (0.7f, 0, 0, 15))
        .TurnBoth("Forearm", (0, 0), (0.1f, -100, 0, 0), (0.45f, -70, 0, 0), (0.7f, -10, 0, 0))
        .TurnBoth("Thigh", (0, 0), (0.1f, -18, 0, 4), (0.4f, -6, 0, 2), (0.7f, 0))
        .TurnBoth("Shin", (0, 0), (0.1f, 26, 0, 0), (0.4f, 10, 0, 0), (0.7f, 0));

    /// <summary>
    /// A runner who bumps into someone, for a layer over the run: the trunk jolts back, the arms fly out and the head
    /// spins, while the legs run on.
    /// </summary>
    public static Clip Stumble() => Clip.Once(0.6f).Feel(0, Expression.Dizzy).Feel(0.6f, null)
        .Turn("Spine", (0, 0), (0.08f, -22, 0, 6), (0.25f, 14, 0, -6), (0.45f, 6, 0, 2), (0.6f, 7, 0, 0))
        .Turn("Head", (0, 0), (0.08f, -18, 14, 8), (0.3f, 8, -12, -6), (0.6f, -12, 0, 0))
        .TurnBoth("Arm", (0, 0, 0, 20), (0.1f, -40, 0, 95), (0.3f, 20, 0, 70), (0.6f, 0, 0, 24))
        .TurnBoth("Forearm", (0, 0), (0.1f, -30, 0, 30), (0.3f, -60, 0, 10), (0.6f, -80, 0, 0));

    /// <summary>
    /// A short crouch, a leap with arms and legs flung wide at 0.27, and a landing with bent knees.
    /// The last keys of hips, thighs and shins are close to the pose of Tremble (thighs -28 against
    /// -30, shins 55 against 58), so the legs hardly shift if that loop follows.
    /// </summary>
    public static Clip Terrify() => Clip.Once(0.5f).Feel(0, Expression.Shocked)
        .Move("Hips", (0, 0), (0.08f, 0, -0.07f, 0), (0.27f, 0, 0.28f, -0.05f), (0.5f, 0, -0.06f, -0.1f))
        .Turn("Spine", (0, 0), (0.08f, 10, 0, 0), (0.27f, -14, 0, 0), (0.5f, 0))
        .TurnBoth("Arm", (0.06f, 0, 0, 12), (0.25f, 0, 0, 125), (0.5f, -40, 0, 80))
        .TurnBoth("Forearm", (0.06f, 0), (0.25f, 0, 0, 20), (0.5f, -70, 0, 20))
        .TurnBoth("Thigh", (0.08f, -28, 0, 2), (0.27f, -10, 0, 28), (0.5f, -28, 0, 4))
        .TurnBoth("Shin", (0.08f, 55, 0, 0), (0.27f, 15, 0, 0), (0.5f, 55, 0, 0));

    /// <summary>
    /// Each shaking track has one key at 0 and its opposite or neighbour at 0.08, half the loop, so
    /// the figure shakes about six times a second without a jump at the seam. Tracks with a single
    /// key just hold their pose. Thigh, shin and foot add up to -30 + 58 - 28 = 0, so the feet stay
    /// level while the knees knock through the thighs' y.
    /// </summary>
    public static Clip Tremble() => Clip.Loop(0.16f).Feel(0, Expression.Scared)
        .Move("Hips", (0, 0.008f, -0.065f, -0.1f), (0.08f, -0.008f, -0.065f, -0.1f))
        .Turn("Spine", (0, -4, 0, 1), (0.08f, -4, 0, -1))
        .Turn("Head", (0, 4, 3, 0), (0.08f, 4, -3, 0))
        .TurnBoth("Arm", (0, -72, 28, 10), (0.08f, -75, 28, 10))
        .TurnBoth("Forearm", (0, -88, 0, 0))
        .TurnBoth("Thigh", (0, -30, -14, 3), (0.08f, -30, -6, 3))
        .TurnBoth("Shin", (0, 58, 0, 8))
        .TurnBoth("Foot", (0, -28, 0, -8));

    /// <summary>For someone lifted onto the bonnet: the face meets the glass, then all slides out of the driver's way.</summary>
    public static Clip Snap() => Clip.Once(3).Event(0, FigureClips.FaceViewer).Event(2.8f, FigureClips.Vanish)
        .Feel(0, Expression.Shocked).Feel(0.9f, Expression.Dizzy)
        .Move("Hips", (0, 0, -0.3f, -0.3f), (0.25f, 0, -0.62f, -0.1f), (1, 0, -0.64f, -0.1f), (2.3f, 0.1f, -1.1f, -0.2f),
            (3, 0.3f, -2.6f, -0.4f))
        .Turn("Hips", (0, 0), (0.25f, 24, 0, 6), (2.3f, 24, 0, -8), (3, 10, 0, -30))
        .Turn("Head", (0, 0), (0.3f, -16, 6, 10), (2, -14, -6, -8))
        .Scale("Head", (0.18f, 1), (0.28f, 1.16f, 1.04f, 0.75f), (0.5f, 1.06f, 1, 0.9f))
        .TurnBoth("Arm", (0, 0, 0, 60), (0.25f, 20, -18, 112), (1, 20, -18, 114), (2.3f, 10, -18, 145))
        .TurnBoth("Forearm", (0, 0), (0.25f, 0, 0, 50), (1, 0, 0, 48), (2.3f, 0, 0, 10))
        .TurnBoth("Hand", (0, 0, 90, 0))
        .TurnBoth("Thigh", (0, 0), (0.25f, 25, 0, 60))
        .TurnBoth("Shin", (0, 0), (0.3f, 75, 0, 0), (1, 40, 0, 0), (1.8f, 75, 0, 0));
}
