namespace MiniGame.SlapDuel;

/// <summary>The trigger round a fighter's head. It tells its fighter when the other's slapping hand comes in.</summary>
public sealed class HeadHitSender : Component, ITriggerEnterListener
{
    /// <summary>The tag of a slapping hand's collider.</summary>
    public const string HandTag = "Player";

    /// <summary>How long the stars round the head keep coming, in unscaled seconds.</summary>
    private const float HeadEffectSeconds = 1;

    /// <summary>Stars that circle the head.</summary>
    public required ParticleEmitter hitParticleHead;

    /// <summary>A burst where the hand met the head; it is moved out beside the fighter so that it stays where it burst.</summary>
    public required ParticleEmitter hitParticle;

    /// <summary>The fighter who owns the head, set once both are built.</summary>
    public SlapFighter player = null!;

    public event Action? hitTriggered;

    public void OnTriggerEnter(Collider other)
    {
        if (player.isTurn || other.Tag != HandTag || other.Node == Node)
            return;

        hitParticle.Node.Position = Node.Position;
        hitParticle.Play();
        hitParticleHead.Play();
        hitTriggered?.Invoke();
        Node.After(HeadEffectSeconds, hitParticleHead.Stop);
    }

    protected override void OnFirstTick()
    {
        if (player.Node.Parent is { } parent)
            hitParticle.Node.SetParent(parent);
    }
}
