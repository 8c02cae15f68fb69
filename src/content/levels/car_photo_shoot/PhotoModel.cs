using _CarPhotoShootingMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>
/// The model: a hand on the hip and the other raised in a cheerful sign, swaying a little, and looking into the lens
/// whichever way the player turns her. Hands and gaze are aimed by the rig over a gentle posing clip.
/// </summary>
internal static class PhotoModel
{
    private const float PoseIn = 0.6f;

    private static readonly Look[] Looks =
    [
        new() { Skin = Look.Skins[1], Hair = Look.HairColors[4], Hairstyle = Hairstyle.Bob, Top = Palette.Pink, Outfit = Outfit.Dress },
        new() { Skin = Look.Skins[4], Hair = Look.HairColors[0], Hairstyle = Hairstyle.Curly, Top = Palette.Sun, Outfit = Outfit.Dress },
        new() { Skin = Look.Skins[2], Hair = Look.HairColors[3], Hairstyle = Hairstyle.Bun, Top = Palette.Coral, Outfit = Outfit.Suit },
    ];

    // In the model's own space, where she faces +Z and her right is +X.
    private static readonly Vector3 Hip = new(0.21f, 0.9f, 0.02f);
    private static readonly Vector3 Raised = new(-0.3f, 1.5f, 0.12f);

    public static CarPhotoCharacter Add(SceneObject root, Vector3 at, float yaw, SceneObject lens, float rotationSpeed)
    {
        var figure = root.Add(People.Create(Rng.Pick(Looks)), at: at, turn: new(0, yaw, 0));
        figure.Animator.Add("pose", Posing(), fade: 0.3f).SetTrigger("pose");
        figure.Face.Expression = Expression.Smile;

        var rig = figure.Rig;
        Reach(rig[IKGoal.RightHand], figure.Node.AddEmpty("Hip", Hip));
        Reach(rig[IKGoal.LeftHand], figure.Node.AddEmpty("Raised hand", Raised));
        rig.Look.Target = lens;
        rig.Look.FadeTo(1, PoseIn);
        return figure.Node.Attach(new CarPhotoCharacter { rotationSpeed = rotationSpeed });
    }

    /// <summary>Jumps for joy: hands and gaze let go, for the cheer to have the whole body.</summary>
    public static void Celebrate(CarPhotoCharacter model)
    {
        var figure = model.Node.Require<Figure>();
        figure.Rig[IKGoal.RightHand].FadeTo(0, 0.2f);
        figure.Rig[IKGoal.LeftHand].FadeTo(0, 0.2f);
        figure.Animator.SetTrigger("cheer");
    }

    private static void Reach(IKLimb limb, SceneObject target)
    {
        limb.Target = target;
        limb.FadeTo(1, PoseIn);
    }

    private static Clip Posing() => Clip.Loop(2.6f)
        .Move("Hips", (0, 0.015f, 0, 0), (1.3f, -0.015f, 0, 0))
        .Turn("Hips", (0, 0, 0, -3), (1.3f, 0, 0, 3))
        .Turn("Spine", (0, 0, 0, 4), (1.3f, 0, 0, -4))
        .Turn("LeftThigh", (0, 0, 0, -6), (1.3f, 0, 0, -3))
        .Turn("RightThigh", (0, 0, 0, 8), (1.3f, 0, 0, 4));
}
