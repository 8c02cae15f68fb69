/*
 * Lays out the crash course along +Z: Build makes the scenery, the road and one long floor, and
 * Wall makes the separate obstacle at WallZ. Road and roadside are tiled from Start until End is
 * reached, each step placing one piece for either side. The floor's collider is computed from the
 * same two limits, so moving them keeps the ground under the road. WallZ is also read by Launcher,
 * which raises its dust just in front of the wall.
 */
using _FlatOutMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>A straight desert road with a crash wall across it, long enough for the furthest flight to land on.</summary>
internal static class TestTrack
{
    public const float WallZ = 44;

    private const float Start = -40;
    private const float End = 520;
    private const float WallWidth = 7.6f;

    private static readonly Landscape Land = Landscape.Desert;

    public static SceneObject Build(Dice dice)
    {
        var track = new SceneObject("Test track");
        track.Add(new Backdrop(Land, Moods.Desert));
        for (var z = Start; z < End; z += Roads.PieceLength)
        {
            track.Add(Roads.Piece(LanePlace.Inner), new Vector3(0, 0, z));
            // A piece turned by 180 degrees runs back toward -Z, so it starts one length further
            // on to cover the same stretch as its partner. The left roadside below does the same.
            track.Add(Roads.Piece(LanePlace.Inner), new Vector3(0, 0, z + Roads.PieceLength), new(0, 180, 0));
        }

        for (var z = Start; z < End; z += Roadsides.Length)
        {
            track.AddProp(Roadsides.Segment(Land, dice.Pick(Roadsides.Mix)), new(Roads.LaneWidth, 0, z));
            track.AddProp(Roadsides.Segment(Land, dice.Pick(Roadsides.Mix)), new(-Roads.LaneWidth, 0, z + Roadsides.Length), 180);
        }

        // The box is 2 high and centred at -1, which puts its top at road level, 0. Along Z it is
        // 560 long around 240, so it reaches from -40 to 520.
        track.AddEmpty("Ground").With(new BoxCollider(new(80, 2, End - Start), new(0, -1, (End + Start) / 2)));
        return track;
    }

    /// <summary>Striped blocks across the road, with a warning sign on top; a car that reaches it has crashed.</summary>
    public static SceneObject Wall()
    {
        var wall = new SceneObject("Crash wall") { Tag = DummyCar.Obstacle, LocalPosition = Vector3.Forward * WallZ };
        wall.AddMesh("Blocks", Blocks());
        wall.AddProp(Signs.Warning(), new(-2.6f, 1.3f, 0.2f));
        wall.AddProp(Signs.Warning(), new(2.6f, 1.3f, 0.2f));
        wall.Attach(new BoxCollider(new(WallWidth, 1.4f, 1), new(0, 0.7f, 0)) { IsTrigger = true });
        return wall;
    }

    private static Mesh Blocks() => MeshCache.Get(() =>
    {
        const int Count = 4;
        var width = WallWidth / Count;
        var blocks = new MeshBuilder();
        var chevron = Shapes.Extrusion([new(-0.28f, -0.5f), new(0, -0.5f), new(0.28f, 0.5f), new(0, 0.5f)], 0.04f);
        for (var i = 0; i < Count; i++)
        {
            // Centres the row on the road: with four blocks of 1.9 the centres are -2.85, -0.95,
            // 0.95 and 2.85.
            var x = (i - (Count - 1) / 2f) * width;
            blocks.Add(Shapes.RoundedBox(width - 0.06f, 1.3f, 1, 0.1f), Palette.Paper, new(x, 0.65f, 0));
            // The blocks' near face is at -0.5, so the stripes at -0.52 stand out on the side the
            // car comes from.
            blocks.AddRow(chevron, 3, new(0.6f, 0, 0), Palette.Coral, new(x, 0.65f, -0.52f));
        }

        return blocks.Build();
    });
}
