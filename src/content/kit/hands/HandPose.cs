namespace Swervolane.Content.Kit;

/// <summary>
/// Where the joints of a right hand are. The wrist is at the origin, open fingers point along +Y, the palm faces +Z and the
/// thumb is on the -X side. Each pose is moulded as one piece, so that no seam shows at a knuckle.
/// </summary>
public sealed class HandPose
{
    public const float FingerRadius = 0.0135f;

    private const int Sides = 14;

    private static readonly Vector3 ThumbRoot = new(-0.014f, 0.022f, 0.004f);
    private static readonly Vector3[] Knuckles = [new(-0.0345f, 0.086f, 0), new(-0.0115f, 0.09f, 0), new(0.0115f, 0.087f, 0), new(0.034f, 0.08f, 0)];
    private static readonly float[] FingerLengths = [0.078f, 0.084f, 0.078f, 0.064f];
    private static readonly float[] BoneShares = [0.42f, 0.32f, 0.26f];

    private readonly Vector3[] _thumb;
    private readonly Vector3[][] _fingers;

    /// <param name="thumb">Its joints and its tip.</param>
    /// <param name="fingers">From the index to the little finger, the joints after the knuckle and the tip.</param>
    public HandPose(Vector3[] thumb, params Vector3[][] fingers) => (_thumb, _fingers) = (thumb, fingers);

    public static HandPose Open { get; } = new(
        [new(-0.05f, 0.046f, 0.008f), new(-0.07f, 0.066f, 0.012f), new(-0.086f, 0.078f, 0.012f)],
        Bent(0, 2, 6, 6, fan: 11), Bent(1, 2, 6, 6, fan: 2), Bent(2, 4, 6, 6, fan: -8), Bent(3, 6, 6, 6, fan: -21));

    public static HandPose Pointing { get; } = new(
        [new(-0.048f, 0.046f, 0.014f), new(-0.052f, 0.07f, 0.032f), new(-0.036f, 0.084f, 0.044f)],
        Bent(0, 4, 3, 2, fan: 3), Bent(1, 50, 80, 60), Bent(2, 58, 80, 60), Bent(3, 62, 80, 60));

    /// <summary>Closed round a bar that runs along X through <see cref="GripCenter"/>.</summary>
    public static HandPose Gripping { get; } = new(
        [new(-0.048f, 0.04f, 0.012f), new(-0.066f, 0.054f, 0.03f), new(-0.072f, 0.066f, 0.052f)],
        Bent(0, 22, 62, 58, fan: 4), Bent(1, 28, 62, 58), Bent(2, 26, 62, 58, fan: -3), Bent(3, 20, 58, 58, fan: -8));

    public static Vector3 GripCenter => new(0, 0.088f, 0.036f);

    public Vector3 IndexTip => _fingers[0][^1];

    internal Mesh Mesh => field ??= Mould();

    /// <summary>The joints of a finger, 0 to 3, from the degrees that each is bent and that the whole leans to the thumb.</summary>
    public static Vector3[] Bent(int finger, float knuckle, float middle, float tip, float fan = 0)
    {
        var point = Knuckles[finger];
        float[] bends = [knuckle, knuckle + middle, knuckle + middle + tip];
        return [.. bends.Select((bend, bone) => point += (Rotations.Euler(0, 0, fan) * Rotations.Euler(bend, 0, 0))
            .Rotate(Vector3.Up * FingerLengths[finger] * BoneShares[bone]))];
    }

    private static Mesh Palm()
    {
        Vector2[] widths = [new(0, -0.03f), new(0.056f, -0.028f), new(0.058f, 0.002f), new(0.092f, 0.04f), new(0.098f, 0.094f), new(0, 0.104f)];
        return Shapes.Loft(widths.Rounded(0.03f, 4, isOpen: true).Select(step =>
        {
            var depth = MathF.Min(step.X, Maths.Lerp(0.05f, 0.034f, step.Y / 0.09f));
            return Outlines.Circle(0.5f, 24).Select(p => p / MathF.Sqrt(MathF.Sqrt(1 - 5 * p.X * p.X * p.Y * p.Y)) * new Vector2(step.X, depth))
                .ToArray().AtY(step.Y);
        }));
    }

    /// <summary>Cuts the corners of a chain of joints, twice over, into a soft curve.</summary>
    private static Vector3[] Softened(Vector3[] joints, int passes = 2) => passes == 0 ? joints : Softened(
        [joints[0], .. joints.Zip(joints.Skip(1)).SelectMany(bone => new[]
        {
            Vector3.Lerp(bone.First, bone.Second, 0.25f), Vector3.Lerp(bone.First, bone.Second, 0.75f),
        }).Skip(1).SkipLast(1), joints[^1]], passes - 1);

    private Mesh Mould()
    {
        var hand = new MeshBuilder().Add(Palm())
            .Add(Shapes.Tube(Softened([ThumbRoot, .. _thumb]), t => Maths.Lerp(0.022f, 0.0145f, 1.6f * t), Sides, roundEnds: true));
        for (var finger = 0; finger < _fingers.Length; finger++)
        {
            var root = Knuckles[finger] * new Vector3(0.8f, 0.72f, 1);
            var path = Softened([root, Knuckles[finger], .. _fingers[finger]]);
            hand.Add(Shapes.Tube(path, t => FingerRadius * Maths.Lerp(1.12f, 0.94f, t), Sides, roundEnds: true));
        }

        return hand.Build().Painted(point => Color.Lerp(Color.White, Color.Hex(0xFFE0DC), Maths.InverseLerp(0.08f, 0.16f, point.Length())));
    }
}
