namespace Swervolane.Engine;

public static partial class Shapes
{
    /// <summary>24, 48, 120 or 224 triangles with 6, 8, 12 or 16 sides.</summary>
    public static Mesh Sphere(float radius, int sides = 12) => Lathe(Outlines.Arc(radius, -90, 90, (sides + 1) / 2), sides);

    public static Mesh Ellipsoid(float width, float height, float depth, int sides = 12) =>
        Sphere(0.5f, sides).Placed(scale: new(width, height, depth));

    /// <param name="height">From tip to tip.</param>
    public static Mesh Capsule(float radius, float height, int sides = 12) =>
        Cylinder(radius, height, bevel: radius, sides, detail: Math.Max(1, sides / 4));

    public static Mesh Cylinder(float radius, float height, float bevel = 0, int sides = 12, int detail = 1) =>
        Cone(radius, radius, height, bevel, sides, detail);

    public static Mesh Cone(float bottomRadius, float topRadius, float height, float bevel = 0, int sides = 12, int detail = 1)
    {
        var profile = BevelSteps(height, bevel, detail).Select(step => new Vector2(
            MathF.Max(0, Maths.Lerp(bottomRadius, topRadius, step.Along / height + 0.5f) - step.Inset), step.Along));
        return Lathe([.. profile], sides);
    }

    /// <summary>A ring lying flat. <paramref name="radius"/> reaches to the middle of its tube.</summary>
    public static Mesh Torus(float radius, float tubeRadius, int sides = 16, int tubeSides = 8) => Surface.Skin(
        Outlines.Circle(tubeRadius, tubeSides).Select(point => Outlines.Circle(radius + point.X, sides).AtY(point.Y)),
        isLoop: true);

    /// <summary>Turns a profile of (radius, height) points about Y. An end that is off the axis gets a flat lid.</summary>
    public static Mesh Lathe(Vector2[] profile, int sides = 12) =>
        Loft(profile.Select(point => Outlines.Circle(point.X, sides).AtY(point.Y)));

    public static Mesh Tube(Vector3[] path, float radius, int sides = 8, bool roundEnds = false) =>
        Tube(path, _ => radius, sides, roundEnds);

    /// <param name="radiusAt">Given 0 at the first point of the path and 1 at the last.</param>
    /// <param name="roundEnds">Adds a half ball beyond each end.</param>
    public static Mesh Tube(Vector3[] path, Func<float, float> radiusAt, int sides = 8, bool roundEnds = false)
    {
        var rings = new List<Vector3[]>();
        var (frame, last, capSteps) = (Quaternion.Identity, path.Length - 1, Math.Max(2, sides / 4));
        for (var i = 0; i <= last; i++)
        {
            var (before, after) = (path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, last)]);
            var heading = (path[i] - before).Normalized() + (after - path[i]).Normalized();

            // Carrying the frame along by the least turn keeps the tube from twisting.
            frame = i == 0 ? Rotations.Look(heading) : Rotations.FromTo(frame.Rotate(Vector3.Forward), heading) * frame;
            var radius = radiusAt((float)i / last);
            var profile = roundEnds && (i == 0 || i == last)
                ? Outlines.Arc(radius, i == 0 ? -90 : 0, i == 0 ? 0 : 90, capSteps)
                : [new(radius, 0)];
            foreach (var step in profile)
                rings.Add(Array.ConvertAll(Outlines.Circle(step.X, sides).AtZ(step.Y), point => path[i] + frame.Rotate(point)));
        }

        return Loft(rings);
    }

    /// <summary>A path for a tube: from the first point to the last, pulled towards those between (a Bézier curve).</summary>
    public static Vector3[] Curve(int steps, params Vector3[] controls) => [.. Enumerable.Range(0, steps + 1).Select(step =>
    {
        Vector3[] points = [.. controls];
        for (var count = points.Length - 1; count > 0; count--)
        {
            for (var i = 0; i < count; i++)
                points[i] = Vector3.Lerp(points[i], points[i + 1], (float)step / steps);
        }

        return points[0];
    })];
}
