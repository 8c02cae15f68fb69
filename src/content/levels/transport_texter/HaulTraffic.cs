using _TransportTexterMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>
/// The cars of a round. Those in the player's way wait at crossings, drive off slowly and pull over to park; the oncoming
/// ones go round and round, each starting again beyond the bend.
/// </summary>
internal static class HaulTraffic
{
    private const float WaitingSpeed = 7.5f;
    private const float OncomingSpeed = 9;
    private const float DriveOff = 38;
    private const float MoveOver = 16;
    private const float Park = 14;
    private const float FleetShare = 0.3f;

    public static OtherCarsController Build(SceneObject root, Haul haul, Dice dice)
    {
        var route = haul.Route;
        var traffic = root.AddEmpty("Traffic").Attach(new OtherCarsController());
        for (var i = 0; i < haul.Waiting.Length; i++)
        {
            var (z, wait) = haul.Waiting[i];
            var road = traffic.Node.Add(route.PullingOver(z, DriveOff, MoveOver, Park));
            var car = Car(traffic.Node, Cars.Any(dice, haul.Mood.LightsOn), road, WaitingSpeed);
            (car.triggerNo, car.waitTime) = (i, wait);
            traffic.sameRoad.Add(car);
            route.Place(root.AddProp(CurvedStreet.Crossing()).Node, z + 6);
        }

        foreach (var across in (float[])[Route.InnerLane, Route.OuterLane])
        {
            var lane = traffic.Node.Add(route.Oncoming(across));
            for (var along = dice.Range(0, haul.OncomingGap); along < lane.Length; along += haul.OncomingGap * dice.Range(0.7f, 1.4f))
            {
                // Some of the player's own fleet come the other way, so that it is plain what the player drives.
                var model = dice.Chance(FleetShare)
                    ? Cars.Build(haul.Vehicle, haul.Paint, haul.Mood.LightsOn)
                    : Cars.Any(dice, haul.Mood.LightsOn);
                var car = Car(traffic.Node, model, lane, OncomingSpeed);
                (car.isReverse, car.splinePercent) = (true, along / lane.Length);
                traffic.reverseRoad.Add(car);
            }
        }

        return traffic;
    }

    /// <summary>The fractions of the player's road at which the waiting cars are sent off, in order.</summary>
    public static float[] Triggers(Haul haul, Spline playerRoad) =>
        [.. haul.Waiting.Select(waiting => playerRoad.FractionAt(waiting.Z - Haul.TriggerLead))];

    private static NPCCar Car(SceneObject parent, CarModel model, Spline road, float speed)
    {
        var car = parent.Add(TrafficCars.MakeHittable(model)).Node;
        car.Layer = TransportPlayerController.TrafficLayer;
        return car.Attach(new NPCCar
        {
            roadSpline = road,
            speed = speed,
            wheels = model.Wheels,
            wheelRadius = model.WheelRadius,
        });
    }
}
