namespace Swervolane.Content.Kit;

/// <summary>
/// Where the joints of a right hand are. The wrist is at the origin, open fingers point along +Y, the palm faces +Z and the
/// thumb is on the -X side. Each pose is a mesh of its own, so that the joints bend softly.
/// </summary>
public sealed class HandPose
{
    private const float FingerRadius = 0.0138f;
    private const float ThumbRadius = 0.016f;
    private const float Grain = 0.006f;

    private static readonly Color Crease = Color.Hex(0xE0B8B0);
    private static readonly Color RosyTips = Color.Hex(0xFFE8E4);
    private static readonly Vector3 ThumbRoot = new(-0.018f, 0.026f, 0.006f);
    private static readonly float[] FingerLengths = [0.07f, 0.076f, 0.071f, 0.058f];
    private static readonly float[] BoneShares = [0.42f, 0.32f, 0.26f];
    private static readonly Vector3[] Knuckles =
        [new(-0.036f, 0.082f, 0.002f), new(-0.012f, 0.087f, 0), new(0.013f, 0.084f, 0), new(0.037f, 0.075f, 0.003f)];

    private readonly Vector3[] _thumb;
    private readonly Vector3[][] _fingers;

    /// <param name="thumb">Its joints and its tip.</param>
    /// <param name="fingers">From the index to the little finger, the joints after the knuckle and the tip.</param>
    public HandPose(Vector3[] thumb, params Vector3[][] fingers) => (_thumb, _fingers) = (thumb, fingers);

    public static HandPose Open { get; } = new(
        [new(-0.048f, 0.044f, 0.01f), new(-0.066f, 0.062f, 0.012f), new(-0.082f, 0.072f, 0.012f)],
        Bent(0, 2, 6, 6, fan: 13), Bent(1, 2, 6, 6, fan: 2), Bent(2, 4, 6, 6, fan: -9), Bent(3, 6, 6, 6, fan: -24));

    public static HandPose Pointing { get; } = new(
        [new(-0.048f, 0.044f, 0.014f), new(-0.056f, 0.066f, 0.028f), new(-0.042f, 0.08f, 0.04f)],
        Bent(0, 4, 3, 2, fan: 3), Bent(1, 36, 80, 66), Bent(2, 42, 80, 66), Bent(3, 46, 80, 66));

    /// <summary>Closed round a bar that runs along X through <see cref="GripCenter"/>.</summary>
    public static HandPose Gripping { get; } = new(
        [new(-0.044f, 0.042f, 0.012f), new(-0.06f, 0.058f, 0.022f), new(-0.058f, 0.064f, 0.046f)],
        Bent(0, 26, 40, 44, fan: 6), Bent(1, 22, 42, 46, fan: 1), Bent(2, 18, 44, 46, fan: -6), Bent(3, 12, 42, 46, fan: -16));

    public static Vector3 GripCenter => new(0, 0.086f, 0.032f);

    public Vector3 IndexTip => _fingers[0][^1];

    internal Mesh Mesh => field ??= Mould();

    /// <summary>
    /// The joints of a finger, 0 to 3, from the degrees that each is bent and that the whole leans to the thumb.
    /// </summary>
    public static Vector3[] Bent(int finger, float knuckle, float middle, float tip, float fan = 0)
    {
        var point = Knuckles[finger];
        float[] bends = [knuckle, knuckle + middle, knuckle + middle + tip];
        return [.. bends.Select((bend, bone) => point += (Rotations.Euler(0, 0, fan) * Rotations.Euler(bend, 0, 0))
            .Rotate(Vector3.Up * FingerLengths[finger] * BoneShares[bone]))];
    }

    private static Mesh Digit(Vector3[] joints, float radius) =>
        Shapes.Tube(CutCorners(CutCorners(joints)), t => radius * Maths.Lerp(1.05f, 0.95f, t), sides: 14, roundEnds: true);

    /// <summary>Shades the sides of a finger, so that it stands out from its neighbours in flat light.</summary>
    private static MeshVertex Creased(MeshVertex vertex) =>
        vertex with { Color = Color.Lerp(Color.White, Crease, MathF.Pow(vertex.Normal.X, 4)) };

    private static Vector3[] CutCorners(Vector3[] path) =>
    [
        path[0],
        .. path.Index().Skip(1).SkipLast(1).SelectMany(corner => new[] { -1, 1 }
            .Select(way => Vector3.Lerp(corner.Item, path[corner.Index + way], 0.25f))),
        path[^1],
    ];

    private Mesh Mould()
    {
        var palm = new Clay().Add([new(0, -0.012f, 0), new(0, 0.03f, 0)], 0.027f, 0.024f, melt: 0.01f);
        foreach (var knuckle in Knuckles)
            palm.Add([new(0.5f * knuckle.X, 0.03f, 0), knuckle * new Vector3(0.97f, 0.96f, 1)], 0.018f, 0.0135f, melt: 0.014f);
        palm.Add([ThumbRoot, _thumb[0]], 0.022f, 0.018f, melt: 0.018f);

        // Fingers are tubes rather than clay, which keeps the creases between them crisp.
        var digits = new MeshBuilder().Add(Digit([ThumbRoot, .. _thumb], ThumbRadius));
        foreach (var (finger, joints) in _fingers.Index())
            digits.Add(Digit([Knuckles[finger] * new Vector3(0.9f, 0.85f, 1), Knuckles[finger], .. joints], FingerRadius)
                .WithVertices(Creased));
        return new MeshBuilder().Add(palm.Build(Grain)).Add(palm.Joined(digits.Build(), Grain)).Build()
            .Painted(point => Color.Lerp(Color.White, RosyTips, Maths.InverseLerp(0.08f, 0.15f, point.Length())));
    }
}
