/*
 * Turns linear progress into eased progress through the At extension on Ease. Just the ease-in
 * shape of each family is written out; Out and InOut derive the other two from it by mirroring. At
 * settles both ends before a shape runs, so the shapes matter only between 0 and 1.
 */
namespace Swervolane.Engine;

public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress: exactly 0 at 0 and 1 at 1, and possibly beyond them in between.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => Sine(t),
        Ease.OutSine => Out(Sine, t),
        Ease.InOutSine => InOut(Sine, t),
        Ease.InQuad => Quad(t),
        Ease.OutQuad => Out(Quad, t),
        Ease.InOutQuad => InOut(Quad, t),
        Ease.InCubic => Cubic(t),
        Ease.OutCubic => Out(Cubic, t),
        Ease.InOutCubic => InOut(Cubic, t),
        Ease.InBack => Back(t),
        Ease.OutBack => Out(Back, t),
        Ease.InOutBack => InOut(Back, t),
        Ease.InElastic => Elastic(t),
        Ease.OutElastic => Out(Elastic, t),
        Ease.InOutElastic => InOut(Elastic, t),
        Ease.InBounce => Bounce(t),
        Ease.OutBounce => Out(Bounce, t),
        Ease.InOutBounce => InOut(Bounce, t),
        _ => t,
    };

    private static float Out(Func<float, float> easeIn, float t) => 1 - easeIn(1 - t);

    /// <summary>
    /// Each half runs the ease-in at double speed and half size, the second half mirrored:
    /// InOutQuad gives 0.125 at 0.25 and 0.875 at 0.75.
    /// </summary>
    private static float InOut(Func<float, float> easeIn, float t) => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;

    private static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    /// <summary>
    /// Negative until t passes about 0.63, with a low of about -0.1 near 0.42.
    /// </summary>
    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    /// <summary>
    /// Gives about -0.0005 at 0, so the exact start comes from At.
    /// </summary>
    private static float Elastic(float t) => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((1 - t) * MathF.Tau / 0.3f);

    // A ball's flight run backwards: arcs that are each twice as long and four times as high as the one before.
    private static float Bounce(float t)
    {
        var (peakTime, peakHeight) = (t * 11) switch
        {
            < 1 => (0.5f, 1 / 64f),
            < 3 => (2, 1 / 16f),
            < 7 => (5, 1 / 4f),
            _ => (11f, 1f),
        };
        // Dividing by 4 makes each arc touch zero at its bounds: the one from 3 to 7 peaks at 5
        // with 1/4, and loses (2/4)² at either end.
        return peakHeight - Quad((t * 11 - peakTime) / 4);
    }
}
