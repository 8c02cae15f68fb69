/*
 * Defines the body and clothing meshes as functions of a grade, which sets how finely each is cut
 * and, for some, whether a different close-up shape is built. Most are profiles turned about the Y
 * axis. Clothing on the trunk is laid over the torso by Chest, which finds the surface from
 * Waistline and Flatness, so a change to either moves torso and trim together. Anatomy stretches
 * the limb meshes to the joint lengths, so their lengths here and its scales belong together.
 */
namespace Swervolane.Content.Kit;

/// <summary>The parts below the neck, each about its joint. None has a left or a right, so both sides share them.</summary>
internal static class BodyMeshes
{
    private const float LimbLength = 0.2f;
    private const float LimbRadius = 0.073f;
    /// <summary>
    /// Squashes depth only: at its widest the torso is 0.232 to the side but 0.181 to the front.
    /// </summary>
    private const float Flatness = 0.78f;

    /// <summary>The torso's half width at heights above the waist.</summary>
    private static readonly Vector2[] Waistline =
        [new(0.2f, -0.045f), new(0.226f, -0.02f), new(0.232f, 0.11f), new(0.212f, 0.3f), new(0.18f, 0.4f), new(0.07f, 0.455f)];

    /// <summary>
    /// Starts inside the hem and goes out and up, which gives the skirt an underside.
    /// </summary>
    private static readonly Vector2[] Flare = [new(0.1f, -0.18f), new(0.345f, -0.2f), new(0.27f, -0.02f), new(0.19f, 0.1f)];

    /// <summary>
    /// Only the close-up has rounded edges and the sloping shoulders; otherwise the bare profile is
    /// turned as it is.
    /// </summary>
    public static readonly GradedMesh Torso = new(grade => grade.IsCloseUp
        ? new MeshBuilder().Add(Round(grade, Waistline.Rounded(0.08f, 4, isOpen: true))).AddPair(Yoke()).Build()
        : Round(grade, Waistline));

    /// <summary>
    /// A bowl squashed to 0.62 of its height, so its rim ends about 0.1 above the hips. The torso
    /// begins 0.015 above them, and the overlap hides the seam.
    /// </summary>
    public static readonly GradedMesh Seat = new(grade =>
        Shapes.Lathe([.. Outlines.Arc(0.218f, -90, 0, grade.Steps(3)), new(0.16f, 0.16f)], grade.Steps(12))
            .Placed(scale: new(1, 0.62f, Flatness)));

    public static readonly GradedMesh Skirt = new(grade => Round(grade, Flare.Rounded(0.04f, grade.Steps(1), isOpen: true)));

    public static readonly GradedMesh Limb = new(grade => LimbEndingIn(grade, Ball(grade, 0.064f, LimbLength)));

    /// <summary>
    /// Limb.At is bound while the static fields are being set, which happens in the order of the
    /// text, so Limb must stay above this.
    /// </summary>
    public static readonly GradedMesh BareLimb = new(Limb.At, Finishes.Skin);

    // Two round ends that barely overlap meet in a ragged line. From close by, a sleeve therefore ends in a hem, and a bare
    // forearm in a ball about the wrist. In the street they are the plain limb, and are drawn together with it.
    public static readonly GradedMesh ShortSleeve = new(grade =>
        grade.IsCloseUp ? LimbEndingIn(grade, Hem(0.072f, 0.185f)) : Limb.At(grade));

    /// <summary>
    /// Scaled by 0.85 on the forearm, the hem ends 0.208 down, just past the wrist at 0.2, and
    /// covers the joint.
    /// </summary>
    public static readonly GradedMesh LongSleeve = new(grade =>
        grade.IsCloseUp ? LimbEndingIn(grade, Hem(0.064f, 0.245f)) : Limb.At(grade));

    public static readonly GradedMesh BareForearm = new(grade =>
        grade.IsCloseUp ? LimbEndingIn(grade, Ball(grade, 0.06f, 0.235f)) : Limb.At(grade), Finishes.Skin);

