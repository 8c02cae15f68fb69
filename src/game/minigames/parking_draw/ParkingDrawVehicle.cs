namespace MiniGame.ParkingDrawMiniGame;

/// <summary>
/// A car that drives the path drawn for it. Only its moving body goes anywhere: its own object, and the path below it,
/// stay where the car starts.
/// </summary>
public sealed class ParkingDrawVehicle : Component
{
    public const float StartPointIndicatorAnimDuration = 0.75f;

    private const float IndicatorShownScale = 0.1f;

    /// <summary>The ring at the car's start, which pulses while the car drives.</summary>
    public required SpriteRenderer startPointIndicatorRenderer;

    /// <summary>What the player presses. It rides on the moving body.</summary>
    public required Collider dragCollider;

    /// <summary>On the moving body; it moves only when the car tells it to.</summary>
    public required SplineFollower pathFollower;

    public required ParkingDrawVehicleHitCollider hitCollider;
    public required ParticleEmitter crashParticle;

    /// <summary>The colour of the car, its path, its marker and its spot.</summary>
    public Color mainColor = Color.White;

    private float _moveSpeed;
    private Vector3 _originalPosition;
    private Quaternion _originalRotation;
    private Vector3 _startPointIndicatorOriginalScale;
    private Tween? _startPointIndicatorSequence;

    public event Action? OnMovementStarted;

    public event Action? OnMovementFinished;

    public event Action? OnCrash;

    /// <summary>The body is back where the car starts, by a press on it or before it drives again.</summary>
    public event Action? OnReturnedToStart;

    public bool IsMoving { get; private set; }

    public SceneObject Body => pathFollower.Node;

    public void Initialize(Color color, float moveSpeed)
    {
        (mainColor, _moveSpeed) = (color, moveSpeed);
        (_originalPosition, _originalRotation) = (Body.Position, Body.Rotation);
        pathFollower.Speed = 0;
        pathFollower.Enabled = false;
        pathFollower.OnEndReached += PathFollower_OnEndReached;
        _startPointIndicatorOriginalScale = startPointIndicatorRenderer.Node.LocalScale;
        startPointIndicatorRenderer.Color = color;
        startPointIndicatorRenderer.Node.Active = false;
        hitCollider.Initialize(this);
    }

    public bool IsRayHitsDragCollider(Ray ray) => dragCollider.Raycast(ray, out _);

    public void ResetTransform()
    {
        StopStartPointIndicator();
        IsMoving = false;
        (pathFollower.Enabled, pathFollower.Spline) = (false, null);
        Body.Teleport(_originalPosition);
        Body.Rotation = _originalRotation;
        OnReturnedToStart?.Invoke();
    }

    /// <summary>Drives the path from the car's start. A car with no path drawn stays where it is.</summary>
    public void MovePath(ParkingDrawPathSpline? path)
    {
        if (path is not { splinePath.Points.Count: > 0 })
            return;

        this.StopRoutines();
        this.StartRoutine(Drive(path.splinePath));
    }

    public void StopMovement()
    {
        if (!IsMoving)
            return;

        IsMoving = false;
        pathFollower.Enabled = false;
    }

    public void PlayCrashParticle(Vector3 point)
    {
        crashParticle.Node.Position = point;
        crashParticle.Play();
    }

    public void PlayStartPointIndicator()
    {
        StopStartPointIndicator();
        var marker = startPointIndicatorRenderer;
        marker.Node.Active = true;
        (marker.Color, marker.Node.LocalScale) = (marker.Color.WithAlpha(0), _startPointIndicatorOriginalScale * IndicatorShownScale);
        _startPointIndicatorSequence = this.Sequence()
            .AppendCall(() => (marker.Node.LocalScale, marker.Color) = (Vector3.Zero, marker.Color.WithAlpha(0)))
            .Append(marker.Node.ScaleTo(_startPointIndicatorOriginalScale, StartPointIndicatorAnimDuration))
            .Join(marker.FadeTo(1, StartPointIndicatorAnimDuration))
            .Looped();
    }

    public void StopStartPointIndicator()
    {
        _startPointIndicatorSequence?.Kill();
        startPointIndicatorRenderer.Node.Active = false;
    }

    /// <summary>Its body has met another car's.</summary>
    internal void Crash(ParkingDrawVehicle other)
    {
        StopMovement();
        PlayCrashParticle((Body.Position + other.Body.Position) / 2);
        OnCrash?.Invoke();
    }

    protected override void OnTick()
    {
        if (IsMoving)
            pathFollower.Move(_moveSpeed * Time.Delta);
    }

    protected override void OnDestroy()
    {
        pathFollower.OnEndReached -= PathFollower_OnEndReached;
        (OnMovementStarted, OnMovementFinished, OnCrash, OnReturnedToStart) = (null, null, null, null);
        _startPointIndicatorSequence?.Kill();
    }

    private IEnumerable<Wait> Drive(Spline path)
    {
        ResetTransform();
        (pathFollower.Spline, pathFollower.Distance, pathFollower.Enabled) = (path, 0, true);
        yield return Wait.NextTick;

        pathFollower.Restart();
        PlayStartPointIndicator();
        IsMoving = true;
        OnMovementStarted?.Invoke();
    }

    private void PathFollower_OnEndReached()
    {
        if (!IsMoving)
            return;

        IsMoving = false;
        OnMovementFinished?.Invoke();
    }
}
