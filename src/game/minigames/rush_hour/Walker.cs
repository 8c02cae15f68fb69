namespace _RushHourMiniGame.Scripts;

/// <summary>One of a group of people on foot. Bumped by the runner, it flinches and is marked, and feels no more bumps.</summary>
public sealed class Walker : Component, ITriggerEnterListener
{
    /// <summary>The tag of the runner's sensor.</summary>
    public const string PlayerTag = "Player";

    public const string Walk = "Walk";
    public const string Hit = "Hit";

    /// <summary>Plays "Walk", and "Hit" when bumped.</summary>
    public required Animator animator;

    public required Collider collider;

    /// <summary>What shows that it has been bumped.</summary>
    public required MeshRenderer mat;

    public Color hitColor;
    public Color defaultColor;

    /// <summary>From the road's centre line, in world units.</summary>
    public float direction;

    /// <summary>How far along the road it is from its group's own place, as a share of the road.</summary>
    public double deltaPercent;

    /// <summary>+1 on the road's right, -1 on its left.</summary>
    public int isRight = 1;

    private bool _isFlinching;

    /// <summary>Sets off walking.</summary>
    public void Activate() => animator.SetTrigger(Walk);

    /// <summary>Ready to be bumped again, where its group has been moved.</summary>
    public void ResetWalker()
    {
        mat.Tint = defaultColor;
        collider.Enabled = true;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != PlayerTag)
            return;

        mat.Tint = hitColor;
        animator.SetTrigger(Hit);
        _isFlinching = true;
        collider.Enabled = false;
    }

    protected override void OnCreate() => animator.Speed = Rng.Range(0.7f, 1.5f);

    protected override void OnTick()
    {
        if (!_isFlinching || !animator.Layers[0].IsFinished)
            return;

        _isFlinching = false;
        animator.SetTrigger(Walk);
    }
}
