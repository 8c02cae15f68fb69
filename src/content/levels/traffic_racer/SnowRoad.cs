using _TrafficRacer.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>
/// A three-lane one-way road through snowy hills, with a line across it where the drive ends and a car park beside the road
/// just beyond, whose middle bay is kept free.
/// </summary>
internal static class SnowRoad
{
    public const float EndZ = 420;
    public const float HalfWidth = 1.5f * Roads.LaneWidth;

    /// <summary>Along the right kerb, where the car park takes the place of the roadside.</summary>
    public const float LotStart = EndZ;
    public const float LotEnd = EndZ + 2 * Roadsides.Length;
    public const float BayX = HalfWidth + 2.4f;
    public const float BayLength = 6.5f;
    public const float BayZ = EndZ + 17;

    private const float Start = -40;
    private const float Finish = EndZ + 240;
    private const float LotWidth = 5;

    private static readonly Landscape Land = Landscape.Snow;

    public static float[] Lanes { get; } = [-Roads.LaneWidth, 0, Roads.LaneWidth];

    public static SceneObject Build(Dice dice, Mood mood)
    {
        var road = new SceneObject("Road");
        road.Add(new Backdrop(Land, mood));
        for (var z = Start; z < Finish; z += Roads.PieceLength)
        {
            road.Add(Roads.Piece(LanePlace.Inner), new Vector3(-HalfWidth, 0, z));
            road.Add(Roads.Piece(LanePlace.Middle), new Vector3(-HalfWidth + Roads.LaneWidth, 0, z));
            road.Add(Roads.Piece(LanePlace.Outer), new Vector3(-HalfWidth + 2 * Roads.LaneWidth, 0, z));
        }

        for (var z = Start; z < Finish; z += Roadsides.Length)
        {
            if (z is < LotStart or >= LotEnd)
                road.AddProp(Roadsides.Segment(Land, dice.Pick(Roadsides.Mix)), new(HalfWidth, 0, z));
            road.AddProp(Roadsides.Segment(Land, dice.Pick(Roadsides.Mix)), new(-HalfWidth, 0, z + Roadsides.Length), 180);
        }

        road.Add(EndLine());
        road.Add(CarPark(dice));
        return road;
    }

    /// <summary>A chequered line across the road, and the trigger that tells the car the drive is over.</summary>
    private static SceneObject EndLine()
    {
        var end = new SceneObject("End") { Tag = PlayerCar.End, LocalPosition = Vector3.Forward * EndZ };
        end.Attach(new BoxCollider(new(2 * HalfWidth + 4, 3, 1), new(0, 1.5f, 0)) { IsTrigger = true });
        var line = end.Add(new SpriteRenderer(Sprites.Load("driving/chequer"), height: 2), new(0, 0.02f, 0), new(90, 0, 0));
        line.Node.LocalScale = new(2.2f * HalfWidth / Roads.LaneWidth, 1.2f, 1);
        return end;
    }

    /// <summary>Tarmac with painted bays along the kerb, cars in most of them, and a pavement behind.</summary>
    private static SceneObject CarPark(Dice dice)
    {
        var lot = new SceneObject("Car park") { LocalPosition = new(HalfWidth, 0, LotStart) };
        var length = LotEnd - LotStart;
        lot.AddMesh("Tarmac", MeshCache.Get(() => new MeshBuilder()
            .Add(Roads.Strip(0, LotWidth, length), Roads.Tarmac)
            .Add(Roads.Strip(LotWidth, LotWidth + Roadsides.PavementWidth, length), Tones.Stone.Paler(0.3f), new(0, 0.1f, 0))
            .Build()), material: Roads.Surface).CastsShadow = false;

        var bayZ = BayZ - LotStart;
        for (var i = -2; i <= 2; i++)
        {
            var middle = bayZ + i * BayLength;
            lot.AddMesh("Bay line", BayLine(), new(0, 0.015f, middle - BayLength / 2)).CastsShadow = false;
            // The bay behind the free one stays empty too, for the way in.
            if (i is not (0 or -1))
                lot.Add(Cars.Any(dice).Node, at: new(BayX - HalfWidth, 0, middle), turn: new(0, dice.Chance(0.5f) ? 0 : 180, 0));
        }

        lot.Add(FreeBay(), at: new(BayX - HalfWidth, 0.02f, bayZ));
        lot.AddProp(Furniture.Lamp(), new(LotWidth + 0.6f, 0.1f, bayZ - 4));
        lot.AddProp(Furniture.Bench(), new(LotWidth + 2.6f, 0.1f, bayZ + 5), yaw: -90);
        lot.AddProp(Plants.Pine(isSnowy: true), new(LotWidth + 3.2f, 0.1f, 3));
        lot.AddProp(Plants.Pine(isSnowy: true), new(LotWidth + 3.4f, 0.1f, 34));
        return lot;
    }

    private static Mesh BayLine() =>
        MeshCache.Get(() => new MeshBuilder().Add(Roads.Strip(0.3f, LotWidth - 0.2f, 0.14f), Palette.Paper).Build());

    /// <summary>A sun-yellow frame with a big P, painted in the bay that waits for the player.</summary>
    private static SceneObject FreeBay()
    {
        var bay = new SceneObject("Free bay");
        bay.AddMesh("Frame", MeshCache.Get(() =>
        {
            var outline = Outlines.RoundedRectangle(2.7f, 5.4f, 0.4f);
            var frame = Shapes.Tube(outline.Append(outline[0]).ToArray().AtZ(0), 0.09f, 4);
            return new MeshBuilder().Add(frame, Palette.Sun, turn: new(90, 0, 0)).Build();
        })).CastsShadow = false;
        var canvas = bay.Add(Ui.WorldCanvas(new(300), 2.2f), at: new(0, 0.01f, 0), turn: new(90, -90, 0));
        canvas.Node.Add(Ui.Heading("P", 280, Palette.Sun)).Fill();
        return bay;
    }
}
