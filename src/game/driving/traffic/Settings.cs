namespace Vendrel.LinearRoadTrafficCreator;

/// <summary>The pieces of a road. Each reaches from its origin to +X, and for exactly its length to +Z.</summary>
public sealed class MapControllerSettings
{
    public float roadSegmentLength = 5;

    /// <summary>How far beyond the kerb the player may still drive.</summary>
    public float totalSideWalkWidth = 10;

    public float environmentSegmentLength = 20;

    /// <summary>The lane at the roadside.</summary>
    public required RoadPrefab roadRightPrefab;

    public required RoadPrefab roadCenterPrefab;

    /// <summary>The lane at the centre line.</summary>
    public required RoadPrefab roadLeftPrefab;

    public required Template<EnvironmentSegment>[] environmentPrefabs;
    public required Template<FinishLineController> finishPrefab;
    public required Template<Component> seperatorPrefab;

    public sealed record RoadPrefab(Template<Component> prefab, float width);
}

public sealed class TrafficControllerSettings
{
    public required Template<TrafficVehicle>[] carPrefabs;
}

public sealed class PedestrianControllerSettings
{
    public required Template<Pedestrian>[] pedestrianPrefabs;
}
