/*
 * Creates a person and the phone in their hand. Add builds a figure with a random look, hides its
 * right arm and puts a separate arm mesh in the root's space; AddPhone hangs a hand and the phone
 * from a wrist at the end of that arm. They meet because both use the Wrist point, so both calls
 * need the same root, and AddPhone needs the skin colour of the figure that Add returned.
 */
using _FaceIDMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>Someone who holds a large phone out, with an arm and a hand that are made for the close-up.</summary>
internal static class PhoneOwner
{
    private const float PhoneHeight = 0.8f;
    private const float HandScale = 2.1f;

    private static readonly Vector3 Shoulder = new(-0.183f, 1.015f, -0.055f);
    private static readonly Vector3 Elbow = new(-0.27f, 0.7f, -0.2f);
    private static readonly Vector3 Wrist = new(-0.04f, 0.66f, -0.46f);
    private static readonly Vector3 HandFromWrist = new(0.05f, 0.02f, -0.01f);
    private static readonly Vector3 PhoneFromWrist = new(0.38f, 0.13f, -0.07f);
    private static readonly Vector3 HandTurn = new(0, 180, 66);

    private static readonly Look[] Looks =
    [
        new() { Skin = Look.Skins[2], Hair = Look.HairColors[3], Hairstyle = Hairstyle.Pigtails, Top = Palette.Violet },
        new() { Skin = Look.Skins[4], Hair = Look.HairColors[0], Hairstyle = Hairstyle.Curly, Top = Palette.Green },
        new() { Skin = Look.Skins[1], Hair = Look.HairColors[1], Hairstyle = Hairstyle.Bob, Top = Palette.Blue },
    ];

    public static Figure Add(SceneObject root)
    {
        var owner = root.Add(People.Create(Rng.Pick(Looks) with { Outfit = Outfit.Hoodie }), turn: new(0, 166, 0));
        owner.Node.Attach(new FaceIDCharacter { playerHead = owner.Joint("Head") });
        // Shrinks the figure's own arm to nothing, since the Arm mesh below takes its place.
        // Neither clip has a track for this joint, so they leave it hidden.
        owner.Joint("RightArm").LocalScale = Vector3.Zero;
        owner.Animator.Add("pose", Posing(), fade: 0).Add("hooray", Hooray()).SetTrigger("pose");
        owner.Face.Gaze = new(-12, -12);
        root.AddMesh("Arm", MeshCache.Get(Arm), material: Finishes.Cloth).Tint = owner.Look.Top;
        return owner;
    }

    /// <returns>The phone, and the wrist that it turns about.</returns>
    public static (Handset Phone, SceneObject Wrist) AddPhone(SceneObject root, Color skin)
    {
        // Grip keeps the resting tilt, so Wrist itself starts unturned and a turn given to it is
        // relative to that tilt.
        var wrist = root.AddEmpty("Grip", Wrist, turn: new(-22, -20, 10)).AddEmpty("Wrist");
        wrist.Add(Hands.Left(MeshCache.Get(Pinching), skin), HandFromWrist, HandTurn, HandScale).Sleeve.Active = false;
        return (wrist.Add(Phones.Upright(PhoneHeight, Palette.Coral), PhoneFromWrist), wrist);
    }

    /// <summary>The fingers lie flat behind the phone, and the thumb comes round its edge.</summary>
    private static HandPose Pinching()
    {
        Vector3[] thumb = [new(0.09f, 0.09f, -0.06f), new(0.135f, 0.125f, -0.125f), new(0.195f, 0.15f, -0.14f)];
        return new(
            Array.ConvertAll(thumb, InLeftHand),
            [.. Enumerable.Range(0, 4).Select(finger => HandPose.Bent(finger, 0, 3, 3, fan: 8 - 8 * finger))]);

        // Undoes the hand's placing in AddPhone, in the order offset, turn, scale, and then flips
        // x for the left hand. The first thumb point lies (0.04, 0.07, -0.05) from the hand, about
        // 0.095 away, which becomes about 0.045 in the hand's own units. The thumb thus keeps its
        // place by the phone when the hand's offset, turn or scale is changed.
        static Vector3 InLeftHand(Vector3 fromWrist) =>
            Quaternion.Conjugate(Rotations.Euler(HandTurn)).Rotate(fromWrist - HandFromWrist) / HandScale * new Vector3(-1, 1, 1);
    }

    private static Mesh Arm() => new Clay()
        .Add([Shoulder, Elbow], 0.09f, 0.078f, melt: 0.02f)
        .Add([Elbow, Wrist], 0.078f, 0.086f, melt: 0.02f)
        .Build(cell: 0.015f);

    /// <summary>
    /// The head's keys come 0.3 s after those of the spine and arm, so the parts do not sway in
    /// step.
    /// </summary>
    private static Clip Posing() => Clip.Loop(3)
        .Turn("Spine", (0, 3, 0, -1), (1.5f, 5, 0, 1))
        .Turn("Head", (0.3f, 14, -8, 20), (1.8f, 16, -4, 24))
        .Turn("LeftArm", (0, 0, 0, -24), (1.5f, 0, 0, -28));

    private static Clip Hooray() => Clip.Loop(0.5f)
        .Turn("Spine", (0, 3, 0, -2), (0.25f, 0, 0, 2))
        .Turn("Head", (0, 12, 0, 12), (0.25f, 6, 0, 20))
        .Turn("LeftArm", (0, 0, 0, -115), (0.25f, 0, 0, -135))
        .Turn("LeftHand", (0, 0, -90, 0));
}
