namespace MiniGame.SpaceShooter;

/// <summary>One enemy of the formation. It waits where it is until a bullet comes, and then bursts.</summary>
public sealed class EnemyController : Component, ITriggerEnterListener
{
    public required Collider thisCollider;

    /// <summary>What is seen of the enemy; it goes as the explosion comes.</summary>
    public required SceneObject bodyTransform;

    /// <summary>Inactive until the hit.</summary>
    public required ParticleEmitter explosionParticle;

    public event Action<EnemyController>? OnEnemyDestroyed;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Bullet.BulletTag)
            return;

        // At once, since a switched-off collider meets nothing more, not even in the rest of this step.
        other.Node.Active = false;
        OnEnemyDestroyed?.Invoke(this);
        thisCollider.Enabled = false;
        bodyTransform.Active = false;
        explosionParticle.Node.Active = true;
        explosionParticle.Play();
        this.StartRoutine(GoWhenTheExplosionIsOver());
    }

    private IEnumerable<Wait> GoWhenTheExplosionIsOver()
    {
        yield return Wait.Until(() => !explosionParticle.IsPlaying);
        Node.Active = false;
    }
}
