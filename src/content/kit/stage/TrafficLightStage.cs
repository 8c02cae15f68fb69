using Swervolane.Game.Phone;

namespace Swervolane.Content.Kit;

/// <summary>
/// The driver's seat at a red light, as a second place for a phone level. If the level leaves the stage switched on, it
/// takes the level's phone and camera out of their room.
/// </summary>
public sealed class TrafficLightStage : Component
{
    private const float Approach = 16;
    private const float Departure = 30;
    private const int CarsEachWay = 3;

    /// <summary>Near enough that a car which has just set off is past before the player drives on.</summary>
    private const float CarsStart = -13;

    /// <summary>Shrinks the phone's slide to just beyond the edge of the view.</summary>
    private const float SlideScale = 0.055f;

    /// <summary>Almost as large on screen as in its room, for the sake of its smallest text.</summary>
    private const float PhoneHeight = 0.555f;

    private static readonly Color Sleeve = Palette.Green;
    private static readonly Vector3 PhoneSpot = new(0, -0.025f, 0.5f);
    private static readonly Vector3 GlanceDown = new(9, 0, 0);

    public required PhoneSet set;
    public required Camera driverView;
    public required SceneObject hand;

    public static LightEnvironment Build(PhoneSet set, Mood mood)
    {
        var root = new SceneObject("Traffic light stage");
        root.Add(Junction.Build(mood));
        var signal = root.Add(TrafficSignal.Build(), at: new(2.15f, 0, 6.6f), turn: new(0, 16, 0), scale: 0.78f);

        var cockpit = root.Add(Cockpit.Create(Palette.Blue, sleeve: Sleeve), at: new(0, 0, -Approach));
        (cockpit.Camera.Enabled, cockpit.Camera.Node.LocalEuler, cockpit.RightHand.Node.Active) = (false, GlanceDown, false);
        var hand = cockpit.Camera.Node.Add(new SceneObject("Slide"), PhoneSpot, scale: SlideScale).AddEmpty("Hand");
        root.Attach(new TrafficLightStage { set = set, driverView = cockpit.Camera, hand = hand });

        var dice = Rng.Fork();
        return root.Attach(new LightEnvironment
        {
            phone = hand,
            carCockpit = cockpit.Node,
            redLight = signal.Red,
            yellowLight = signal.Amber,
            greenLight = signal.Green,
            leftMovingCars = AddTraffic(root, side: -1, dice, mood),
            rightMovingCars = AddTraffic(root, side: 1, dice, mood),
            renderSettings = mood.ToRenderSettings(),
            carExitEndPoint = Departure,
        });
    }

    protected override void OnFirstTick()
    {
        var (phone, camera) = (Phones.PutInHand(set.Phone, sleeve: Sleeve), set.Camera);
        Seat(phone.Node, hand, PhoneHeight / phone.Size.Y / SlideScale);
        Seat(camera.Node, driverView.Node, 1);
        (camera.FieldOfView, camera.NearPlane) = (driverView.FieldOfView, driverView.NearPlane);
        set.Scenery.Active = false;
    }

    private static void Seat(SceneObject node, SceneObject parent, float scale)
    {
        node.SetParent(parent, keepWorldPose: false);
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (Vector3.Zero, Quaternion.Identity, new(scale));
    }

    /// <summary>Cars in a lane whose own +X is the way they drive: to the right on side 1.</summary>
    private static SceneObject[] AddTraffic(SceneObject root, int side, Dice dice, Mood mood)
    {
        var middle = Junction.Crossing - side * Roads.LaneWidth / 2;
        var lane = root.AddEmpty("Lane", new(0, 0, middle), new(0, side > 0 ? 0 : 180, 0));
        return [.. Enumerable.Range(0, CarsEachWay)
            .Select(_ => lane.Add(Cars.Any(dice, mood.LightsOn), new(CarsStart, 0, 0), new(0, 90, 0)).Node)];
    }
}
