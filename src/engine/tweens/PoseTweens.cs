/*
 * Builds tweens from a pair of closures that read and write one pose property of a scene object.
 * Moves, scalings and Euler turns become a ValueTween, which can also be made relative or run by
 * speed. Quaternion turns and jumps go through Turn and Jump, which wrap a ProgressTween and keep
 * the start value in a captured local. In both cases the start is read when the tween starts, not
 * when it is made.
 */
namespace Swervolane.Engine;

/// <summary>
/// The order matters: members are cast to int and used as vector indices, with X as 0.
/// </summary>
public enum Axis3
{
    X,
    Y,
    Z,
}

/// <summary>Tweens of an object's position, rotation and scale. The object owns them.</summary>
public static class PoseTweens
{
    extension(SceneObject node)
    {
        public ValueTween MoveTo(Vector3 to, float duration) =>
            node.TweenValue(() => node.Position, value => node.Position = value, to, duration);

        /// <summary>Moves along one world axis and leaves the others to whoever else moves the object.</summary>
        public ValueTween MoveTo(Axis3 axis, float to, float duration) => node.TweenValue(
            () => node.Position[(int)axis], value => node.Position = node.Position.WithElement((int)axis, value), to, duration);

        public ValueTween MoveLocalTo(Vector3 to, float duration) =>
            node.TweenValue(() => node.LocalPosition, value => node.LocalPosition = value, to, duration);

        // The other two components are read afresh at each write, so tweens on different axes can
        // run at the same time.
        public ValueTween MoveLocalTo(Axis3 axis, float to, float duration) => node.TweenValue(
            () => node.LocalPosition[(int)axis],
            value => node.LocalPosition = node.LocalPosition.WithElement((int)axis, value), to, duration);

        public ValueTween ScaleTo(Vector3 to, float duration) =>
            node.TweenValue(() => node.LocalScale, value => node.LocalScale = value, to, duration);

        public ValueTween ScaleTo(float to, float duration) => node.ScaleTo(new Vector3(to), duration);

        public ValueTween ScaleTo(Axis3 axis, float to, float duration) => node.TweenValue(
            () => node.LocalScale[(int)axis], value => node.LocalScale =
                node.LocalScale.WithElement((int)axis, value), to, duration);

        /// <summary>Each Euler angle takes the short way round; a relative turn goes the whole way, also beyond 360.</summary>
        public ValueTween RotateTo(Vector3 euler, float duration) =>
            new(node, () => new(node.Euler, 0), value => node.Euler = value.AsVector3(), new(euler, 0),
                duration)
            { IsAngular = true };

        /// <inheritdoc cref="RotateTo(SceneObject, Vector3, float)"/>
        public ValueTween RotateLocalTo(Vector3 euler, float duration) =>
            new(node, () => new(node.LocalEuler, 0), value => node.LocalEuler = value.AsVector3(), new(euler, 0), duration)
            {
                IsAngular = true,
            };

        // Interpolates along one arc between two orientations, where the Euler overload moves
        // three angles separately.
        public Tween RotateTo(Quaternion to, float duration) =>
            Turn(node, () => node.Rotation, value => node.Rotation = value, to, duration);

        public Tween RotateLocalTo(Quaternion to, float duration) =>
            Turn(node, () => node.LocalRotation, value => node.LocalRotation = value, to, duration);

        /// <summary>Hops to a world position in arcs of the given height.</summary>
        public Tween JumpTo(Vector3 to, float height, int jumps, float duration) =>
            Jump(node, () => node.Position, value => node.Position = value, to, height, jumps, duration);

        public Tween JumpLocalTo(Vector3 to, float height, int jumps, float duration) =>
            Jump(node, () => node.LocalPosition, value => node.LocalPosition = value, to, height, jumps, duration);
    }

    private static Tween Turn(IOwner owner, Func<Quaternion> read, Action<Quaternion> write, Quaternion to, float duration)
    {
        // Only a placeholder: the start callback overwrites it before the first write, and both
        // lambdas share the variable.
        var from = Quaternion.Identity;
        // Slerp is not clamped, so an ease that overshoots turns past the goal and comes back.
        return new ProgressTween(
            owner, duration, t => write(Quaternion.Normalize(Quaternion.Slerp(from, to, t))), () => from = read());
    }

    private static Tween Jump(
        IOwner owner, Func<Vector3> read, Action<Vector3> write, Vector3 to, float height, int jumps, float duration)
    {
        var from = Vector3.Zero;
        // Linear replaces the default out-quad, which would make the first hops quick and the last
        // ones slow.
        return new ProgressTween(owner, duration, Show, () => from = read()).Linear();

        void Show(float t)
        {
            // The position within the current hop, from 0 to 1. With 2 jumps, t = 0.25 is the
            // middle of the first hop and t = 0.5 the start of the second.
            var hop = Maths.Repeat(t * jumps, 1);
            // The parabola 4h(1 - h) is 0 at both ends of a hop and 1 in the middle, so height is
            // the rise above the straight line from start to goal. At t = 1 it adds nothing and
            // the object lands on the goal.
            write(Vector3.Lerp(from, to, t) + Vector3.Up * (4 * height * hop * (1 - hop)));
        }
    }
}
