/*
 * Rules out pairs by shared object, by layer and by body, before any shapes are tested.
 */
namespace Swervolane.Engine;

/// <summary>Which colliders can meet at all.</summary>
internal sealed class ContactFilter
{
    private readonly uint[] _ignoredLayers = new uint[32];

    public void SetLayersCollide(int first, int second, bool collide)
    {
        // Allows reads only the first collider's row, so both rows must agree whatever the order.
        Set(first, second);
        Set(second, first);

        void Set(int layer, int other) =>
            _ignoredLayers[layer] = collide ? _ignoredLayers[layer] & ~(1u << other) : _ignoredLayers[layer] | 1u << other;
    }

    public bool Allows(Collider first, Collider second)
    {
        if (first.Node == second.Node || new LayerMask(_ignoredLayers[first.Node.Layer]).Contains(second.Node.Layer))
            return false;

        // A collider without a body passes; a joint known to either body is enough to refuse.
        return first.Body is not { } body || second.Body is not { } other
            || body != other && !body.IsJoinedTo(other) && !other.IsJoinedTo(body);
    }
}
