/*
 * Builds the hats and the glasses as graded meshes that figures share. A hat is modelled upright
 * about its own origin from a `Dome` and trimmings, and `Worn` then seats it on the head; glasses
 * are placed on the face directly. `Of` gives the mesh for a hat, or null for none.
 */
namespace Swervolane.Content.Kit;

/// <summary>Hats and glasses, about the centre of the <see cref="Skull"/>.</summary>
internal static class Headwear
{
    private static readonly Color Band = Color.Hex(0xC4BCD0);
    /// <summary>
    /// Where a hat's origin goes on the head. It moves all three hats together, along with `Tilt`.
    /// </summary>
    private static readonly Vector3 Seat = new(0, 0.135f, -0.025f);
    private static readonly Vector3 Tilt = new(-14, 0, 0);

    private static readonly GradedMesh Cap = new(grade => Worn(new MeshBuilder()
        .Add(Dome(grade, 0.305f, 0.21f))
        .Add(Shapes.Ellipsoid(0.42f, 0.04f, 0.4f, grade.Steps(10)), Band, new(0, 0.015f, 0.25f))
        .Add(Shapes.Sphere(0.028f, grade.Steps(6)), Band, new(0, 0.215f, 0))));

    private static readonly GradedMesh Beanie = new(grade => Worn(new MeshBuilder()
        .Add(Dome(grade, 0.3f, 0.25f))
        .Add(Shapes.Torus(0.285f, 0.042f, grade.Steps(14), grade.Steps(5)), Band, new(0, 0.025f, 0), scale: new(1, 1.3f, 1))
        .Add(Shapes.Sphere(0.068f, grade.Steps(8)), Band, new(0, 0.29f, 0))));

    private static readonly GradedMesh SunHat = new(grade => Worn(new MeshBuilder()
        .Add(Dome(grade, 0.29f, 0.23f))
        .Add(Shapes.Cylinder(0.294f, 0.06f, sides: grade.Steps(14)), Color.Hex(0x8C82A8), new(0, 0.05f, 0))
        .Add(Shapes.Cylinder(0.45f, 0.03f, 0.015f, grade.Steps(14), grade.Steps(1)), at: new(0, 0.01f, 0))));

    /// <summary>
    /// Each ring spans about 0.02 to 0.196 from the middle, so the bridge, ending at 0.024, and the
    /// side rods, starting at 0.192, overlap it and leave no gap.
    /// </summary>
    public static readonly GradedMesh Glasses = new(grade => new MeshBuilder()
        .AddPair(
            Shapes.Torus(0.088f, 0.0095f, grade.Steps(12), grade.Steps(4)),
            at: Skull.Front(0.108f, Face.EyeHeight, 0.034f), turn: new(90, 12, 0))
        .Add(Rod(grade, new(-0.024f, 0.02f, 0.296f), new(0, 0.04f, 0.3f), new(0.024f, 0.02f, 0.296f)))
        .AddPair(Rod(grade, new(0.192f, 0.02f, 0.26f), new(0.3f, 0.025f, 0.2f), new(0.292f, 0.025f, 0)))
        .Build());

    public static GradedMesh? Of(Hat hat) => hat switch { Hat.Cap => Cap, Hat.Beanie => Beanie, Hat.SunHat => SunHat, _ => null };

    /// <summary>
    /// Slightly wider in X only, after the parts are joined, so dome, brim and band stretch alike.
    /// </summary>
    private static Mesh Worn(MeshBuilder hat) => hat.Build().Placed(Seat, Tilt, new(1.04f, 1, 1));

    /// <summary>
    /// The power below 1 pushes the sides out for a fuller crown: halfway up the arc 0.71 becomes
    /// 0.76. `Abs` is needed because the cosine of 90 degrees can round to just below zero, and
    /// `Pow` would return NaN.
    /// </summary>
    private static Mesh Dome(Grade grade, float radius, float height) => Shapes.Lathe(
        Array.ConvertAll(Outlines.Arc(1, 0, 90, grade.Steps(4)),
            p => new Vector2(MathF.Pow(MathF.Abs(p.X), 0.8f) * radius, p.Y * height)),
        grade.Steps(14));

    private static Mesh Rod(Grade grade, params Vector3[] course) =>
        Shapes.Tube(Shapes.Curve(grade.Steps(3), course), 0.008f, grade.Steps(4));
}
