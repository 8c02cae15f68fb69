namespace Vendrel.LinearRoadTrafficCreator;

/// <summary>Stands by the road, takes fright once when the player's car comes near, and can be hit once.</summary>
public sealed class Pedestrian : Component, ITriggerEnterListener, ICollisionListener
{
    public required Animator animatorController;
    public required Ragdoll ragdoll;
    public required Rigidbody rigidbody;

    /// <summary>A hit puts this one on the windscreen instead of throwing it.</summary>
    public bool snapToWindow;

    private bool _canReact = true;
    private bool _hitTheCarAlready;

    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;

    public void DeactivePedestrian() => Node.Active = false;

    public void OnTriggerEnter(Collider other)
    {
        if (!_canReact || other.Tag != DrivingTags.PersonTrigger)
            return;

        _canReact = false;
        Node.TakeFright(animatorController, (Fright)Rng.Range(1, 4), other.Node);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (_hitTheCarAlready || collision.Other.Tag != DrivingTags.Player)
            return;

        (_hitTheCarAlready, _canReact) = (true, false);
        if (snapToWindow)
        {
            Node.SnapToWindscreen(animatorController, collision.Other.Node);
            this.AfterScaled(PedestrianMoves.SecondsOnWindscreen, DeactivePedestrian);
        }
        else
        {
            ragdoll.Throw(rigidbody, collision.Point);
        }
    }
}
