using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Swervolane.Engine;

/// <summary>A convex piece of a collider, in the space of the solver's body that carries it.</summary>
internal sealed class SolverShape(ColliderProxy proxy, Convex solid, bool isDynamic) : RigidBodyShape
{
    public ColliderProxy Proxy => proxy;

    public bool IsDynamic => isDynamic;

    public override void SupportMap(in JVector direction, out JVector result) => solid.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => solid.GetCenter(out point);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = solid.Turned(orientation).Moved(position).Bounds;
        box = new(bounds.Min, bounds.Max);
    }
}
