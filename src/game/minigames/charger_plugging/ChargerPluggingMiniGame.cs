namespace _ChargerPluggingMiniGame.Scripts;

/// <summary>
/// Steer a charger's plug through a maze to its socket. The cable grows behind the plug; a wall costs points and sends
/// the plug gliding back to the start with its cable cut away. In the socket the phone charges, and the level is won.
/// It cannot be lost.
/// </summary>
public sealed partial class ChargerPluggingMiniGame : BaseMiniGame
{
    private const float RayDistance = 100;
    private const int WallPenalty = 50;
    private const int SocketReward = 150;
    private const float FinishDelay = 3;
    private const float CablePointSeconds = 0.05f;

    /// <summary>A plug gliding home is back once it is this near to the start.</summary>
    private const float HomeReach = 0.02f;

    /// <summary>The cable leaves the start this high and the plug this far below where it is held.</summary>
    private static readonly Vector3 CableStartLift = new(0, 0.5f, 0);
    private static readonly Vector3 CableTargetDrop = new(0, 0.1f, 0);

    public required Plug plug;
    public required BatteryIndicator indicator;
    public required SceneObject startPosition;
    public required SceneObject endPosition;
    public required LineRenderer lineRenderer;
    public required Collider chargerCollider;

    /// <summary>The layers of the plane over which the plug is steered.</summary>
    public required LayerMask moveAreaCollider;

    /// <summary>Limits the plug in x and y.</summary>
    public required BoxCollider movementBounds;

    /// <summary>How fast the plug follows the finger, per second.</summary>
    public required float movementSpeed;

    /// <summary>Where the hint's hand drags the plug to: along the first corridor.</summary>
    public required SceneObject tutorialEnd;

    private Vector3 _targetPosition;
    private Vector3 _startPosition;
    private float _timer;
    private bool _isMoving;
    private bool _isGlidingBack;
    private Tween? _plugTween;

    public event Action? OnPlugGrabbed;

    public bool IsMoving => _isMoving;

    public bool IsGlidingBack => _isGlidingBack;

    protected override void OnMiniGamePrepare()
    {
        plug.Node.Position = startPosition.Position;
        _startPosition = _targetPosition = plug.Node.Position;
        plug.OnHitWall += Plug_OnHitWall;
        plug.OnReachedEnd += Plug_OnReachedEnd;
    }

    protected override void OnMiniGameStart()
    {
        lineRenderer.Points.Clear();
        lineRenderer.Points.Add(startPosition.Position + CableStartLift);
        lineRenderer.Points.Add(plug.wireTarget.Position - CableTargetDrop);
        _timer = 0;
        var pulse = plug.Node.LocalScale.X * 1.2f;
        _plugTween = plug.Node.ScaleTo(pulse, 0.4f).Eased(Ease.InQuad).Yoyo();
        plug.IsSensing = true;
    }

    protected override void OnTick()
    {
        if (!IsActive)
            return;

        GetInputForPlug();
        MovePlug();
        GrowCable();
    }

    protected override void OnDestroy()
    {
        plug.OnHitWall -= Plug_OnHitWall;
        plug.OnReachedEnd -= Plug_OnReachedEnd;
    }

    private void MovePlug()
    {
        plug.Node.Position = Vector3.Lerp(plug.Node.Position, _targetPosition, movementSpeed * Time.Delta);
        if (_isGlidingBack && Vector3.Distance(plug.Node.Position, _startPosition) < HomeReach)
            SetGlidingBack(false);
    }

    private void SetGlidingBack(bool isGlidingBack)
    {
        _isGlidingBack = isGlidingBack;
        plug.IsSensing = IsActive && !isGlidingBack;
    }
}
