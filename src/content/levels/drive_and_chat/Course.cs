namespace Swervolane.Content.Levels;

/// <summary>
/// The line of a drive. Traffic keeps its X, so where there is traffic the street only sways; its real bends are at the start,
/// before the first car, and after the finish, where one hides the far end.
/// </summary>
/// <param name="Finish">The Z of the finish line.</param>
internal sealed record Course(float Finish)
{
    /// <summary>The Z from which the street runs along Z.</summary>
    public const float BendEnd = 70;

    /// <summary>
    /// The player's line runs this far right of the centre line, so that the widest swerve to the left ends on the pavement.
    /// </summary>
    public const float PlayerLine = 7;

    public const float Behind = 20;

    /// <summary>The room that a car has to either side in its lane.</summary>
    private const float Sway = 0.45f;

    private const float BendShift = 13;
    private const float SwayLength = 120;
    private const float Beyond = 190;
    private const float PointSpacing = 10;

    /// <summary>The Z at which the player's line ends and the last bend begins.</summary>
    public float End => Finish + 20;

    public Spline CentreLine() => Line(-Behind, End + Beyond, MiddleAt);

    public Spline PlayerRoad() => Line(0, End, z => MiddleAt(z) + PlayerLine);

    /// <summary>A line that sways with the street and ignores its bends.</summary>
    public static Spline Lane(float x, float from, float to) => Line(from, to, z => x + SwayAt(z));

    /// <summary>Stands an object at a Z, to the right of the centre line, and turns it along the street.</summary>
    public void Place(SceneObject node, float z, float across = 0, float height = 0, float yaw = 0)
    {
        var heading = Rotations.Look(new(MiddleAt(z + 1) - MiddleAt(z - 1), 0, 2));
        node.LocalPosition = new Vector3(MiddleAt(z), height, z) + heading.Rotate(Vector3.Right * across);
        node.LocalRotation = heading * Rotations.Euler(0, yaw, 0);
    }

    private static float SwayAt(float z) =>
        Sway * MathF.Sin(MathF.Tau * (z - BendEnd) / SwayLength) * Maths.SmoothStep(0, 1, (z - BendEnd) / (SwayLength / 4));

    private static Spline Line(float from, float to, Func<float, float> xAt)
    {
        var steps = (int)MathF.Ceiling(MathF.Abs(to - from) / PointSpacing);
        return new(Enumerable.Range(0, steps + 1)
            .Select(step => Maths.Lerp(from, to, (float)step / steps))
            .Select(z => new Vector3(xAt(z), 0, z)));
    }

    private float MiddleAt(float z) => SwayAt(z) + Bend(BendEnd - z) + Bend(z - End);

    private static float Bend(float into) => into > 0 ? BendShift * into * into / (BendEnd * BendEnd) : 0;
}