    public static readonly GradedMesh Hand = new(grade =>
    {
        // The thumb points to +Z and the fingers are spread along Z. Nothing differs between +X
        // and -X, which is why one hand fits both arms.
        Vector3[] thumb = [new(0, -0.04f, 0.03f), new(0, -0.072f, 0.082f)];
        if (!grade.IsCloseUp)
        {
            return new MeshBuilder()
                .Add(Shapes.Ellipsoid(0.095f, 0.18f, 0.13f, 8), at: new(0, -0.075f, 0))
                .Add(Shapes.Tube(thumb, 0.024f, 5, roundEnds: true))
                .Build();
        }

        var palm = new Clay()
            .Add([new(0, 0, 0), new(0, -0.04f, 0)], 0.04f, 0.034f, melt: 0.01f)
            .Add([new(0, -0.075f, -0.03f), new(0, -0.075f, 0.03f)], 0.027f, 0.027f, melt: 0.04f)
            .Add(thumb, 0.024f, 0.021f, melt: 0.02f);
        var hand = new MeshBuilder().Add(palm.Build(cell: 0.011f));
        // Each pair is a finger's place across the palm and how far down its tip reaches. Fingers
        // start inside the palm at 0.9 of z and end at 1.4, so they fan out: the first goes from
        // 0.035 to 0.055.
        foreach (var (z, reach) in new[] { (0.039f, 0.14f), (0.013f, 0.154f), (-0.013f, 0.148f), (-0.039f, 0.128f) })
        {
            var finger = Shapes.Curve(5, new(0, -0.08f, z * 0.9f), new(0, -reach, z * 1.4f));
            hand.Add(palm.Joined(Shapes.Tube(finger, 0.02f, 10, roundEnds: true), reach: 0.01f));
        }

        return hand.Build();
    }, Finishes.Skin);

    /// <summary>Stands on its origin. Flattened, it is also the sole.</summary>
    public static readonly GradedMesh Shoe = new(grade => Shapes.Lathe(Outlines.Arc(1, -25, 90, grade.Steps(3)), grade.Steps(10))
        .Deformed(p => new(p.X * (0.085f + 0.008f * p.Z), (p.Y + 0.42f) * (0.088f - 0.012f * p.Z), p.Z * 0.135f + 0.035f)));

    public static readonly GradedMesh Star = new(grade => Collar(grade)
        .Add(OnChest(Shapes.Extrusion(Outlines.Star(0.095f, 0.048f).Rounded(0.014f, grade.Steps(1)), 0.03f), 0.21f))
        .Build());

    public static readonly GradedMesh Stripes = new(grade => Collar(grade)
        .Add(Hoop(grade, 0.03f, 0.08f)).Add(Hoop(grade, 0.135f, 0.185f)).Add(Hoop(grade, 0.24f, 0.29f))
        .Build());

    public static readonly GradedMesh Hood = new(grade => new MeshBuilder()
        .Add(Shapes.Torus(0.125f, 0.052f, grade.Steps(10), grade.Steps(5)), at: new(0, 0.435f, -0.02f), turn: new(14, 0, 0))
        .Add(Shapes.Ellipsoid(0.3f, 0.22f, 0.16f, grade.Steps(8)), at: new(0, 0.36f, -0.17f))
        .AddPair(OnChest(Shapes.Capsule(0.012f, 0.15f, grade.Steps(4)).Placed(new(0.045f, 0, 0.006f)), 0.3f))
        .Add(Panel(grade, 0.22f, 0.04f, 0.14f))
        .Build());

    public static readonly GradedMesh Bib = new(grade => new MeshBuilder()
        .Add(Hoop(grade, -0.045f, 0.11f))
        .Add(Panel(grade, 0.22f, 0.08f, 0.28f))
        .Add(Panel(grade, 0.22f, 0.08f, 0.28f), turn: new(0, 180, 0))
        .AddPair(Strap(grade, 1)).AddPair(Strap(grade, -1))
        .AddPair(Shapes.Ellipsoid(0.045f, 0.045f, 0.03f, grade.Steps(6)), Color.Hex(0xA8A0B8), Chest(0.075f, 0.26f, 0.016f))
        .Build());

    public static readonly GradedMesh Sash = new(grade => Collar(grade)
        .Add(Hoop(grade, 0.03f, 0.085f))
        .AddPair(OnChest(
            Shapes.Ellipsoid(0.11f, 0.075f, 0.03f, grade.IsCloseUp ? 20 : 6).Placed(new(0.05f, 0, 0.008f), new(0, 0, 25)),
            0.375f))
        .Build());

    public static readonly GradedMesh ShirtFront = new(grade => Collar(grade)
        .Add(Panel(grade, 0.02f, 0.1f, 0.42f, 0.19f))
        .Build());

    /// <summary>
    /// The lift of 0.02 keeps the tie in front of the shirt front, which lies at 0.01.
    /// </summary>
    public static readonly GradedMesh Tie = new(grade => new MeshBuilder()
        .Add(Panel(grade, 0.07f, 0.15f, 0.37f, 0.03f, lift: 0.02f))
        .Add(OnChest(Shapes.Sphere(0.028f, grade.Steps(6)).Placed(new(0, 0, 0.014f)), 0.375f))
        .Build());

