/*
 * Makes the hair for each hairstyle, and the moustache, as graded meshes that figures share. `Of`
 * picks one for a look, and its mesh is put together by `Style` when a grade is first drawn.
 * `Style` starts most hairdos from a cap lofted over the skull and adds tubes or balls to it.
 * Courses and hairlines are given in angles around and up the skull plus a lift off it, and
 * `Skull.Point` turns them into positions, so hair follows the head's shape.
 */
namespace Swervolane.Content.Kit;

/// <summary>Hair: a cap that ends at a hairline, with chunky locks laid over it.</summary>
internal static class Hairdos
{
    /// <summary>
    /// Indexed by the number of the hairstyle, which works because the enum counts up from 0
    /// without gaps. The material is named here because `GradedMesh` would otherwise fall back to
    /// cloth.
    /// </summary>
    private static readonly GradedMesh[] Styles = [.. Enum.GetValues<Hairstyle>().Select(style => new GradedMesh(grade =>
        Style(style, grade).Build().Shaded(Color.Hex(0xD2C8D2), Color.White), Material.Default))];

    /// <summary>
    /// One half, mirrored by `AddPair`. It starts 2 degrees from the middle with a radius wider
    /// than that gap, so the halves meet under the nose.
    /// </summary>
    public static readonly GradedMesh Moustache = new(grade => new MeshBuilder()
        .AddPair(Lock(grade, 0.02f, (2, -21, 0.008f), (11, -20, 0.016f), (15, -26, 0.012f), (22, -19, 0.008f)))
        .Build());

    /// <summary>Tall hair would poke through a hat, so under one it is cut down.</summary>
    public static GradedMesh Of(Look look) => Styles[(int)(look.Hat == Hat.None ? look.Hairstyle : look.Hairstyle switch
    {
        Hairstyle.Quiff or Hairstyle.Spiky or Hairstyle.Curly => Hairstyle.Short,
        Hairstyle.Bun => Hairstyle.Bob,
        var style => style,
    })];

    /// <summary>
    /// The last case serves `Balding`: two rolls on each side that run round to the nape, with no
    /// cap, so the crown stays bare.
    /// </summary>
    private static MeshBuilder Style(Hairstyle style, Grade grade) => style switch
    {
        Hairstyle.Short => ShortCap(grade)
            .Add(Lock(grade, 0.052f, (-35, 62, 0), (-5, 48, 0.035f), (25, 36, 0.03f), (52, 26, 0.012f)))
            .Add(Lock(grade, 0.045f, (-38, 58, 0), (-25, 44, 0.035f), (-8, 36, 0.03f), (12, 31, 0.012f)))
            .Add(Lock(grade, 0.042f, (-42, 58, 0), (-50, 44, 0.03f), (-56, 34, 0.025f), (-60, 20, 0.012f))),
        Hairstyle.Quiff => ShortCap(grade)
            .Add(Lock(grade, 0.075f, (22, 46, 0), (8, 44, 0.1f), (-18, 52, 0.12f), (-38, 55, 0.14f)))
            .Add(Lock(grade, 0.06f, (44, 42, 0), (36, 52, 0.07f), (10, 68, 0.1f), (-40, 72, 0.13f)))
            .Add(Lock(grade, 0.055f, (-4, 42, 0), (-20, 40, 0.06f), (-38, 40, 0.06f), (-55, 42, 0.09f))),
        Hairstyle.Spiky => Spikes(grade),
        Hairstyle.Curly => Curls(grade),
        Hairstyle.Bob => Cap(grade, 0.05f, (0, 36), (40, 30), (58, 8), (70, -38), (180, -48))
            .AddPair(Lock(grade, 0.058f, (40, 55, 0), (68, 25, 0.05f), (72, -25, 0.06f), (56, -44, 0.04f)))
            .Add(Lock(grade, 0.055f, (25, 62, 0.01f), (5, 44, 0.045f), (-22, 34, 0.04f), (-50, 24, 0.025f))),
        Hairstyle.Bun => PartedCap(grade)
            .Add(Shapes.Ellipsoid(0.25f, 0.21f, 0.25f, grade.Steps(10)), at: Skull.Point(180, 74, 0.075f)),
        Hairstyle.Pigtails => PartedCap(grade)
            .AddPair(Lock(grade, 0.085f, (108, 14, 0.05f), (104, 8, 0.16f), (104, -26, 0.11f), (100, -38, 0.2f))),
        _ => new MeshBuilder()
            .AddPair(Roll(grade, 0.062f, (76, 14, 0), (110, 14, 0), (150, 0, 0), (180, -2, 0)))
            .AddPair(Roll(grade, 0.05f, (108, -8, 0), (130, -14, 0), (160, -20, 0), (180, -20, 0))),
    };

    private static MeshBuilder ShortCap(Grade grade) =>
        Cap(grade, 0.03f, (0, 42), (50, 36), (76, 2), (98, 6), (125, -28), (180, -38));

