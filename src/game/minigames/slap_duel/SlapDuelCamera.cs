/*
 * Shakes its node's position and rotation together, one multiplier scaling both the length and the
 * strengths but not the vibration counts.
 */
namespace MiniGame.SlapDuel;

/// <summary>Shakes the view when a slap lands, harder for a perfect one.</summary>
public sealed class SlapDuelCamera : Component
{
    private const float Randomness = 90;

    public float shakeDuration = 0.35f;
    public Vector3 shakePositionStrength = new(0.08f, 0.06f, 0);
    public int shakeVibro = 18;
    public Vector3 shakeRotationStrength = new(1.5f, 1.5f, 2.5f);
    public int shakeRotationVibro = 14;

    /// <summary>
    /// At 1.3 the shake lasts 0.35 * 1.3 = 0.455 s, and the x strength 0.08 becomes 0.104.
    /// </summary>
    public void ShakeCamera(float multiplier)
    {
        var duration = shakeDuration * multiplier;
        Node.ShakePosition(duration, shakePositionStrength * multiplier, shakeVibro, Randomness);
        Node.ShakeRotation(duration, shakeRotationStrength * multiplier, shakeRotationVibro, Randomness);
    }
}
