namespace MiniGame.ParkingDrawMiniGame;

/// <summary>
/// The path that the finger draws for one car, in its object's space, which lies at the world's origin. Its line shows
/// the same points, a little above the ground.
/// </summary>
public sealed class ParkingDrawPathSpline : Component
{
    /// <summary>A finger this near the spot, on the ground, ends the path there.</summary>
    public const float SnapDistance = 3;

    /// <summary>The least step between two points of the path.</summary>
    public const float MinPointDistance = 1;

    private const float VibrationStep = 0.85f;
    private const float VibrationInterval = 0.05f;

    /// <summary>Each car's paths lie this much above the last car's, so that crossing lines do not fight.</summary>
    private const float LayerHeight = 0.01f;

    public required Spline splinePath;

    /// <summary>In its object's space, which is raised above the path's.</summary>
    public required LineRenderer splineMesh;

    private Vector3 _finishPoint;
    private bool _isSnappedToFinishPoint;
    private Vector3 _lastHitPoint;
    private float _vibrationTimer;

    public event Action? OnPathDrawStarted;

    public bool IsSnapped => _isSnappedToFinishPoint;

    public void Initialize(Color color, Vector3 finishPoint, int offsetIndex)
    {
        splineMesh.Color = color.WithAlpha(color.A * splineMesh.Color.A);
        _finishPoint = finishPoint;
        Node.LocalPosition += Vector3.Up * (offsetIndex * LayerHeight);
    }

    public void Reset()
    {
        splinePath.Clear();
        splineMesh.Points.Clear();
        _isSnappedToFinishPoint = false;
    }

    public void StartDraw(Vector3 point)
    {
        Reset();
        Append(point);
        OnPathDrawStarted?.Invoke();
    }

    public void UpdateDraw(Vector3 point)
    {
        if (splinePath.Points.Count == 0 || _isSnappedToFinishPoint)
            return;

        if (Vector3.Distance(_lastHitPoint, point) > VibrationStep && _vibrationTimer > VibrationInterval)
        {
            (_vibrationTimer, _lastHitPoint) = (0, point);
            Haptics.Play(HapticPattern.LightImpact);
        }

        if (ParkingDrawUtilities.DistanceXZ(point, _finishPoint) <= SnapDistance)
        {
            Append(_finishPoint);
            _isSnappedToFinishPoint = true;
        }
        else if (ParkingDrawUtilities.DistanceXZ(point, LastPoint) >= MinPointDistance)
        {
            Append(point);
        }
    }

    public void EndDraw(Vector3 point)
    {
        if (!_isSnappedToFinishPoint)
            Append(point);
    }

    protected override void OnTick() => _vibrationTimer += Time.Delta;

    private Vector3 LastPoint => Node.ToWorldPoint(splinePath.Points[^1]);

    // A world point goes in at the path's own height, so that the raise of its object lifts it.
    private void Append(Vector3 worldPoint)
    {
        var point = ParkingDrawUtilities.Flat(Node.ToLocalPoint(worldPoint));
        splinePath.AddPoint(point);
        splineMesh.Points.Add(point);
    }
}
