/*
 * Stages two scenes of walkers on a shared street: one to measure a crowd, one to show a camera
 * blend. WalkingStreet.Build sets the mood and the backdrop, builds the street along a spline and
 * returns that spline, which both sheets then use to place people. In CameraBlendSheet two virtual
 * cameras compete by priority for the one real camera, and a timed change of priority starts the
 * blend.
 */
namespace Swervolane.Playtest;

/// <summary>A town street closed to traffic, which bends out of sight, and the path down its middle.</summary>
internal static class WalkingStreet
{
    /// <summary>
    /// Both sheets pass this to Crowds.Fill with the spline.
    /// </summary>
    public const float HalfWidth = 5;

    public static Spline Build(SceneObject stage)
    {
        Moods.MorningTown.Apply();
        stage.Add(new Backdrop(Landscape.Town, Moods.MorningTown));
        // Starts 30 behind the origin and runs straight up to z = 40, then curves towards +X.
        var middle = stage.Add(new Spline(
            new(0, 0, -30), new(0, 0, 0), new(0, 0, 40), new(3, 0, 80), new(12, 0, 120), new(30, 0, 160), new(55, 0, 195),
            new(85, 0, 225)));
        stage.Add(new CurvedStreet(middle, Landscape.Town, Moods.MorningTown).Build());
        return middle;
    }
}

/// <summary>Sixty people in groups coming down a street: what a crowd costs.</summary>
public sealed class CrowdSheet : KitSheet
{
    /// <summary>
    /// Inside this class the name People means this number, not the type that CameraBlendSheet
    /// calls.
    /// </summary>
    private const int People = 60;

    public override string Name => "crowd";

    public override float Seconds => 2;

    public override bool IsHeldToBudget => true;

    public override void Build(SceneObject stage)
    {
        var middle = WalkingStreet.Build(stage);
        // The dice get a constant seed, so change it only if a different crowd is wanted.
        foreach (var group in Crowds.Fill(stage, new Dice(7), middle, People, WalkingStreet.HalfWidth, (0.1f, 0.38f)))
            group.Loops = true;
        stage.Add(Cameras.Looking(new(0, 4, -6), new(0, 0.8f, 30), fieldOfView: 52));
    }
}

/// <summary>A wide shot of a runner in a crowd blends into a close-up that runs along with her.</summary>
public sealed class CameraBlendSheet : KitSheet
{
    private const float RunSpeed = 4;
    private const float CueAt = 0.45f;

    public override string Name => "camera-blend";

    public override int StripFrames => 6;

    public override float StripInterval => 0.3f;

    public override void Build(SceneObject stage)
    {
        var middle = WalkingStreet.Build(stage);
        Crowds.Fill(stage, new Dice(3), middle, 24, WalkingStreet.HalfWidth, (0.06f, 0.4f));

        var runner = stage.Add(People.Create(new Look { Hairstyle = Hairstyle.Pigtails, Top = Palette.Coral }, "run"));
        // The path starts at z = -30 and is straight there, so a distance of 34 puts her near z =
        // 4. The wide camera at z = 48 therefore looks back at her from ahead.
        runner.Node.Attach(new SplineFollower { Spline = middle, Speed = RunSpeed, Distance = 34, Offset = Vector3.Right });

        stage.Add(new SceneObject("Camera")).Attach(new Camera()).Node.Attach(new CameraDirector());
        stage.Add(new VirtualCamera { FieldOfView = 42, AimAt = runner.Node, AimOffset = new(0, 1, 0), AimLag = 0.2f },
            at: new(-3, 11, 48));
        // A priority of -1 keeps the close-up waiting behind the wide shot.
        var closeUp = stage.Add(new VirtualCamera
        {
            Priority = -1,
            FieldOfView = 38,
            Follow = runner.Node,
            FollowOffset = new(1.5f, 1.5f, 3.4f),
            FollowLag = 0.15f,
            AimAt = runner.Node,
            AimOffset = new(0, 1.1f, 0),
            BlendIn = new(1.5f, Ease.InOutSine),
        });
        // Raising the priority hands over to the close-up through its own BlendIn: from 0.45 for
        // 1.5 seconds, so until about 1.95.
        closeUp.AfterScaled(CueAt, () => closeUp.Priority = 1);
    }
}
