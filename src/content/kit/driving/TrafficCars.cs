using Vendrel.LinearRoadTrafficCreator;

namespace Swervolane.Content.Kit;

/// <summary>Cars that the player's car can run into.</summary>
public static class TrafficCars
{
    /// <summary>A near miss should be a miss.</summary>
    private static readonly Vector3 Forgiveness = new(0.9f, 1, 0.95f);

    public static TrafficVehicle Vehicle(CarModel car) =>
        MakeHittable(car).Node.Attach(new TrafficVehicle { wheels = car.Wheels, wheelRadius = car.WheelRadius });

    /// <summary>Gives a car its tag and a solid box, on its own object.</summary>
    public static CarModel MakeHittable(CarModel car)
    {
        car.Node.Tag = DrivingTags.Car;
        car.Node.Attach(new BoxCollider(car.Size * Forgiveness, Vector3.Up * car.Size.Y / 2));
        return car;
    }
}
