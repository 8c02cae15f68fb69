namespace Swervolane.Engine;

/// <summary>
/// Punches and shakes. They are offsets that only drawing sees, so they always return to zero, however they end, and
/// never fight whatever else moves the object. Vibrato is in swings per second.
/// </summary>
public static class Wobbles
{
    extension(SceneObject node)
    {
        /// <summary>
        /// Springs out by <paramref name="punch"/> and swings back; elasticity is how far it swings past its rest.
        /// </summary>
        public Tween PunchPosition(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Wobble(node, PoseChannel.Position, duration, PunchStops(punch, duration, vibrato, elasticity));

        public Tween PunchRotation(Vector3 degrees, float duration, int vibrato = 10, float elasticity = 1) =>
            Wobble(node, PoseChannel.Rotation, duration, PunchStops(degrees, duration, vibrato, elasticity));

        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Wobble(node, PoseChannel.Scale, duration, PunchStops(punch, duration, vibrato, elasticity));

        /// <summary>Jolts to and fro, fading out; randomness is how many degrees a jolt may stray from straight back.</summary>
        public Tween ShakePosition(float duration, Vector3 strength, int vibrato = 10, float randomness = 90) =>
            Wobble(node, PoseChannel.Position, duration, ShakeStops(strength, duration, vibrato, randomness));

        public Tween ShakeRotation(float duration, Vector3 degrees, int vibrato = 10, float randomness = 90) =>
            Wobble(node, PoseChannel.Rotation, duration, ShakeStops(degrees, duration, vibrato, randomness));
    }

    private static Tween Wobble(SceneObject node, PoseChannel channel, float duration, Vector3[] stops) =>
        new ProgressTween(node, duration, t =>
        {
            var place = Maths.Clamp01(t) * (stops.Length - 1);
            var stop = Math.Min((int)place, stops.Length - 2);
            var offset = Vector3.Lerp(stops[stop], stops[stop + 1], Ease.InOutSine.At(place - stop));
            PerRun<PoseOffsets>.Value.Add(node, channel, offset);
        }).Linear();

    private static Vector3[] PunchStops(Vector3 punch, float duration, int vibrato, float elasticity) =>
        Stops(duration, vibrato, swing => punch * (swing % 2 == 0 ? 1 : -Maths.Clamp01(elasticity)));

    private static Vector3[] ShakeStops(Vector3 strength, float duration, int vibrato, float randomness)
    {
        var dice = Rng.Fork();
        var direction = new Vector3(Sign(), Sign(), Sign()).Normalized();
        return Stops(duration, vibrato, _ =>
        {
            direction = Rotations.Around(dice.OnUnitSphere(), dice.Range(-randomness, randomness)).Rotate(-direction);

            // An axis that is switched off must not swallow the jolt.
            return (direction * strength).Normalized() * Vector3.Abs(strength);
        });

        float Sign() => dice.Chance(0.5f) ? 1 : -1;
    }

    // Rest, then swings that fade, then rest.
    private static Vector3[] Stops(float duration, int vibrato, Func<int, Vector3> swingAt)
    {
        var swings = Math.Max(1, (int)(vibrato * duration) - 1);
        var stops = new Vector3[swings + 2];
        for (var swing = 0; swing < swings; swing++)
            stops[swing + 1] = swingAt(swing) * (1 - (float)swing / swings);
        return stops;
    }
}
