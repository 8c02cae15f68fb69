namespace _ChargerPluggingMiniGame.Scripts;

// The finger grabs the plug, steers it over the maze's plane, and the cable keeps a point of its path every little while.
public sealed partial class ChargerPluggingMiniGame
{
    private const float VibrationDistance = 0.25f;
    private const float VibrationSeconds = 0.05f;

    private Vector3 _lastHitPoint;
    private float _vibrationTimer;

    private void GetInputForPlug()
    {
        if (InputHandler.GetMouseButtonDown()
            && InputHandler.RaycastWithMousePosition(out _, RayDistance, chargerCollider))
            Grab();

        if (_isMoving && InputHandler.RaycastWithMousePosition(out var hit, RayDistance, moveAreaCollider))
        {
            _targetPosition = hit.Point;
            _vibrationTimer += Time.Delta;
            if (Vector3.Distance(hit.Point, _lastHitPoint) > VibrationDistance && _vibrationTimer > VibrationSeconds)
            {
                (_vibrationTimer, _lastHitPoint) = (0, hit.Point);
                Vibrate(HapticPattern.LightImpact);
            }
        }

        if (InputHandler.GetMouseButtonUp())
            _isMoving = false;

        var bounds = movementBounds.WorldBounds;
        _targetPosition.X = Math.Clamp(_targetPosition.X, bounds.Min.X, bounds.Max.X);
        _targetPosition.Y = Math.Clamp(_targetPosition.Y, bounds.Min.Y, bounds.Max.Y);
    }

    private void Grab()
    {
        _isMoving = true;
        _plugTween?.Kill();
        _plugTween = null;
        SetGlidingBack(false);
        OnPlugGrabbed?.Invoke();
    }

    // One fixed point per stretch of dragging, and a live end that stays on the plug.
    private void GrowCable()
    {
        if (!_isMoving)
            return;

        var points = lineRenderer.Points;
        if (points.Count == 0)
            points.Add(plug.wireTarget.Position);

        _timer += Time.Delta;
        if (_timer >= CablePointSeconds)
        {
            points[^1] = plug.wireTarget.Position;
            points.Add(plug.wireTarget.Position);
            _timer = 0;
        }

        points[^1] = plug.wireTarget.Position;
    }
}
