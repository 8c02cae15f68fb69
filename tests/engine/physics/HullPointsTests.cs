namespace Swervolane.Engine.Tests;

public class HullPointsTests
{
    // One corner, part of a register, exactly one, one over, and many registers.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(33)]
    [InlineData(128)]
    public void TheFurthestCornerIsTheOneAPlainSearchFinds(int count)
    {
        var random = new Random(count);
        var corners = Enumerable.Range(0, count).Select(_ => Point(random)).ToArray();
        var hull = new HullPoints(corners);

        for (var i = 0; i < 200; i++)
        {
            var direction = Point(random);
            Assert.Equal(PlainSearch(corners, direction), hull.Furthest(direction));
        }
    }

    // A cube's corners, three times over, tie in many directions. The first in order wins whatever the width of a register,
    // so that a hull steers the solver alike on every machine.
    [Fact]
    public void TiesGoToTheFirstCorner()
    {
        Vector3[] corners = [.. Enumerable.Range(0, 24).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2 & 1) * 2 - Vector3.One)];
        var hull = new HullPoints(corners);

        foreach (var direction in new[] { Vector3.UnitX, -Vector3.UnitY, Vector3.UnitZ, new(1, 1, 0), Vector3.Zero })
            Assert.Equal(PlainSearch(corners, direction), hull.Furthest(direction));
    }

    private static Vector3 PlainSearch(Vector3[] corners, Vector3 direction)
    {
        var (furthest, reach) = (corners[0], float.NegativeInfinity);
        foreach (var corner in corners)
        {
            var along = corner.X * direction.X + corner.Y * direction.Y + corner.Z * direction.Z;
            if (along > reach)
                (furthest, reach) = (corner, along);
        }

        return furthest;
    }

    private static Vector3 Point(Random random) =>
        new(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1);
}
