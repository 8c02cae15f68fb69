/// <summary>
/// The gate. While the finger is held the three brushes close in on whatever passes, spray and clean it; a brush that
/// meets an obstacle stuns the machine for a moment.
/// </summary>
public sealed class WashingManager : Component
{
    private const float CastDistance = 200;
    private const float StunSeconds = 1;
    private const float ParkSeconds = 0.2f;
    private const float ShakeSeconds = 0.3f;
    private const float ShakeStrength = 0.25f;
    private const int ShakeVibrato = 2;

    public LayerMask cleanersRayLayerMask;

    /// <summary>The casting boxes; the left one casts along its left, the right one along its right, the top one along its left.</summary>
    public required BoxCollider leftRayPosition;
    public required BoxCollider rightRayPosition;
    public required BoxCollider topRayPosition;
    public required WashingMachinePart leftSideCleaner;
    public required WashingMachinePart rightSideCleaner;
    public required WashingMachinePart topCleaner;

    /// <summary>What cleans the cars while it is enabled.</summary>
    public required PaintRoller[] hitThrough;

    /// <summary>Where the left brush's x, the right brush's x and the top brush's y go when a cast finds nothing.</summary>
    public Vector3 leftRightTopTargetValuesOnActivation;
    public float lerpSpeed = 8;

    private WashingMachinePart[] _parts = [];
    /// <summary>
    /// World positions read in Initialize; they are where the brushes park, and they also fix the
    /// two axes that each brush does not travel on.
    /// </summary>
    private Vector3 _leftInitialPosition;
    private Vector3 _rightInitialPosition;
    private Vector3 _topInitialPosition;
    /// <summary>
    /// World x, x and y that the brushes ease towards; the casts or ReturnTargets write them and
    /// MoveBrushes reads them.
    /// </summary>
    private float _leftSideTargetValue;
    private float _rightSideTargetValue;
    private float _topTargetValue;
    private bool _isActive;
    private bool _isStunned;

    // True from the start, so that the first hold sprays and slows the queue as every later one does.
    private bool _checkParticleState = true;

    /// <summary>
    /// Carries true from StartParticles and false from StopParticles; the level slows or restores
    /// the queue with it. False can come repeatedly, as stopping does not check whether anything
    /// was spraying.
    /// </summary>
    public event Action<bool>? WashingManager_IsWashingStartedOrFinished;

    public bool IsActive => _isActive;

    public bool IsStunned => _isStunned;

    /// <summary>The brushes are spraying.</summary>
    public bool IsSpraying { get; private set; }

    /// <summary>
    /// Call it before Activate and with the brushes at rest, since their positions now become the
    /// parking ones; a second call would subscribe OnHitObstacle twice.
    /// </summary>
    public void Initialize()
    {
        _leftInitialPosition = leftSideCleaner.Node.Position;
        _rightInitialPosition = rightSideCleaner.Node.Position;
        _topInitialPosition = topCleaner.Node.Position;
        _parts = [leftSideCleaner, rightSideCleaner, topCleaner];
        ReturnTargets();
        foreach (var part in _parts)
            part.OnHitObstacle += OnHitObstacle;
        SetCleaning(false);
    }

    public void Activate() => _isActive = true;

    public void Deactivate()
    {
        // With this off, OnTick no longer reaches MoveBrushes, which would otherwise pull against
        // the parking moves below.
        _isActive = false;
        StopParticles();
        foreach (var part in _parts)
            part.OnHitObstacle -= OnHitObstacle;
        leftSideCleaner.Node.MoveTo(Axis3.X, _leftInitialPosition.X, ParkSeconds);
        rightSideCleaner.Node.MoveTo(Axis3.X, _rightInitialPosition.X, ParkSeconds);
        topCleaner.Node.MoveTo(Axis3.Y, _topInitialPosition.Y, ParkSeconds);
    }

    public void StartParticles()
    {
        foreach (var part in _parts)
            part.particleSystems.ForEach(static particles => particles.Play());
        IsSpraying = true;
        WashingManager_IsWashingStartedOrFinished?.Invoke(true);
    }

    public void StopParticles()
    {
        foreach (var part in _parts)
            part.particleSystems.ForEach(static particles => particles.Stop());
        IsSpraying = false;
        WashingManager_IsWashingStartedOrFinished?.Invoke(false);
        // Rearms the start, so that a finger still held after a stun sprays again without being
        // lifted.
        _checkParticleState = true;
    }

