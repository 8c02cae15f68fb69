/*
 * Shapes the parts that Face draws for eyes and brows. The eye pieces face +Z about an eyeball of
 * radius 1, which Face squashes to the eye's real radii; the brow is already in the head's own
 * units. Most carry their colours in the mesh, while the dome, the brow and the lid's skin take
 * theirs from the tint.
 */
namespace Swervolane.Content.Kit;

/// <summary>The pieces of an eye, for an eyeball of radius 1, and the brow.</summary>
internal static class EyeMeshes
{
    /// <summary>
    /// Must stay above the highest disc that Face lays on the eyeball, 1.115, or irises and glints
    /// would poke through a lowered lid.
    /// </summary>
    private const float LidRadius = 1.15f;

    private static readonly Color Lash = Color.Hex(0x3A2C48);

    /// <summary>The front half of a ball: the white, the iris, the pupil and the highlights are all this.</summary>
    public static readonly GradedMesh Dome = new(grade =>
        Shapes.Lathe(Outlines.Arc(1, -20, 90, grade.Steps(3, 5)), grade.Steps(10, 26)).Placed(turn: new(90, 0, 0)));

    /// <summary>
    /// Half a ball, open below, with the lash along the front of its rim, so turning it about X
    /// lowers the lash over the eye.
    /// </summary>
    public static readonly GradedMesh Lid = new(grade => new MeshBuilder()
        .Add(Shapes.Lathe(Outlines.Arc(LidRadius, 0, 90, grade.Steps(3)), grade.Steps(10)), Color.Hex(0xFCF0EC))
        .Add(Shapes.Tube(Outlines.Arc(LidRadius, 0, 180, grade.Steps(6)).AtY(0), LashRadiusAt, grade.Steps(4)), Lash)
        .Build(), Finishes.Skin);

    public static readonly GradedMesh Happy = new(grade => new MeshBuilder()
        .Add(Shapes.Tube(Outlines.Arc(0.85f, 15, 165, grade.Steps(5), new(0, -0.45f)).AtZ(0.2f), 0.17f, grade.Steps(4), true),
            Lash)
        .Build());

    public static readonly GradedMesh Spiral = new(grade => new MeshBuilder()
        .Add(Shapes.Tube(Coil(grade.Steps(20)), 0.1f, grade.Steps(4), roundEnds: true), Lash)
        .Build());

    public static readonly GradedMesh Heart = new(grade => new MeshBuilder()
        .Add(Shapes.Loft(Outlines.Arc(1, 0, 90, grade.Steps(2))
            .Select(step => HeartOutline(grade.Steps(16), step.X).AtZ(step.Y))), Color.Hex(0xFF3D6E))
        .Add(Shapes.Sphere(0.17f, grade.Steps(6)), at: new(0.52f, 0.42f, 0.75f))
        .Build());

    public static readonly GradedMesh Star = new(grade =>
    {
        var star = Shapes.Extrusion(Outlines.Star(1, 0.52f).Rounded(0.14f, grade.Steps(1)), 0.6f);
        // The dark star is larger and lies 0.1 further back, which leaves an outline. Both are
        // stretched sideways because the eye is narrower than high: 1.6 * 0.057 and 1.35 * 0.069
        // come out nearly equal.
        return new MeshBuilder()
            .Add(star, Lash, new(0, 0, 0.2f), scale: new(1.6f, 1.35f, 1))
            .Add(star, Palette.Sun, new(0, 0, 0.3f), scale: new(1.3f, 1.1f, 1))
            .Add(Shapes.Sphere(0.17f, grade.Steps(6)), at: new(0.25f, 0.2f, 0.6f))
            .Build();
    });

    public static readonly GradedMesh Brow = new(grade => Shapes.Tube(
        Shapes.Curve(grade.Steps(3), new(-0.042f, -0.006f, -0.003f), new(0, 0.016f, 0.004f), new(0.042f, -0.006f, -0.003f)),
        t => 0.0095f + 0.004f * Maths.SinDegrees(180 * t), grade.Steps(4), roundEnds: true));

    private static float LashRadiusAt(float along) => 0.05f + 0.08f * Maths.SinDegrees(180 * along);

    /// <summary>
    /// 760 degrees is a little over two turns, while the radius grows from 0.1 to 0.95.
    /// </summary>
    private static Vector3[] Coil(int steps) => [.. Enumerable.Range(0, steps + 1).Select(step => (float)step / steps)
        .Select(t => new Vector3(Vector2.FromAngle(760 * t) * (0.1f + 0.85f * t), 0.3f))];

    private static Vector2[] HeartOutline(int points, float size) => [.. Enumerable.Range(0, points).Select(i =>
    {
        // Angle 0 is the notch, at y = 0.42 for size 1; half a turn on is the tip, at -1.1.
        var angle = MathF.Tau * i / points;
        var y = 13 * MathF.Cos(angle) - 5 * MathF.Cos(2 * angle) - 2 * MathF.Cos(3 * angle) - MathF.Cos(4 * angle);
        return new Vector2(16 * MathF.Pow(MathF.Sin(angle), 3), 0.9f * y + 1) / 13 * size;
    })];
}
