using MiniGame.GeneralMiniGame;
using MiniGame.GeneralMiniGameCreative;

namespace Swervolane.Content.Levels;

/// <summary>The cars of a drive. Each is put where it has to start in order to meet the player at a chosen place.</summary>
internal static class Traffic
{
    private const float InnerLane = 1.85f;
    private const float OuterLane = 5.15f;
    private const float FirstMeeting = 72;
    private const float FirstOncomingMeeting = 85;
    private const float OncomingGap = 60;

    /// <summary>The last stretch is empty, for an ending message to be read in peace.</summary>
    private const float ClearRun = 100;

    public static void AddTraffic(this SceneObject place, Trip trip, Spline playerRoad, bool canBePushed)
    {
        var dice = Rng.Fork();
        var lastMeeting = trip.Course.Finish - ClearRun;
        var ratio = Car.CruisingSpeed / Trip.Speed;

        // The first drifts out of the player's lane with the bend; after that, no lane is free for long.
        var (isInner, run) = (false, 2);
        for (var meeting = FirstMeeting; meeting < lastMeeting; meeting += trip.TrafficGap * dice.Range(0.9f, 1.15f))
        {
            Add(playerRoad, isInner ? InnerLane : OuterLane, meeting * (1 - ratio));
            (isInner, run) = run == 2 || dice.Chance(0.75f) ? (!isInner, 1) : (isInner, 2);
        }

        var oncoming = place.Add(Course.Lane(-InnerLane, trip.Course.End * (1 + ratio), Course.BendEnd - 20));
        for (var meeting = FirstOncomingMeeting; meeting < lastMeeting; meeting += OncomingGap * dice.Range(0.7f, 1.3f))
            Add(oncoming, dice.Chance(0.6f) ? -InnerLane : -OuterLane, meeting * (1 + ratio));

        void Add(Spline lane, float x, float z)
        {
            // The first is small, so that the street can be seen past it.
            var car = z < Course.BendEnd / 2
                ? Cars.Build(CarKind.Hatchback, dice.Pick(Cars.Colors), trip.Mood.LightsOn)
                : Cars.Any(dice, trip.Mood.LightsOn);
            var model = place.Add(TrafficCars.MakeHittable(car), at: new(x, 0, z));
            model.Node.LocalRotation = lane.Project(new(x, 0, z)).Rotation;
            model.Node.Attach(Rule(lane, model.Wheels, canBePushed));
        }
    }

    private static Car Rule(Spline lane, SceneObject[] wheels, bool canBePushed) => canBePushed
        ? new CarCreative
        {
            spline = lane,
            frontLeftWheel = wheels[0],
            frontRightWheel = wheels[1],
            backLeftWheel = wheels[2],
            backRightWheel = wheels[3],
        }
        : new Car
        {
            spline = lane,
            frontLeftWheel = wheels[0],
            frontRightWheel = wheels[1],
            backLeftWheel = wheels[2],
            backRightWheel = wheels[3],
        };
}
