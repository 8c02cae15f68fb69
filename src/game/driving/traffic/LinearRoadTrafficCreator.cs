/*
 * Builds the whole road in one call on three controllers that share this node. OnCreate adds them,
 * so it must have run before CreateRoadTraffic. The map is laid first, because the traffic takes
 * its lane centres and Z range, and the pedestrians stand on the roadside segments that it spawns.
 */
namespace Vendrel.LinearRoadTrafficCreator;

/// <summary>Generates a straight two-way road along +Z, with traffic and pedestrians. It stands unturned at the origin.</summary>
public sealed class LinearRoadTrafficCreator : Component
{
    public required MapControllerSettings mapControllerSettings;
    public required PedestrianControllerSettings pedestrianControllerSettings;
    public required TrafficControllerSettings trafficControllerSettings;

    public MapController MapController { get; private set; } = null!;
    public PedestrianController PedestrianController { get; private set; } = null!;
    public TrafficController TrafficController { get; private set; } = null!;

    public void CreateRoadTraffic(
        MapController.Config mapControllerConfig,
        TrafficController.Config trafficControllerConfig,
        PedestrianController.Config pedestrianControllerConfig)
    {
        var map = MapController;
        // The map raises OnPlayerNeededValuesReady inside this call, so a listener has to
        // subscribe after OnCreate and before CreateRoadTraffic.
        map.Initialize(mapControllerSettings, mapControllerConfig);
        TrafficController.Initialize(
            trafficControllerSettings,
            trafficControllerConfig,
            map.MapMinWorldZ,
            map.MapMaxWorldZ,
            laneWidth: map.OnGoingLaneRoadWidth / map.LineCount,
            map.OnGoingLaneCenterXPositions,
            map.OnComingLaneCenterXPositions);
        // Finds its segments by tag in the scene, so with no map laid it would have none to fill.
        PedestrianController.Initialize(pedestrianControllerSettings, pedestrianControllerConfig);
    }

    protected override void OnCreate()
    {
        MapController = Node.Add(new MapController());
        PedestrianController = Node.Add(new PedestrianController());
        TrafficController = Node.Add(new TrafficController());
    }
}
