namespace _DominoPhone.Scripts;

/// <summary>
/// The hand over the row. It glides along its path once the run is on, and each slap brings it down to push the phone
/// close in front of it; a slap onto an obstacle, or with no phone near enough, is too early.
/// </summary>
public sealed class HandController : Component
{
    /// <summary>The tag of what a slap must not land on.</summary>
    public const string ObstacleTag = "Obstacle";

    public const string MoveState = "Move";

    /// <summary>The longest look ahead for a phone, and the nearest that a slap still pushes.</summary>
    public const float PhoneSight = 3, PhoneReach = 2.5f;

    private const float DownSeconds = 0.2f;
    private const float WaitSeconds = 0.2f;
    private const float UpSeconds = 0.3f;
    private const float ShakeSeconds = 0.1f;
    private const float ShakeStrength = 0.3f;
    private const float BackFromShakeSeconds = 0.2f;

    /// <summary>The hand hovers this far behind the point of its path.</summary>
    private const float Lag = 0.3f;

    /// <summary>Up from the pushed phone's foot, at about its top.</summary>
    private const float PushHeight = 4.5f;

    private const float SlapForward = 150, SlapDown = 120;

    public required SceneObject handLocal;
    public required HandSpriteController handSpriteController;
    public required Animator animator;

    /// <summary>Where the look ahead for a phone starts, and along which way.</summary>
    public required SceneObject hitPoint;

    public required Spline splinePath;
    public required ParticleEmitter hitParticle;
    public bool splineFollowMode = true;

    /// <summary>The share of the path travelled in a second.</summary>
    public float followSpeed = 0.05f;

    public float yOffset = 2;

    /// <summary>The height in the world that a slap comes down to.</summary>
    public float yOffsetPush = 5;

    /// <summary>A slap is under way.</summary>
    public bool handMove;

    /// <summary>How far the hand travelled in this tick.</summary>
    public Vector3 move;

    public bool follow;

    private float _percent;
    private bool _hasArrived;

    public event Action? onHandHitObstacle;

    public event Action? onHandMoveFinished;

    /// <summary>From 0 at the start of the path to 1 at its end.</summary>
    public float Percent => _percent;

    public void Initialize()
    {
        if (splineFollowMode)
            PlaceAt(0);
    }

    /// <param name="followReset">Sets the hand travelling once it is back up.</param>
    public void MoveHand(bool followReset)
    {
        if (handMove)
            return;

        handMove = true;
        var rest = handLocal.LocalPosition;
        var distance = yOffsetPush - Node.Position.Y;
        handLocal.MoveLocalTo(Axis3.Y, rest.Y + distance, DownSeconds).OnComplete(() => Land(rest, followReset));
    }

    protected override void OnCreate() => Initialize();

    protected override void OnTick()
    {
        move = Vector3.Zero;
        if (!splineFollowMode || !follow || _hasArrived)
            return;

        var before = Node.Position;
        _percent = Maths.Clamp01(_percent + followSpeed * Time.Delta);
        PlaceAt(_percent);
        move = Node.Position - before;
        if (_percent < 1)
            return;

        (_hasArrived, follow) = (true, false);
        onHandMoveFinished?.Invoke();
    }

    private void PlaceAt(float percent)
    {
        var sample = splinePath.Evaluate(percent);
        Node.Position = sample.Position + Vector3.Up * yOffset - sample.Forward * Lag;
        Node.Rotation = sample.Rotation;
    }

    private void Land(Vector3 rest, bool followReset)
    {
        var isObstacle = Physics.Raycast(new Ray(handLocal.Position, -handLocal.Up), out var below, triggers: TriggerQuery.Ignore)
            && below.Collider.Tag == ObstacleTag;
        animator.SetTrigger(MoveState);
        if (isObstacle)
        {
            hitParticle.Play();
            onHandHitObstacle?.Invoke();
        }

        PushPhoneAhead();
        if (isObstacle)
        {
            handSpriteController.UpdateSprite(HandState.Fail);
            handLocal.Sequence()
                .Append(handLocal.ShakePosition(ShakeSeconds, new Vector3(ShakeStrength), vibrato: 10, randomness: 90))
                .Append(handLocal.MoveLocalTo(rest, BackFromShakeSeconds))
                .OnComplete(() => Back(followReset));
            return;
        }

        handLocal.After(WaitSeconds, () => handLocal.MoveLocalTo(rest, UpSeconds).OnComplete(() => Back(followReset)));
    }

    private void PushPhoneAhead()
    {
        var look = new Ray(hitPoint.Position, hitPoint.Forward);
        if (!Physics.Raycast(look, out var ahead, PhoneSight, triggers: TriggerQuery.Ignore)
            || ahead.Collider.Tag != DominoPhone.DominoTag || ahead.Node.Get<DominoPhone>() is not { } phone)
            return;

        if (ahead.Distance >= PhoneReach)
        {
            handSpriteController.UpdateSprite(HandState.Fail);
            return;
        }

        var push = phone.Node.Forward * SlapForward + Vector3.Down * SlapDown;
        phone.rigidbody.AddForceAt(push, phone.Node.Position + Vector3.Up * PushHeight);
        if (phone.isFirst)
            handSpriteController.UpdateSprite(HandState.Perfect);
        else if (!phone.isHitted)
            handSpriteController.UpdateSprite(HandState.Good);
    }

    private void Back(bool followReset)
    {
        if (followReset)
            follow = true;
        handMove = false;
    }
}
