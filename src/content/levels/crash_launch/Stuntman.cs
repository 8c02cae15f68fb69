/*
 * Builds the driver and wires the parts that a RagdollMovement needs to go from sitting to flying.
 * Seat creates the figure, bends it into the car, starts the looping Drive clip, puts the phone in
 * its right hand and then connects the animated body to its limp twin. The seated pose comes from
 * two sources: the thighs and shins are set once by hand, while the clip moves the arms, spine,
 * head and feet.
 */
using _FlatOutMiniGame.Scripts;
using Vendrel.LinearRoadTrafficCreator;

namespace Swervolane.Content.Levels;

/// <summary>The driver: seated at the wheel with a phone in one hand, and a limp twin for the flight.</summary>
internal static class Stuntman
{
    private const string Driving = "drive";

    private static readonly Look Rider = new()
    {
        Top = Palette.Blue,
        Accent = Palette.Sun,
        Hat = Hat.Cap,
        Hairstyle = Hairstyle.Short,
        Skin = Look.Skins[2],
    };

    /// <summary>Placed on the seat, facing +Z.</summary>
    public static RagdollMovement Seat(SceneObject car, Vector3 seat)
    {
        var figure = People.Create(Rider);
        // The seat marks where the hips go, so the figure's origin is lowered by the hip height.
        car.Add(figure.Node, at: seat - Vector3.Up * Anatomy.HipHeight);
        foreach (var side in new[] { "Left", "Right" })
        {
            // The two bends cancel out: the thigh swings 85 degrees forward and the shin 85
            // degrees back, which leaves the lower leg parallel to the upright body.
            figure.Joint(side + "Thigh").LocalRotation = Rotations.Euler(-85, 0, 0);
            figure.Joint(side + "Shin").LocalRotation = Rotations.Euler(85, 0, 0);
        }

        // The clip must be registered under this name before the trigger below can start it.
        figure.Animator.Add(Driving, Drive(), fade: 0.2f);
        figure.Animator.SetTrigger(Driving);
        var phone = figure.Joint("RightHand").AddMesh("Phone", Phone(), new(0, -0.09f, 0.02f), new(-20, 0, 0));

        var twin = figure.Ragdoll;
        // The trigger hangs on the twin's spine, so it travels with the limp body and not with the
        // seated one. Its tag comes from PointCollector, the component that the hoops carry.
        twin.Spine.Node.AddEmpty("Person trigger", Vector3.Up * 0.2f)
            .With(new SphereCollider(0.5f) { IsTrigger = true }).Tag = PointCollector.PersonTrigger;
        return figure.Node.Attach(new RagdollMovement
        {
            anim = figure.Animator,
            phone = phone.Node,
            limpTwin = figure.Node.Attach(new Ragdoll
            {
                animatedModel = figure.Body,
                ragdoll = twin.Root,
                spine = twin.Spine,
            }),
            ragdollRigidbodies = [.. twin.Bodies],
            horizontalSpeed = 0.5f,
            baseFlyTime = 2,
        });
    }

    /// <summary>Left hand on the wheel, eyes on the phone in the right, bobbing with the road.</summary>
    private static Clip Drive()
    {
        var wheel = new Reach(0.12f, 0.26f, 0.34f, Twist: -70);
        var phone = new Reach(0.16f, 0.2f, 0.28f, Twist: -100, Flex: 20);
        // The last key repeats the first, so the 0.9-second loop closes without a jump. Change
        // both together.
        var clip = Posture.Key(Clip.Loop(0.9f).Feel(0, Expression.Smile),
            (0, new(phone, wheel, Spine: new(-4, 0, 0), Head: new(16, 6, 0))),
            (0.45f, new(phone, wheel, Spine: new(-3, 0, 0), Head: new(18, 4, 0), Lift: 0.012f)),
            (0.9f, new(phone, wheel, Spine: new(-4, 0, 0), Head: new(16, 6, 0))));
        return clip.TurnBoth("Foot", (0, -30, 0, 0));
    }

    /// <summary>
    /// The case is 0.014 deep, so its front is at -0.007; the screen at -0.008 clears it by 0.001
    /// and does not flicker against it.
    /// </summary>
    private static Mesh Phone() => MeshCache.Get(() => new MeshBuilder()
        .Add(Shapes.RoundedBox(0.075f, 0.15f, 0.014f, 0.012f), Palette.Ink)
        .Add(Shapes.Flat(Outlines.RoundedRectangle(0.062f, 0.13f, 0.008f)), Palette.Sky, new(0, 0, -0.008f))
        .Build());
}
