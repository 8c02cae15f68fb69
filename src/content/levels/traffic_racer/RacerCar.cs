using _TrafficRacer.Scripts;
using Vendrel.LinearRoadTrafficCreator;

namespace Swervolane.Content.Levels;

/// <summary>
/// The player's little sports car: a striped hatchback with a wing, a puffing exhaust, three crash effects, and a passenger
/// door that swings open once it has drifted into its bay.
/// </summary>
internal static class RacerCar
{
    private const CarKind Kind = CarKind.Hatchback;
    private const string Chassis = "Chassis";
    private const string Door = "Door";
    private const string Doorway = "Doorway";

    private static readonly Material Lacquer = new() { Gloss = 0.55f };
    private static readonly CarShape Shape = CarShape.Of(Kind);

    /// <param name="bay">Where the drift leaves the car, from the spot where the glide ends.</param>
    public static PlayerCar Build(SceneObject root, Color paint, SceneObject beforeParking, Vector3 bay)
    {
        var car = root.AddEmpty("Player car");
        var model = Cars.Build(Kind, paint);
        var chassis = car.Add(model.Node);
        chassis.Name = Chassis;
        chassis.AddMesh("Stripes and wing", Extras(), material: Lacquer).Tint = Palette.Paper;
        AddDoor(chassis, paint);

        car.Tag = DrivingTags.Player;
        car.Attach(new Rigidbody { IsKinematic = true });
        car.Attach(new BoxCollider(model.Size with { Y = 1.2f }, new(0, 0.7f, 0)) { IsTrigger = true });

        var smoke = chassis.Add(Effects.DustPuff(Tones.Chrome), at: new(0.45f, 0.3f, -Shape.Nose - 0.1f), scale: 0.4f);
        (smoke.IsLooping, smoke.Burst, smoke.Rate, smoke.Duration) = (true, 0, 16, 1);
        (smoke.Shape, smoke.PlaysOnEnable) = (EmitterShapes.Cone(25, 0.1f), true);
        smoke.Node.Active = false;

        return car.Attach(new PlayerCar
        {
            beforeParkingPosition = beforeParking,
            smoke = smoke.Node,
            failParticles = [.. CrashEffects(chassis)],
            anim = car.Attach(new Animator(new AnimatorState("Drive", Clip.Loop(1)), new("Drift", Drift(bay), Fade: 0.05f))),
            wheels = model.Wheels,
            wheelRadius = model.WheelRadius,
        });
    }

    /// <summary>Stars, splinters of glass and a puff of dust, each over the bonnet, each played by showing it.</summary>
    private static IEnumerable<SceneObject> CrashEffects(SceneObject chassis)
    {
        ParticleEmitter[] effects = [Effects.Sparkles(), Effects.Shards(Palette.Sky, floor: null), Effects.DustPuff(Tones.Chrome)];
        foreach (var effect in effects)
        {
            chassis.Add(effect, at: new(0, 1.2f, Shape.Nose), scale: 0.8f);
            (effect.PlaysOnEnable, effect.Node.Active) = (true, false);
            yield return effect.Node;
        }
    }

    /// <summary>
    /// The tail swings out and the car slides sideways into the bay, rocks on its springs, and the passenger door opens.
    /// </summary>
    private static Clip Drift(Vector3 bay) => Clip.Once(2.3f)
        .Move(Chassis, (0, 0, 0, 0), (0.35f, bay.X * 0.25f, 0, bay.Z * 0.6f), (0.85f, bay.X, 0, bay.Z))
        .Turn(Chassis, (0, 0, 0, 0), (0.3f, 0, -28, -4), (0.7f, 0, 10, 3), (1, 0, -3, 0), (1.2f, 0, 0, 0))
        .Turn(Door, (0, 0, 0, 0), (1.3f, 0, 0, 0), (1.7f, 0, -68, 0), (1.85f, 0, -62, 0))
        .Show(Doorway, (0, false), (1.3f, true))
        .Event(1.4f, PlayerCar.CarOpeningEvent)
        .Event(2.3f, PlayerCar.DriftEndEvent);

    /// <summary>A panel over the right side, hinged at its front edge, with the dark of the cabin behind it.</summary>
    private static void AddDoor(SceneObject chassis, Color paint)
    {
        var hinge = new Vector3(Shape.Side + 0.02f, 0, DoorFront);
        chassis.AddMesh(Doorway, MeshCache.Get(DoorwayMesh), hinge).Node.Active = false;
        var door = chassis.AddEmpty(Door, hinge);
        door.AddMesh("Panel", MeshCache.Get(DoorMesh), material: Lacquer).Tint = paint;
    }

    private const float DoorFront = 0.5f;
    private const float DoorLength = 1.05f;

    private static Mesh DoorMesh() => new MeshBuilder()
        .Add(Shapes.RoundedBox(0.06f, Shape.Belt - CarShape.Floor - 0.06f, DoorLength, 0.03f), Color.White,
            new(0.03f, (Shape.Belt + CarShape.Floor) / 2, -DoorLength / 2))
        .Add(Shapes.RoundedBox(0.05f, 0.06f, 0.26f, 0.02f), Tones.Chrome, new(0.07f, Shape.Belt - 0.2f, -DoorLength + 0.3f))
        .Build();

    private static Mesh DoorwayMesh() => new MeshBuilder()
        .Add(Shapes.Box(0.02f, Shape.Belt - CarShape.Floor - 0.1f, DoorLength - 0.08f), Palette.Ink.Paler(0.15f),
            new(0, (Shape.Belt + CarShape.Floor) / 2, -DoorLength / 2))
        .Build();

    /// <summary>Two racing stripes from bonnet to tail, and a wing on the back.</summary>
    private static Mesh Extras() => MeshCache.Get(() =>
    {
        var extras = new MeshBuilder();
        foreach (var side in new[] { -0.2f, 0.2f })
        {
            extras.Add(Shapes.RoundedBox(0.16f, 0.02f, 0.9f, 0.01f), Color.White, new(side, Shape.Belt - 0.05f, Shape.Nose - 0.5f));
            extras.Add(Shapes.RoundedBox(0.16f, 0.02f, 1.1f, 0.01f), Color.White, new(side, Shape.Roof + 0.005f, -0.35f));
        }

        var tail = -Shape.Nose + 0.2f;
        extras.Add(Shapes.RoundedBox(1.7f, 0.06f, 0.34f, 0.03f), Palette.Ink.Paler(0.1f), new(0, Shape.Roof + 0.1f, tail));
        foreach (var side in new[] { -0.5f, 0.5f })
            extras.Add(Shapes.RoundedBox(0.06f, 0.16f, 0.14f, 0.02f), Palette.Ink.Paler(0.1f), new(side, Shape.Roof + 0.02f, tail));
        return extras.Build();
    });
}
