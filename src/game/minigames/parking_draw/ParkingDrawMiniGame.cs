namespace MiniGame.ParkingDrawMiniGame;

/// <summary>
/// Seen from above: press a car and draw its way to the spot with its letter. On every release all cars with a path drive
/// it together from their starts; cars that meet stop, and the level is won once every car ends in its spot.
/// </summary>
public sealed class ParkingDrawMiniGame : BaseMiniGame
{
    private const float FinishDelay = 1.5f;

    /// <summary>The first finger; the game reads it directly.</summary>
    private const int PrimaryTouch = 0;

    public required Template<ParkingDrawPathSpline> pathSplinePrefab;

    /// <summary>Its bounds on the ground are where a path can be started and drawn.</summary>
    public required Collider drawableArea;

    public required ParkingDrawLevelData levelData;

    /// <summary>World units a second along a path.</summary>
    public float vehicleMoveSpeed = 2;

    public Bounds drawableAreaBounds;
    public Plane drawPlane;

    private bool _isDrawingActive;
    private ParkingDrawVehicleSpotPair? _drawingPair;
    private int _lastCrashFrame = -1;

    public event Action? OnPathDrawStarted;

    public bool IsAllPairsCompleted { get; private set; }

    public bool IsDrawing => _isDrawingActive;

    public bool CheckAllPairsCompleted() => Array.TrueForAll(levelData.vehicleSpotPairs, pair => pair.IsCompleted);

    public ParkingDrawVehicleSpotPair? GetTutorialPair() => Array.Find(levelData.vehicleSpotPairs, pair => pair.showTutorial);

    protected override void OnMiniGamePrepare()
    {
        drawPlane = new(Vector3.Up, 0);
        drawableAreaBounds = drawableArea.WorldBounds;
        (_isDrawingActive, IsAllPairsCompleted) = (false, false);
        for (var k = 0; k < levelData.vehicleSpotPairs.Length; k++)
        {
            var pair = levelData.vehicleSpotPairs[k];
            pair.Initialize(pathSplinePrefab, vehicleMoveSpeed, k, miniGameCamera);
            pair.OnPairCompleted += VehicleSpotPair_OnPairCompleted;
            pair.OnVehicleCrash += VehicleSpotPair_OnVehicleCrash;
            pair.OnPathDrawStarted += VehicleSpotPair_OnPathDrawStarted;
        }
    }

    protected override void OnMiniGameStart() { }

    protected override void OnTick()
    {
        if (!IsActive || IsAllPairsCompleted)
            return;

        if (CheckAllPairsCompleted())
        {
            FinishMiniGame();
            return;
        }

        var ray = miniGameCamera.ScreenPointToRay(InputHandler.GetMousePosition(PrimaryTouch).XY);
        var meetsPlane = ray.TryHitPlane(-drawPlane.Normal * drawPlane.D, drawPlane.Normal, out var distance);
        var point = meetsPlane ? ray.PointAt(distance) : Vector3.Zero;
        var isInside = drawableAreaBounds.Contains(point);

        if (isInside && InputHandler.GetMouseButtonDown(PrimaryTouch))
            StartDrawing(ray);
        else if (InputHandler.GetMouseButtonUp(PrimaryTouch) && _isDrawingActive)
            EndDrawing(point);
        else if (meetsPlane && InputHandler.GetMouseButton(PrimaryTouch) && _isDrawingActive && isInside)
            _drawingPair!.PathSpline.UpdateDraw(point);
    }

    private void FinishMiniGame()
    {
        IsAllPairsCompleted = true;
        FinishMiniGame(FinishDelay);
        foreach (var pair in levelData.vehicleSpotPairs)
        {
            pair.OnPairCompleted -= VehicleSpotPair_OnPairCompleted;
            pair.OnVehicleCrash -= VehicleSpotPair_OnVehicleCrash;
            pair.OnPathDrawStarted -= VehicleSpotPair_OnPathDrawStarted;
        }

        OnPathDrawStarted = null;
    }

    private void StartDrawing(Ray ray)
    {
        if (Array.Find(levelData.vehicleSpotPairs, pair => pair.vehicle.IsRayHitsDragCollider(ray)) is not { } pair)
            return;

        (_isDrawingActive, _drawingPair) = (true, pair);
        pair.vehicle.ResetTransform();
        pair.PathSpline.StartDraw(pair.vehicle.Node.Position);
    }

    // A path that ends beyond the area would leave its car where no press can reach it, so its end is kept inside.
    private void EndDrawing(Vector3 point)
    {
        _drawingPair!.PathSpline.EndDraw(ParkingDrawUtilities.ClampXZ(point, drawableAreaBounds));
        foreach (var pair in levelData.vehicleSpotPairs)
            pair.vehicle.MovePath(pair.PathSpline);
        (_isDrawingActive, _drawingPair) = (false, null);
    }

    private void VehicleSpotPair_OnPairCompleted() => Vibrate(HapticPattern.Success);

    // Both cars of a crash report it on the same tick, and one buzz is enough.
    private void VehicleSpotPair_OnVehicleCrash()
    {
        if (_lastCrashFrame == Time.TickCount)
            return;

        _lastCrashFrame = Time.TickCount;
        Vibrate(HapticPattern.LightImpact);
    }

    private void VehicleSpotPair_OnPathDrawStarted() => OnPathDrawStarted?.Invoke();
}
