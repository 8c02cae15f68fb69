/*
 * Sets out a packing level in which four bags lie on a driveway behind a car and each has a
 * resting pose in its boot. Build makes the car first, since InBoot finds places through the car's
 * node, and Pack then registers each bag with one shared BagPacking.
 */
using _BagPlacingMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>A car with its boot open on a sunny drive, and four bags on the ground behind it.</summary>
internal static class BagTrunkLevel
{
    private const float CarScale = 2;
    private const float Radius = 0.5f;
    private const float SlideHeight = 2.6f;

    public static BagPlacingMiniGame Build(int id) => Level.Create(id, Moods.MorningTown, root =>
    {
        BagDriveway.Build(root);
        BagDriveway.Dress(root);
        var car = root.Add(Cars.Build(BagBootSet.Kind, Palette.Blue), scale: CarScale);
        var trunk = BagBootSet.Build(car);
        var packing = new BagPacking(root, SlideHeight);
        packing.AddSlide(new(0, 0, -4), new(20, 20));

        // The sideways shift is added after the conversion to world space, so it is in world units
        // and CarScale does not stretch it: -1.1 lands 1.1 units from the boot's middle.
        Vector3 InBoot(float across) => car.Node.ToWorldPoint(BagBootSet.Inside(0, 0.5f)) + new Vector3(across, 0, 0);
        Pack(packing, BagTravelKit.Suitcase(Palette.Violet), (-1.2f, -5.7f, 80), InBoot(-1.1f), 0);
        Pack(packing, BagTravelKit.CoolBox, (1.0f, -5.6f, -8), InBoot(-0.2f), 0);
        Pack(packing, BagTravelKit.BeachBall, (-0.45f, -7.0f, 0), InBoot(0.5f), 0);
        Pack(packing, BagTravelKit.Backpack, (1.15f, -7.1f, 20), InBoot(1.2f), 90);

        var camera = root.Add(Cameras.Looking(new(0, 13.5f, -8.2f), new(0, 1, -4.8f), fieldOfView: 40));
        return BagPlacingContent.Game(camera, trunk, packing, Radius);
    });

    /// <summary>
    /// The target yaw goes to Resting as well as into the pose, so the resting place is worked out
    /// for the turn the bag will have.
    /// </summary>
    private static void Pack(BagPacking packing, Mesh mesh, (float X, float Z, float Yaw) lying, Vector3 floor, float yaw) =>
        packing.Add(mesh, (new(lying.X, 0, lying.Z), new(0, lying.Yaw, 0)), packing.Things.Parent!,
            (BagPacking.Resting(mesh, new(0, yaw, 0), floor), new(0, yaw, 0)));
}
