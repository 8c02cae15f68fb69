using Jitter2.Dynamics;

namespace Swervolane.Engine;

/// <summary>Something of the scene as the solver has it.</summary>
internal abstract class SolverMirror(Solver solver)
{
    /// <summary>A shape that differs by less than this is not worth rebuilding.</summary>
    protected const float ShapeTolerance = 5e-3f;

    public RigidBody Body { get; } = solver.World.CreateRigidBody();

    public void Discard()
    {
        ClearShapes();
        solver.World.Remove(Body);
    }

    protected void AddShape(SolverShape shape)
    {
        Body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        Body.Restitution = Maths.Clamp(shape.Proxy.Collider.Bounce, Body.Restitution, 1);
        solver.Shapes.Add(shape.ShapeId, shape);
    }

    protected void ClearShapes()
    {
        // What lay on it must fall.
        foreach (var arbiter in Body.Contacts)
            (arbiter.Body1 == Body ? arbiter.Body2 : arbiter.Body1).SetActivationState(true);
        foreach (var shape in Body.Shapes)
            solver.Shapes.Remove(shape.ShapeId);
        Body.ClearShapes(MassInertiaUpdateMode.Preserve);
        Body.Restitution = 0;
    }

    protected void PlaceAt(Vector3 position, Quaternion rotation) => (Body.Position, Body.Orientation) = (position, rotation);

    /// <summary>Gives a kinematic body the velocities that take it to a pose in one step, pushing what is in its way.</summary>
    protected void DriveTo(Vector3 position, Quaternion rotation, float seconds)
    {
        var turn = rotation * Quaternion.Conjugate(Body.Orientation);
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(1, turn.W);
        Body.Velocity = (position - (Vector3)Body.Position) / seconds;
        Body.AngularVelocity = axis.Normalized() * (2 * MathF.Atan2(axis.Length(), MathF.Abs(turn.W)) / seconds);
    }

    protected void Halt() => Body.Velocity = Body.AngularVelocity = Vector3.Zero;
}
