namespace _RushHourMiniGame.Scripts;

public sealed partial class PlayerManager
{
    public const string Run = "Run";
    public const string Hit = "Hit";
    public const string Fall = "Fall";
    public const string Idle = "Idle";

    /// <summary>The layer that lays the bumped pose over the run.</summary>
    public const int HitLayer = 1;

    private const float HitPlaybackSpeed = 0.8f;
    private const float WalkToTargetSeconds = 1.5f;
    private const float TurnToTargetSeconds = 0.3f;

    private bool _isAlreadyHit;

    public event Action? OnHitPlayer;

    public event Action? OnReachedTarget;

    public event Action? OnFalGround;

    /// <summary>The bumped pose is on, and a bump now does not start it again.</summary>
    public bool IsAlreadyHit => _isAlreadyHit;

    /// <summary>Slows the runner while a bump lasts, and lays the bumped pose over the run.</summary>
    public void HitWalker(bool isHit)
    {
        if (!isHit)
        {
            speed = _speedDefault;
            return;
        }

        OnHitPlayer?.Invoke();
        speed = speedDiscrease;
        if (!_isAlreadyHit)
        {
            var layer = animator.Layers[HitLayer];
            layer.Weight = 1;

            // The run never gets its speed back after the first bump.
            animator.Speed = HitPlaybackSpeed;
            _isAlreadyHit = true;

            // The call dies with the runner, so a level left in the middle of a bump hears nothing of it.
            this.After(layer.State?.Clip.Length ?? 0, () =>
            {
                layer.Weight = 0;
                _isAlreadyHit = false;
            });
        }

        animator.SetTrigger(Hit);
    }

    /// <summary>Moves the runner and the camera's target to where the target stands, and turns both as it faces.</summary>
    public void WalkToTarget(SceneObject target)
    {
        var goal = new Vector3(target.Position.X, Node.Position.Y, target.Position.Z);
        tracker.MoveTo(goal, WalkToTargetSeconds);
        playerCharacter.MoveTo(goal, WalkToTargetSeconds).Linear().OnComplete(() =>
        {
            animator.SetTrigger(Idle);
            OnReachedTarget?.Invoke();
        });
        tracker.RotateTo(target.Euler, TurnToTargetSeconds);
        playerCharacter.RotateTo(target.Euler, TurnToTargetSeconds);
    }

    /// <summary>The time is up: the runner falls.</summary>
    public void Fail()
    {
        animator.SetTrigger(Fall);
        OnFalGround?.Invoke();
    }
}
