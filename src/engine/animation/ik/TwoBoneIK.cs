namespace Swervolane.Engine;

/// <summary>The triangle of a limb of two bones, such as an arm from shoulder to wrist.</summary>
public static class TwoBoneIK
{
    /// <summary>
    /// Where the middle joint goes, from the root, for the end to reach <paramref name="toEnd"/> from the root. A point out
    /// of reach straightens the limb toward it. The joint bends out to the side that <paramref name="bend"/> points to.
    /// </summary>
    public static Vector3 Middle(Vector3 toEnd, float upper, float lower, Vector3 bend)
    {
        var along = toEnd.Normalized();
        if (along == Vector3.Zero)
            return bend.Normalized() * upper;

        var reach = Maths.Clamp(toEnd.Length(), MathF.Abs(upper - lower), upper + lower);
        var forward = (upper * upper - lower * lower + reach * reach) / (2 * reach);
        var aside = MathF.Sqrt(MathF.Max(0, upper * upper - forward * forward));
        return along * forward + SideOf(along, bend) * aside;
    }

    /// <summary>The part of <paramref name="bend"/> square to the limb, or any such direction if it has none.</summary>
    private static Vector3 SideOf(Vector3 along, Vector3 bend)
    {
        var side = (bend - along * Vector3.Dot(bend, along)).Normalized();
        return side != Vector3.Zero ? side
            : Vector3.Cross(along, MathF.Abs(along.Y) < 0.9f ? Vector3.Up : Vector3.Right).Normalized();
    }
}
