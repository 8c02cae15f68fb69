/// <summary>Builds the queue behind the car that stands on the conveyor, moves it, and says when its last car is washed.</summary>
public sealed class MovingObjectManager : Component
{
    /// <summary>The height of the belt, on which every queued object rides.</summary>
    public const float RideHeight = 0.5f;

    public required MovingCar initialCar;
    public required List<Template<MovingCar>> movingCarPrefabs;
    public required List<Template<MovingObstacle>> movingObstaclePrefabs;
    public required SceneObject spawnedMovingObjectParent;

    private readonly List<MovingObject> _movingObjects = [];
    private Spline _splinePath = null!;
    private int _carCount;
    private int _obstacleRate;
    private float _travelDistanceOfMovingObjects;
    private float _slowedTravelDistance;
    private float _defaultTravelDistance;
    private double _initialCarPercent;
    private double _percentDifference;
    private MovingCar? _lastMovingCar;

    public event Action? OnNoMoreCarsLeftToClean;

    /// <summary>In conveyor order, from the front to the back.</summary>
    public IReadOnlyList<MovingObject> MovingObjects => _movingObjects;

    /// <summary>The car whose wash ends the level.</summary>
    public MovingCar? LastMovingCar => _lastMovingCar;

    /// <summary>The speed that the queue is given now.</summary>
    public float CommonTravelDistance => _travelDistanceOfMovingObjects;

    public void Initialize(
        Spline spline, int CarCountToFinish, float travelDistanceOfMovingObjects, int obstacleRate, double percentDifference,
        float slowedTravelDistance)
    {
        (_splinePath, _carCount, _obstacleRate, _percentDifference) = (spline, CarCountToFinish, obstacleRate, percentDifference);
        _travelDistanceOfMovingObjects = _defaultTravelDistance = travelDistanceOfMovingObjects;
        _slowedTravelDistance = slowedTravelDistance;
        SpawnMovingObjectsInitially();
    }

    public void SpawnMovingObjectsInitially()
    {
        _initialCarPercent = _splinePath.Project(initialCar.Node.Position).Fraction;
        initialCar.Initialize(_splinePath, _travelDistanceOfMovingObjects, _initialCarPercent);
        _movingObjects.Add(initialCar);

        var percent = _initialCarPercent - _percentDifference;
        var count = _carCount + (_obstacleRate == 0 ? 0 : _carCount / _obstacleRate);
        for (var i = 0; i < count; i++, percent -= _percentDifference)
        {
            var isCar = _obstacleRate == 0 || i == 0 || i % _obstacleRate != 0;
            MovingObject spawned = isCar
                ? spawnedMovingObjectParent.Spawn(movingCarPrefabs[i % movingCarPrefabs.Count])
                : spawnedMovingObjectParent.Spawn(Rng.Pick(movingObstaclePrefabs));
            spawned.Node.Position = spawned.Node.Position with { Y = RideHeight };
            spawned.Initialize(_splinePath, _travelDistanceOfMovingObjects, percent);
            _movingObjects.Add(spawned);
        }

        // An obstacle at the back would have no car behind it to end the level, so it stays where it is.
        if (_movingObjects[^1] is MovingObstacle)
            _movingObjects.RemoveAt(_movingObjects.Count - 1);
        _lastMovingCar = (MovingCar)_movingObjects[^1];
        _lastMovingCar.OnReachedAfterWashPosition += Finish;
    }

    public void StartSendingMovingObjects()
    {
        foreach (var movingObject in _movingObjects)
            movingObject.StartMoving();
    }

    public void ChangeSpeedOfMovingObjects(bool GoSlower)
    {
        _travelDistanceOfMovingObjects = GoSlower ? _slowedTravelDistance : _defaultTravelDistance;
        foreach (var movingObject in _movingObjects)
        {
            if (movingObject.canBeSlowed)
                movingObject.ChangeSpeed(_travelDistanceOfMovingObjects);
        }
    }

    public void Finish()
    {
        _lastMovingCar!.OnReachedAfterWashPosition -= Finish;
        OnNoMoreCarsLeftToClean?.Invoke();
    }
}
