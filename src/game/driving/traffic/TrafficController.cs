/*
 * Works out spawn points row by row for each direction, puts a random car on each point, and keeps
 * the cars so that they can be started and stopped together. Initialize must come first, since the
 * spacing and jitter read the config, Z range and lane width that it stores. Cars do not drive
 * until StartMovingCars is called. On-going cars vanish at the road's end, while on-coming ones
 * come round again.
 */
namespace Vendrel.LinearRoadTrafficCreator;

/// <summary>Fills the lanes with rows of cars. A row uses every other lane only, so there is always a way through.</summary>
public sealed class TrafficController : Component
{
    /// <summary>About the length of a bus.</summary>
    public const float MinRowGap = 8;

    private TrafficControllerSettings _settings = null!;
    private Config _config;
    private float _minMapZ;
    private float _maxMapZ;
    private float _laneWidth;
    private TrafficVehicle[] _onGoingLaneVehicles = [];
    private TrafficVehicle[] _onComingLaneVehicles = [];

    public int OnGoingCarCount => _onGoingLaneVehicles.Length;
    public int OnComingCarCount => _onComingLaneVehicles.Length;
    public IEnumerable<TrafficVehicle> Vehicles => _onGoingLaneVehicles.Concat(_onComingLaneVehicles);

    public void Initialize(
        TrafficControllerSettings settings,
        Config config,
        float minMapZ,
        float maxMapZ,
        float laneWidth,
        IReadOnlyList<float> onGoingLaneCenters,
        IReadOnlyList<float> onComingLaneCenters)
    {
        (_settings, _config, _minMapZ, _maxMapZ, _laneWidth) = (settings, config, minMapZ, maxMapZ, laneWidth);
        // Without prefabs both arrays stay as they were, empty on a first call, so the counts are
        // 0 and starting or stopping does nothing.
        if (settings.carPrefabs.Length == 0)
            return;

        _onGoingLaneVehicles = CreateCars(onGoingLaneCenters, isOnComing: false);
        _onComingLaneVehicles = CreateCars(onComingLaneCenters, isOnComing: true);
    }

    public void StartMovingCars()
    {
        foreach (var vehicle in Vehicles)
            vehicle.StartMoving();
    }

    public void StopMovingCars()
    {
        foreach (var vehicle in Vehicles)
            vehicle.StopMoving();
    }

    private TrafficVehicle[] CreateCars(IReadOnlyList<float> laneCenters, bool isOnComing) =>
    [
        .. CalculateCarsSpawnPoints(laneCenters, isOnComing).Select(point =>
        {
            // The points use world Z, while Spawn takes a local position. On-coming cars are
            // turned half round and also get a negative speed, because speed is measured along +Z
            // and not along the car's nose.
            var car = Node.Spawn(Rng.Pick(_settings.carPrefabs), Node.ToLocalPoint(point), new(0, isOnComing ? 180 : 0, 0));
            car.Initialize(isOnComing ? -_config.trafficSpeed : _config.trafficSpeed, _minMapZ, _maxMapZ, cycleMove: isOnComing);
            return car;
        }),
    ];

    private List<Vector3> CalculateCarsSpawnPoints(IReadOnlyList<float> laneCenters, bool isOnComing)
    {
        var (lateralDensity, distanceDensity, stretch) = isOnComing
            ? (_config.onComingLaneTrafficLateralDensity, _config.onComingLaneTrafficDistanceDensity, 2)
            : (_config.onGoingLaneTrafficLateralDensity, _config.onGoingLaneTrafficDistanceDensity, 1);
        // The maximum comes first, so a higher density means a smaller gap. With distances of 20
        // to 40 and a density of 0.5, on-going rows are 30 apart and on-coming rows 60.
        var gap = stretch * Maths.Lerp(_config.trafficMaxDistance, _config.trafficMinDistance, distanceDensity);
        // Keeps the loop below moving forward, as a gap of zero or less would never reach the end.
        // Written as a comparison, it also turns NaN into the minimum, which MathF.Max would not.
        gap = gap > MinRowGap ? gap : MinRowGap;

        var points = new List<Vector3>();
        // Two equal start values count as a repeat, so the first row gets (-1 + 1) % 2 = 0 and the
        // second is the first to be drawn. After 0, 0 the next must be 1.
        var (lastParity, parityBefore) = (-1, -1);
        // A negative safe distance counts as 0. It holds back the rows of both directions from the
        // low end of the road.
        for (var z = _minMapZ + MathF.Max(0, _config.trafficSpawnSafeDistance); z <= _maxMapZ; z += gap)
        {
            // No three rows running leave the same lanes free, so nobody gets through without steering.
            var parity = lastParity == parityBefore ? (lastParity + 1) % 2 : Rng.Range(0, 2);
            (parityBefore, lastParity) = (lastParity, parity);
            AddRow(points, laneCenters, parity, lateralDensity, z);
        }

        return points;
    }

    private void AddRow(List<Vector3> points, IReadOnlyList<float> laneCenters, int parity, float density, float z)
    {
        var countBefore = points.Count;
        // Parity 0 uses lanes 0, 2 and so on from the centre line, and parity 1 uses lanes 1, 3
        // and so on.
        for (var lane = parity; lane < laneCenters.Count; lane += 2)
        {
            if (Rng.Chance(density))
                points.Add(Jittered(laneCenters[lane], z));
        }

        // A row is never empty, even at density 0: one of its own lanes is drawn. The division
        // counts those lanes. Of three, parity 0 has (3 - 0 + 1) / 2 = 2, lanes 0 and 2, and
        // parity 1 has only lane 1.
        if (points.Count == countBefore)
            points.Add(Jittered(laneCenters[parity + 2 * Rng.Range(0, (laneCenters.Count - parity + 1) / 2)], z));
    }

    private Vector3 Jittered(float x, float z)
    {
        // Each car is shifted on its own. A ratio of 0.5 in a lane 3 wide moves it up to 0.75 to
        // either side, and a random distance of 6 moves it up to 3 forwards or back. The distance
        // may be negative, and is capped at the map's length.
        var across = _config.trafficRandomLateralRatio * _laneWidth / 2;
        var along = MathF.Min(MathF.Abs(_config.trafficRandomDistance), _maxMapZ - _minMapZ) / 2;
        return new(x + Rng.Range(-across, across), 0, z + Rng.Range(-along, along));
    }

    /// <summary>
    /// A lateral density is the chance that a lane which a row uses gets a car. A distance density takes the gap between rows
    /// from the maximum distance, at 0, to the minimum, at 1; on-coming rows are twice as far apart.
    /// </summary>
    public readonly record struct Config(
        float trafficSpeed,
        float onGoingLaneTrafficLateralDensity,
        float onComingLaneTrafficLateralDensity,
        float onGoingLaneTrafficDistanceDensity,
        float onComingLaneTrafficDistanceDensity,
        float trafficMinDistance,
        float trafficMaxDistance,
        float trafficRandomDistance,
        float trafficSpawnSafeDistance,
        float trafficRandomLateralRatio);
}
