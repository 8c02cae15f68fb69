/*
 * Turns bumper triggers with cars and collisions with people into effects. Both go through Show,
 * which plays the stars, nods the cockpit and returns the side that was hit, used to rock a car.
 */
using Vendrel.LinearRoadTrafficCreator;

namespace Swervolane.Content.Kit;

/// <summary>Shows every hit, whatever the rules make of it: stars fly, the other car rocks and the cabin nods.</summary>
public sealed class Knocks : Component, ITriggerEnterListener, ICollisionListener
{
    private const float StarsHeight = 1.35f;

    public required Cockpit Cockpit { get; init; }

    private ParticleEmitter Stars => field ??= Cockpit.Node.Add(Effects.Sparkles(), scale: 0.6f);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != DrivingTags.Car)
            return;

        var side = Show(other.Node);
        other.Node.Get<CarModel>()?.Paint.Node.PunchRotation(new(-5, 0, -16 * side), 0.9f, vibrato: 6);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Tag == DrivingTags.Person)
            Show(collision.Other.Node);
    }

    private float Show(SceneObject victim)
    {
        // In the car's own space: a victim 0.4 to the left gives -0.4, so the stars shift by
        // -0.24.
        var side = Maths.Clamp(Node.ToLocalPoint(victim.Position).X, -1, 1);
        Stars.IsLocal = true;
        Stars.Node.LocalPosition = new(0.6f * side, StarsHeight, Cockpit.Nose + 0.6f);
        Stars.Play();
        Cockpit.Node.PunchRotation(new(1.4f, 0, 2.5f * side), 0.4f, elasticity: 0.6f);
        // A dead-centre hit counts as right, so the caller's roll is never zero.
        return side < 0 ? -1 : 1;
    }
}