    /// <summary>
    /// Half the brush's width is added so that its surface, not its centre, meets the hit: a hit at
    /// x 2 and a width of 1 give 2.5.
    /// </summary>
    public void LeftCleanerRay() => _leftSideTargetValue = Cast(leftRayPosition, -leftRayPosition.Node.Right, out var hit)
        ? hit.Point.X + leftSideCleaner.capsuleCollider.WorldBounds.Size.X / 2
        : leftRightTopTargetValuesOnActivation.X;

    /// <summary>
    /// Coming from the other side, it subtracts: a hit at x -2 and a width of 1 give -2.5. With no
    /// hit, the Y of the fallback vector serves as an x.
    /// </summary>
    public void RightCleanerRay() => _rightSideTargetValue = Cast(rightRayPosition, rightRayPosition.Node.Right, out var hit)
        ? hit.Point.X - rightSideCleaner.capsuleCollider.WorldBounds.Size.X / 2
        : leftRightTopTargetValuesOnActivation.Y;

    /// <summary>
    /// Works in height: the brush's centre goes half its height above the hit, and the fallback's Z
    /// serves as a y.
    /// </summary>
    public void TopCleanerRay() => _topTargetValue = Cast(topRayPosition, -topRayPosition.Node.Right, out var hit)
        ? hit.Point.Y + topCleaner.capsuleCollider.WorldBounds.Size.Y / 2
        : leftRightTopTargetValuesOnActivation.Z;

    public void OnHitObstacle()
    {
        // Several brushes can meet obstacles within one stun; only the first contact counts, so
        // shakes and timers do not pile up.
        if (_isStunned)
            return;

        _isStunned = true;
        StopParticles();
        ReturnTargets();
        Camera.Main?.Node.ShakePosition(ShakeSeconds, new(ShakeStrength), ShakeVibrato);
        Node.After(StunSeconds, EndOfStun);
    }

    public void EndOfStun() => _isStunned = false;

    protected override void OnTick()
    {
        if (!_isActive)
            return;

        // Only the first touch counts. With no touch, or one held during a stun, neither branch
        // runs and the brushes just go on to their last targets.
        if (Touches.Current is [{ IsLifted: false }, ..] && !_isStunned)
        {
            SetCleaning(true);
            if (_checkParticleState)
            {
                StartParticles();
                _checkParticleState = false;
            }

            LeftCleanerRay();
            RightCleanerRay();
            TopCleanerRay();
        }
        else if (Touches.Current is [{ IsLifted: true }, ..])
        {
            SetCleaning(false);
            StopParticles();
            // During a stun OnHitObstacle has already returned the targets, and no cast changes
            // them until it ends.
            if (!_isStunned)
                ReturnTargets();
        }

        MoveBrushes();
    }

    private bool Cast(BoxCollider box, Vector3 direction, out RaycastHit hit) => Physics.BoxCast(
        new(box.WorldBounds.Center, direction), 2 * box.Node.LocalScale, box.Node.Rotation, out hit, CastDistance,
        cleanersRayLayerMask);

    private void ReturnTargets() =>
        (_leftSideTargetValue, _rightSideTargetValue, _topTargetValue) =
        (_leftInitialPosition.X, _rightInitialPosition.X, _topInitialPosition.Y);

    private void MoveBrushes()
    {
        // A share of the gap that is left, so a brush slows as it nears: at speed 8 and a 0.02 s
        // tick, a gap of 1 shrinks to 0.84, then to about 0.71.
        var step = lerpSpeed * Time.Delta;
        var (left, right, top) = (leftSideCleaner.Node, rightSideCleaner.Node, topCleaner.Node);
        left.Position = Maths.Lerp(left.Position, _leftInitialPosition with { X = _leftSideTargetValue }, step);
        right.Position = Maths.Lerp(right.Position, _rightInitialPosition with { X = _rightSideTargetValue }, step);
        top.Position = Maths.Lerp(top.Position, _topInitialPosition with { Y = _topTargetValue }, step);
    }

    private void SetCleaning(bool isCleaning)
    {
        foreach (var roller in hitThrough)
            roller.Enabled = isCleaning;
    }
}
