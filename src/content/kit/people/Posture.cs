namespace Swervolane.Content.Kit;

/// <summary>
/// A figure from the waist up, at one moment. Angles are as in <see cref="FigureClips"/>; both arms are described as if they
/// were the right one, and the left does as the right unless it is given.
/// </summary>
public sealed record Posture(Reach Right, Reach? Left = null, Vector3 Spine = default, Vector3 Head = default, float Lift = 0)
{
    /// <summary>Keys every joint from the waist up, through these postures.</summary>
    public static Clip Key(Clip clip, params (float Time, Posture Posture)[] steps)
    {
        clip.Move("Hips", Track(posture => new(0, posture.Lift, 0)))
            .Turn("Spine", Track(posture => posture.Spine))
            .Turn("Head", Track(posture => posture.Head));
        KeyArm("Right", posture => posture.Right, Vector3.One);
        KeyArm("Left", posture => posture.Left ?? posture.Right, new(1, -1, -1));
        return clip;

        Keyframe[] Track(Func<Posture, Vector3> valueOf) =>
            Array.ConvertAll(steps, step => new Keyframe(step.Time, valueOf(step.Posture)));

        void KeyArm(string side, Func<Posture, Reach> reachOf, Vector3 mirror) => clip
            .Turn(side + "Arm", Track(posture => reachOf(posture).Angles().Arm * mirror))
            .Turn(side + "Forearm", Track(posture => reachOf(posture).Angles().Forearm * mirror))
            .Turn(side + "Hand", Track(posture => reachOf(posture).Angles().Hand * mirror));
    }
}

/// <summary>Where a wrist is: outward, up and forward from the waist. The elbow hangs down and a little out.</summary>
/// <param name="Twist">Degrees that the thumb is turned outward; with the forearm ahead, -90 has the palm down.</param>
/// <param name="Flex">Degrees that the hand is bent back.</param>
public readonly record struct Reach(float Out, float Up, float Forward, float Twist = 0, float Flex = 0)
{
    internal (Vector3 Arm, Vector3 Forearm, Vector3 Hand) Angles()
    {
        var toWrist = new Vector3(Out, Up, Forward) - Anatomy.Shoulder;
        var elbow = TwoBoneIK.Middle(toWrist, Anatomy.UpperArmLength, Anatomy.ForearmLength, Anatomy.ElbowSide);
        var arm = Pointing(elbow);
        var forearm = toWrist.ClampLength(Anatomy.UpperArmLength + Anatomy.ForearmLength) - elbow;
        return (arm, Pointing(Quaternion.Conjugate(Rotations.Euler(arm)).Rotate(forearm)), new(0, Twist, Flex));
    }

    /// <summary>The turn that has a hanging limb point that way. It swings up by the front, never by the back.</summary>
    private static Vector3 Pointing(Vector3 way)
    {
        var swing = MathF.Atan2(-way.Z, -way.Y) / Maths.DegreesToRadians;
        return new(swing > 90 ? swing - 360 : swing, 0, MathF.Asin(way.Normalized().X) / Maths.DegreesToRadians);
    }
}
