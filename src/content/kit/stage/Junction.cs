/*
 * Builds the town crossroads that surrounds a phone level's car at a red light. Build places a
 * root at the middle of the crossing, lays the crossing street there with its two zebras, and has
 * AddArm run the car's own street away from it in both directions. An arm is always built along
 * its own +Z, and the one behind the car is the same construction turned half round. Positions
 * below the root are therefore measured from the middle of the crossing, whereas the Crossing
 * constant is measured from the waiting car.
 */
namespace Swervolane.Content.Kit;

/// <summary>A town street along +Z that another crosses. A car on the origin waits in its lane, just before the zebra.</summary>
internal static class Junction
{
    /// <summary>The Z of the crossing street's centre line.</summary>
    public const float Crossing = 15;

    /// <summary>
    /// Half a lane to the side of the origin, which puts the origin in the middle of the lane on
    /// the +X side.
    /// </summary>
    private const float CentreLine = -Roads.LaneWidth / 2;
    /// <summary>
    /// Each street has one lane each way, so its kerb is one lane from the centre line. The same
    /// value serves as the half width of the crossing street, where the arms begin.
    /// </summary>
    private const float Kerb = Roads.LaneWidth;
    private const int SegmentsBefore = 2;
    private const int SegmentsBeyond = 7;

    public static SceneObject Build(Mood mood)
    {
        // Moves the whole junction instead of the car: the car stays at the origin, and the
        // crossing's middle lies 15 ahead of it.
        var root = new SceneObject("Junction") { LocalPosition = new(CentreLine, 0, Crossing) };
        root.Add(new Backdrop(Landscape.Town, mood));
        root.AddMesh("Crossing street", MeshCache.Get(CrossingStreet), material: Roads.Surface).CastsShadow = false;
        AddArm(root.AddEmpty("Beyond"), SegmentsBeyond, mood);
        // The half turn makes this arm run towards -Z, past the car and behind it. It is shorter,
        // at two segments against seven.
        AddArm(root.AddEmpty("Before", turn: new(0, 180, 0)), SegmentsBefore, mood);
        return root;
    }

    /// <summary>
    /// Adds road and roadsides from the crossing street's kerb outwards, both over the same length
    /// of segments times Roadsides.Length.
    /// </summary>
    private static void AddArm(SceneObject arm, int segments, Mood mood)
    {
        for (var z = Kerb; z < Kerb + segments * Roadsides.Length; z += Roads.PieceLength)
        {
            arm.Add(Roads.Piece(LanePlace.Inner), at: new(0, 0, z));
            // A half turn makes a piece run backwards from where it stands, so the opposite lane's
            // piece starts one length further on to cover the same stretch.
            arm.Add(Roads.Piece(LanePlace.Inner), at: new(0, 0, z + Roads.PieceLength), turn: new(0, 180, 0));
        }

        for (var i = 0; i < segments; i++)
        {
            var z = Kerb + i * Roadsides.Length;
            arm.AddProp(Segment(i), new(Kerb, 0, z), lightsOn: mood.LightsOn);
            // Turned round like the far lane, so it is placed at the end of its stretch. Its
            // variants start two further on than those across the street, and Segment wraps the
            // index round to stay in range.
            arm.AddProp(Segment(i + 2), new(-Kerb, 0, z + Roadsides.Length), yaw: 180, lightsOn: mood.LightsOn);
        }

        static Prop Segment(int index) => Roadsides.Segment(Landscape.Town, index % Roadsides.Variants);
    }

    /// <summary>
    /// Lies around the crossing's middle, 80 long and two lanes wide, with a zebra at the mouth of
    /// each arm.
    /// </summary>
    private static Mesh CrossingStreet()
    {
        const float Reach = 40, ZebraLength = 2.4f;
        // The tarmac is 3.4 long and starts 0.5 before the stripes, which leaves a margin of 0.5
        // at both ends of their 2.4. The stripes lie 0.01 higher so that they do not flicker
        // against it.
        var zebra = new MeshBuilder()
            .Add(Roads.Strip(-Kerb, Kerb, ZebraLength + 1).Placed(new(0, 0, -0.5f)), Roads.Tarmac)
            .AddRow(Roads.Strip(-0.26f, 0.26f, ZebraLength), 7, new(0.95f, 0, 0), Palette.Paper, new(0, 0.01f, 0))
            .Build();
        return new MeshBuilder()
            .Add(Roads.Strip(-Reach, Reach, 2 * Kerb), Roads.Tarmac, new(0, 0, -Kerb))
            .AddRing(zebra, 2, Vector3.Up, at: new(0, 0.02f, Kerb + 0.5f))
            .Build();
    }
}
