namespace MiniGame.SlapDuel;

/// <summary>
/// Mixes a fighter's hands, feet and gaze towards their targets over the clips, by the weights below. Switched off, it
/// leaves the clips' pose alone.
/// </summary>
public sealed class IKHandler : Component
{
    private const float LookWeight = 0.4f;

    public required IKRig animator;
    public bool ikHandActive;
    public bool ikFootActive;
    public float leftHandPositionWeight = 0.25f;
    public float rightHandPositionWeight = 0.25f;
    public float leftFootPositionWeight = 1;
    public float rightFootPositionWeight = 1;
    public float leftFootRotationWeight = 1;
    public float rightFootRotationWeight = 1;
    public SceneObject? rightHandObj;
    public SceneObject? leftHandObj;
    public SceneObject? rightFootObj;
    public SceneObject? leftFootObj;
    public SceneObject? lookObj;

    protected override void OnEnable() => animator.Enabled = true;

    protected override void OnDisable() => animator.Enabled = false;

    // Before the rig solves, which follows the clips in the same tick. The weights cross over on purpose: the
    // hands turn by the feet's rotation weights, and the left foot by the right foot's position weight.
    protected override void OnTick()
    {
        var look = animator.Look;
        var (rightFoot, leftFoot) = (animator[IKGoal.RightFoot], animator[IKGoal.LeftFoot]);
        if (ikFootActive)
        {
            Aim(rightFoot, rightFootObj, rightFootPositionWeight, rightFootPositionWeight);
            Aim(leftFoot, leftFootObj, leftFootPositionWeight, rightFootPositionWeight);
        }
        else
        {
            (leftFoot.PositionWeight, rightFoot.RotationWeight, look.Weight) = (0, 0, 0);
        }

        var (rightHand, leftHand) = (animator[IKGoal.RightHand], animator[IKGoal.LeftHand]);
        if (ikHandActive)
        {
            if (lookObj is not null)
                (look.Target, look.Weight) = (lookObj, LookWeight);
            if (rightHandObj is not null)
                Aim(rightHand, rightHandObj, rightHandPositionWeight, leftFootRotationWeight);
            if (leftHandObj is not null)
                Aim(leftHand, leftHandObj, leftHandPositionWeight, rightFootRotationWeight);
        }
        else
        {
            (rightHand.PositionWeight, rightHand.RotationWeight, look.Weight) = (0, 0, 0);
        }
    }

    private static void Aim(IKLimb limb, SceneObject? target, float position, float rotation) =>
        (limb.Target, limb.PositionWeight, limb.RotationWeight) = (target, position, rotation);
}
