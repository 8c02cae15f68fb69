/*
 * Sets up the generator for a driving level's road by handing it templates for road pieces,
 * roadsides, cars and pedestrians, which run when they are called and not while the settings are
 * made. One random source, forked in Through, is captured by the car, pedestrian and roadside
 * templates, so the order in which they are called decides what each draws.
 */
using MiniGame.SwervoRemasteredMiniGame;
using Vendrel.LinearRoadTrafficCreator;

namespace Swervolane.Content.Levels;

/// <summary>The pieces that the generator builds a road from, for each landscape.</summary>
internal static class Highways
{
    /// <summary>
    /// Widens the inner road piece, the width declared for that piece and the finish line, so the
    /// three stay in step.
    /// </summary>
    private const float Shoulder = 1.2f;
    private const int SpawnPoints = 8;

    /// <summary>
    /// Repeats act as weights: three of the ten entries are saloons and one is a bus, so an even
    /// pick yields three saloons for each bus.
    /// </summary>
    private static readonly CarKind[] TrafficMix =
    [
        CarKind.Saloon, CarKind.Saloon, CarKind.Saloon, CarKind.Hatchback, CarKind.Hatchback, CarKind.Hatchback,
        CarKind.Taxi, CarKind.Van, CarKind.PickUp, CarKind.Bus,
    ];

    public static LinearRoadTrafficCreator Through(Landscape landscape, Mood mood)
    {
        var dice = Rng.Fork();
        return new SceneObject("Road").With(Ground()).Attach(new LinearRoadTrafficCreator
        {
            mapControllerSettings = new()
            {
                roadSegmentLength = Roads.PieceLength,
                environmentSegmentLength = Roadsides.Length,
                totalSideWalkWidth = Roadsides.PavementWidth,
                roadLeftPrefab = new(() => Roads.Piece(LanePlace.Inner, Shoulder), Roads.LaneWidth + Shoulder),
                roadCenterPrefab = new(() => Roads.Piece(LanePlace.Middle), Roads.LaneWidth),
                roadRightPrefab = new(() => Roads.Piece(LanePlace.Outer), Roads.LaneWidth),
                environmentPrefabs = [.. Roadsides.Mix.Select(Roadside)],
                finishPrefab = () => FinishLines.Adjustable(Shoulder),
                seperatorPrefab = () => new SceneObject("Separator").AttachProp(Separators.For(landscape)),
            },
            trafficControllerSettings = new() { carPrefabs = [.. TrafficMix.Select(Car)] },
            pedestrianControllerSettings = new()
            {
                pedestrianPrefabs =
                [
                    () => Pedestrians.Standing(dice),
                    () => Pedestrians.Standing(dice),
                    () => Pedestrians.Standing(dice, snapToWindow: true),
                    () => Pedestrians.Standing(dice, "cheer"),
                    () => Pedestrians.Standing(dice, "wave"),
                ],
            },
        });

        // A taxi keeps its one colour and draws nothing from the dice; other kinds draw a colour
        // at each call.
        Template<TrafficVehicle> Car(CarKind kind) => () =>
            TrafficCars.Vehicle(Cars.Build(kind, kind == CarKind.Taxi ? Palette.Sun : dice.Pick(Cars.Colors), mood.LightsOn));

        Template<EnvironmentSegment> Roadside(int variant) => () =>
        {
            var segment = new SceneObject("Roadside") { Tag = DrivingTags.EnvironmentSegment };
            segment.AttachProp(Roadsides.Segment(landscape, variant), mood.LightsOn);
            // Spreading the iterator into the array is what runs it and adds the points to the
            // segment.
            return segment.Attach(new EnvironmentSegment { pedestrianSpawnPoints = [.. AddSpawnPoints(segment, dice)] });
        };
    }

    /// <summary>Spread along the free part of the pavement, and turned more or less to the road.</summary>
    private static IEnumerable<SceneObject> AddSpawnPoints(SceneObject segment, Dice dice)
    {
        for (var i = 0; i < SpawnPoints; i++)
        {
            // Each point keeps to its own eighth of the segment: point 0 lands 0.2 to 0.8 of a
            // slot along and point 1 at 1.2 to 1.8, so neighbours are at least 0.4 of a slot
            // apart.
            var along = (i + dice.Range(0.2f, 0.8f)) * Roadsides.Length / SpawnPoints;
            var spot = new Vector3(dice.Range(1.4f, 3.3f), Roadsides.PavementHeight, along);
            yield return segment.AddEmpty("Spawn point", spot, turn: new(0, dice.Range(200f, 320f), 0));
        }
    }

    /// <summary>For those who are thrown to land on, however long the road.</summary>
    private static BoxCollider Ground()
    {
        // The extra 200 is split by the centre's offset: the box runs from z = -100 to 100 past
        // the longest road. Being 4 thick and centred at -2.05, it has its top at y = -0.05.
        const float length = SwervoRemasteredMiniGame.MaxRoadLength + 200;
        return new(new(400, 4, length), new(0, -2.05f, length / 2 - 100));
    }
}
