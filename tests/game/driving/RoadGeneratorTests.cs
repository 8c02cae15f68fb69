/*
 * Builds roads from small hand-made pieces and checks the generator's numbers and its handling of
 * extreme settings. Generate wires a LinearRoadTrafficCreator, lets the test change it, listens
 * for the player's values and then creates the road. Tests read the result from the road's
 * controllers, from _forPlayer or from the scene. The later ones also let time run, to see cars
 * come round and pedestrians being hit.
 */
using Vendrel.LinearRoadTrafficCreator;

namespace Swervolane.Game.Tests;

public sealed class RoadGeneratorTests : EngineTest
{
    private static readonly TrafficController.Config Traffic = new(9, 1, 1, 0.5f, 0.5f, 20, 45, 0, 30, 0);

    /// <summary>
    /// Filled by the handler in Generate, so it holds the values of the road created last.
    /// </summary>
    private (Vector2 Range, float FinishZ, float StartX) _forPlayer;

    /// <summary>
    /// Lanes are 3.5 wide and the range goes 9 beyond them: 3 * 3.5 + 9 = 19.5. A count of -4 is
    /// raised to 2, which gives 16. With a separator the player cannot cross to the oncoming side,
    /// so the range starts at 1.8.
    /// </summary>
    [Theory]
    [InlineData(3, true, 1.8f, 19.5f)]
    [InlineData(3, false, -19.5f, 19.5f)]
    [InlineData(-4, false, -16, 16)]
    public void TheRoadIsWholePiecesLongAndAtLeastTwoLanesWide(int lanes, bool separator, float minX, float maxX)
    {
        var map = Generate(new(lanes, new(601, 721), separator)).MapController;

        // Lengths are rounded up to whole pieces of 5: 721 becomes 145 * 5 = 725, and the 601 to
        // the finish becomes 605.
        Assert.Equal((145, 37, 725), (map.RoadSegmentCount, map.EnvironmentSegmentCount, map.MapMaxWorldZ));
        Assert.Equal((new Vector2(minX, maxX), 605), (_forPlayer.Range, _forPlayer.FinishZ));
        Assert.Contains(_forPlayer.StartX, map.OnGoingLaneCenterXPositions);
        Assert.Equal([-1.75f, -5.25f], map.OnComingLaneCenterXPositions.Take(2));
        Assert.Equal(603, Scene.Find<FinishLineController>()!.Node.Position.Z);
    }

    [Fact]
    public void RowsLeaveAWayThroughButNeverTheSameOneThreeTimes()
    {
        var traffic = Generate().TrafficController;

        // Turns a row of cars into its lane numbers. Lane centres at 1.75, 5.25 and 8.75 divide to
        // 0.5, 1.5 and 2.5 and are cut to 0, 1 and 2, so "02" leaves the middle lane free.
        var rows = traffic.Vehicles.Where(car => car.Speed > 0).GroupBy(car => car.Node.Position.Z)
            .Select(row => string.Concat(row.Select(car => (int)(car.Node.Position.X / 3.5f)))).ToList();
        Assert.Equal(22, rows.Count);
        Assert.All(rows, row => Assert.Matches("^(02|1)$", row));
        // The space before each row, the first included, makes the pattern compare whole rows; " 1
        // 1 1" would match and fail.
        Assert.DoesNotMatch(@"( \d+)\1\1", $" {string.Join(' ', rows)}");
    }

    [Theory]
    [InlineData(0, 30)]
    [InlineData(-50, -1e30f)]
    public void NoDistanceMakesTheRowsEndless(float gap, float safeDistance)
    {
        var config = Traffic with { trafficMinDistance = gap, trafficMaxDistance = gap, trafficSpawnSafeDistance = safeDistance };

        // A gap of zero or less would never move on to the next row, so a least step must apply.
        // The upper bound allows 91 rows of two cars.
        Assert.InRange(Generate(traffic: config).TrafficController.OnGoingCarCount, 80, 2 * 91);
    }

    /// <summary>
    /// Roadside has four points. A quarter of a percent of them still gives one person, 50 percent
    /// gives two, and anything above 100 percent stops at four.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.25f, 1)]
    [InlineData(50, 2)]
    [InlineData(1e30f, 4)]
    public void PedestriansTakeAPercentOfTheSpawnPoints(float density, int perSegment)
    {
        var road = Generate(new(2, new(10, 20), false), density: density);

        Assert.Equal(2 * perSegment, Placed(road).Count);
        Assert.Distinct(Placed(road).Select(person => person.Node.Position));
    }

