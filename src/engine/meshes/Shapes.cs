namespace Swervolane.Engine;

/// <summary>
/// The white solids that models are made of, centred on the origin; round ones stand along Y. <c>sides</c> counts the faces
/// around an axis and <c>detail</c> the steps of a bevel or corner.
/// </summary>
public static partial class Shapes
{
    /// <summary>12 triangles with sharp edges, for what is tiny, far or hidden.</summary>
    public static Mesh Box(float width, float height, float depth) => Extrusion(Outlines.Rectangle(width, height), depth);

    /// <summary>44, 108 or 204 triangles at detail 1, 2 or 3.</summary>
    public static Mesh RoundedBox(float width, float height, float depth, float radius, int detail = 2)
    {
        radius = MathF.Min(radius, MathF.Min(width, MathF.Min(height, depth)) / 2);
        return Loft(BevelSteps(depth, radius, detail).Select(step => Outlines
            .RoundedRectangle(width - 2 * step.Inset, height - 2 * step.Inset, radius - step.Inset, detail).AtZ(step.Along)));
    }

    /// <summary>One-sided, facing -Z and so a camera with no turn, with texture coordinates from its bottom left.</summary>
    public static Mesh Quad(float width, float height) => Flat(Outlines.Rectangle(width, height));

    /// <summary>A filled outline that faces as a <see cref="Quad"/> does.</summary>
    public static Mesh Flat(Vector2[] outline)
    {
        var points = outline.AtZ(0);
        var bounds = Bounds.Of(points);
        int[] order = [.. Enumerable.Range(0, points.Length)];
        if (order.Sum(i => Vector3.Cross(points[i], points[(i + 1) % points.Length]).Z) > 0)
            Array.Reverse(order);
        return new(
            Array.ConvertAll(points, p => new MeshVertex(p, Vector3.Back, Color.White, (p - bounds.Min).XY / bounds.Size.XY)),
            [.. Triangulation.Of(order, [.. points], Vector3.Back)]);
    }

    /// <summary>Any simple outline in XY, made solid along Z. The bevel must be smaller than its narrowest part.</summary>
    public static Mesh Extrusion(Vector2[] outline, float depth, float bevel = 0, int detail = 1) =>
        Loft(BevelSteps(depth, bevel, detail).Select(step => outline.Inset(step.Inset).AtZ(step.Along)));

    /// <summary>A skin over sections of equally many points, with a lid on both ends.</summary>
    public static Mesh Loft(params IEnumerable<Vector3[]> sections) => Surface.Skin(sections);

    /// <summary>The way over both rounded rims of a slab, from its back to its front.</summary>
    private static IEnumerable<(float Inset, float Along)> BevelSteps(float thickness, float bevel, int detail)
    {
        bevel = MathF.Min(bevel, thickness / 2);
        Vector2 center = new(-bevel, thickness / 2 - bevel);
        return Outlines.Arc(bevel, -90, 0, detail, center with { Y = -center.Y })
            .Concat(Outlines.Arc(bevel, 0, 90, detail, center))
            .Select(point => (-point.X, point.Y));
    }
}
