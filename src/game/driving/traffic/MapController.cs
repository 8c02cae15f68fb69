/*
 * Measures the road in whole pieces, lays both directions lane by lane, and then adds the finish
 * line, the roadsides and, if asked for, the separators. Initialize fixes that order: lengths set
 * the piece counts, and the lane widths found while laying tell where the roadside begins. The
 * results stay in the properties for the traffic to read, and the player's limits go out once, in
 * an event at the end.
 */
namespace Vendrel.LinearRoadTrafficCreator;

/// <summary>Lays the road. The player's direction is on the +X side, and the other side is the same turned half round.</summary>
public sealed class MapController : Component
{
    /// <summary>
    /// With two lanes there is both a centre-line and a kerb piece. TrafficController relies on it
    /// too: its odd rows need a lane with index 1.
    /// </summary>
    public const int MinLaneCount = 2;

    private const float SeperatorClearance = 1.8f;
    private const float EdgeClearance = 1;
    private const float FinishLineLead = 2;
    private const float FinishLineLift = 0.05f;

    private MapControllerSettings _settings = null!;

    /// <summary>The range that the player may steer in (minimum and maximum X), the finish's Z and the start lane's X.</summary>
    public event Action<Vector2, float, float>? OnPlayerNeededValuesReady;

    /// <summary>Lanes in each direction.</summary>
    public int LineCount { get; private set; }

    public int RoadSegmentCount { get; private set; }
    public int EnvironmentSegmentCount { get; private set; }
    public float TotalRoadLength { get; private set; }
    public float OnGoingLaneRoadWidth { get; private set; }
    public float OnComingLaneRoadWidth { get; private set; }

    /// <summary>From the centre line outwards.</summary>
    public IReadOnlyList<float> OnGoingLaneCenterXPositions { get; private set; } = [];

    public IReadOnlyList<float> OnComingLaneCenterXPositions { get; private set; } = [];
    public float MapMinWorldZ { get; private set; }
    public float MapMaxWorldZ { get; private set; }
    public float PlayerMaxWorldZ { get; private set; }

    public void Initialize(MapControllerSettings settings, Config config)
    {
        _settings = settings;
        LineCount = Math.Max(config.laneCount, MinLaneCount);
        Measure(toFinish: config.minimumTotalRoadLengths.X, toEnd: config.minimumTotalRoadLengths.Y);

        (OnGoingLaneRoadWidth, OnGoingLaneCenterXPositions) = CreateRoadLines(isOnComingLane: false);
        (OnComingLaneRoadWidth, OnComingLaneCenterXPositions) = CreateRoadLines(isOnComingLane: true);
        CreateFinishLine();
        CreateEnvironments(OnGoingLaneRoadWidth, isOnComingLane: false);
        CreateEnvironments(OnComingLaneRoadWidth, isOnComingLane: true);
        if (config.useSeperator)
            CreateSeperators();

        // The player may go up to 1 short of the sidewalk's far edge. With lanes 6 wide in all and
        // a sidewalk of 10, maximum X is 6 + 9 = 15; minimum X is 1.8 with separators, which keeps
        // the player on the +X side, and -15 without.
        var pavement = settings.totalSideWalkWidth - EdgeClearance;
        var minX = config.useSeperator ? SeperatorClearance : -OnComingLaneRoadWidth - pavement;
        OnPlayerNeededValuesReady?.Invoke(
            new(minX, OnGoingLaneRoadWidth + pavement), PlayerMaxWorldZ, Rng.Pick(OnGoingLaneCenterXPositions));
    }

    private void Measure(float toFinish, float toEnd)
    {
        var piece = _settings.roadSegmentLength;
        // Both counts round up, so the road is never shorter than asked. For an end at 102, pieces
        // of 5 give 21 segments and a road of 105, while roadsides of 20 give 6 segments and reach
        // 120.
        RoadSegmentCount = (int)MathF.Ceiling(toEnd / piece);
        EnvironmentSegmentCount = (int)MathF.Ceiling(toEnd / _settings.environmentSegmentLength);
        TotalRoadLength = piece * RoadSegmentCount;
        MapMinWorldZ = WorldZ(0);
        MapMaxWorldZ = WorldZ(TotalRoadLength);
        // The finish also moves out to the end of a road piece: 82 with pieces of 5 becomes 85.
        PlayerMaxWorldZ = WorldZ(piece * MathF.Ceiling(toFinish / piece));

        float WorldZ(float distance) => Node.ToWorldPoint(Vector3.Forward * distance).Z;
    }

    /// <summary>
    /// Walks outwards from the centre line, with width as the inner edge of the current lane. Three
    /// lanes of 3 give centres 1.5, 4.5 and 7.5 and a width of 9. For on-coming lanes the centres
    /// are negated, but the width stays positive.
    /// </summary>
    private (float Width, float[] LaneCenters) CreateRoadLines(bool isOnComingLane)
    {
        var (width, centers) = (0f, new float[LineCount]);
        for (var lane = 0; lane < LineCount; lane++)
        {
            var road = lane == 0 ? _settings.roadLeftPrefab
                : lane == LineCount - 1 ? _settings.roadRightPrefab
                : _settings.roadCenterPrefab;
            for (var i = 0; i < RoadSegmentCount; i++)
                Lay(road.prefab, width, i, _settings.roadSegmentLength, isOnComingLane);

            centers[lane] = (width + road.width / 2) * (isOnComingLane ? -1 : 1);
            width += road.width;
        }

        return (width, centers);
    }

    /// <summary>
    /// Stands 2 before PlayerMaxWorldZ. That world Z serves as a local one here, which holds
    /// because the road stands at the origin. The line's size comes from the centre lane's width,
    /// even when only two lanes are laid and none is a centre piece.
    /// </summary>
    private void CreateFinishLine() => Node
        .Spawn(_settings.finishPrefab, at: new(0, FinishLineLift, PlayerMaxWorldZ - FinishLineLead))
        .Adjust(LineCount, _settings.roadCenterPrefab.width);

    private void CreateEnvironments(float roadWidth, bool isOnComingLane)
    {
        // With no prefabs the roadside stays bare, and Rng.Pick is not called on an empty array.
        for (var i = 0; i < EnvironmentSegmentCount && _settings.environmentPrefabs.Length > 0; i++)
            Lay(Rng.Pick(_settings.environmentPrefabs), roadWidth, i, _settings.environmentSegmentLength, isOnComingLane);
    }

    private void CreateSeperators()
    {
        for (var i = 0; i < RoadSegmentCount; i++)
            Node.Spawn(_settings.seperatorPrefab, at: new(0, 0, i * _settings.roadSegmentLength));
    }

    // A piece that is turned half round has its origin at its far end.
    private void Lay(Template<Component> piece, float fromCenter, int index, float length, bool isOnComingLane)
    {
        // With a length of 5, piece 0 turned round is put at Z 5 and reaches back to 0, so both
        // sides cover the same stretch.
        if (isOnComingLane)
            Node.Spawn(piece, at: new(-fromCenter, 0, (index + 1) * length), turn: new(0, 180, 0));
        else
            Node.Spawn(piece, at: new(fromCenter, 0, index * length), turn: Vector3.Zero);
    }

    /// <param name="minimumTotalRoadLengths">The distance to the finish, and the length of the whole road.</param>
    public readonly record struct Config(int laneCount, Vector2 minimumTotalRoadLengths, bool useSeperator);
}
