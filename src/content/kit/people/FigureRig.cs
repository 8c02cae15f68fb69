namespace Swervolane.Content.Kit;

/// <summary>Ties a figure's joints to the goals of a rig, so that a rule aims hands, feet and gaze without naming a joint.</summary>
internal static class FigureRig
{
    public static IKRig Attach(SceneObject body)
    {
        var rig = body.Attach(new IKRig());
        foreach (var (side, sign, hand, foot) in new[]
                 {
                     ("Left", -1, IKGoal.LeftHand, IKGoal.LeftFoot), ("Right", 1, IKGoal.RightHand, IKGoal.RightFoot),
                 })
        {
            var mirror = new Vector3(sign, 1, 1);
            rig.Bind(hand, Joint(side + "Arm"), Joint(side + "Forearm"), Joint(side + "Hand"), Anatomy.ElbowSide * mirror);
            rig.Bind(foot, Joint(side + "Thigh"), Joint(side + "Shin"), Joint(side + "Foot"), Anatomy.KneeSide * mirror);
        }

        rig.BindLook(Joint("Head"), Skull.Center);
        return rig;

        SceneObject Joint(string name) => body.Find(name)!;
    }
}
