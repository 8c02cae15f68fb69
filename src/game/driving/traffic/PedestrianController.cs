namespace Vendrel.LinearRoadTrafficCreator;

/// <summary>Has every roadside segment put people on its pavement.</summary>
public sealed class PedestrianController : Component
{
    public void Initialize(PedestrianControllerSettings settings, Config config)
    {
        foreach (var segment in Scene.FindTagged(DrivingTags.EnvironmentSegment).ToList())
            segment.Require<EnvironmentSegment>().CreatePedestrians(config.standingPedestrianDensity, settings.pedestrianPrefabs);
    }

    /// <param name="standingPedestrianDensity">The percent of a segment's spawn points that are used, rounded up.</param>
    public readonly record struct Config(float standingPedestrianDensity);
}
