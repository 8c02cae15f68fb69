namespace _TransportTexterMiniGame.Scripts;

/// <summary>The traffic of a level: oncoming cars that keep looping, and cars ahead that the road's triggers release.</summary>
public sealed class OtherCarsController : Component
{
    public List<NPCCar> reverseRoad = [];
    public List<NPCCar> sameRoad = [];

    public void OtherCarInitialize()
    {
        foreach (var car in AllCars())
            car.Initialize();
    }

    public void OtherCarStartStop(bool isStart)
    {
        foreach (var car in AllCars())
            car.isActive = isStart;
    }

    public void SplineTrigger(int triggerNo)
    {
        foreach (var car in sameRoad)
            car.SplineTriggered(triggerNo);
    }

    private IEnumerable<NPCCar> AllCars() => reverseRoad.Concat(sameRoad);
}
