namespace MiniGame.SlapDuel;

/// <summary>
/// One of the two fighters. It slaps through its animation, whose hand meets the other's head, and takes the hits that
/// its own head reports.
/// </summary>
public sealed class SlapFighter : Component
{
    public const string PerfectHit = "PerfectHit";
    public const string Hit = "Hit";
    public const string GetNormalHit = "GetHit";
    public const string GetPerfectHit = "GetPerfectHit";
    public const string Die = "Die";

    private const float NormalDamage = 25;
    private const float PerfectDamage = 50;

    /// <summary>At this health or less the head shows its bruise.</summary>
    private const float BruisedFrom = 50;

    /// <summary>Set by the duel when it is prepared.</summary>
    public SlapDuelMiniGame miniGameController = null!;

    public required Animator animator;
    public required HeadHitSender hitEventSender;

    /// <summary>The bruised look of the head, shown from half health down.</summary>
    public required SceneObject hitMaterial;

    public required IKHandler ikHandler;

    /// <summary>The fighter's last slap was perfect.</summary>
    public bool perfectHit;

    public bool isUser;

    /// <summary>This fighter is the active side, so its head ignores contacts.</summary>
    public bool isTurn;

    public float health = 100;

    private float _startHealth;

    public event Action? playerDied;

    /// <summary>A slap has begun; true for a perfect one.</summary>
    public event Action<bool>? onSlap;

    /// <summary>Health as a share of the starting health.</summary>
    public event Action<float>? onPlayerHealthChanged;

    public void Slap(bool perfect)
    {
        if (!miniGameController.IsActive)
            return;

        perfectHit = perfect;
        animator.SetTrigger(perfect ? PerfectHit : Hit);
        onSlap?.Invoke(perfect);
    }

    public void GetHitEvent()
    {
        isTurn = true;
        var slapper = isUser ? miniGameController.enemy : miniGameController.user;
        miniGameController.OnHit(slapper.perfectHit);
        GetHit(slapper.perfectHit);
    }

    public void GetHit(bool isPerfect)
    {
        health -= isPerfect ? PerfectDamage : NormalDamage;
        onPlayerHealthChanged?.Invoke(health / _startHealth);
        if (health <= BruisedFrom)
            hitMaterial.Active = true;

        if (health > 0)
        {
            animator.SetTrigger(isPerfect ? GetPerfectHit : GetNormalHit);
            return;
        }

        ikHandler.Enabled = false;
        animator.SetTrigger(Die);
        playerDied?.Invoke();
    }

    protected override void OnCreate()
    {
        _startHealth = health;
        hitEventSender.hitTriggered += GetHitEvent;
    }
}
