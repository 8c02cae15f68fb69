/*
 * Drives a camera down a long, busy street, in variants that differ in landscape, mood, lanes and
 * eye height. Build lays the road and roadsides by index arithmetic, then adds cars and people
 * from one Dice, and last the driver. Cruise moves cars, walkers and driver alike, straight along
 * the way they face. The sealed sheets only pass settings and a name.
 */
namespace Swervolane.Playtest;

/// <summary>A two-way street of 1,000 road pieces, 70 roadside segments, 35 cars and 70 people.</summary>
public abstract class BusyStreetSheet(Landscape landscape, Mood mood, int lanes = 2, float eyeHeight = 4.5f) : KitSheet
{
    private const int RoadPieces = 1000;
    private const int SegmentsPerSide = 35;
    private const int CarCount = 35;
    private const int PeopleCount = 70;
    private const float Speed = 12;
    private const float WalkingSpeed = 1.3f;

    private float Kerb => lanes * Roads.LaneWidth;

    public override float Seconds => 2;

    public override bool IsHeldToBudget => true;

    public override void Build(SceneObject stage)
    {
        // The seed depends only on landscape and lanes. Traffic draws from these dice before
        // people do, so adding or reordering a draw changes what comes after it.
        var dice = new Dice((int)landscape + lanes);
        mood.Apply();
        stage.Add(new Backdrop(landscape, mood));
        LayRoad(stage);
        LayRoadsides(stage);
        AddTraffic(stage, dice);
        AddPeople(stage, dice);
        AddDriver(stage, seat: new(Roads.LaneWidth * 0.5f, eyeHeight, 0)).Attach(new Cruise(Speed));
    }

    /// <summary>
    /// An override must return the node that is to travel, since Build attaches Cruise to it. The
    /// gaze drops with eye height: 0.1125 per unit ahead at 4.5.
    /// </summary>
    protected virtual SceneObject AddDriver(SceneObject stage, Vector3 seat) =>
        stage.Add(Cameras.Looking(seat, seat + new Vector3(0, -0.025f * eyeHeight, 1), fieldOfView: 64)).Node;

    private void LayRoad(SceneObject stage)
    {
        for (var i = 0; i < RoadPieces; i++)
        {
            // With 2 lanes, piece 7 is oncoming, lane 1, row 1. That puts it at x = -LaneWidth and
            // z = 2 * PieceLength, turned by 180.
            var (isOncoming, lane, row) = (i % 2, i / 2 % lanes, i / 2 / lanes);
            var place = lane == 0 ? LanePlace.Inner : lane == lanes - 1 ? LanePlace.Outer : LanePlace.Middle;
            // A half turn makes a piece extend backwards from its origin, so oncoming ones start
            // one length further on to cover the same stretch.
            Vector3 at = new(lane * Roads.LaneWidth * (1 - 2 * isOncoming), 0, (row + isOncoming) * Roads.PieceLength);
            stage.Add(Roads.Piece(place), at, turn: new(0, 180 * isOncoming, 0));
        }
    }

    private void LayRoadsides(SceneObject stage)
    {
        for (var i = 0; i < 2 * SegmentsPerSide; i++)
        {
            var (isOncoming, row) = (i % 2, i / 2);
            // The last term shifts the sequence by one after each full round: with 4 variants,
            // rows 0 to 3 would give 0, 1, 2, 3 and rows 4 to 7 give 1, 2, 3, 0. The far side
            // starts two variants on, so that the sides differ.
            var segment = Roadsides.Segment(landscape, (row + 2 * isOncoming + row / Roadsides.Variants) % Roadsides.Variants);
            Vector3 at = new(Kerb * (1 - 2 * isOncoming), 0, (row + isOncoming) * Roadsides.Length);
            stage.AddProp(segment, at, yaw: 180 * isOncoming, lightsOn: mood.LightsOn);
        }
    }

    private void AddPeople(SceneObject stage, Dice dice)
    {
        for (var i = 0; i < PeopleCount; i++)
        {
            // Odd walkers go on the +X pavement and even ones on the other, 1.5 to 3.4 beyond the
            // kerb, from z = 30 to 30 + 69 * 4 = 306.
            Vector3 at = new((Kerb + dice.Range(1.5f, 3.4f)) * (i % 2 * 2 - 1), Roadsides.PavementHeight, 30 + i * 4);
            var person = stage.Add(People.Random(dice, "walk"), at, turn: new(0, dice.Chance(0.6f) ? 180 : 0, 0));
            person.Node.Attach(new Cruise(WalkingSpeed));
        }
    }

    private void AddTraffic(SceneObject stage, Dice dice)
    {
        for (var i = 0; i < CarCount; i++)
        {
            // Cars 2, 5, 8 and so on come towards the driver, which makes 11 of the 35.
            var isOncoming = i % 3 == 2;
            var x = (i % lanes + 0.5f) * Roads.LaneWidth * (isOncoming ? -1 : 1);
            // Car 0 starts 14 ahead in the driver's own lane; it shares the driver's Speed, so the
            // gap stays about the same.
            Vector3 at = new(x, 0, (isOncoming ? 50 : 14) + i * 9);
            var car = stage.Add(Cars.Any(dice, mood.LightsOn), at, new(0, isOncoming ? 180 : 0, 0));
            car.Node.Attach(new Cruise(Speed, car));
        }
    }

    private sealed class Cruise(float speed, CarModel? car = null) : Component
    {
        protected override void OnTick()
        {
            // Dropping Y keeps the driver level although the camera looks slightly down.
            Node.Position += Node.Forward with { Y = 0 } * speed * Time.Delta;
            // Only cars pass a model, whose wheels turn by the distance covered; for walkers and
            // the driver it is null.
            car?.Roll(speed * Time.Delta);
        }
    }
}

public sealed class StreetSheet() : BusyStreetSheet(Landscape.Town, Moods.MorningTown, eyeHeight: 1.7f)
{
    public override string Name => "street";
}

public sealed class TownSheet() : BusyStreetSheet(Landscape.Town, Moods.MorningTown)
{
    public override string Name => "town";
}

public sealed class SeasideSheet() : BusyStreetSheet(Landscape.Seaside, Moods.Seaside)
{
    public override string Name => "seaside";
}

public sealed class DesertSheet() : BusyStreetSheet(Landscape.Desert, Moods.Desert)
{
    public override string Name => "desert";
}

/// <summary>
/// Three lanes a side spread the same 1,000 pieces over about 166 rows instead of 250, so the road
/// is shorter, and LanePlace.Middle comes into use.
/// </summary>
public sealed class SunsetSheet() : BusyStreetSheet(Landscape.Town, Moods.Sunset, lanes: 3)
{
    public override string Name => "sunset";
}

public sealed class SnowSheet() : BusyStreetSheet(Landscape.Snow, Moods.Snow)
{
    public override string Name => "snow";
}

public sealed class EveningSheet() : BusyStreetSheet(Landscape.City, Moods.EveningCity)
{
    public override string Name => "evening";
}
