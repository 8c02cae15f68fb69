namespace Vendrel.LinearRoadTrafficCreator;

/// <summary>A stretch of roadside.</summary>
public sealed class EnvironmentSegment : Component
{
    /// <summary>Children of this object. A point leaves the list when someone is put on it.</summary>
    public required List<SceneObject> pedestrianSpawnPoints;

    /// <param name="pedestrianDensity">In percent of the spawn points.</param>
    public void CreatePedestrians(float pedestrianDensity, Template<Pedestrian>[] pedestrianPrefabs)
    {
        var wanted = MathF.Ceiling(pedestrianSpawnPoints.Count * pedestrianDensity / 100);
        for (var i = 0; i < wanted && pedestrianSpawnPoints.Count > 0 && pedestrianPrefabs.Length > 0; i++)
        {
            var point = Rng.Pick(pedestrianSpawnPoints);
            Node.Spawn(Rng.Pick(pedestrianPrefabs), point.LocalPosition, point.LocalEuler).Initialize();
            pedestrianSpawnPoints.Remove(point);
        }
    }
}
