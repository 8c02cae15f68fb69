using _RadioWaveMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>
/// A seaside road at a standstill, seen from the player's car in the near lane: a van just ahead, more cars beyond, and
/// their drivers out on the road, bored, until the music starts.
/// </summary>
internal static class TrafficJam
{
    public const float PlayerX = Roads.LaneWidth / 2;
    public const Landscape Place = Landscape.Seaside;

    private const float StreetLength = 140;
    private const string Chassis = "Chassis";

    /// <summary>Where the drivers stand and which way they face, from the player's car.</summary>
    private static readonly (Vector3 At, float Yaw)[] Spots =
    [
        (new(-1.55f, 0, 6.4f), 200),
        (new(1.5f, 0, 7.6f), 160),
        (new(0.9f, 0, 4.6f), 190),
    ];

    public static void Build(SceneObject root)
    {
        root.Add(new Backdrop(Place, Moods.Seaside));
        for (var side = 0; side < 2; side++)
        {
            var way = root.AddEmpty("Way", at: new(0, 0, -20 + side * StreetLength), turn: new(0, 180 * side, 0));
            for (var z = 0f; z < StreetLength; z += Roads.PieceLength)
            {
                way.Add(Roads.Piece(LanePlace.Inner), at: new(0, 0, z));
                way.Add(Roads.Piece(LanePlace.Outer), at: new(Roads.LaneWidth, 0, z));
            }

            for (var i = 0; i * Roadsides.Length < StreetLength; i++)
            {
                way.AddProp(Roadsides.Segment(Place, (i + 2 * side) % Roadsides.Variants),
                    at: new(2 * Roads.LaneWidth, 0, i * Roadsides.Length));
            }
        }

        root.Add(Cars.Build(CarKind.Taxi, Palette.Sun), at: new(PlayerX + Roads.LaneWidth, 0, 11));
        root.Add(Cars.Build(CarKind.Hatchback, Palette.Green), at: new(PlayerX, 0, 14.5f));
        root.Add(Cars.Build(CarKind.Bus, Palette.Coral), at: new(PlayerX + Roads.LaneWidth, 0, 22));
    }

    /// <summary>The van just ahead, which bounces on its springs to the music.</summary>
    public static Animator VanAhead(SceneObject root)
    {
        var van = root.AddEmpty("Van ahead", at: new(PlayerX, 0, 7.2f));
        var model = van.Add(Cars.Build(CarKind.Van, Palette.Sky)).Node;
        model.Name = Chassis;
        var bounce = Clip.Loop(60 / 124f)
            .Move(Chassis, (0, 0), (0.1f, 0, 0.07f, 0), (0.3f, 0, -0.01f, 0), (60 / 124f, 0))
            .Turn(Chassis, (0, 0), (0.12f, 0, 0, 1.5f), (0.32f, 0, 0, -1), (60 / 124f, 0));
        return van.Attach(new Animator(
            new AnimatorState("idle", Clip.Loop(1)), new AnimatorState(RadioWaveMiniGame.CarCheerTrigger, bounce, Fade: 0.2f)));
    }

    /// <summary>Drivers out of their cars, each of whom dances on cue.</summary>
    public static IEnumerable<Driver> Drivers(SceneObject root)
    {
        var dice = new Dice(3301);
        foreach (var (at, yaw) in Spots)
        {
            var person = root.Add(People.Random(dice), at: at + new Vector3(PlayerX, 0, 0), turn: new(0, yaw, 0));
            yield return person.Node.Attach(new Driver { cheer = person.Animator });
        }
    }
}
