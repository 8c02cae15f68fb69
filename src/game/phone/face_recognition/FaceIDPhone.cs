namespace _FaceIDMiniGame.Scripts;

/// <summary>The phone that is tilted. Its screen shows how near it is to the right angle, and how far the scan has got.</summary>
public sealed class FaceIDPhone : Component
{
    /// <summary>Degrees off the target at which the outline has its last colour.</summary>
    private const float FarAngle = 25;
    private const float RingFadeSeconds = 0.5f;

    /// <summary>The outline that the face belongs in.</summary>
    public required Graphic faceOrienter;
    public required Animator unlockAnimator;

    /// <summary>Two or more evenly spaced colours, from on target to far from it.</summary>
    public required Color[] unlockGradient;
    public required Image fillImage;

    public Vector3 TargetRotation { get; set; }

    /// <summary>The signed pitch and yaw that are still missing.</summary>
    public Vector2 TurnToTarget => new(
        Maths.DeltaAngle(Node.LocalEuler.X, TargetRotation.X), Maths.DeltaAngle(Node.LocalEuler.Y, TargetRotation.Y));

    /// <summary>0 on target, 1 far from it, and more beyond.</summary>
    public float Remoteness => Node.LocalRotation.AngleTo(Rotations.Euler(TargetRotation)) / FarAngle;

    public void SetFill(float percent) => fillImage.FillAmount = percent / 100;

    public void ConfirmFace()
    {
        faceOrienter.Node.Active = false;
        unlockAnimator.Node.Active = true;
        unlockAnimator.SetTrigger("Unlock");
        fillImage.FadeTo(0, RingFadeSeconds).Linear();
    }

    protected override void OnLateTick()
    {
        var place = Maths.Clamp01(Remoteness) * (unlockGradient.Length - 1);
        var stop = Math.Min((int)place, unlockGradient.Length - 2);
        faceOrienter.Color = Color.Lerp(unlockGradient[stop], unlockGradient[stop + 1], place - stop);
    }
}
