namespace Swervolane.Content.Levels;

/// <summary>
/// The street of a round. It sways gently along Z, so the vehicle always has a little steering to do, and past the
/// finish it bends away: whatever drives on or comes round again there is out of sight.
/// </summary>
/// <param name="Finish">The Z at which the player's road ends.</param>
internal sealed record Route(float Finish)
{
    public const float InnerLane = Roads.LaneWidth / 2;
    public const float OuterLane = Roads.LaneWidth * 1.5f;

    /// <summary>How far behind the start the street begins, and the oncoming lanes end.</summary>
    public const float Behind = 30;

    private const float Beyond = 200;
    private const float SwayWidth = 2.4f;
    private const float SwayLength = 160;
    private const float BendShift = 16;
    private const float BendLength = 90;
    private const float PointSpacing = 8;

    /// <summary>Where the street ends, round the bend.</summary>
    public float FarEnd => Finish + Beyond;

    public Spline CentreLine() => Line(-Behind, FarEnd, _ => 0);

    /// <summary>The player's road, in the inner lane from the start to the finish.</summary>
    public Spline PlayerRoad() => Line(0, Finish, _ => InnerLane);

    /// <summary>An oncoming lane, from round the bend to behind the start.</summary>
    public Spline Oncoming(float across) => Line(FarEnd, -Behind, _ => -across);

    /// <summary>
    /// A car that waits in the player's lane, drives off, moves over to the kerb and parks there.
    /// </summary>
    public Spline PullingOver(float from, float drive, float moveOver, float park) =>
        Line(from, from + drive + moveOver + park, z =>
            float.Lerp(InnerLane, OuterLane, Maths.SmoothStep(0, 1, (z - from - drive) / moveOver)), spacing: 3);

    /// <summary>Stands an object at a Z, to the right of the centre line, and turns it along the street.</summary>
    public void Place(SceneObject node, float z, float across = 0, float yaw = 0)
    {
        var heading = Rotations.Look(new(MiddleAt(z + 1) - MiddleAt(z - 1), 0, 2));
        node.LocalPosition = new Vector3(MiddleAt(z), 0, z) + heading.Rotate(Vector3.Right * across);
        node.LocalRotation = heading * Rotations.Euler(0, yaw, 0);
    }

    private Spline Line(float from, float to, Func<float, float> acrossAt, float spacing = PointSpacing)
    {
        var steps = (int)MathF.Ceiling(MathF.Abs(to - from) / spacing);
        return new(Enumerable.Range(0, steps + 1)
            .Select(step => Maths.Lerp(from, to, (float)step / steps))
            .Select(z => new Vector3(MiddleAt(z) + acrossAt(z), 0, z)));
    }

    private float MiddleAt(float z)
    {
        var pastFinish = MathF.Max(0, z - Finish - 20) / BendLength;
        return SwayWidth * MathF.Sin(MathF.Tau * z / SwayLength) + BendShift * pastFinish * pastFinish;
    }
}
