/*
 * Checks a parking game in which a path is drawn from a car to its spot and the car then drives
 * along it. OpenLot waits for the level to be active, DrawTo builds a complete drawing gesture,
 * and a pause of DriveSeconds lets the cars finish before their state is read. One test skips the
 * finger and feeds points straight into a path, to check exactly which ones are kept.
 */
using MiniGame.ParkingDrawMiniGame;

namespace Swervolane.Game.Tests;

public sealed class ParkingDrawTests : GameTest
{
    private const float Drawing = 0.8f;
    /// <summary>
    /// Must outlast the longest drive tested here, or cars would be judged while still under way.
    /// </summary>
    private const float DriveSeconds = 6;

    public enum Return
    {
        Pressed,
        DrivenAgain,
    }

    [Theory]
    [InlineData(Return.Pressed)]
    [InlineData(Return.DrivenAgain)]
    public void AParkedCarThatIsBackAtItsStartIsNoLongerParked(Return how)
    {
        var game = OpenLot();
        var (parked, other) = (game.levelData.vehicleSpotPairs[0], game.levelData.vehicleSpotPairs[1]);
        Do(DrawTo(game, parked, parked.parkingSpot.Node.Position), Pause(DriveSeconds));
        Assert.True(parked.IsCompleted);

        // Pressing the parked car sends it back directly; drawing for the other car does so by
        // making the parked one drive again.
        if (how == Return.Pressed)
            Do(Press(At(game, parked.vehicle.Body.Position)));
        else
            Do(DrawTo(game, other, other.parkingSpot.Node.Position));

        // The tick is in the loop's step, so the first check runs before time moves on.
        for (var tick = 0; tick < 5; tick++, Do(NextTick))
        {
            // Close to its spot the car may rightly count as parked, so only a car more than 1.5
            // units away is judged.
            if (ParkingDrawUtilities.DistanceXZ(parked.vehicle.Body.Position, parked.parkingSpot.Node.Position) > 1.5f)
            {
                Assert.False(parked.IsCompleted);
                Assert.False(parked.parkingSpot.IsShowingCompleted);
            }
        }
    }

    [Fact]
    public void ACarReleasedBeyondTheAreaStaysInsideAndCanBeDrawnAgain()
    {
        var game = OpenLot();
        var pair = game.levelData.vehicleSpotPairs[0];
        var start = pair.vehicle.Node.Position;
        var beyond = start with { Z = game.drawableAreaBounds.Min.Z - 3 };

        Do(DrawTo(game, pair, beyond), Pause(DriveSeconds));
        var stop = pair.vehicle.Body.Position;
        // Height is set to zero so that only the place on the ground decides.
        Assert.True(game.drawableAreaBounds.Contains(stop with { Y = 0 }), $"the car stopped at {stop}");

        // Drawing must start again from where the car stopped, not from its first position.
        Do(Press(At(game, stop + Vector3.Up)));
        Assert.True(game.IsDrawing);
        Do(MoveTo(At(game, pair.parkingSpot.Node.Position), Drawing), Release, Pause(DriveSeconds));
        Assert.True(pair.IsCompleted);
    }

    [Fact]
    public void CarsWhoseWaysCrossStopWhereTheyMeetWithOneBuzz()
    {
        var game = OpenLot();
        var (first, crossing) = (game.levelData.vehicleSpotPairs[0], game.levelData.vehicleSpotPairs[2]);
        var buzzes = new List<HapticPattern>();
        game.OnVibrationRequested += buzzes.Add;

        Do(DrawTo(game, first, first.parkingSpot.Node.Position), DrawTo(game, crossing, crossing.parkingSpot.Node.Position));
        Do(Pause(DriveSeconds));

        // Both must be at rest and unparked, which tells a meeting from a finished drive.
        Assert.All([first, crossing], pair => Assert.False(pair.IsCompleted || pair.vehicle.IsMoving));
        Assert.True(ParkingDrawUtilities.DistanceXZ(first.vehicle.Body.Position, crossing.vehicle.Body.Position) < 3.5f);
        // Counts light impacts only; other patterns in the list would not matter.
        Assert.Single(buzzes, HapticPattern.LightImpact);
    }

    [Fact]
    public void APathSkipsShortStepsAndEndsOnItsSpotOnceTheFingerIsNear()
    {
        var pair = OpenLot().levelData.vehicleSpotPairs[0];
        var (path, start, spot) = (pair.PathSpline, pair.vehicle.Node.Position, pair.parkingSpot.Node.Position);
        var towards = Vector3.Normalize(spot - start);

        path.StartDraw(start);
        // This step of 0.6 is too short to be kept, while the next, 1.2 from the start, is.
        path.UpdateDraw(start + towards * 0.6f);
        path.UpdateDraw(start + towards * 1.2f);
        // At 2.9 units from the spot the path jumps to the spot itself, and the later points
        // beside it add nothing, which leaves three points.
        path.UpdateDraw(spot - towards * 2.9f);
        path.UpdateDraw(spot + Vector3.Right * 2);
        path.EndDraw(spot + Vector3.Right * 2);

        // The spline stores points relative to its node, so they are turned into world points and
        // flattened before comparing.
        var points = path.splinePath.Points.Select(point => path.Node.ToWorldPoint(point) with { Y = 0 });
        Assert.Equal([start, start + towards * 1.2f, spot], points, (a, b) => Vector3.Distance(a, b) < 1e-3f);
    }

    private ParkingDrawMiniGame OpenLot()
    {
        var game = Open<ParkingDrawMiniGame>(502);
        Do(Until(() => game.IsActive));
        return game;
    }

    /// <summary>
    /// Aims one unit above the body's position, and rests briefly at the end so the path catches up
    /// before the release.
    /// </summary>
    private static Gesture DrawTo(ParkingDrawMiniGame game, ParkingDrawVehicleSpotPair pair, Vector3 to) =>
        Chain(Press(At(game, pair.vehicle.Body.Position + Vector3.Up)), MoveTo(At(game, to), Drawing), Pause(0.1f), Release);

    private static Aim At(ParkingDrawMiniGame game, Vector3 worldPoint) =>
        new(() => game.miniGameCamera.WorldToScreen(worldPoint).XY);
}
