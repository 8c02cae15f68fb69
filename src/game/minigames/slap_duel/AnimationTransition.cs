namespace MiniGame.SlapDuel;

/// <summary>Sends an animator into a state a while after the level is built.</summary>
public sealed class AnimationTransition : Component
{
    public required Animator animator;
    public required string triggerName;
    public float delay;

    protected override void OnCreate() => this.AfterScaled(delay, () => animator.SetTrigger(triggerName));
}
