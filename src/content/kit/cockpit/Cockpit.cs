namespace Swervolane.Content.Kit;

/// <summary>
/// The driver's view of a car that stands on this object's origin and faces +Z. The needles and the duck on the dashboard
/// answer to how the object moves.
/// </summary>
public sealed class Cockpit : Component
{
    public const float EyeHeight = 1.55f;

    /// <summary>How far ahead of the origin the bonnet ends.</summary>
    public const float Nose = 2.4f;

    /// <summary>The roll that a car with this view is given in a turn.</summary>
    public const float RollFactor = -110;

    private const float TopSpeed = 32;
    private const float NeedleSweep = 125;

    private static readonly Material Trim = new() { Glow = new(0.42f, 0.38f, 0.32f) };
    private static readonly Material Paintwork = Trim with { Gloss = 0.6f };

    private Vector3? _lastPosition;
    private Vector2 _pace;
    private float _lean;
    private float _leanRate;

    /// <summary>At rest it has no local position or turn, so it can be shaken freely.</summary>
    public required Camera Camera { get; init; }

    /// <summary>Turns about its local Z, with the hands on it; negative is to the right.</summary>
    public required SceneObject Wheel { get; init; }

    /// <summary>
    /// The middle of the glass, square to the camera. A picture of <see cref="WindscreenSize"/> there fills the view.
    /// </summary>
    public required SceneObject Windscreen { get; init; }

    /// <summary>In the camera's space, but not shaken with it: the parent for whatever else is in the car.</summary>
    public required SceneObject Cabin { get; init; }

    public required Hand LeftHand { get; init; }

    public required Hand RightHand { get; init; }

    public static Vector2 WindscreenSize => new(1.3f, 1.55f);

    internal SceneObject SpeedNeedle { get; private init; } = null!;

    internal SceneObject RevNeedle { get; private init; } = null!;

    internal SceneObject Duck { get; private init; } = null!;

    /// <param name="wheelX">Moves the wheel, the dials and the hands sideways, to make room beside them.</param>
    public static Cockpit Create(Color paint, Color? skin = null, Color? sleeve = null, float wheelX = 0)
    {
        var root = new SceneObject("Cockpit");
        var cabin = root.AddEmpty("Cabin", at: new(0, EyeHeight, -0.3f), turn: new(5, 0, 0));
        var dashboard = Part(cabin, "Dashboard", MeshCache.Get(wheelX, () => Dashboard.Build(wheelX)));
        var seat = cabin.AddEmpty("Driver's side", at: Vector3.Right * wheelX);
        Part(cabin, "Bodywork", MeshCache.Get(paint, () => Bodywork.Build(paint)), material: Paintwork);
        Part(seat, "Dials", MeshCache.Get(Dashboard.Dials), material: Material.Unlit);

        var column = seat.AddEmpty("Steering column", at: new(0, -0.5f, 0.9f), turn: new(3, 0, 0));
        var wheel = Part(column, "Wheel", MeshCache.Get(paint, () => SteeringWheel.Build(paint)));
        return root.Attach(new Cockpit
        {
            Camera = cabin.Add(new Camera { FieldOfView = 70, NearPlane = 0.2f }),
            Cabin = cabin,
            Wheel = wheel,
            Windscreen = cabin.AddEmpty("Windscreen", at: new(0, 0.33f, 1.6f)),
            LeftHand = Grip(wheel, seat, Hands.Left(HandPose.Gripping, skin, sleeve), side: -1),
            RightHand = Grip(wheel, seat, Hands.Right(HandPose.Gripping, skin, sleeve), side: 1),
            SpeedNeedle = Needle(seat, side: 1),
            RevNeedle = Needle(seat, side: -1),
            Duck = Part(dashboard, "Duck", MeshCache.Get(Dashboard.Duck), Dashboard.DuckSpot),
        });
    }

    /// <summary>For a view that shows more of the dashboard; the spot is in the <see cref="Cabin"/>.</summary>
    public void AddRadio(Vector3 at) => Part(Cabin, "Radio", MeshCache.Get(Dashboard.Radio), at);

    protected override void OnLateTick()
    {
        if (Time.Delta == 0)
            return;

        var step = (Node.Position - (_lastPosition ?? Node.Position)) / Time.Delta;
        _lastPosition = Node.Position;
        var before = _pace;
        _pace = Maths.Lerp(_pace, new Vector2(step.X, step.Length()).ClampLength(TopSpeed), 4 * Time.Delta);

        _leanRate += 14 * (_pace.X - before.X) - (110 * _lean + 3 * _leanRate) * Time.Delta;
        _lean = Maths.Clamp(_lean + 3 * _leanRate * Time.Delta, -30, 30);
        var hum = MathF.Sin(Time.Now * 11) * (0.4f + _pace.Y / TopSpeed);
        Duck.LocalEuler = new(2 * MathF.Sin(Time.Now * 7), 0, _lean + 4 * hum);
        SpeedNeedle.LocalEuler = new(0, 0, NeedleSweep * (1 - 2 * _pace.Y / TopSpeed));
        RevNeedle.LocalEuler = new(0, 0, NeedleSweep * (0.7f - 1.5f * MathF.Sqrt(_pace.Y / TopSpeed)) + 3 * hum);
    }

    // Nothing in the car casts a shadow: the sun's shadows are far too coarse for things at arm's length.
    private static SceneObject Part(SceneObject parent, string name, Mesh mesh, Vector3? at = null, Material? material = null)
    {
        var part = parent.AddMesh(name, mesh, at, material: material ?? Trim);
        part.CastsShadow = false;
        return part.Node;
    }

    private static SceneObject Needle(SceneObject seat, int side) => Part(
        seat.AddEmpty("Dial", Dashboard.DialSpot with { X = side * Dashboard.DialSpot.X }, Dashboard.DialTurn),
        "Needle", MeshCache.Get(Dashboard.Needle), material: Material.Unlit);

    private static Hand Grip(SceneObject wheel, SceneObject seat, Hand hand, int side)
    {
        var onRim = Vector2.FromAngle(90 - side * 58).WithZ() * SteeringWheel.Radius;
        var turn = Rotations.Euler(0, 0, -side * 58) * Rotations.Euler(20, 0, 0) * Rotations.Euler(0, 0, side * 30);
        wheel.Add(hand, at: onRim - turn.Rotate(HandPose.GripCenter)).Node.LocalRotation = turn;
        hand.Elbow = seat.AddEmpty("Elbow", at: new(side * 0.36f, -0.9f, 0.62f));
        foreach (var part in hand.Node.GetAllInChildren<MeshRenderer>())
            part.CastsShadow = false;
        return hand;
    }
}
