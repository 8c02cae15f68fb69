/*
 * Keeps a target and two weights for each IK goal and copies them to the rig's limbs in the late
 * tick. The weight methods never touch the rig: they tween the stored values, and the next late
 * tick passes on whatever the tweens have written. A goal has to be in `ikBones` before its
 * weights can be tweened; otherwise an error is logged and the caller gets null, with no end
 * action run.
 */
namespace MiniGame.StackRunnerMiniGame;

/// <summary>
/// Hands and feet that follow targets, each as far as its weights say, through the rig of the animated character. Every
/// tick it hands the rig the targets and weights of its goals, which tweens drive.
/// </summary>
public sealed class BasicBoneIK : Component
{
    public required IKRig rig;

    public IKGoalIKValuesDictionary ikBones = [];

    /// <summary>
    /// Null for a goal without an entry; unlike the tweening methods, this logs nothing.
    /// </summary>
    public IKValues? GetIKValues(IKGoal goal) => ikBones.GetValueOrDefault(goal);

    public ValueTween? SetPositionWeightByTime(
        IKGoal goal, float endValue, float duration, float delay, Action? endAction = null, Ease ease = Ease.OutQuad) =>
        Weight(goal, values => values.positionIKWeight, (values, weight) => values.positionIKWeight = weight, endValue,
            duration, delay, endAction, ease);

    public ValueTween? SetRotationWeightByTime(
        IKGoal goal, float endValue, float duration, float delay, Action? endAction = null, Ease ease = Ease.OutQuad) =>
        Weight(goal, values => values.rotationIKWeight, (values, weight) => values.rotationIKWeight = weight, endValue,
            duration, delay, endAction, ease);

    public Sequence? SetPositionAndRotationWeightWithByTime(
        IKGoal goal, float endValue, float duration, float delay, Action? endAction = null, Ease ease = Ease.OutQuad)
    {
        // Checked up front, so that neither call below can return null, which the `!` operators
        // rely on.
        if (!IsDefined(goal))
            return null;

        // Both parts run side by side and linear with no delay of their own, so that the delay and
        // ease set on the sequence alone shape the motion.
        var sequence = this.Sequence()
            .Append(SetPositionWeightByTime(goal, endValue, duration, 0)!.Linear())
            .Join(SetRotationWeightByTime(goal, endValue, duration, 0)!.Linear());
        sequence.Delayed(delay).Eased(ease);
        if (endAction is not null)
            sequence.OnComplete(endAction);
        return sequence;
    }

    protected override void OnLateTick()
    {
        foreach (var (goal, values) in ikBones)
        {
            // A goal without a target is passed over, so its limb keeps the weights and target it
            // had.
            if (values.target is not { } target)
                continue;

            var limb = rig[goal];
            (limb.PositionWeight, limb.RotationWeight) = (values.positionIKWeight, values.rotationIKWeight);
            limb.Target = target;
        }
    }

    private ValueTween? Weight(IKGoal goal, Func<IKValues, float> read, Action<IKValues, float> write, float endValue,
        float duration, float delay, Action? endAction, Ease ease)
    {
        if (!IsDefined(goal))
            return null;

        // The tween holds on to this object, not to the goal: if the dictionary entry were
        // replaced midway, the tween would go on writing to the old values.
        var values = ikBones[goal];
        var tween = this.TweenValue(() => read(values), weight => write(values, weight), endValue, duration);
        tween.Delayed(delay).Eased(ease);
        if (endAction is not null)
            tween.OnComplete(endAction);
        return tween;
    }

    private bool IsDefined(IKGoal goal)
    {
        if (ikBones.ContainsKey(goal))
            return true;

        Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} not defined", goal));
        return false;
    }

    /// <summary>What a goal follows, and how far.</summary>
    public sealed class IKValues
    {
        public SceneObject? target;
        public float positionIKWeight;
        public float rotationIKWeight;
    }

    public sealed class IKGoalIKValuesDictionary : SerializedDictionary<IKGoal, IKValues>;
}
