namespace Swervolane.Engine;

// A running component hears of the contacts of the colliders on its object, and, beside a Rigidbody, of all that body's.
// Both sides of a contact hear of it, even if the first to be told destroys either.

public interface ITriggerEnterListener
{
    void OnTriggerEnter(Collider other);
}

public interface ITriggerStayListener
{
    /// <summary>On every step between entry and exit.</summary>
    void OnTriggerStay(Collider other);
}

public interface ITriggerExitListener
{
    /// <summary>Also when the other collider has been switched off or destroyed.</summary>
    void OnTriggerExit(Collider other);
}

public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision);
}

/// <summary>The start of a contact between two solid colliders, as one of them sees it.</summary>
/// <param name="Normal">Points away from the other collider.</param>
/// <param name="RelativeVelocity">The other's velocity less one's own, just before they met.</param>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
