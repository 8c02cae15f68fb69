namespace Swervolane.Content.Kit;

/// <summary>
/// The shape of the head, a ball a little squared off, on which hair and features are laid out about its centre.
/// </summary>
internal static class Skull
{
    private const float Squareness = 2.3f;

    /// <summary>From the neck joint.</summary>
    public static readonly Vector3 Center = new(0, 0.255f, 0.01f);

    public static readonly Vector3 Radii = new(0.285f, 0.26f, 0.255f);

    public static readonly GradedMesh Head = new(grade => new MeshBuilder()
        .Add(Shapes.Loft(Rings(grade.Steps(9, 36), grade.Steps(16, 64), (around, t) => Point(around, 180 * t - 90)))
            .Painted(Blush))
        .Add(Shapes.Ellipsoid(0.066f, 0.05f, 0.066f, grade.Steps(6) + 1), Color.Hex(0xFFE4E0), Front(0, -0.064f, -0.004f))
        .AddPair(Ear(grade), at: new(0.283f, -0.035f, 0), turn: new(0, 25, -8))
        .Add(Shapes.Cylinder(0.075f, 0.14f, sides: grade.Steps(6)), Color.Hex(0xF0DCD8), new(0, -0.26f, -0.01f))
        .Build(), Finishes.Skin);

    /// <param name="around">Degrees from the nose towards the right ear.</param>
    /// <param name="up">Degrees above the equator.</param>
    public static Vector3 Point(float around, float up, float lift = 0)
    {
        var way = Rotations.Euler(-up, around, 0).Rotate(Vector3.Forward);
        var reach = MathF.Pow(Power(way.X) + Power(way.Y) + Power(way.Z), -1 / Squareness);
        return way * Radii * reach + way * lift;
    }

    /// <summary>The point of the face that is seen at x and y from the front.</summary>
    public static Vector3 Front(float x, float y, float lift = 0)
    {
        var left = MathF.Max(0, 1 - Power(x / Radii.X) - Power(y / Radii.Y));
        return new(x, y, Radii.Z * MathF.Pow(left, 1 / Squareness) + lift);
    }

    /// <summary>Moves what is modelled about the origin, facing +Z, onto the face.</summary>
    public static Matrix4x4 OnFace(float x, float y, float lift = 0)
    {
        const float step = 0.01f;
        var normal = Vector3.Cross(Front(x + step, y) - Front(x - step, y), Front(x, y + step) - Front(x, y - step));
        return Matrix4x4.CreateFromQuaternion(Rotations.Look(normal)) * Matrix4x4.CreateTranslation(Front(x, y, lift));
    }

    /// <summary>Sections for a loft, from a point for each angle round the head and each fraction of the way.</summary>
    public static IEnumerable<Vector3[]> Rings(int steps, int sides, Func<float, float, Vector3> pointAt) =>
        Enumerable.Range(0, steps + 1).Select(step =>
            Enumerable.Range(0, sides).Select(side => pointAt(360f * side / sides - 180, (float)step / steps)).ToArray());

    private static float Power(float value) => MathF.Pow(MathF.Abs(value), Squareness);

    private static Color Blush(Vector3 point)
    {
        var fromCheek = (point with { X = MathF.Abs(point.X) } - Front(0.175f, -0.085f)) * new Vector3(1, 1.35f, 1);
        return Color.Lerp(Color.Hex(0xFFC0C4), Color.White, Maths.SmoothStep(0, 1, (fromCheek.Length() - 0.015f) / 0.065f));
    }

    private static Mesh Ear(Grade grade)
    {
        var ear = new MeshBuilder().Add(Shapes.Ellipsoid(0.1f, 0.115f, 0.055f, grade.Steps(6) + 1));
        if (grade.IsCloseUp)
            ear.Add(Shapes.Ellipsoid(0.048f, 0.062f, 0.02f), Color.Hex(0xF2BCB4), new(0.012f, 0, 0.02f), new(0, 10, 0));
        return ear.Build();
    }
}
