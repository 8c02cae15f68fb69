using MiniGame.StackRunnerMiniGame;

namespace Swervolane.Content.Levels;

/// <summary>
/// A jogger with a tower of battery cells on a backpack frame, holding out a phone to the side for the camera behind to
/// read, and with hand targets for passing the cells on.
/// </summary>
internal static class Jogger
{
    /// <summary>World units a second at which the run clip's feet keep their hold.</summary>
    private const float ClipPace = 4;

    private static readonly Look Kit = new()
    {
        Top = Palette.Mint,
        Bottom = Palette.Blue,
        Accent = Palette.Coral,
        Hat = Hat.Cap,
        Hairstyle = Hairstyle.Pigtails,
        Outfit = Outfit.Hoodie,
        Skin = Look.Skins[1],
    };

    private const float PhoneHeight = 0.6f;

    private static readonly Vector3 Backpack = new(0, 0.8f, -0.25f);
    private static readonly Vector3 Grip = new(0.5f, 1.02f, 0.12f);

    public static (PlayerController Runner, Handset Phone) Build(SceneObject root, float pace, Func<SceneObject, StackManager> stack)
    {
        var runner = root.AddEmpty("Runner");
        runner.Attach(new Rigidbody { IsKinematic = true });
        var body = runner.AddEmpty("Body");
        body.Attach(new BoxCollider(new(0.7f, 1.7f, 0.6f), new(0, 0.85f, 0)) { IsTrigger = true });

        var figure = body.Add(People.Create(Kit));
        figure.Animator.Add(PlayerController.Idle, Gaits.Idle(), fade: 0.3f).Add(PlayerController.Run, Gaits.Run());
        figure.Animator.SetTrigger(PlayerController.Idle);
        figure.Animator.Speed = pace / ClipPace;

        var grip = body.AddEmpty("Phone grip", Grip);
        var phone = grip.Add(Phones.Upright(PhoneHeight, Palette.Blue), new(0, PhoneHeight / 2 - 0.03f, 0));
        body.AddMesh("Backpack", BackpackMesh(), Backpack + new Vector3(0, -0.08f, 0.02f)).Tint = Palette.Violet;

        var ik = figure.Body.Attach(new BasicBoneIK { rig = figure.Rig });
        var relay = body.Attach(Relay(body, ik));
        ik.ikBones[IKGoal.RightHand] = new() { target = grip, positionIKWeight = 1 };
        ik.ikBones[IKGoal.LeftHand] = new() { target = relay.leftHandChoosenTransform };

        var controller = runner.Attach(new PlayerController
        {
            stackManager = stack(body),
            playerIK = relay,
            childPlayer = body,
            animatorController = figure.Animator,
            xOffsetLimits = new(-2.4f, 2.4f),
            horiztontalSensitivity = 3.2f,
        });
        return (controller, phone);
    }

    /// <summary>Where the lowest row of cells sits, on the frame.</summary>
    public static SceneObject StackAnchor(SceneObject body) => body.AddEmpty("Stack anchor", Backpack);

    /// <summary>Throwing poses up and forward, collecting poses back at the tower, and the two hands that move between.</summary>
    private static PlayerIK Relay(SceneObject body, BasicBoneIK ik) => new()
    {
        basicBoneIK = ik,
        leftHandTarget1 = body.AddEmpty("Left throw", new(-0.3f, 1.25f, 0.35f)),
        rightHandTarget1 = body.AddEmpty("Right throw", new(0.3f, 1.25f, 0.35f)),
        leftHandTarget2 = body.AddEmpty("Left collect", new(-0.22f, 1.05f, -0.22f)),
        rightHandTarget2 = body.AddEmpty("Right collect", new(0.22f, 1.05f, -0.22f)),
        leftHandChoosenTransform = body.AddEmpty("Left hand"),
        rightHandChoosenTransform = body.AddEmpty("Right hand"),
    };

    // A frame with a base plate and two straps over the shoulders.
    private static Mesh BackpackMesh() => MeshCache.Get(() => new MeshBuilder()
        .Add(Shapes.RoundedBox(0.46f, 0.08f, 0.3f, 0.03f), Color.White)
        .AddPair(Shapes.Tube(Shapes.Curve(8, new(0.12f, 0.04f, 0.05f), new(0.14f, 0.5f, 0.02f), new(0.12f, 0.42f, 0.3f)), 0.025f),
            Color.White)
        .Build());
}
