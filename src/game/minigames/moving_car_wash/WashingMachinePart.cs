/// <summary>One of the gate's brushes: it sprays while the machine washes and reports an obstacle that it runs into.</summary>
public sealed class WashingMachinePart : Component, ITriggerEnterListener
{
    public enum PartType
    {
        side = 0,
        top = 1,
    }

    public required List<ParticleEmitter> particleSystems;

    /// <summary>The brush's trigger; its bounds give the brush's thickness.</summary>
    public required CapsuleCollider capsuleCollider;
    public PartType partType;

    public event Action? OnHitObstacle;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == MovingObstacle.Tag)
            OnHitObstacle?.Invoke();
    }
}