    /// <summary>
    /// The profile runs from the bottom up and closes on the axis in a round top about the joint,
    /// so an end passed in must also be listed from the bottom up.
    /// </summary>
    private static Mesh LimbEndingIn(Grade grade, Vector2[] end) =>
        Shapes.Lathe([.. end, .. Outlines.Arc(LimbRadius, 0, 90, grade.IsCloseUp ? 6 : 2)], grade.IsCloseUp ? 24 : 8);

    private static Vector2[] Ball(Grade grade, float radius, float depth) =>
        Outlines.Arc(radius, -90, 0, grade.IsCloseUp ? 6 : 2, new(0, -depth));

    /// <summary>
    /// A small rolled edge whose lowest point is at -depth and which stands out 0.006 beyond the
    /// radius. It never reaches the axis, so the sleeve is open below.
    /// </summary>
    private static Vector2[] Hem(float radius, float depth) =>
        [.. Outlines.Arc(0.014f, -90, 50, 5, new(radius - 0.008f, 0.014f - depth)), new(radius, 0.036f - depth)];

    /// <summary>Slopes from the neck to the ball of the arm, so that a shoulder has no notch however the arm is turned.</summary>
    private static Mesh Yoke() =>
        Shapes.Tube([new(0.03f, 0.375f, 0), Anatomy.Shoulder], LimbRadius + 0.001f, 24, roundEnds: true);

    private static Mesh Round(Grade grade, Vector2[] profile) =>
        Shapes.Lathe(profile, grade.IsCloseUp ? 36 : 12).Placed(scale: new(1, 1, Flatness));

    private static MeshBuilder Collar(Grade grade) =>
        new MeshBuilder().Add(Shapes.Torus(0.092f, 0.024f, grade.Steps(8), grade.Steps(4)), at: new(0, 0.435f, 0));

    /// <summary>
    /// Interpolates between the two Waistline points about y, which must be listed by rising
    /// height. At 0.205, halfway from 0.11 to 0.3, it gives 0.222. The clamp keeps a valid pair of
    /// points for heights outside the list.
    /// </summary>
    private static float WidthAt(float y)
    {
        var next = Math.Clamp(Array.FindLastIndex(Waistline, point => point.Y <= y) + 1, 1, Waistline.Length - 1);
        return Maths.Lerp(Waistline[next - 1].X, Waistline[next].X,
            Maths.InverseLerp(Waistline[next - 1].Y, Waistline[next].Y, y));
    }

    /// <summary>
    /// Solves the torso's flattened circle for depth: x = 0 at y = 0.11 gives 0.78 * 0.232, or
    /// 0.181, plus the lift. Beyond the torso's width the Max gives depth 0 where the root would be
    /// NaN.
    /// </summary>
    private static Vector3 Chest(float x, float y, float lift) =>
        new(x, y, Flatness * MathF.Sqrt(MathF.Max(0, WidthAt(y) * WidthAt(y) - x * x)) + lift);

    /// <summary>
    /// The mesh's own z becomes its lift off the surface, so a flat badge bends with the chest and
    /// keeps its thickness.
    /// </summary>
    private static Mesh OnChest(Mesh flat, float height) => flat.Deformed(p => Chest(p.X, p.Y + height, p.Z));

    /// <summary>
    /// Stands 0.006 off the torso. The lower width is read 0.025 higher up, so a hoop that starts
    /// at the waist does not narrow with the torso's tucked-in edge.
    /// </summary>
    private static Mesh Hoop(Grade grade, float from, float to) =>
        Round(grade, [new(WidthAt(from + 0.025f) + 0.006f, from), new(WidthAt(to) + 0.006f, to)]);

    private static Mesh Panel(Grade grade, float width, float from, float to, float? topWidth = null, float lift = 0.01f) =>
        Shapes.Loft(Enumerable.Range(0, grade.Steps(3) + 1).Select(step => (float)step / grade.Steps(3)).Select(t =>
        {
            // Without a top width the panel narrows to 85%. Each row follows the chest at five
            // points and closes at the body's axis, which hides its back inside the torso.
            var (half, y) = (Maths.Lerp(width, topWidth ?? width * 0.85f, t) / 2, Maths.Lerp(from, to, t));
            return new[] { -1, -0.5f, 0, 0.5f, 1 }.Select(u => Chest(u * half, y, lift)).Append(new(0, y, 0)).ToArray();
        }));

    private static Mesh Strap(Grade grade, float facing) => Shapes.Tube(
        [.. new[] { 0.24f, 0.3f, 0.395f }.Select(y => Chest(0.085f, y, 0) * new Vector3(1, 1, facing)), new(0.105f, 0.435f, 0)],
        0.02f, grade.Steps(4));
}
