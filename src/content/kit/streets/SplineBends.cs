namespace Swervolane.Content.Kit;

/// <summary>Straight pieces laid along a spline: +Z runs along it and +X to its right, the height kept.</summary>
public static class SplineBends
{
    /// <summary>The point at a distance along the spline and to its right.</summary>
    public static Vector3 PointAt(this Spline spline, float distance, float across)
    {
        var sample = spline.Evaluate(spline.FractionAt(distance));
        return sample.Position + sample.Right * across;
    }

    /// <summary>A straight mesh bent to follow the spline from a distance along it.</summary>
    public static Mesh BendAlong(this Mesh straight, Spline spline, float start) => straight.WithVertices(vertex =>
        vertex with { Position = spline.PointAt(start + vertex.Position.Z, vertex.Position.X) with { Y = vertex.Position.Y } });

    /// <summary>Places a prop drawn from its origin along +Z, stretched from one point to another.</summary>
    public static MeshRenderer AddStretched(this SceneObject parent, Prop prop, Vector3 from, Vector3 to, float length,
        bool lightsOn = false)
    {
        var renderer = parent.AddProp(prop, from, lightsOn: lightsOn);
        (renderer.Node.LocalRotation, renderer.Node.LocalScale) = (Rotations.Look(to - from), new(1, 1, Vector3.Distance(from, to) / length));
        return renderer;
    }
}