    [Fact]
    public void EmptyListsAreSkipped()
    {
        // Passing means that nothing is thrown. The road is destroyed so that just one stands in
        // the scene for the rest.
        Generate(change: road => road.mapControllerSettings.environmentPrefabs = []).Node.Destroy();
        var road = Generate(density: 100, change: road =>
            (road.trafficControllerSettings.carPrefabs, road.pedestrianControllerSettings.pedestrianPrefabs) = ([], []));

        Assert.Empty(road.TrafficController.Vehicles);
        Assert.Empty(Placed(road));
    }

    [Fact]
    public void CarsVanishOrComeRoundAtTheEndAndReturnAfterPushes()
    {
        var traffic = Generate(new(2, new(10, 35), false)).TrafficController;
        var (leaving, coming) = (traffic.Vehicles.First(), traffic.Vehicles.Last());
        traffic.StartMovingCars();
        // Two pushes two seconds apart add up to 14 sideways. At second 6 the car is still out
        // there, and by second 8 it is back in its lane.
        coming.MoveSide(left: true);
        Play(2);
        coming.MoveSide(left: true);

        Play(4);
        Assert.Equal(-1.75f - 14, coming.Node.Position.X, 0.01f);
        Play(2);
        Assert.False(leaving.Node.Active);
        Assert.Equal(-1.75f, coming.Node.Position.X, 0.01f);
        // Eight seconds at 9 a second take the car from 30 to -42, and coming round twice on the
        // road of 35 puts it at 28.
        Assert.Equal(30 - 8 * 9 + 2 * 35, coming.Node.Position.Z, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APedestrianWhoIsHitRidesOnTheWindscreenOrFlies(bool snapToWindow)
    {
        var person = Scene.Root.Add(Pedestrians.Standing(new Dice(1), snapToWindow: snapToWindow), at: new(0, 0, 30));
        var car = Scene.Root.Add(new SceneObject("Car").WithPlayerBody());
        // The car covers 20 units a second and would reach the pedestrian's z of 30 after 1.5
        // seconds; its front gets there earlier.
        car.MoveTo(Axis3.Z, 60, 3).Linear();

        Play(1.2f);
        Assert.NotEqual("idle", person.animatorController.State);
        Play(0.2f);
        // The car swerves after the hit. A rider on the windscreen must go along, so the local
        // offset stays at -0.5, while a ragdoll flies on far ahead.
        car.MoveTo(Axis3.X, 3, 0.3f);
        Play(1);
        if (snapToWindow)
            Assert.Equal(("snap", -0.5f), (person.animatorController.State, person.Node.LocalPosition.X));
        else
            Assert.InRange(person.ragdoll.spine.Node.Position.Z, 70, 160);
        Play(5);
        // The rider is switched off after a while; the one who flew stays active.
        Assert.Equal(!snapToWindow, person.Node.Active);
    }

    private LinearRoadTrafficCreator Generate(
        MapController.Config? map = null,
        TrafficController.Config? traffic = null,
        float density = 0,
        Action<LinearRoadTrafficCreator>? change = null)
    {
        MapControllerSettings.RoadPrefab lane = new(() => Roads.Piece(LanePlace.Middle), 3.5f);
        var road = Place(new LinearRoadTrafficCreator
        {
            mapControllerSettings = new()
            {
                roadLeftPrefab = lane,
                roadCenterPrefab = lane,
                roadRightPrefab = lane,
                seperatorPrefab = lane.prefab,
                environmentPrefabs = [Roadside],
                finishPrefab = () => FinishLines.Adjustable(),
            },
            trafficControllerSettings = new() { carPrefabs = [() => new TrafficVehicle { wheels = [] }] },
            pedestrianControllerSettings = new() { pedestrianPrefabs = [() => Pedestrians.Standing(new Dice(1))] },
        });
        // Changes come before CreateRoadTraffic, which reads the settings. The handler must be
        // added before it as well, or the values for the player would be missed.
        change?.Invoke(road);
        road.MapController.OnPlayerNeededValuesReady += (range, finishZ, startX) => _forPlayer = (range, finishZ, startX);
        road.CreateRoadTraffic(map ?? new(3, new(600, 720), true), traffic ?? Traffic, new(density));
        return road;
    }

    private static List<Pedestrian> Placed(LinearRoadTrafficCreator road) =>
        [.. road.Node.GetAllInChildren<Pedestrian>().Where(person => person.IsInitialized)];

    /// <summary>
    /// Makes a piece of roadside with four spawn points, 4 apart. They are children of the root, so
    /// they move with it when the piece is placed.
    /// </summary>
    private static EnvironmentSegment Roadside()
    {
        var root = new SceneObject("Roadside") { Tag = DrivingTags.EnvironmentSegment };
        return root.Attach(new EnvironmentSegment
        {
            pedestrianSpawnPoints = [.. Enumerable.Range(0, 4).Select(i => root.AddEmpty("Point", at: new(2, 0, 4 * i)))],
        });
    }
}
