using _DominoPhone.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>
/// A big open hand, palm down and fingers along the row, on an arm that reaches in from the right. The word for each
/// slap floats up over it on a canvas tilted towards the camera.
/// </summary>
internal static class SlappingHand
{
    private const float HandScale = 17;
    private const string Palm = "Palm";

    /// <summary>Above the tops of the phones.</summary>
    private const float Hover = 2.2f;

    /// <summary>The palm comes down to just over the tops of the phones.</summary>
    private const float SlapHeight = DominoPhones.Height + 0.6f;

    /// <summary>
    /// The arm comes in from the side and only a little from behind, and the hand turns in to meet it, so that neither
    /// covers the phones that have already fallen behind it.
    /// </summary>
    private static readonly Vector3 Elbow = new(9, 2, -3.5f);

    private const float Reach = -18;

    /// <summary>From the palm: down to about the phones' top and a little ahead, looking along the row.</summary>
    private static readonly Vector3 LookAhead = new(0, -1.1f, 0.4f);

    public static HandController Build(Spline path)
    {
        var root = new SceneObject("Hand");
        var local = root.AddEmpty("Hand local");
        var palm = local.AddEmpty(Palm);
        var hand = palm.Add(Hands.Right(HandPose.Open, sleeve: Palette.Orange), turn: new(90, Reach, 0), scale: HandScale);
        hand.Elbow = root.AddEmpty("Elbow", at: Elbow);
        var hitPoint = local.AddEmpty("Hit point", at: LookAhead);
        var dust = local.Add(Effects.DustPuff(Palette.Paper), at: new(0, -0.6f, 1.2f), scale: 2.5f);
        dust.Node.Add(Effects.Sparkles(Palette.Coral));
        var idle = Clip.Loop(1.6f).Move(Palm, (0, 0, 0, 0), (0.8f, 0, 0.15f, 0), (1.6f, 0, 0, 0));
        var animator = local.Attach(new Animator(new AnimatorState("Idle", idle)));
        var swat = Clip.Once(0.4f).Turn(Palm, (0, 0, 0, 0), (0.12f, 18, 0, 0), (0.4f, 0, 0, 0));
        animator.Add(HandController.MoveState, swat, next: "Idle");

        return root.Attach(new HandController
        {
            handLocal = local,
            handSpriteController = Feedback(root),
            animator = animator,
            hitPoint = hitPoint,
            splinePath = path,
            hitParticle = dust,
            followSpeed = 0.052f,
            yOffset = Hover,
            yOffsetPush = SlapHeight,
        });
    }

    private static HandSpriteController Feedback(SceneObject root)
    {
        var canvas = root.Add(Ui.WorldCanvas(new(9, 6), 9), at: new(0, 1.8f, 1), turn: new(35, 0, 0));
        var text = canvas.Node.Add(Ui.Heading("", 1.1f)).Sized(9, 1.5f);
        return root.Attach(new HandSpriteController
        {
            feedbackTxt = text,
            perfectColor = Palette.Green,
            goodColor = Palette.Sun,
            failColor = Palette.Coral,
        });
    }
}
