using Vendrel.LinearRoadTrafficCreator;

namespace Swervolane.Content.Kit;

/// <summary>People that a car can startle and hit.</summary>
public static class Pedestrians
{
    /// <summary>Someone who stays on the spot.</summary>
    public static Pedestrian Standing(Dice dice, string doing = "idle", bool snapToWindow = false)
    {
        var person = People.Random(dice, doing);
        var (body, ragdoll) = MakeHittable(person);
        return person.Node.Attach(new Pedestrian
        {
            animatorController = person.Animator,
            ragdoll = ragdoll,
            rigidbody = body,
            snapToWindow = snapToWindow,
        });
    }

    /// <summary>Gives a figure its tag, a solid body and a ragdoll, all on its own object.</summary>
    public static (Rigidbody Body, Ragdoll Ragdoll) MakeHittable(Figure person)
    {
        person.MakePasserBy();
        person.Ragdoll.Root.Attach(new GoneOutOfSight(person.Ragdoll.Spine.Node));
        person.Node.Tag = DrivingTags.Person;
        person.Node.Attach(new CapsuleCollider(0.3f, People.Height, Vector3.Up * People.Height / 2));
        var ragdoll = new Ragdoll { animatedModel = person.Body, ragdoll = person.Ragdoll.Root, spine = person.Ragdoll.Spine };
        return (person.Node.Attach(new Rigidbody { IsKinematic = true }), person.Node.Attach(ragdoll));
    }

    /// <summary>Takes a ragdoll out of the scene once it is left behind or a mere speck, so that they do not pile up.</summary>
    private sealed class GoneOutOfSight(SceneObject spine) : Component
    {
        private const float Behind = 8;
        private const float Afar = 90;

        protected override void OnTick()
        {
            if (Camera.Main?.Node.ToLocalPoint(spine.Position) is { } place && (place.Z < -Behind || place.Length() > Afar))
                Node.Active = false;
        }
    }
}