    /// <summary>
    /// The pair of locks starts near the middle of the forehead and sweeps down to each side, which
    /// covers the cap's front edge and leaves a parting.
    /// </summary>
    private static MeshBuilder PartedCap(Grade grade) =>
        Cap(grade, 0.03f, (0, 48), (45, 30), (78, 4), (98, 6), (125, -28), (180, -38))
            .AddPair(Lock(grade, 0.052f, (8, 56, 0), (26, 38, 0.03f), (52, 28, 0.025f), (74, 2, 0.012f)));

    private static MeshBuilder Spikes(Grade grade)
    {
        var hair = ShortCap(grade);
        (int, int)[] roots = [(0, 48), (36, 44), (-36, 44), (78, 48), (-78, 48), (40, 74), (-40, 74), (150, 62), (-150, 62)];
        // Each spike starts below the skin, at a lift of -0.02, so its round end is hidden, and
        // then rises to 0.125 while leaning slightly up and around.
        foreach (var (around, up) in roots)
            hair.Add(Lock(grade, 0.068f, (around, up - 4, -0.02f), (around, up, 0.06f), (around + 4, up + 7, 0.125f)));
        return hair;
    }

    private static MeshBuilder Curls(Grade grade)
    {
        var hair = ShortCap(grade);
        var curl = Shapes.Sphere(0.098f, grade.Steps(6, 16));
        // Rows of curls: the height, the number of curls, and the angle from the nose at which the
        // row starts and, on the other side, ends.
        foreach (var (up, count, from) in new[] { (-14, 4, 122), (18, 7, 80), (46, 9, 20), (74, 4, 45) })
        {
            // Spreads a row evenly and leaves the face free: 4 curls from 122 sit at 122, 160.7,
            // 199.3 and 238, which is 122 on the other side. A row needs at least 2 curls, as one
            // would divide zero by zero.
            for (var i = 0; i < count; i++)
                hair.Add(curl, at: Skull.Point(from + (360f - 2 * from) * i / (count - 1), up, 0.03f));
        }

        return hair;
    }

    /// <param name="hairline">How far up the hair ends at angles from the nose to the nape; both sides are alike.</param>
    private static MeshBuilder Cap(Grade grade, float thickness, params (float Around, float Up)[] hairline)
    {
        var rings = Skull.Rings(grade.Steps(5, 14), grade.Steps(20, 60), (around, t) =>
        {
            // The steps crowd towards the hairline, where the cap rolls in to the skin.
            var way = Maths.SinDegrees(90 * t);
            // The lift equals the thickness at the crown, stays close to it for most of the way
            // and drops to -0.008 at the hairline, so the edge ends under the skin without a gap.
            // The `Max` keeps rounding from giving `Pow` a negative base, which would yield NaN.
            var lift = (thickness + 0.008f) * MathF.Pow(MathF.Max(0, 1 - MathF.Pow(way, 14)), 0.5f) - 0.008f;
            return Skull.Point(around, Maths.Lerp(90, HeightOf(MathF.Abs(around)), way), lift);
        }).ToList();
        // The added ring has all its points at the origin, which closes the loft on the inside. It
        // needs as many points as the other rings.
        return new MeshBuilder().Add(Shapes.Loft([.. rings, new Vector3[rings[0].Length]]));

        float HeightOf(float around)
        {
            // Finds the stretch of hairline around the angle: for `ShortCap`, 60 lies between (50,
            // 36) and (76, 2). The `Max` gives angle 0 the first stretch. Points must be in rising
            // order and reach 180, since an angle past the last one finds -1 and would also get
            // the first stretch.
            var next = Math.Max(1, Array.FindIndex(hairline, point => point.Around >= around));
            var (from, to) = (hairline[next - 1], hairline[next]);
            return Maths.SmoothStep(from.Up, to.Up, Maths.InverseLerp(from.Around, to.Around, around));
        }
    }

    /// <summary>
    /// The radius starts at about 0.71 of the full one, is widest a little over a third of the way
    /// along, and tapers to 0.2 at the tip.
    /// </summary>
    private static Mesh Lock(Grade grade, float radius, params (float Around, float Up, float Lift)[] course) => Shapes.Tube(
        Path(grade, course), t => radius * (0.2f + 0.8f * Maths.SinDegrees(40 + 140 * t)),
        grade.Steps(6, 14), roundEnds: true);

    /// <summary>
    /// Unlike a lock, it keeps one thickness from end to end.
    /// </summary>
    private static Mesh Roll(Grade grade, float radius, params (float Around, float Up, float Lift)[] course) =>
        Shapes.Tube(Path(grade, course), radius, grade.Steps(6), roundEnds: true);

    /// <summary>
    /// Smooths the course while it is still in angles and lift, and only then places the steps on
    /// the skull. A curve drawn between finished positions could cut through the head.
    /// </summary>
    private static Vector3[] Path(Grade grade, params (float Around, float Up, float Lift)[] course) => Array.ConvertAll(
        Shapes.Curve(grade.Steps(5, 12), Array.ConvertAll(course, step => new Vector3(step.Around, step.Up, step.Lift))),
        step => Skull.Point(step.X, step.Y, step.Z));
}
