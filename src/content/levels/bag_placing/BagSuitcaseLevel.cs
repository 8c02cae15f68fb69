/*
 * Builds the suitcase level: the bed, the open case, the slide plane, then each thing with its
 * ghost, and last the camera, which goes to BagPlacingContent.Game with the rest. Things start at
 * height 0 in front of the case, whose near edge is at Z = 0.95 - 0.85 = 0.1. Each call to Add
 * makes a thing and its ghost together, which keeps the two lists in the same order.
 */
using _BagPlacingMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>A suitcase open on a bed, and seven things around it. The glasses and the book go in the lid.</summary>
internal static class BagSuitcaseLevel
{
    private const float BedScale = 4;
    private const float Radius = 0.45f;
    /// <summary>
    /// Has to stay above the case's rim, at BodyHeight 0.42.
    /// </summary>
    private const float SlideHeight = 0.8f;

    private static readonly Vector3 CaseAt = new(0, 0, 0.95f);
    private static readonly Vector3 Flat = Vector3.Zero;
    private static readonly Vector3 FaceUp = new(90, 0, 0);

    /// <summary>Against the lining, facing out of the lid.</summary>
    private static readonly Vector3 InLid = new(0, -90, 0);

    private static readonly Mood Mood = Rooms.Bed.Mood with { Sun = Rooms.Bed.Mood.Sun with { ShadowDistance = 18 } };

    public static BagPlacingMiniGame Build(int id) => Level.Create(id, Mood, root =>
    {
        // The lift is multiplied by the bed's own scale, so a change of BedScale moves both
        // together.
        var bed = root.Add(new SceneObject("Bed"), at: new(-1.3f, Rooms.Surface * BedScale, 1.2f), turn: new(90, 0, 0), scale: BedScale);
        bed.AttachProp(Rooms.Bed.Scenery, lightsOn: true);
        var suitcase = BagSuitcaseSet.Build(root, CaseAt);
        var packing = new BagPacking(root, SlideHeight);
        packing.AddSlide(Vector3.Zero, new(20, 20));

        var floor = CaseAt + Vector3.Up * BagSuitcaseSet.Floor;
        Pack(packing, BagTravelKit.Sneakers, (-1.1f, -0.75f, 20), root, floor + new Vector3(-0.85f, 0, 0.4f), Flat);
        Pack(packing, BagTravelKit.Camera, (0.05f, -0.6f, -15), root, floor + new Vector3(-0.85f, 0, -0.45f), Flat);
        Pack(packing, BagTravelKit.Teddy, (1.15f, -0.8f, 25), root, floor + new Vector3(0.02f, 0, 0), Flat);
        Pack(packing, BagTravelKit.SunHat, (-1.05f, -1.95f, 0), root, floor + new Vector3(0.85f, 0, 0.35f), Flat);
        Pack(packing, BagTravelKit.Towel, (0.1f, -1.75f, -10), root, floor + new Vector3(0.85f, 0, -0.45f), Flat);
        var lid = suitcase.topPart;
        // Poses in the lid are in the lid's own space, so they come from OnLid and follow its
        // lean.
        packing.Add(BagTravelKit.Sunglasses, (new(-0.3f, 0, -2.85f), FaceUp with { Y = 15 }), lid,
            (BagSuitcaseSet.OnLid(1.15f, -0.55f, 0.08f), InLid), isVertical: true);
        packing.Add(BagTravelKit.Book, (new(1.1f, 0, -2.1f), FaceUp with { Y = -12 }), lid,
            (BagSuitcaseSet.OnLid(0.75f, 0.6f, 0.1f), InLid), isVertical: true);

        var camera = root.Add(Cameras.Looking(new(0, 8.9f, -6.2f), new(0, 0, 0.05f), fieldOfView: 40));
        return BagPlacingContent.Game(camera, suitcase, packing, Radius);
    });

    /// <summary>
    /// Add lifts the lying pose onto its surface itself but takes the packed pose as given, so just
    /// the packed one goes through Resting here.
    /// </summary>
    private static void Pack(
        BagPacking packing, Mesh mesh, (float X, float Z, float Yaw) lying, SceneObject ghostParent, Vector3 floor, Vector3 turn) =>
        packing.Add(mesh, (new(lying.X, 0, lying.Z), new(0, lying.Yaw, 0)), ghostParent,
            (BagPacking.Resting(mesh, turn, floor), turn));
}
