/*
 * Turns one contact event into calls on the listeners of both colliders. Dispatch first gathers
 * the running components of both sides into a shared list, then Tell picks the callback for each
 * from phase, trigger flag and interface. The list is emptied before the next event.
 */
namespace Swervolane.Engine;

/// <summary>Tells the components on both sides of a contact.</summary>
internal sealed class ContactDispatcher
{
    private readonly List<(Component Listener, bool IsOnFirst)> _audience = [];

    public void Dispatch(in ContactEvent contact)
    {
        // An exit still goes out when a collider is gone, since that may be what ended the
        // contact.
        if (contact.Phase != ContactPhase.Exit && !contact.Pair.IsAlive)
            return;

        // The audience is settled first, so it does not matter which side reacts first.
        Gather(contact.Pair.First.Collider, isOnFirst: true);
        Gather(contact.Pair.Second.Collider, isOnFirst: false);
        foreach (var (listener, isOnFirst) in _audience)
        {
            // Caught per listener, so one that throws neither silences the rest nor skips the
            // clearing below.
            try
            {
                Tell(listener, contact, isOnFirst);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, listener);
            }
        }

        _audience.Clear();
    }

    private static void Tell(Component component, in ContactEvent contact, bool isOnFirst)
    {
        var other = (isOnFirst ? contact.Pair.Second : contact.Pair.First).Collider;
        // Solid pairs have a case only for Enter; their other phases fall through untold.
        switch (contact.Phase, contact.Pair.IsTrigger, component)
        {
            case (ContactPhase.Enter, false, ICollisionListener listener):
                // The meeting's normal runs from first to second and the velocity is second less
                // first. So the first side gets the normal negated and the velocity as is, the
                // second side the reverse.
                var side = isOnFirst ? 1 : -1;
                listener.OnCollisionEnter(
                    new(other, contact.Meeting.Point, -contact.Meeting.Normal * side, contact.RelativeVelocity * side));
                break;
            case (ContactPhase.Enter, true, ITriggerEnterListener listener):
                listener.OnTriggerEnter(other);
                break;
            case (ContactPhase.Stay, true, ITriggerStayListener listener):
                listener.OnTriggerStay(other);
                break;
            case (ContactPhase.Exit, true, ITriggerExitListener listener):
                listener.OnTriggerExit(other);
                break;
        }
    }

    private void Gather(Collider collider, bool isOnFirst)
    {
        Gather(collider.Node, isOnFirst);
        // Skipped when the body shares the collider's object, whose components would otherwise be
        // told twice.
        if (collider.Body is { } body && body.Node != collider.Node)
            Gather(body.Node, isOnFirst);
    }

    private void Gather(SceneObject node, bool isOnFirst)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i].IsRunning)
                _audience.Add((node.Components[i], isOnFirst));
        }
    }
}
