namespace Swervolane.Engine;

/// <summary>All that a ball touches on its way from one point to another, in the world.</summary>
/// <param name="Softness">The outer share of the radius, over which the paint thins out.</param>
/// <param name="Facing">The way that a decal is pressed on: it spares what is turned away from it. Zero paints all round.</param>
public readonly record struct PaintStroke(Vector3 From, Vector3 To, float Radius, float Softness = 0.2f, Vector3 Facing = default)
{
    /// <summary>The same stroke in the space of an evenly scaled object.</summary>
    internal PaintStroke LocalTo(SceneObject node) => new(
        node.ToLocalPoint(From), node.ToLocalPoint(To), Radius / node.WorldScale.X, Softness, node.ToLocalDirection(Facing));

    internal float DistanceTo(Vector3 point) => MathF.Sqrt(SquaredDistanceTo(point));

    // Most texels that a stroke visits lie beyond its reach, so those are turned away before any root is taken.
    internal byte StrengthAt(Vector3 point, Vector3 normal)
    {
        var squared = SquaredDistanceTo(point);
        if (squared >= Radius * Radius || Vector3.Dot(normal, Facing) > 0)
            return 0;

        var depth = 1 - MathF.Sqrt(squared) / Radius;
        return (byte)(byte.MaxValue * MathF.Min(depth / Softness, 1));
    }

    private float SquaredDistanceTo(Vector3 point)
    {
        var (path, offset) = (To - From, point - From);
        var along = Maths.Clamp01(Vector3.Dot(offset, path) / MathF.Max(path.LengthSquared(), float.Epsilon));
        return (offset - path * along).LengthSquared();
    }
}
