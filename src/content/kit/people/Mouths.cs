/*
 * Builds the mouth for each expression, and two open mouths for speech, as graded meshes. `Shape`
 * describes an expression by a few measures in a `Lips`, whose `Build` turns them into a rim and,
 * when the mouth is open, into throat, teeth and tongue. Every point goes through `At`, which maps
 * a place between the corners and between the lips onto the face.
 */
namespace Swervolane.Content.Kit;

/// <summary>A mouth for each expression, bent to lie on the face.</summary>
internal static class Mouths
{
    /// <summary>
    /// The level about which a mouth bends: the corners lie 0.7 of the bend above it and the middle
    /// 0.3 below. For `Smile`, with a bend of 0.016, the upper lip runs from -0.1168 at the corners
    /// to -0.1328 in the middle.
    /// </summary>
    public const float Height = -0.128f;

    private static readonly Color Line = Color.Hex(0x5C2334);
    private static readonly Color Throat = Color.Hex(0x70233C);
    private static readonly Color Tongue = Color.Hex(0xFF7D8E);

    /// <summary>
    /// Indexed by the number of the expression, so the enum has to count up from 0 without gaps.
    /// </summary>
    private static readonly GradedMesh[] All = [.. Enum.GetValues<Expression>().Select(expression => new GradedMesh(grade =>
        Shape(expression).Build(grade)))];

    /// <summary>
    /// The two differ mainly in their bend: these corners turn up, and those of `Moaning` turn
    /// down.
    /// </summary>
    private static readonly GradedMesh Chatting = new(new Lips(0.045f, 0.01f, Up: 0.012f, Down: 0.036f, Teeth: 0.25f).Build);
    private static readonly GradedMesh Moaning = new(new Lips(0.05f, -0.026f, Up: 0.02f, Down: 0.044f, Teeth: 0.25f).Build);

    public static GradedMesh Of(Expression expression) => All[(int)expression];

    /// <summary>Open for a syllable, with its corners the way that the expression has them.</summary>
    public static GradedMesh Speaking(Expression expression) =>
        expression is Expression.Sad or Expression.Angry or Expression.Scared or Expression.Disgusted or Expression.Dizzy
            ? Moaning
            : Chatting;

    /// <summary>
    /// An expression without a `Down` gets a closed mouth, a single line. Those not listed share
    /// the slight smile at the end.
    /// </summary>
    private static Lips Shape(Expression expression) => expression switch
    {
        Expression.Smile => new(0.06f, Bend: 0.016f, Down: 0.046f),
        Expression.Laugh or Expression.Thrilled => new(0.082f, Bend: 0.02f, Up: 0.004f, Down: 0.068f, Teeth: 0.25f),
        Expression.Sad => new(0.048f, Bend: -0.028f),
        Expression.Angry => new(0.062f, Bend: -0.022f, Up: 0.014f, Down: 0.026f, Teeth: 1),
        Expression.Shocked => new(0.036f, Bend: -0.004f, Up: 0.028f, Down: 0.056f),
        Expression.Scared => new(0.07f, Bend: -0.04f, Up: 0.024f, Down: 0.054f, Teeth: 0.26f),
        Expression.Love => new(0.066f, Bend: 0.022f, Down: 0.04f, Teeth: 0.3f),
        Expression.Smug => new(0.055f, Bend: 0.016f, Slant: 0.014f),
        Expression.Puzzled => new(0.034f, Bend: -0.008f, Slant: -0.009f),
        Expression.Disgusted => new(0.052f, Bend: -0.024f, Up: 0.01f, Down: 0.03f, Slant: 0.01f),
        Expression.Dizzy => new(0.06f, Bend: -0.008f, Up: 0.004f, Down: 0.036f, Slant: -0.014f),
        _ => new(0.05f, Bend: 0.02f),
    };

    /// <param name="Bend">How far the corners are above the middle.</param>
    /// <param name="Up">How far the upper lip opens, and <paramref name="Down"/> the lower.</param>
    /// <param name="Teeth">The share of the opening that teeth fill.</param>
    private sealed record Lips(float HalfWidth, float Bend, float Up = 0, float Down = 0, float Teeth = 0, float Slant = 0)
    {
        /// <summary>
        /// `Down` alone decides whether the mouth is open, so an `Up` without it would only raise
        /// the line.
        /// </summary>
        public Mesh Build(Grade grade)
        {
            var columns = grade.Steps(6, 24);
            var mouth = new MeshBuilder().Add(Rim(0), Line);
            if (Down == 0)
                return mouth.Build();

            // The layers are told apart by their lift: throat at 0.002, tongue at 0.003 and teeth
            // at 0.004, so that each shows in front of the one before.
            mouth.Add(Rim(1), Line).Add(Patch(0.002f, _ => 0, _ => 1), Throat);
            // The opening narrows towards the corners, so the share is divided by the same
            // narrowing to keep the teeth's lower edge at an even distance from the lip. At 0.25
            // it is 0.25 in the middle and 0.42 at u = 0.8, and near the corners it stops at 1.
            // The `Max` avoids dividing by zero there.
            if (Teeth > 0)
                mouth.Add(Patch(0.004f, _ => 0, u => MathF.Min(1, Teeth / MathF.Max(0.01f, Round(u)))), Color.White);
            // Teeth that fill the opening would hide the tongue. It covers the lowest 0.42 in the
            // middle and shrinks to nothing at u = 0.72 on either side.
            if (Teeth < 1)
                mouth.Add(Patch(0.003f, u => 1 - 0.42f * Round(u / 0.72f), _ => 1), Tongue);
            return mouth.Build();

            // Crowds the columns towards the corners, where the lips curve most: 6 columns give
            // -1, -0.87, -0.5, 0 and so on.
            float Across(int column) => -Maths.CosDegrees(180f * column / columns);

            Mesh Rim(float depth) => Shapes.Tube(
                [.. Enumerable.Range(0, columns + 1).Select(column => At(Across(column), depth, 0.002f))],
                Down == 0 ? 0.0075f : 0.003f, grade.Steps(4), roundEnds: true);

            // Each ring has three points on the face, from top to bottom, and a fourth behind its
            // surface, so the loft is a closed, thin body.
            Mesh Patch(float lift, Func<float, float> from, Func<float, float> to) => Shapes.Loft(
                Enumerable.Range(0, columns + 1).Select(Across).Select(u => new[]
                {
                    At(u, from(u), lift), At(u, (from(u) + to(u)) / 2, lift), At(u, to(u), lift),
                    At(u, (from(u) + to(u)) / 2, -0.02f),
                }));
        }

        /// <summary>
        /// The height of a half circle, 1 in the middle and 0 at the corners. The `Max` matters for
        /// the tongue, which passes values beyond 1.
        /// </summary>
        private static float Round(float u) => MathF.Sqrt(MathF.Max(0, 1 - u * u));

        /// <param name="u">From -1 at one corner to 1 at the other.</param>
        /// <param name="depth">From 0 at the upper lip to 1 at the lower.</param>
        private Vector3 At(float u, float depth, float lift) => Skull.Front(
            u * HalfWidth, Height + Bend * (u * u - 0.3f) + Slant * u + Maths.Lerp(Up, -Down, depth) * Round(u), lift);
    }
}
